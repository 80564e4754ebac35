/*
 * Sphere finds or creates the shared component, and Show then places a mark in one of its slots.
 * Each slot pairs a sphere with a timer at the same index; OnFrame counts the timers down and
 * deactivates spent spheres, which stay in their slots for reuse.
 */
namespace Game.Character.Utils;

/// <summary>Marks points with small spheres for a number of frames, in twenty reusable slots.</summary>
public sealed class DebugDraw : Component
{
    private const int Slots = 20;

    private readonly SceneObject?[] spheres = new SceneObject?[Slots];
    private readonly int[] timers = new int[Slots];
    private SceneObject? debugRoot;

    static DebugDraw() => StaticState.OnReset(() => Shown = true);

    /// <summary>Whether the marks show at all.</summary>
    public static bool Shown { get; set; } = true;

    public static DebugDraw Instance => Manager<DebugDraw>.Current ?? Adopt();

    /// <summary>The sphere's mesh; the scene gives it, and without one the marks are empty objects.</summary>
    public static Mesh? SphereMesh { get; set; }

    public static void Sphere(Vector3 pos, float scale, Color color, int time) => Instance.Show(pos, scale, color, time);

    protected override void OnCreate()
    {
        Manager<DebugDraw>.Replace(this);
        debugRoot = Object.AddChild("DebugRoot");
    }

    protected override void OnFrame()
    {
        // Hiding the root hides the marks together while their timers keep running.
        if (debugRoot is not null) debugRoot.Active = Shown;
        for (var i = 0; i < Slots; i++)
        {
            if (spheres[i] is not { Active: true } sphere) continue;
            timers[i]--;
            // The test is below zero, so a time of 2 counts 1, 0, -1 and the mark goes off in the
            // third OnFrame.
            if (timers[i] < 0) sphere.Active = false;
        }
    }

    private void Show(Vector3 pos, float scale, Color color, int time)
    {
        // Spent spheres are reused first, then empty slots are filled. With all twenty showing,
        // the mark with the least time left gives way.
        var slot = Array.FindIndex(spheres, sphere => sphere is { Active: false });
        if (slot < 0) slot = Array.IndexOf(spheres, null);
        if (slot < 0) slot = Array.IndexOf(timers, timers.Min());

        var sphere = spheres[slot] ??= NewSphere();
        sphere.Active = true;
        sphere.Position = pos;
        sphere.LocalScale = new Vector3(scale);
        if (sphere.Find<MeshView>() is { } view) view.Tint = color;
        timers[slot] = time;
    }

    private SceneObject NewSphere()
    {
        // OnCreate makes debugRoot, so it must have run before the first mark is shown.
        var sphere = debugRoot!.AddChild("DebugSphere");
        if (SphereMesh is not null) sphere.Add(new MeshView { Mesh = SphereMesh, Material = new Material { Name = "PlainLit" }, CastsShadow = false });
        return sphere;
    }

    private static DebugDraw Adopt()
    {
        var draw = CameraInstance.CreateInstance<DebugDraw>("DebugDraw");
        // Registering the component here lets the next Instance call find it without another
        // search.
        Manager<DebugDraw>.Replace(draw);
        return draw;
    }
}
