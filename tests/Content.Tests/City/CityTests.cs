/*
 * Checks the city's plan as plain data, without running the game: routes, spawn places, quest
 * points, roofs and metro stairs are compared with the boxes of what the builder would place.
 * Obstacles and Floors are made once and shared by the tests. IsFree asks whether a standing body
 * would touch an obstacle, IsOnGround whether a floor lies right under a point, and AssertClear
 * walks IsFree along a line. Failure messages name the place, so a bad spot can be found from the
 * test output.
 */
using Content.City;
using Content.Quests;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Content.Tests.City;

public sealed class CityTests
{
    /// <summary>
    /// Metres between two samples along a line.
    /// </summary>
    private const float Step = 0.5f;

    // What a walker or a car needs round the line it follows: half a width, and a height above its feet.
    private const float WalkerRadius = 0.3f;
    private const float CarRadius = 1.1f;
    private const float BodyHeight = 1.8f;

    /// <summary>
    /// Terrain is left out, since routes run on it. A prop counts as a one-metre cube standing on
    /// its position, whatever its real shape.
    /// </summary>
    private static readonly List<Bounds> Obstacles =
    [
        .. CityBuilder.Chunks.SelectMany(chunk => chunk.Solids).Where(solid => solid.Layer != Layers.Terrain).Select(solid => solid.Bounds),
        .. CityBuilder.Chunks.SelectMany(chunk => chunk.Props).Select(prop => Bounds.Around(prop.Pose.Position + Vector3.Up * 0.5f, new Vector3(1))),
    ];

    /// <summary>
    /// Terrain belongs here, as do hulls, which the obstacles leave out. A hull becomes a box with
    /// the extent of its points, centred on their mean.
    /// </summary>
    private static readonly List<Bounds> Floors =
    [
        .. CityBuilder.Chunks.SelectMany(chunk => chunk.Solids).Select(solid => solid.Bounds),
        .. CityBuilder.Chunks.SelectMany(chunk => chunk.Hulls).Select(hull => Bounds.Around(
            hull.Points.Aggregate(Vector3.Add) / hull.Points.Length, hull.Points.Aggregate(Vector3.Max) - hull.Points.Aggregate(Vector3.Min))),
    ];

    public static TheoryData<string> Graphs => ["Roads", "Sidewalks"];

    [Theory]
    [MemberData(nameof(Graphs))]
    public void EveryNodeCanBeReachedFromEveryOther(string name)
    {
        var graph = GraphNamed(name);
        var neighbours = graph.Points.Select(_ => new List<int>()).ToArray();
        // Links are entered both ways, so direction plays no part in what can be reached.
        foreach (var (from, to) in graph.Links)
        {
            neighbours[from].Add(to);
            neighbours[to].Add(from);
        }

        // One start is enough: with two-way links, if node 0 reaches all nodes, any node reaches
        // any other through it.
        var reached = new HashSet<int> { 0 };
        var open = new Queue<int>([0]);
        while (open.TryDequeue(out var node))
        {
            // Add returns false for a node already in the set, so a node is queued once at most
            // and the loop ends even where the graph has rings.
            foreach (var next in neighbours[node].Where(reached.Add))
                open.Enqueue(next);
        }

        var stranded = Enumerable.Range(0, graph.Points.Count).Where(node => !reached.Contains(node)).Take(3).Select(node => graph.Points[node]);
        Assert.True(reached.Count == graph.Points.Count, $"{name}: cut off at {string.Join(", ", stranded)}");
    }

    [Fact]
    public void NoLaneRunsThroughAnything()
    {
        foreach (var (from, to) in RouteGraph.Roads.Links.Select(link => (RouteGraph.Roads.Points[link.From], RouteGraph.Roads.Points[link.To])))
        {
            // Each link carries a lane on either side of its line.
            var right = Vector3.Cross(Vector3.Up, (to - from).Normalized);
            foreach (var side in new[] { -1f, 1f })
            {
                // For a link running along +Z, right is +X, so the two lanes lie at LaneCentre to
                // either side of the line.
                var lane = right * side * CityLayout.LaneCentre;
                AssertClear(from + lane, to + lane, CarRadius, "lane");
            }
        }
    }

    [Fact]
    public void NoSidewalkRunsThroughAnything()
    {
        // The spacer widens the walker's box, so the strip beside the line must be clear as well
        // as the line itself.
        foreach (var (from, to) in RouteGraph.Sidewalks.Links)
            AssertClear(RouteGraph.Sidewalks.Points[from], RouteGraph.Sidewalks.Points[to], WalkerRadius + CityLayout.SidewalkSpacer, "sidewalk");
    }

    [Fact]
    public void TheWalkwaysKeepOutOfEveryBuildingAndIntoTheYardsOfTheOldTownAndTheDocks()
    {
        // Solids no taller than this, or no wider than a metre along X or Z, are not taken for
        // buildings.
        const float Storey = 2.5f;
        var yards = 0;
        foreach (var block in CityLayout.Blocks.Where(block => block.Landmark == Landmark.None))
        {
            // Growing the footprints by half a metre lets a wall stand slightly over the edge.
            var footprints = BlockBuilder.Footprints(block).Select(footprint => footprint.Grown(0.5f)).ToList();
            var buildings = Obstacles.Where(solid => solid.Size.Y > Storey && solid.Size.X > 1 && solid.Size.Z > 1 && block.Lot.Contains(solid.Center.XZ));
            // Both corners must lie in the same footprint, so a building that spans two of them
            // fails. The far corner is drawn in by a centimetre to keep a flush edge from counting
            // as outside.
            Assert.All(buildings, building => Assert.True(
                footprints.Any(footprint => footprint.Contains(building.Min.XZ) && footprint.Contains(building.Max.XZ - new Vector2(0.01f))),
                $"A building at {building.Center} stands out of the footprints of its block at {block.Cell.Center}"));
            if (block.District is not (District.OldTown or District.Docks)) continue;
            // A yard means that the middle of the block stays open, even with the footprints
            // grown.
            Assert.DoesNotContain(footprints, footprint => footprint.Contains(block.Centre.XZ));
            yards++;
        }

        // Without a single such block the check for yards would never have run, and the test would
        // pass on nothing.
        Assert.True(yards > 0, "No yard in the city");
    }

    [Fact]
    public void EverySpawnPlaceIsFreeAndOnTheGround()
    {
        SpotKind[] roomy = [SpotKind.ParkedCar, SpotKind.Person, SpotKind.Regular, SpotKind.Pickup, SpotKind.Roof, SpotKind.Hideout, SpotKind.Bicycle];
        var spots = CityLayout.Spots(SpotKind.ParkedCar);
        Assert.NotEmpty(spots);
        Assert.All(roomy, kind => Assert.True(CityLayout.Spots(kind).Count > 0, $"No spot for {kind}"));

        // Besides the spots, reflection gathers the public Pose and Pose[] fields of Places, so a
        // new one is checked without a change here. Reading with a null target needs those fields
        // to be static. Parked cars need the car's radius, other spots the walker's, and the named
        // places a full metre.
        var places = roomy.SelectMany(kind => CityLayout.Spots(kind).Select(spot => (What: $"{kind} at {spot.Pose.Position}", spot.Pose.Position, Radius: kind == SpotKind.ParkedCar ? CarRadius : WalkerRadius)))
            .Concat(typeof(Places).GetFields().Where(field => field.FieldType == typeof(Pose)).Select(field => (What: field.Name, ((Pose)field.GetValue(null)!).Position, Radius: 1f)))
            .Concat(typeof(Places).GetFields().Where(field => field.FieldType == typeof(Pose[]))
                .SelectMany(field => ((Pose[])field.GetValue(null)!).Select((pose, i) => (What: $"{field.Name}[{i}]", pose.Position, Radius: 1f))));
        Assert.All(places, place =>
        {
            Assert.True(IsOnGround(place.Position), $"{place.What} floats or is buried");
            Assert.True(IsFree(place.Position, place.Radius), $"{place.What} is inside something");
        });
    }

    /// <summary>
    /// A job's golden marker and every place to run to stand in the open, with room round them, so the player can step in
    /// from whichever side he comes: a point behind a wall shows its distance but is never reached.
    /// </summary>
    [Fact]
    public void EveryQuestMarkerAndPointOnFootIsInTheOpen()
    {
        var quests = Campaign.Build();
        // Both the start of a quest and its reach-point tasks are gathered; tasks of other types
        // are not looked at.
        var places = quests.Select(quest => (What: $"the marker of {quest.Name}", Position: quest.StartPosition))
            .Concat(quests.SelectMany(quest => quest.TasksList.OfType<ReachPointTask>()
                .Select(reach => (What: $"\"{reach.TaskText}\" of {quest.Name}", Position: reach.PointPosition))));
        Assert.All(places, place => Assert.True(IsFree(place.Position, 1), $"{place.What} at {place.Position} is inside something"));
    }

    [Fact]
    public void OnlyTheSpireRisesAboveTheFlightCeiling()
    {
        const float Ceiling = 100;
        var spire = Places.SpireTerrace.Position.XZ;
        var above = CityBuilder.Chunks.SelectMany(chunk => chunk.Solids).Where(solid => solid.Bounds.Max.Y > Ceiling).ToList();
        // A solid above the ceiling passes if its centre is within 30 metres of the spire's
        // terrace, seen from above, or if it is itself more than 300 high.
        Assert.All(above, solid => Assert.True(Vector2.Distance(solid.Centre.XZ, spire) < 30 || solid.Size.Y > 300, $"A building at {solid.Centre} rises to {solid.Bounds.Max.Y}"));
        var roofs = CityLayout.Spots(SpotKind.Roof);
        Assert.True(roofs.Count(roof => roof.Pose.Position.Y > 20) > 40, "Too few high roofs to land on");
    }

    [Fact]
    public void EveryMetroStairwellIsOpenDownToItsLanding()
    {
        // Turned solids are skipped, since their upright bounds also cover space that the solid
        // does not fill.
        var level = CityBuilder.Chunks.SelectMany(chunk => chunk.Solids).Where(solid => solid.Rotation == Quaternion.Identity).ToList();
        Assert.All(Places.Metros, metro =>
        {
            // Down the middle of the stairs, just below the street and above each step.
            for (var along = 0.5f; along < MetroSite.StairLength; along += 0.5f)
            {
                // The point sinks evenly with the distance: halfway along the stairs it is half of
                // Depth below the entrance, then raised by 0.3 to clear the step.
                var step = metro.Entrance.ToWorldPoint(new Vector3(0, -MetroSite.Depth * along / MetroSite.StairLength + 0.3f, along));
                Assert.False(level.Any(solid => solid.Bounds.Contains(step)), $"{metro.Name}: something solid covers the stairs at {step}");
            }
        });
    }

    /// <summary>
    /// Any name but "Roads" gives the sidewalks, so a new entry in Graphs needs a case here.
    /// </summary>
    private static RouteGraph GraphNamed(string name) => name == "Roads" ? RouteGraph.Roads : RouteGraph.Sidewalks;

    private static void AssertClear(Vector3 from, Vector3 to, float radius, string what)
    {
        var length = Vector3.Distance(from, to);
        // A line of one metre is tried at 0, 0.5 and 1. One of no length is tried once, at its
        // start, and the test on length below keeps 0 / 0 out of the Lerp.
        for (var d = 0f; d <= length; d += Step)
        {
            var at = Vector3.Lerp(from, to, length > 0 ? d / length : 0);
            Assert.True(IsFree(at, radius), $"A {what} from {from} to {to} runs through something at {at}");
        }
    }

    private static bool IsFree(Vector3 foot, float radius)
    {
        // The box runs from 0.3 to 2.1 above the foot (centre 1.2, half height 0.9), so kerbs and
        // other things lower than 0.3 are not in the way.
        var room = Bounds.Around(foot + Vector3.Up * (0.3f + BodyHeight / 2), new Vector3(radius * 2, BodyHeight, radius * 2));
        return !Obstacles.Any(obstacle => obstacle.Intersects(room));
    }

    /// <summary>
    /// A floor counts when its top is within 6 cm of the foot, above or below, and the foot is over
    /// it, edges included.
    /// </summary>
    private static bool IsOnGround(Vector3 foot) =>
        Floors.Any(floor => MathF.Abs(floor.Max.Y - foot.Y) < 0.06f && floor.Min.X <= foot.X && foot.X <= floor.Max.X && floor.Min.Z <= foot.Z && foot.Z <= floor.Max.Z);
}
