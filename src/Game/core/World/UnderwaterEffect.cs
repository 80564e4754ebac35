using Game.Managers;

namespace Game.GlobalComponent;

/// <summary>
/// The fog under water. Water reports its surface height under the camera every step; once the camera is below it the
/// view closes in and takes the water's colour, and once nothing reports it opens again.
/// </summary>
public sealed class UnderwaterEffect : Component
{
    /// <summary>The depth that means no water below the camera.</summary>
    public const float NoWater = -1000;

    private const float Submerged = 0.1f;
    private const float WaterProbeRadius = 0.05f;

    private bool effectEnabled;
    private Color noramalColor;
    private Color? normalBackground;

    public Color FogColor { get; set; } = new(0.05f, 0.22f, 0.3f, 1);
    public float FogDensity { get; set; } = 0.1f;

    /// <summary>How far one sees under water, in units.</summary>
    public float FogStartDistance { get; set; } = 18;

    public float Depth { get; private set; } = NoWater;

    public bool EffectEnabled => effectEnabled;

    public static UnderwaterEffect? Instance => Manager<UnderwaterEffect>.Search();

    private readonly List<Collider> waters = [];

    protected override void OnCreate() => Manager<UnderwaterEffect>.Register(this);

    /// <summary>The water that the camera is in tells its surface: the top of its volume.</summary>
    protected override void OnFixedStep()
    {
        if (Camera.MainOrNull is not { } camera) return;
        waters.Clear();
        Overlap.Sphere(camera.Object.Position, WaterProbeRadius, waters, Layers.Mask(Layers.Water));
        foreach (var water in waters) SetDepth(MathF.Max(Depth, water.Bounds.Max.Y));
    }

    /// <summary>The water surface's height under the camera, reported each step by the water.</summary>
    public void SetDepth(float depth) => Depth = depth;

    protected override void OnFrame()
    {
        var camera = Camera.MainOrNull;
        if (camera is null) return;
        if (Depth >= camera.Object.Position.Y + Submerged)
        {
            if (!effectEnabled) Enable(camera);
            return;
        }

        if (effectEnabled) Disable(camera);
        Depth = NoWater;
    }

    protected override void OnDisable()
    {
        if (effectEnabled && Camera.MainOrNull is { } camera) Disable(camera);
    }

    private void Enable(Camera camera)
    {
        effectEnabled = true;
        noramalColor = Atmosphere.FogColor;
        normalBackground = camera.Background;
        Atmosphere.FogEnabled = true;
        Atmosphere.FogEnd = FogStartDistance;
        Atmosphere.FogStart = 0.25f * FogStartDistance;
        Atmosphere.FogColor = FogColor;
        camera.Background = FogColor;
    }

    private void Disable(Camera camera)
    {
        effectEnabled = false;
        Atmosphere.FogColor = noramalColor;
        QualityManager.ChangeFog(disable: false);
        camera.Background = normalBackground;
    }
}
