using Content.Kit;

namespace Playtest.ProvingGround;

/// <summary>
/// A yard of the engine's own, away from the game: a kerb, a ramp up to a terrace with a wall on it, a slope for parking, a
/// column to drop things down, and a button. The walker goes south to north along x = 0; the car's lane is at x = 30.
/// </summary>
public static class ProvingGroundScene
{
    public const string Name = "ProvingGround";

    public const float TerraceHeight = 1.4f;
    public const float RampStart = 0;
    public const float RampEnd = 8;
    public const float TerraceEnd = 30;
    public const float SlopeDegrees = 11;

    public static readonly Vector3 WalkerStart = new(0, 0, -10);
    public static readonly Vector3 WalkerGoal = new(0, TerraceHeight, 26);
    public static readonly Vector3 CarStart = new(30, 0.2f, -20);
    public static readonly Vector3 DropStart = new(-30, 300, 0);

    /// <summary>The wall across the terrace, which the walker must path round.</summary>
    public static readonly Pose Wall = new(new Vector3(0, TerraceHeight + 1, 18));
    public static readonly Vector3 WallSize = new(12, 2, 0.5f);

    public static readonly Vector3 SlopeFoot = new(30, 0, 90);

    private static readonly Color Grass = new(0.42f, 0.55f, 0.33f);
    private static readonly Color Concrete = new(0.72f, 0.7f, 0.66f);
    private static readonly Color Brick = new(0.7f, 0.38f, 0.3f);

    public static GameDescription Description { get; } = new()
    {
        Title = "Proving ground",
        Scenes = [new SceneRecipe(Name, Build)],
        // The walker's capsule and its own bones keep out of each other's way.
        Prepare = () => PhysicsWorld.SetLayersMeet(Walker.BodyLayer, Walker.BoneLayer, false),
    };

    private static void Build(Scene scene)
    {
        var camera = scene.Add("Camera", new Vector3(12, 14, -28));
        camera.Add(new Camera { IsMain = true, FarClip = 600 });

        Solid(scene, "Ground", new Pose(new Vector3(0, -1, 0)), new Vector3(400, 2, 400), Grass);
        Solid(scene, "Kerb", new Pose(new Vector3(0, 0.075f, -4)), new Vector3(6, 0.15f, 4), Concrete);
        Solid(scene, "Ramp", Ramp(out var rampSize), rampSize, Concrete);
        var terraceLength = TerraceEnd - RampEnd;
        Solid(scene, "Terrace", new Pose(new Vector3(0, TerraceHeight / 2, RampEnd + terraceLength / 2)), new Vector3(20, TerraceHeight, terraceLength), Concrete);
        Solid(scene, "Wall", Wall, WallSize, Brick);
        Solid(scene, "Slope", Slope(out var slopeSize), slopeSize, Concrete);

        var paths = scene.Add("Paths").Add<NavSurface>();
        paths.AddFloor(new Rect(-10, RampEnd, 20, terraceLength), TerraceHeight);
        paths.AddWall(Wall, WallSize);

        var walker = Walker.Build(scene, WalkerStart);
        camera.Add(new Spectator { Subject = walker.Object });
        scene.Add("Thrower").Add(new BallThrower { Target = walker });
        TestCar.Build(scene, CarStart);
        var dropped = scene.Add("Dropped", DropStart);
        dropped.Add(new SphereCollider { Radius = 0.3f });
        dropped.Add(new Body { Mass = 20, IsSwept = true });
        dropped.Add<Plunge>();

        var canvas = scene.Add("Canvas");
        canvas.Add(new Canvas());
        var button = canvas.AddChild("Press me").Rect.Place(Anchor.BottomRight, new Vector2(-40, 40), new Vector2(260, 90)).Object;
        button.Add(new Picture { Color = new Color(0.95f, 0.55f, 0.2f), CornerRadius = 18 });
        button.Add<UiButton>();
        button.Add(new ClickCounter());
        button.AddChild("Caption").Rect.Stretch().Object.Add(new Label { Text = "Press me", Alignment = Anchor.Centre });
    }

    /// <summary>From the ground at <see cref="RampStart"/> to the terrace at <see cref="RampEnd"/>.</summary>
    private static Pose Ramp(out Vector3 size)
    {
        const float Thickness = 0.4f;
        var run = RampEnd - RampStart;
        var tilt = Quaternion.Euler(-MathF.Atan2(TerraceHeight, run) * Scalar.RadToDeg, 0, 0);
        size = new Vector3(6, Thickness, MathF.Sqrt(run * run + TerraceHeight * TerraceHeight));
        var topMiddle = new Vector3(0, TerraceHeight / 2, (RampStart + RampEnd) / 2);
        return new Pose(topMiddle - tilt * Vector3.Up * (Thickness / 2), tilt);
    }

    /// <summary>A slab that rises northwards from <see cref="SlopeFoot"/>, steep enough to roll a car that is not held.</summary>
    private static Pose Slope(out Vector3 size)
    {
        const float Thickness = 1;
        const float Length = 40;
        var tilt = Quaternion.Euler(-SlopeDegrees, 0, 0);
        size = new Vector3(16, Thickness, Length);
        var topMiddle = SlopeFoot + tilt * (Vector3.Forward * (Length / 2));
        return new Pose(topMiddle - tilt * Vector3.Up * (Thickness / 2), tilt);
    }

    private static void Solid(Scene scene, string name, Pose pose, Vector3 size, Color color)
    {
        var solid = scene.Add(name);
        solid.SetPose(pose.Position, pose.Rotation);
        solid.Layer = 8;
        solid.Add(new BoxCollider { Size = size });
        solid.Add(new MeshView { Mesh = new MeshBuilder().Paint(color).Box(Vector3.Zero, size).Build(name), IsStatic = true });
    }
}
