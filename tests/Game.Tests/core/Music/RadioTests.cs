/*
 * Checks the car radio, which plays its stations through the speaker of BackgroundMusic. The
 * constructor registers the dial's axis and spawns the music before the radio that uses them.
 * Tests enable the radio, turn the dial through TurnTheDial and let time pass, then look at the
 * current station and at what the shared speaker plays. All songs are silent, so only their
 * lengths matter.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Music;

public sealed class RadioTests : RunningGame
{
    private readonly RadioManager radio;
    private readonly BackgroundMusic music;
    private readonly VirtualAxis radioAxis;

    public RadioTests()
    {
        radioAxis = VirtualInput.RegisterAxis(RadioManager.RadioAxis);
        music = Spawn(new BackgroundMusic());
        radio = Spawn(new RadioManager
        {
            Stations = [Station("One", 200, 200), Station("Two", 200, 200)],
        });
    }

    private Speaker Source => music.Speaker;

    /// <summary>
    /// A station left behind keeps its place in time. The songs last 200 s, so 20 s of listening
    /// and 30 s away cannot reach the end of one.
    /// </summary>
    [Fact]
    public void TuningBackFindsTheSongMovedOn()
    {
        radio.EnableRadio();
        var first = radio.CurrentStation!;
        Seconds(20);
        var clip = Source.Sound;
        var at = Source.Position;

        TurnTheDial(+1);
        Assert.NotSame(first, radio.CurrentStation);
        Seconds(30);
        TurnTheDial(-1);

        Assert.Same(first, radio.CurrentStation);
        Assert.Same(clip, Source.Sound);
        // 30 s passed on the other station, and the frames spent turning the dial account for the
        // slack.
        Assert.InRange(Source.Position, at + 29, at + 31.5f);
    }

    [Fact]
    public void ASongThatWouldHaveEndedGivesWayToAnother()
    {
        radio.Stations[0] = Station("Short", 3, 3);
        radio.Stations[1] = Station("Other", 200, 200);
        radio.EnableRadio();
        // The radio may start on either station. With two of them, one turn leads to the other, so
        // the short one is current from here on.
        if (radio.CurrentRadioIndex != 0) TurnTheDial(+1);
        var station = radio.CurrentStation!;
        var playedIndex = station.CurrentClipIndex;
        Seconds(0.5f);
        TurnTheDial(+1);
        // Well past the 3 s length of the song, so it is over by the time of tuning back.
        Seconds(10);
        TurnTheDial(-1);
        Assert.Same(station, radio.CurrentStation);
        // With two songs on the station, the next one has to be the other index.
        Assert.NotEqual(playedIndex, station.CurrentClipIndex);
    }

    [Fact]
    public void ABlockedRadioStaysOffAndAStationOfOneSongRepeatsIt()
    {
        radio.BlockRadio = true;
        radio.EnableRadio();
        Assert.False(radio.IsPlaying);

        radio.BlockRadio = false;
        radio.Stations.Clear();
        radio.Stations.Add(Station("Solo", 1));
        radio.EnableRadio();
        // Two and a half lengths of the only song, so it must have been started again.
        Seconds(2.5f);
        Assert.True(Source.IsPlaying);
        Assert.Same(radio.Stations[0].AudioClips[0], Source.Sound);
        // Excluding the only candidate still returns it, which is what lets a single song repeat.
        Assert.Equal(0, RadioManager.GetRandomIndex(0, 1, 0));

        radio.DisableRadio();
        Assert.False(Source.IsPlaying);
        // Switching off a radio that is already off must not throw.
        radio.DisableRadio();
    }

    /// <summary>
    /// The quest's clip takes over the shared speaker, so the radio is both stopped and blocked.
    /// Ending the clip lifts the block and the loop.
    /// </summary>
    [Fact]
    public void TheTimedQuestsMusicLoopsAndHoldsTheRadioOff()
    {
        radio.EnableRadio();
        music.PlayTimeQuestClip();
        Assert.False(radio.IsPlaying);
        Assert.True(radio.BlockRadio);
        Assert.True(Source.Loop);

        music.StopTimeQuestClip();
        Assert.False(radio.BlockRadio);
        Assert.False(Source.Loop);
    }

    /// <summary>
    /// The upper bound is exclusive: from 0 to 3 without 1 leaves 0 and 2. The result is random,
    /// hence the repeated draws.
    /// </summary>
    [Fact]
    public void RandomIndicesSkipTheExcludedOne()
    {
        for (var i = 0; i < 50; i++)
        {
            var index = RadioManager.GetRandomIndex(0, 3, 1);
            Assert.Contains(index, new[] { 0, 2 });
        }
    }

    /// <summary>The station changes when the control is let go.</summary>
    private void TurnTheDial(int direction)
    {
        radioAxis.Value = direction;
        // One frame has to see the axis held and the next has to see it at zero, or there is no
        // release to react to.
        Frames();
        radioAxis.Value = 0;
        Frames();
    }

    /// <summary>
    /// Lengths are in seconds, one song for each.
    /// </summary>
    private static RadioManager.RadioStation Station(string name, params float[] lengths) =>
        new(name, [.. lengths.Select((length, i) => new Engine.Audio.Sound($"{name} {i}", length, () => new float[32]))]);
}
