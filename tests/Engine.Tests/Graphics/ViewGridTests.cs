/*
 * Compares what DrawList.Gather picks for a camera with a plain search through every tile, and
 * counts how many views it looked at to get there. Town lays out the tiles and records them in the
 * list all, Eye places the camera, and Expected and Drawn turn both answers into sorted positions
 * that can be compared. Gather has to run before Expected, which reads the eye and projections
 * that the gather left in the draw list. Further tests move, grow, enable, disable and destroy
 * views between frames and check that the next gather follows.
 */
namespace Engine.Tests.Graphics;

/// <summary>
/// What a camera gathers comes from the cells near it: it draws all that it would draw if it looked at every view, and
/// looks at no more views in a large city than in a small one.
/// </summary>
public sealed class ViewGridTests : RunningGame
{
    private const float Spacing = 30;
    private static readonly Mesh Tile = Mesh.Plane(6, 6);

    /// <summary>
    /// Tiles in the order Town adds them, z running fastest, so in a town of 10 index 4 is the tile
    /// at x 0, z 120. Town only appends, so whoever builds a second one must clear this first.
    /// </summary>
    private readonly List<MeshView> all = [];
    private readonly DrawList list = new();

    public static TheoryData<int> Qualities => [3, 9];

    [Theory]
    [MemberData(nameof(Qualities))]
    public void TheCameraDrawsAllThatIsInSightAndInRangeFromWhereverItLooks(int quality)
    {
        GraphicsSettings.QualityLevel = quality;
        Town(count: 40);
        var camera = Eye(new Vector3(-50, 20, -50), farClip: 700);
        // The fixed seed gives the same twelve looks on every run, so a failure can be repeated.
        var random = new Random(5);
        for (var look = 0; look < 12; look++)
        {
            // The town of 40 spans 0 to 1170 m, so these positions reach past its edges as well as
            // into it, and the heights go from below the tiles at 120 m to above them.
            camera.Object.SetPose(new Vector3(random.Next(-100, 1300), random.Next(2, 300), random.Next(-100, 1300)),
                Quaternion.Euler(random.Next(-60, 60), random.Next(360), 0));
            Frames();
            list.Gather(camera);
            Assert.Equal(Expected(camera, shadows: false), Drawn(list.Opaque));
            Assert.Equal(Expected(camera, shadows: true), Drawn(list.ShadowCasters));
        }
    }

    [Fact]
    public void AFourTimesLargerCityCostsACameraNoMoreLooks()
    {
        var visited = new List<int>();
        foreach (var count in new[] { 20, 40 })
        {
            // The first town has to go, or its tiles would stand among those of the second and
            // spoil the count.
            foreach (var view in all) view.Object.Destroy();
            all.Clear();
            Town(count);
            // The small city is already 570 m wide, more than the 400 m this camera reaches, so
            // the larger one only adds tiles that are out of range.
            var camera = Eye(new Vector3(-20, 3, -20), farClip: 400);
            camera.Object.LookAt(new Vector3(200, 0, 200));
            Frames();
            list.Gather(camera);
            visited.Add(list.ViewsVisited);
            camera.Object.Destroy();
        }

        Assert.True(visited[1] <= visited[0] + 10, $"looked at {visited[0]} views in the small city and {visited[1]} in the large");
        // The comparison above would also pass if both gathers were equally wasteful; this holds
        // the large city to fewer than 400 of its 1600 views.
        Assert.True(visited[1] < 40 * 40 / 4, $"looked at {visited[1]} of {40 * 40} views");
    }

    public static TheoryData<string> Changes => ["moved", "parent moved", "mesh grew", "enabled", "line drawn"];

    /// <summary>Each way a view comes into sight from a cell far off, and back out; looked at again the very next frame.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AViewThatChangesIsDrawnWhereItIsNow(string change)
    {
        Town(count: 30);
        var camera = Eye(new Vector3(0, 10, -30), farClip: 300);
        var far = new Vector3(800, 0, 800);
        var holder = Spawn("Holder", far);
        var thing = holder.AddChild("Thing");
        var inSight = new Vector3(0, 0, 20);
        // Only the two actions differ between cases; setting up the view happens inside Change,
        // before the first gather.
        var (shown, hidden) = Change(change, thing, inSight, far);
        // Later rounds hide what the round before has shown, so leaving sight is tested as well as
        // entering it, and a stale place in the grid would show up.
        for (var time = 0; time < 3; time++)
        {
            hidden();
            Frames();
            list.Gather(camera);
            Assert.False(IsDrawn(thing), $"drawn before it was {change}");
            shown();
            Frames();
            list.Gather(camera);
            Assert.True(IsDrawn(thing), $"not drawn after it was {change}, time {time}");
        }
    }

    [Fact]
    public void WhatIsDestroyedOrSwitchedOffIsNeitherDrawnNorLookedAt()
    {
        Town(count: 10);
        var camera = Eye(new Vector3(150, 400, -200), farClip: 1000);
        camera.Object.LookAt(new Vector3(150, 0, 150));
        Frames();
        list.Gather(camera);
        var (visited, drawn) = (list.ViewsVisited, Drawn(list.Opaque).Count);

        // Three tiles with no limit to their range, in sight before.
        all[1].Object.Destroy();
        // Index 3 is passed over because (0 + 3) % 3 is 0, which gives it a range of 90 m, too
        // short for a camera 400 m up. The three chosen go in three ways: object destroyed, view
        // disabled, object made inactive.
        all[2].Enabled = false;
        all[4].Object.Active = false;
        Frames();
        list.Gather(camera);
        Assert.Equal((visited - 3, drawn - 3), (list.ViewsVisited, Drawn(list.Opaque).Count));
    }

    private (Action Shown, Action Hidden) Change(string change, SceneObject thing, Vector3 inSight, Vector3 far)
    {
        var holder = thing.Parent!;
        switch (change)
        {
            case "moved":
                thing.Add(new MeshView { Mesh = Tile });
                return (() => thing.Position = inSight, () => thing.Position = far);
            case "parent moved":
                thing.Add(new MeshView { Mesh = Tile });
                return (() => holder.Position = inSight, () => holder.Position = far);
            case "mesh grew":
                // A long strip from far off that reaches back into sight.
                var strip = new Mesh(
                    [new Vertex { Position = new Vector3(-1, 0, 0) }, new Vertex { Position = new Vector3(1, 0, 0) }, new Vertex { Position = new Vector3(0, 0, -1200) }],
                    [0, 2, 1]);
                var stripView = thing.Add(new MeshView { Mesh = Tile });
                // The strip's far end lies at 1100 - 1200 = -100, behind the camera at z -30, so
                // it crosses the view, while the tile at 1100 is well beyond the far clip of 300.
                // The object stays put; only the bounds change.
                holder.Position = inSight with { Z = 1100 };
                return (() => stripView.Mesh = strip, () => stripView.Mesh = Tile);
            case "enabled":
                var view = thing.Add(new MeshView { Mesh = Tile });
                holder.Position = inSight;
                return (() => view.Enabled = true, () => view.Enabled = false);
            default:
                // The object stays at the far place and only the two points change, so the line
                // has to be found by where its points lie.
                var line = thing.Add(new LineView { Material = Material.Plain, PointCount = 2 });
                return (() => (line[0], line[1]) = (inSight, inSight + Vector3.UnitX), () => (line[0], line[1]) = (far, far + Vector3.UnitX));
        }
    }

    private bool IsDrawn(SceneObject thing)
    {
        // A line is drawn without a mesh and among the blended items; the town's tiles all have
        // one, so an item without a mesh can only be this line.
        if (thing.Find<LineView>() is not null)
            return list.Blended.Length > 0 && list.Blended.ToArray().Any(item => item.Mesh is null);
        // The position alone identifies the thing: tiles stand at multiples of 30, and the places
        // used here have a z of 20, 800 or 1100.
        var where = thing.DrawMatrix.Translation;
        return list.Opaque.ToArray().Any(item => item.Matrix.Translation == where);
    }

    /// <summary>Tiles every <see cref="Spacing"/> metres on a square, some high up, some static, some near only.</summary>
    private void Town(int count)
    {
        for (var x = 0; x < count; x++)
        {
            for (var z = 0; z < count; z++)
            {
                var at = new Vector3(x * Spacing, (x * 7 + z * 3) % 5 == 0 ? 120 : 0, z * Spacing);
                // The remainders by 5, 3 and 2 mix the traits independently: the tile at x 1, z 1
                // is high (10 % 5 is 0), unlimited in range (2 % 3 is 2) and static.
                var range = (x + z) % 3 == 0 ? 90 : float.PositiveInfinity;
                all.Add(Spawn("Tile", at).Add(new MeshView { Mesh = Tile, IsStatic = (x + z) % 2 == 0, Range = range, ShadowRange = 200 }));
            }
        }
    }

    private static Camera Eye(Vector3 at, float farClip) => Spawn(new Camera { FarClip = farClip }, at);

    /// <summary>What looking at every view in the town would give, by the same rules.</summary>
    private List<Vector3> Expected(Camera camera, bool shadows)
    {
        var sight = new Frustum(list.ViewProjection);
        // Without a sun projection the default only fills the place; the null check below then
        // rules out every caster.
        var frustum = shadows ? new Frustum(list.SunProjection ?? default) : sight;
        var detail = GraphicsSettings.DetailScale;
        return
        [
            .. all.Where(view => view.IsRunning).Where(view =>
            {
                // Measured to the nearest point of the box, so a tile whose middle is just out of
                // range still counts when its edge is within.
                var distance = Vector3.Distance(list.Eye, view.Bounds.ClosestPoint(list.Eye));
                // An unlimited range stays infinite when scaled, which leaves the far clip as the
                // limit.
                var limit = Math.Min(view.Range * detail, camera.FarClip);
                return distance <= limit && (!shadows || (list.SunProjection is not null && distance <= view.ShadowRange * detail && ShadowIsSeen(view.Bounds, sight)))
                    && frustum.Touches(view.Bounds);
            }).Select(view => view.Object.DrawMatrix.Translation).Order(ByPlace),
        ];
    }

    /// <summary>Its box drawn out along the sunlight until it is 10 m under the ground touches the view.</summary>
    private static bool ShadowIsSeen(Bounds bounds, Frustum sight)
    {
        // Scaled so that the top of the box drops by its height plus 10: a top at 120 moves down
        // 130, to -10. This needs the sun above the horizon, as ToSun.Y is the divisor.
        var shift = -Atmosphere.ToSun * (bounds.Max.Y + 10) / Atmosphere.ToSun.Y;
        return sight.Touches(bounds.Including(bounds.Min + shift).Including(bounds.Max + shift));
    }

    /// <summary>
    /// Sorted because the draw list has an order of its own; duplicates stay, so a view drawn twice
    /// fails the comparison.
    /// </summary>
    private static List<Vector3> Drawn(ReadOnlySpan<DrawItem> items) => [.. items.ToArray().Select(item => item.Matrix.Translation).Order(ByPlace)];

    private static readonly Comparer<Vector3> ByPlace = Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));
}
