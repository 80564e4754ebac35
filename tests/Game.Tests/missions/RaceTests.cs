using Code.Game.Race;
using Code.Game.Race.StartGrid.Grids;
using Code.Game.Race.Utils;

namespace Game.Tests.Missions;

public sealed class RaceTests : RunningGame
{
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
        Assert.Equal([Vector3.Zero, new(4, 0, 0), new(0, 0, -8), new(4, 0, -8)], Spawn(new TwoLinesGrid()).CalculateGrid(4));

        var turned = RaceUtils.CalculateGridAdvanced([new Vector3(0, 0, -7)], Quaternion.Euler(0, 90, 0));
        Assert.Equal(-7, turned[0].X, 3);
        Assert.Equal(0, turned[0].Z, 3);
    }

    private static Racer Racer(int lap, int index, float distance)
    {
        var racer = new Racer(null, "Racer");
        racer.SetLap(lap);
        racer.SetWaypointIndex(index);
        racer.SetDistanceToPoint(distance);
        return racer;
    }
}
