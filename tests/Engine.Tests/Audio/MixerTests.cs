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

    /// <summary>
    /// However loud the mix asks to be, it settles under the ceiling, louder the more is asked for; below the knee it is left
    /// as it is. It is turned down before a loud moment arrives, so not one sample of it goes over.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.9f, 0.877f)]
    [InlineData(1.2f, 0.946f)]
    [InlineData(2, 0.95f)]
    [InlineData(6, 0.95f)]
    public void TheMixSettlesUnderTheCeilingBySoMuchAsItAsks(float asked, float settles)
    {
        var speaker = Spawn(new Speaker());
        var copies = (int)MathF.Ceiling(asked / 0.5f);
        for (var i = 0; i < copies; i++) speaker.PlayOnce(steady, asked / 0.5f / copies);
        Frames();
        var mix = Mix();
        Assert.All(mix, sample => Assert.InRange(sample, 0, 0.95f));
        Assert.Equal(settles, mix[^1], 0.002f);
    }

    /// <summary>
    /// Sounds of the world asked for within a few frames from several places, and cues of the screens started together, add
    /// up as unrelated sounds do, by their squares: two alike are heard at 1.4 times one, a loud one beside a faint one nearly
    /// as the loud one. One speaker playing a sound twice, a sound 50 ms later, a cue beside a sound of the world, and music
    /// add up whole.
    /// </summary>
    [Theory]
    [InlineData("apart", 0.354f, 0.25f, 0.25f)]
    [InlineData("apart", 0.412f, 0.4f, 0.1f)]
    [InlineData("apart", 0.346f, 0.2f, 0.2f, 0.2f)]
    [InlineData("one speaker", 0.5f, 0.25f, 0.25f)]
    [InlineData("later", 0.5f, 0.25f, 0.25f)]
    [InlineData("screens", 0.354f, 0.25f, 0.25f)]
    [InlineData("screens", 0.412f, 0.4f, 0.1f)]
    [InlineData("screens and world", 0.5f, 0.25f, 0.25f)]
    [InlineData("music", 0.5f, 0.25f, 0.25f)]
    public void SoundsStartedTogetherInSeveralPlacesAddUpByTheirSquares(string how, float heard, params float[] levels)
    {
        var channels = how switch
        {
            "screens" => [SoundChannel.Interface, SoundChannel.Interface],
            "screens and world" => [SoundChannel.Interface, SoundChannel.Game],
            "music" => [SoundChannel.Music, SoundChannel.Music],
            _ => new[] { SoundChannel.Game, SoundChannel.Game },
        };
        var one = Spawn(new Speaker { Channel = channels[0] });
        foreach (var (level, i) in levels.Select((level, i) => (level, i)))
        {
            var speaker = how == "one speaker" ? one : Spawn(new Speaker { Channel = channels[Math.Min(i, 1)] });
            speaker.PlayOnce(steady, level / 0.5f);
            if (how == "later") Seconds(0.05f);
        }

        Frames();
        Assert.Equal(heard, Mix()[^1], 0.005f);
    }

    /// <summary>No more than six copies of one sound are heard at once; a seventh takes the place of the faintest.</summary>
    [Fact]
    public void ASeventhCopyOfASoundTakesThePlaceOfTheFaintest()
    {
        var speaker = Spawn(new Speaker());
        speaker.PlayOnce(steady, 0.6f);
        for (var i = 0; i < 6; i++) speaker.PlayOnce(steady, 0.1f);
        Frames();
        Assert.Equal(0.3f + 5 * 0.05f, Mix()[^1], 0.005f);
    }

    private static float[] Mix()
    {
        var output = new float[2048];
        Mixer.Mix(output);
        return output;
    }
}
