/*
 * Checks how a finished game's result becomes the player's best and finds its place in a result
 * table. The best is kept as a float in Preferences, and InitTable merges it with the authored
 * lines, so a test sets the preference before that call. PlayerInfo holds the last result, the
 * record flag and the current table in static members, which the assertions read once Stop,
 * CheckResult or SaveCurrentValue has run.
 */
using Zorvik.GameModes;

namespace Game.Tests.Missions;

public sealed class ResultTests : RunningGame
{
    private static readonly ResultLine[] Authored = [new("Ann", 30), new("Bo", 60), new("Cy", 90), new("Di", 120), new("Ed", 150)];

    /// <summary>
    /// A best of 100 lands between 90 and 120 in both rows, and the line that drops is 30 when
    /// higher is better and 150 when lower is. The lines stay in ascending order either way.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 60, 90, 100, 120, 150 })]
    [InlineData(true, new float[] { 30, 60, 90, 100, 120 })]
    public void ThePlayersBestTakesItsPlaceAndTheWorstLineDrops(bool lowerIsBetter, float[] expected)
    {
        Preferences.Set(SurvivalTimer.SurvivalResultKey, 100f);
        var table = SurvivalTimer.InitTable(new ResultTable(Authored, lowerIsBetter))!;

        Assert.Equal(expected, table.ResultLines.Select(line => line.Result));
        Assert.Single(table.ResultLines, line => line.Name == PlayerInfo.PlayerName);
    }

    [Fact]
    public void AGameBelowTheBestIsNoRecordAndTheTableKeepsTheBest()
    {
        Preferences.Set(SurvivalTimer.SurvivalResultKey, 100f);
        SurvivalTimer.InitTable(new ResultTable(Authored, false));

        SurvivalTimer.Start();
        Seconds(3);
        Assert.Equal(3, SurvivalTimer.CurrentTimeToInt);
        SurvivalTimer.Stop();
        // A second Stop returns 0 and must not overwrite the 3 seconds that the first one
        // recorded.
        Assert.Equal(0, SurvivalTimer.Stop());

        Assert.False(PlayerInfo.LastIsRecord);
        Assert.Equal(3, PlayerInfo.LastResult);
        Assert.Equal(100, SurvivalTimer.SurvivalPlayerInfo.Value);
        Assert.Same(SurvivalTimer.Table, PlayerInfo.CurrentTable);
        Assert.Contains(new ResultLine(PlayerInfo.PlayerName, 100), PlayerInfo.CurrentTable!.ResultLines);
    }

    [Fact]
    public void AnEqualResultIsNoRecordAndAHigherOneIsStored()
    {
        var slot = new PlayerInfo("Slot", 0);
        slot.CheckResult(5, inverse: false);
        Assert.True(PlayerInfo.LastIsRecord);
        slot.CheckResult(5, inverse: false);
        Assert.False(PlayerInfo.LastIsRecord);
        Assert.Equal(5, Preferences.GetFloat("Slot"));
    }

    [Fact]
    public void TheWaveCounterAnnouncesEveryNumberAndRecordsTheWaveReached()
    {
        var heard = new List<int>();
        ArenaWave.OnNumberUpdate += heard.Add;
        ArenaWave.InitTable(new ResultTable(Authored, false));
        ArenaWave.Reset();
        ArenaWave.Next();
        ArenaWave.Number = 0;
        ArenaWave.Next();
        ArenaWave.SaveCurrentValue();

        // Reset announces -1, Next 0, the assignment 0 again although the number is unchanged, and
        // the last Next 1.
        Assert.Equal([-1, 0, 0, 1], heard);
        Assert.True(PlayerInfo.LastIsRecord);
        Assert.Equal(1, Preferences.GetFloat(ArenaWave.WaveResultKey));
        Assert.Same(ArenaWave.Table, PlayerInfo.CurrentTable);
    }
}
