namespace Engine.Tests.Audio;

public sealed class MixerTests : RunningGame
{
    private readonly Sound steady = new("Steady", 1, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]);

    public MixerTests() => steady.PrepareNow();

    [Fact]
    public void ASoundRunsOnRealTimeFromItsScheduledStartAtItsPitch()
    {
        Time.Scale = 0;
        var speaker = Spawn(new Speaker { Sound = steady, Pitch = 2 });
        speaker.PlayAt(Mixer.Clock + 1);
        Seconds(1.25f);
        Assert.Equal(0.5f, speaker.Position, 0.05f);
        Seconds(0.3f);
        Assert.False(speaker.IsPlaying);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(-20, -1)]
    [InlineData(500, 0)]
    public void ASpatialSoundIsLouderOnItsSideAndSilentFarAway(float x, int louderSide)
    {
        Spawn(new Speaker { Sound = steady, Spatial = true, PlayOnEnable = true }, Vector3.Right * x);
        Frames();
        var mix = Mix();
        Assert.Equal(louderSide, MathF.Sign(mix[^1] - mix[^2]));
    }

    [Fact]
    public void ManyVoicesDoNotClipAndStoppingDoesNotClick()
    {
        var speaker = Spawn(new Speaker());
        for (var i = 0; i < 3; i++) speaker.PlayOnce(steady);
        Frames();
        var before = Mix()[^1];
        speaker.Stop();
        var after = Mix();
        Assert.InRange(before, 0.9f, 1);
        Assert.Equal(before, after[0], 0.02f);
        Assert.Equal(0, after[^1], 0.01f);
    }

    [Fact]
    public void ASoundThatBeginsAndEndsAwayFromZeroDoesNotStepThere()
    {
        var blip = new Sound("Blip", 0.02f, () => [.. Enumerable.Repeat(0.5f, 640)]);
        blip.PrepareNow();
        Spawn(new Speaker()).PlayOnce(blip);
        Frames();
        var mix = Mix();
        var steps = mix.Zip(mix.Skip(2), (a, b) => MathF.Abs(b - a));
        Assert.InRange(mix.Max(), 0.49f, 0.51f);
        Assert.InRange(steps.Max(), 0, 0.05f);
        Assert.Equal(0, mix[^1]);
    }

    [Fact]
    public void ALoudMomentTurnsTheMixDownAndItComesBack()
    {
        var quiet = Spawn(new Speaker { Sound = steady, Loop = true, Volume = 0.2f, PlayOnEnable = true });
        var loud = Spawn(new Speaker { Sound = steady, Loop = true, Volume = 1 });
        for (var i = 0; i < 3; i++) loud.PlayOnce(steady);
        Frames();
        Assert.All(Mix(), sample => Assert.InRange(sample, 0, 0.9501f));

        loud.Stop();
        Frames();
        Mix();
        var turnedDown = Mix()[^1];
        Assert.InRange(turnedDown, 0.01f, 0.09f);
        for (var i = 0; i < 30; i++) Mix();
        Assert.Equal(0.1f, Mix()[^1], 0.002f);
        Assert.True(quiet.IsPlaying);
    }

    private static float[] Mix()
    {
        var output = new float[2048];
        Mixer.Mix(output);
        return output;
    }
}
