/*
 * Checks how racers are ranked, where they stand on the grid and how the result table is filled at
 * the finish. The ranking test compares two racers built by the Racer helper, and the grid test
 * compares computed offsets with fixed positions. The table test registers racers, reports those
 * who crossed the line, lets the HUD finish and reads the rows back from the scene.
 */
using Code.Game.Race;
using Code.Game.Race.StartGrid.Grids;
using Code.Game.Race.UI;
using Code.Game.Race.Utils;

namespace Game.Tests.Missions;

public sealed class RaceTests : RunningGame
{
    /// <summary>
    /// A negative sign means the first racer is ahead. Lap 2 at checkpoint 0 beats lap 1 at
    /// checkpoint 5, whatever the distance. On equal laps checkpoint 3 loses to 4, and on equal
    /// checkpoints 10 left beats 50.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10, 1, 5, 50, -1)]
    [InlineData(1, 3, 10, 1, 4, 50, 1)]
    [InlineData(1, 3, 10, 1, 3, 50, -1)]
    [InlineData(1, 3, 60, 1, 3, 50, 1)]
    [InlineData(1, 3, 50, 1, 3, 50, 0)]
    public void MoreLapsThenTheLaterCheckpointThenTheNearerOneIsAhead(int lap, int index, float distance, int otherLap, int otherIndex, float otherDistance, int sign)
    {
        var racer = Racer(lap, index, distance);
        var other = Racer(otherLap, otherIndex, otherDistance);

        Assert.Equal(sign, Math.Sign(racer.CompareTo(other)));
        Assert.Throws<ArgumentException>(() => racer.CompareTo("not a racer"));
    }

    [Fact]
    public void GridsLayTheFieldBehindTheStartAndTurnWithIt()
    {
        Assert.Equal([Vector3.Zero, new(0, 0, -7), new(0, 0, -14)], Spawn(new OneLineGrid()).CalculateGrid(3));
        // Cars stand in pairs 4 apart, and each further pair is 8 behind; the single line above
        // uses steps of 7.
        Assert.Equal([Vector3.Zero, new(4, 0, 0), new(0, 0, -8), new(4, 0, -8)], Spawn(new TwoLinesGrid()).CalculateGrid(4));

        // A quarter turn about the vertical axis swings the place 7 behind the start to 7 along
        // negative X. The comparison is rounded to three decimals because the rotation leaves
        // small float errors.
        var turned = RaceUtils.CalculateGridAdvanced([new Vector3(0, 0, -7)], Quaternion.Euler(0, 90, 0));
        Assert.Equal(-7, turned[0].X, 3);
        Assert.Equal(0, turned[0].Z, 3);
    }

    /// <summary>
    /// At the finish the table lists those through the line in the order they crossed it, then the rest in race order, each
    /// racer once: one still short of the line can be counted ahead of the player who crossed it, and then the player was
    /// listed twice and that racer not at all.
    /// </summary>
    [Theory]
    [InlineData("Player Ron Juno Ace", "Player", "Player Ron Juno Ace")]
    [InlineData("Ron Player Juno Ace", "Player", "Player Ron Juno Ace")]
    [InlineData("Ron Juno Player Ace", "Ace Player", "Ace Player Ron Juno")]
    [InlineData("Ron Juno Ace Player", "Juno Ron Player", "Juno Ron Player Ace")]
    public void TheTableListsEveryRacerOnceWhoeverIsCountedAhead(string raceOrder, string crossed, string expected)
    {
        var positions = Spawn(new RacePositionController());
        // The racers get no progress of their own, so the order in which they are added serves as
        // the race order.
        var racers = raceOrder.Split(' ').ToDictionary(name => name, name => positions.AddItem(new Racer(null, name), name == "Player"));
        var rows = Spawn("Rows");
        var table = Spawn("Table").Add(new ResultTableInfoPanel
        {
            rowTemplate = new Template("Row", row => row.Add(new RaceItemView { position = row.AddChild("Place").Add(new Label()), racerName = row.AddChild("Name").Add(new Label()) })),
            raceItemViewHolder = rows,
        });
        var hud = Spawn("Hud").Add(new UiRaceManager { racePositionView = Spawn("Position").Add(new Label()), lapNumberView = Spawn("Lap").Add(new Label()), resultTableInfoPanelView = table });
        // Crossings must be reported before Finish, which adds only those still missing. With race
        // order Ron, Juno, Player, Ace and crossings Ace, Player, the rows read Ace, Player, Ron,
        // Juno.
        foreach (var name in crossed.Split(' ')) table.AddRaceItem(racers[name], name == "Player");

        hud.Finish();

        Assert.Equal(expected.Split(' '), rows.Children.Select(row => row.Get<RaceItemView>().racerName.Text));
        Assert.Equal(Enumerable.Range(1, racers.Count).Select(place => place.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            rows.Children.Select(row => row.Get<RaceItemView>().position.Text));
        // The place counts from 1, so the player is 2 in that same case.
        Assert.Equal(Array.IndexOf(expected.Split(' '), "Player") + 1, table.GetPlayerPosition());
    }

    /// <summary>
    /// Sets the three values that decide the ranking: lap, checkpoint index and the distance left
    /// to the next point.
    /// </summary>
    private static Racer Racer(int lap, int index, float distance)
    {
        var racer = new Racer(null, "Racer");
        racer.SetLap(lap);
        racer.SetWaypointIndex(index);
        racer.SetDistanceToPoint(distance);
        return racer;
    }
}
