namespace Content.Scenes;

/// <summary>The first-run test of this machine: a piece of the city, drawn and timed.</summary>
public static partial class DeviceTestScene
{
    public const string Name = "PerformanceDetecting";

    public static void Build(Scene scene) => AddCore(scene);

    static partial void AddCore(Scene scene);
}
