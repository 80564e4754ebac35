/*
 * Exercises path finding over a flat 400 m square floor that the constructor lays, to which each
 * test adds its own floors, walls or obstacles. Queries go through the static NavMesh or a
 * NavAgent, which find the spawned surface without being handed it. The tests check the shape of
 * paths, their status when a goal cannot be reached, areas an agent may not enter, moving
 * obstacles, and that a surface made ahead agrees with one made on demand.
 */
using Tests.Support;

namespace Engine.Tests.Navigation;

public sealed class NavigationTests : RunningGame
{
    /// <summary>
    /// Each query overwrites this one object, so anything needed from an earlier path must be taken
    /// out before the next query.
    /// </summary>
    private readonly NavPath path = new();
    private readonly NavSurface surface;

    public NavigationTests()
    {
        surface = Spawn(new NavSurface());
        surface.AddFloor(new Rect(-200, -200, 400, 400));
    }

    [Fact]
    public void AClearLineHasTwoCornersOnTheGroundWhateverTilesItCrosses()
    {
        surface.AddFloor(new Rect(40, 40, 100, 100), height: 0.15f);
        // Both walls lie on the straight line, one only 0.2 high and the other about 5 m up, so
        // neither may bend it.
        surface.AddWall(new Pose(new Vector3(20, 0.1f, 20)), new Vector3(5, 0.2f, 5));
        surface.AddWall(new Pose(new Vector3(30, 5, 30)), new Vector3(5, 1, 5));

        Assert.True(NavMesh.CalculatePath(new Vector3(-100, 1, -100), new Vector3(100, 0, 100), NavFilter.Human, path));

        Assert.Equal([new Vector3(-100, 0, -100), new Vector3(100, 0.15f, 100)], path.Corners);
    }

    [Fact]
    public void EveryWayThroughATownIsCompleteClearOfWallsAndBendsOnlyAtThem()
    {
        var houses = new List<Rect>();
        for (var x = -180; x < 180; x += 20)
        {
            // A house ends at most 5 + 13 = 18 m into its 20 m plot, which leaves a gap of 2 m or
            // more to the next, so a complete way has to exist.
            for (var z = -180; z < 180; z += 20) houses.Add(new Rect(x + Rng.Range(0, 5), z + Rng.Range(0, 5), Rng.Range(2, 13), Rng.Range(2, 13)));
        }

        foreach (var house in houses) surface.AddWall(new Pose(house.Center.AtHeight(0)), house.Size.AtHeight(10));
        var filter = new NavFilter(NavAgentType.Large);
        for (var trial = 0; trial < 300; trial++)
        {
            // Whole numbers put the ends on edges and corners of cells.
            NavMesh.NearestPoint(new Vector3(Rng.Range(-190, 190), 0, Rng.Range(-190, 190)), 20, filter, out var from);
            NavMesh.NearestPoint(new Vector3(Rng.Range(-190, 190), 0, Rng.Range(-190, 190)), 20, filter, out var to);
            NavMesh.CalculatePath(to, from, filter, path);
            // Kept before the path is overwritten; the way there and the way back must be equally
            // long.
            var back = Length();
            NavMesh.CalculatePath(from, to, filter, path);

            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.Equal(back, Length(), 0.05f);
            // For a house from 0 to 10, a bend must lie within -1.01 to 11.01, while the samples
            // along each leg below must stay out of -0.9 to 10.9.
            Assert.All(path.Corners.Skip(1).SkipLast(1), bend => Assert.Contains(houses, house => house.Grown(1.01f).Contains(bend.XZ)));
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                for (var t = 0f; t < 1; t += 0.05f) Assert.DoesNotContain(houses, house => house.Grown(0.9f).Contains(Vector3.Lerp(a, b, t).XZ));
            }
        }
    }

    [Fact]
    public void AnUnreachableGoalGivesAPartialPathAndOneOffTheMeshGivesNone()
    {
        // A gap of 10 m parts this island from the main floor, which ends at x 200, so the path
        // stops one radius short of that edge.
        surface.AddFloor(new Rect(210, 0, 20, 20));

        Assert.True(NavMesh.CalculatePath(new Vector3(150, 0, 0), new Vector3(220, 0, 10), NavFilter.Human, path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(0, Vector3.Distance(new Vector3(200 - NavFilter.Human.Radius, 0, 10), path.Corners[^1]), 0.01f);

        // The goal hovers 3 m above the floor and is off the mesh; the corners of the partial path
        // before must be gone too.
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, new Vector3(5, 3, 5), NavFilter.Human, path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void WaterIsEnteredOnlyByThoseWhoMay()
    {
        surface.AddFloor(new Rect(200, -200, 100, 400), -1, NavArea.Water);
        var car = Spawn(new NavAgent { Filter = new NavFilter(NavAgentType.Car) }, new Vector3(180, 0, 0));
        var swimmer = new Vector3(220, 30, 0);

        car.SetDestination(swimmer);
        Assert.Equal(NavPathStatus.Complete, car.PathStatus);
        Assert.Equal(NavFilter.MaskOf(NavArea.Walkable), car.AreaAhead(10));
        // The water begins 20 m ahead and the destination is 40 m away, so 50 asks beyond the end
        // of the path and gets the area there.
        Assert.Equal(NavFilter.MaskOf(NavArea.Water), car.AreaAhead(50));

        car.Filter = car.Filter with { AreaMask = NavFilter.MaskOf(NavArea.Walkable) };
        car.SetDestination(swimmer);
        // With water no longer allowed, the destination is pulled back to the shore at x 200.
        Assert.Equal(200, car.Destination.X, 0.01f);
    }

    [Fact]
    public void AnAgentIsLedRoundAnObstacleUntilThatMovesAway()
    {
        var parked = Spawn(new NavObstacle { Size = new Vector3(6, 2, 2) }, new Vector3(0, 1, 0));
        var (start, goal) = (new Vector3(1, 0, -5), new Vector3(1, 0, 5));
        var walker = Spawn(new NavAgent(), start);

        walker.SetDestination(goal);
        for (var step = 0; step < 150; step++)
        {
            // The test moves the walker itself, 0.1 m at a time; 150 steps allow 15 m for a way
            // that is 10 m when straight.
            walker.Object.Position = Vector3.MoveTowards(walker.Object.Position, walker.SteeringTarget, 0.1f);
            Assert.False(new Rect(-3.1f, -1.1f, 6.2f, 2.2f).Contains(walker.Object.Position.XZ));
        }

        Assert.Equal(goal, walker.Object.Position);
        parked.Object.Position += new Vector3(20, 0, 0);
        walker.SetDestination(start);
        Assert.Equal(start, walker.SteeringTarget);

        walker.Enabled = false;
        // A disabled agent steers to where it stands, which is the goal it reached.
        Assert.Equal(goal, walker.SteeringTarget);
    }

    [Fact]
    public void ASurfaceMadeAheadFindsTheWaysThatOneMadeOnDemandFinds()
    {
        var houses = new List<Pose>();
        for (var x = -170; x < 170; x += 30)
        {
            for (var z = -170; z < 170; z += 30) houses.Add(new Pose(new Vector3(x + Rng.Range(0, 8), 0, z + Rng.Range(0, 8)), Rng.Range(0, 90)));
        }

        var ends = Enumerable.Range(0, 60).Select(_ => (new Vector3(Rng.Range(-190, 190), 0, Rng.Range(-190, 190)), new Vector3(Rng.Range(-190, 190), 0, Rng.Range(-190, 190)))).ToList();
        foreach (var house in houses) surface.AddWall(house, new Vector3(9, 10, 6));
        // ToList makes the queries run now, while the first surface is active; left lazy, they
        // would be answered by the second.
        var onDemand = ends.Select(Way).ToList();

        surface.Object.Active = false;
        var holder = Spawn("Made ahead");
        // Inactive until its floor and walls are in, so that it wakes with the whole layout to
        // build from.
        holder.Active = false;
        var ahead = holder.Add(new NavSurface { MadeAhead = [NavAgentType.Large] });
        ahead.AddFloor(new Rect(-200, -200, 400, 400));
        foreach (var house in houses) ahead.AddWall(house, new Vector3(9, 10, 6));
        holder.Active = true;

        Assert.Equal(onDemand, ends.Select(Way));

        Vector3[] Way((Vector3 From, Vector3 To) ends)
        {
            var filter = new NavFilter(NavAgentType.Large);
            NavMesh.CalculatePath(ends.From, ends.To, filter, path);
            // Copied out because path is reused; kept as they are, all results would be the last
            // one.
            return [.. path.Corners];
        }
    }

    private float Length() => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();
}
