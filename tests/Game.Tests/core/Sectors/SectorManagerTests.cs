/*
 * Checks how the sector grid maps positions to sectors and which sectors it keeps active around
 * the main camera. The constructor spawns the camera before the grid and then records the grid's
 * activate and deactivate calls as sorted text in events. The driving tests move the viewer step
 * by step and compare that record.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Sectors;

public sealed class SectorManagerTests : RunningGame
{
    private readonly SceneObject viewer;
    private readonly SectorManager grid;
    private readonly List<string> events = [];

    public SectorManagerTests()
    {
        viewer = Spawn("Viewer", new Vector3(95, 0, 50));
        viewer.Add(new Camera { IsMain = true });
        grid = Spawn(new SectorManager());
        grid.AddOnActivateListener(sectors => events.Add("on " + string.Join(',', sectors.Order())));
        grid.AddOnDeactivateListener(sectors => events.Add("off " + string.Join(',', sectors.Order())));
    }

    /// <summary>
    /// The grid has ten by ten sectors of 100 units, from -500 up to but not including 500. X gives
    /// the units and z the tens: x 95 falls in column 5 and z 50 in row 5, hence 55.
    /// </summary>
    [Theory]
    [InlineData(-500, -500, 0)]
    [InlineData(499.9f, 499.9f, 99)]
    [InlineData(500, 0, -1)]
    [InlineData(95, 50, 55)]
    public void PositionsFallInTheirSector(float x, float z, int sector) => Assert.Equal(sector, grid.GetSector(new Vector3(x, 7, z)));

    [Fact]
    public void APositionOffTheGridIsLoggedAndNeverActive()
    {
        Assert.Equal(-1, grid.GetSector(new Vector3(501, 0, 0)));
        ExpectError("Out of sector net");
        Assert.False(grid.IsInActiveSector(new Vector3(600, 0, 0)));
        ExpectError("Out of sector net");
        Assert.True(grid.IsInActiveSector(new Vector3(140, 0, 140)));
        Assert.False(grid.IsInActiveSector(new Vector3(250, 0, 50)), "two columns away");
    }

    /// <summary>
    /// Neighbours beyond an edge are left out, so corner 0 has three. A number past 99 gives an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(0, "10 1 11 0")]
    [InlineData(5, "4 14 15 6 16 5")]
    [InlineData(55, "44 54 64 45 65 46 56 66 55")]
    [InlineData(100, "")]
    public void AroundSectorsEndWithTheSectorItself(int sector, string around) =>
        Assert.Equal(around, string.Join(' ', grid.GetAroundSectors(sector)));

    [Fact]
    public void CrossingASectorSwapsTheColumnsAtEachSide()
    {
        Steps();
        Assert.Empty(events);
        DriveEast(speed: 2);
        Assert.Equal(["on 47,57,67", "off 44,54,64"], events);
        Assert.Equal(100, grid.DynamicSectorSize);
    }

    [Fact]
    public void AtSpeedTheAreaReachesAColumnFurtherAhead()
    {
        Steps();
        DriveEast(speed: 20);
        // At this speed the area also takes in column 8, two ahead of the viewer's new sector 56.
        Assert.Equal(["on 47,48,57,58,67,68", "off 44,54,64"], events);
        Assert.Equal(200, grid.DynamicSectorSize);
    }

    [Fact]
    public void AStandingViewerIsCheckedEveryTwoSecondsAndRaisesNothing()
    {
        Seconds(10);
        Assert.Empty(events);
        // The viewer's own sector 55 is listed twice, so the count is not the number of distinct
        // sectors.
        Assert.Equal("44 45 46 54 55 55 56 64 65 66", string.Join(' ', grid.GetAllActiveSectors().Order()));
    }

    /// <summary>Moves the viewer along +x, step by step, until the grid has seen it in the next sector.</summary>
    private void DriveEast(float speed)
    {
        // Starts five units short of the border at x 100. The limit of 400 ends the loop if the
        // grid never notices the crossing.
        for (var i = 0; i < 400 && grid.ViewerSector == 55; i++)
        {
            viewer.Position += new Vector3(speed * Time.FixedStep, 0, 0);
            Steps();
        }
    }
}
