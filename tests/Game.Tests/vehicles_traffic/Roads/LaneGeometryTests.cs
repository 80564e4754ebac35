/*
 * Checks where lanes and sidewalks run between road points and which way a route goes on. The
 * points are built by hand through At and Link, without nodes or a compiled map, and
 * TrafficManager computes the start and end of a lane from them. Lanes count from 1 outward, and
 * their side depends on the direction of travel.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Roads;

public sealed class LaneGeometryTests : RunningGame
{
    private readonly TrafficManager traffic;

    public LaneGeometryTests() => traffic = Spawn(new TrafficManager());

    [Fact]
    public void On_a_straight_road_lanes_lie_on_the_right_of_the_way_of_travel()
    {
        var (a, b, c) = (At(0, -50), At(0, 0), At(0, 50));
        Link(a, b);
        Link(b, c);

        traffic.CalcTargetPoint(a, b, 1, out var start, out var end);
        traffic.CalcTargetPoint(b, a, 2, out var backStart, out _);

        // Lane 1 lies 1.5 from the middle and lane 2 lies 4.5, so lanes are 3 apart. Going back
        // from b to a puts the right-hand side at negative x.
        Assert.Equal(new Vector3(1.5f, 0.5f, -50), start);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0), end);
        Assert.Equal(new Vector3(-4.5f, 0.5f, 0), backStart);
    }

    [Fact]
    public void The_spacer_widens_every_lane_and_a_bend_pushes_them_out()
    {
        var (a, bend, c) = (At(0, -50), At(0, 0), At(50, 0));
        Link(a, bend, 0.3f);
        Link(bend, c, 0.3f);

        traffic.CalcTargetPoint(a, bend, 1, out var start, out var end);

        Assert.Equal(1.8f, start.X, 0.001f);
        // The lane's 1.5 is stretched by the square root of 2 at the right-angle bend, but the
        // spacer's 0.3 is not: 0.3 + 2.121 = 2.421.
        Assert.Equal(0.3f + 1.5f * MathF.Sqrt(2), Vector3.Distance(end.Flat, Vector3.Zero), 0.001f);
        Assert.True(end.X > 0 && end.Z < 0, $"{end} should lie inside the right-hand bend");
    }

    [Fact]
    public void Lanes_stop_short_of_a_junction_by_its_lane_count()
    {
        var junction = At(0, 0);
        junction.LineCount = 2;
        foreach (var arm in new[] { At(0, -50), At(50, 0), At(0, 50) }) Link(arm, junction);

        // Link appends in call order, so link 0 of the junction is the arm at z -50.
        traffic.CalcTargetPoint(junction.RoadLinks[0].Link, junction, 1, out _, out var end);
        traffic.CalcTargetSidewalkPoint(junction.RoadLinks[0].Link, junction, 1, out _, out var walkEnd);

        Assert.Equal(-12, end.Z, 0.001f);
        Assert.Equal(-0.6f, walkEnd.Z, 0.001f);
        Assert.Equal(0.15f, walkEnd.X, 0.001f);
    }

    [Fact]
    public void Routes_turn_back_only_at_a_dead_end()
    {
        var (a, b, c) = (At(0, 0), At(0, 10), At(0, 20));
        Link(a, b);
        Link(b, c);
        for (var i = 0; i < 20; i++)
        {
            // GetNextRoute changes all three by reference, so every round starts afresh from a to
            // b.
            var (from, to, line) = (a, b, 1);
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            Assert.Same(c, to);

            // c has only the link back to b, so turning round is the one way on.
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            Assert.Same(b, to);
        }
    }

    private static RoadPoint At(float x, float z) => new() { Point = new Vector3(x, 0, z) };

    private static void Link(RoadPoint a, RoadPoint b, float spacer = 0)
    {
        a.RoadLinks = [.. a.RoadLinks, new RoadLink { Link = b, SpacerLineWidth = spacer }];
        b.RoadLinks = [.. b.RoadLinks, new RoadLink { Link = a, SpacerLineWidth = spacer }];
    }
}
