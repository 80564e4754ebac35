/*
 * Checks how far CameraCollision lets the camera stand from its pivot when something is behind it,
 * and how see-through objects fade and recover. The constructor spawns a camera and the collision
 * without any manager or mode. Each test then places walls on the -Z side, runs a step and asks
 * ProcessCollision for a distance of 4 while looking along +Z, so a result of 4 means that nothing
 * blocked.
 */
using Game.Character.CollisionSystem;
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class CollisionTests : RunningGame
{
    private static readonly Vector3 Pivot = new(0, 1.6f, 0);

    private readonly Camera camera;
    private readonly CameraCollision collision;

    public CollisionTests()
    {
        camera = Spawn(new Camera { IsMain = true });
        collision = Spawn(new CameraCollision());
        Frames();
    }

    /// <summary>
    /// The camera stops half a unit before the wall, 1.2 - 0.5 = 0.7, but comes no closer to the
    /// pivot than 0.5, which is what a wall at 0.3 gives.
    /// </summary>
    [Theory]
    [InlineData(1.2f, "Untagged", 0.7f)]
    [InlineData(0.3f, "Untagged", 0.5f)]
    [InlineData(1.2f, "Player", 4)]
    [InlineData(1.2f, "CameraTransparent", 4)]
    public void A_wall_behind_the_pivot_brings_the_camera_in_unless_the_camera_looks_through_it(float behind, string tag, float free)
    {
        Wall(behind, tag);
        Steps();
        var (ratio, distance) = collision.ProcessCollision(Pivot, Pivot, Vector3.UnitZ, 4);
        Assert.Equal(1, ratio);
        Assert.Equal(free, distance, 3);
        Assert.Equal(free < 2 ? 0.07f : 0.01f, camera.NearClip, 3);
    }

    [Theory]
    [InlineData(Layers.SimpleStaticObject, 0.7f)]
    [InlineData(Layers.BigDynamic, 0.7f)]
    [InlineData(Layers.TrafficPseudoObstacles, 4)]
    [InlineData(Layers.Terrain, 0.7f)]
    public void Only_what_stops_bodies_stops_the_camera(int layer, float free)
    {
        Wall(1.2f, "Untagged").Layer = layer;
        Steps();
        Assert.Equal(free, collision.ProcessCollision(Pivot, Pivot, Vector3.UnitZ, 4).distance, 3);
    }

    [Fact]
    public void A_marker_for_other_modes_only_still_blocks()
    {
        var wall = Wall(1.2f, "Untagged");
        // No camera mode is running here, so the Fly named by the marker is not the current one
        // and the wall still counts.
        wall.Add(new IgnoreCollision { NeededCameraMods = [global::Game.Character.Modes.Type.Fly] });
        Steps();
        Assert.Equal(0.7f, collision.ProcessCollision(Pivot, Pivot, Vector3.UnitZ, 4).distance, 3);

        // Switched off, the collision hands back the requested distance with a ratio of 1,
        // although the wall still stands there.
        collision.Enable(false);
        Assert.Equal((1, 4), collision.ProcessCollision(Pivot, Pivot, Vector3.UnitZ, 4));
    }

    [Fact]
    public void Two_trees_on_one_material_fade_together_and_give_it_back_whole()
    {
        // Both trees hold the same Material instance, so its alpha is shared while the fades are
        // counted for each tree.
        var leaves = new Material { Name = "Leaves", Blend = Blend.Alpha };
        var trees = new[] { Tree(leaves, -1.5f), Tree(leaves, -2.5f) };
        Steps();
        // The query is repeated every frame to keep the trees in the way; once it stops, the three
        // seconds below let the material return to full alpha.
        for (var i = 0; i < 20; i++)
        {
            collision.ProcessCollision(Pivot, Pivot, Vector3.UnitZ, 4);
            Frames();
        }

        Assert.InRange(leaves.Color.A, 0.45f, 0.6f);
        Assert.Equal(2, TransparencyManager.Instance.FadedCount);
        Seconds(3);
        Assert.Equal(1, leaves.Color.A, 3);
        Assert.Equal(0, TransparencyManager.Instance.FadedCount);
        Assert.All(trees, tree => Assert.Equal("CameraTransparent", tree.Tag));
    }

    private static SceneObject Wall(float behind, string tag)
    {
        // The box is 0.1 thick, so moving its centre back by 0.05 puts the near face exactly at
        // the given distance: 1.2 gives a centre at -1.25 and a face at -1.2.
        var wall = Spawn("Wall", new Vector3(0, 1.6f, -behind - 0.05f));
        wall.Tag = tag;
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 0.1f) });
        return wall;
    }

    private static SceneObject Tree(Material material, float z)
    {
        // Wall takes a positive distance behind the pivot, so the negative z is turned round: -1.5
        // becomes 1.5.
        var tree = Wall(-z, "CameraTransparent");
        tree.Add(new MeshView { Material = material });
        return tree;
    }
}
