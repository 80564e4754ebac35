namespace Game.PostEffect;

/// <summary>Redraws the picture as wavering pen strokes, on the camera of its object.</summary>
public sealed class PostEffectDrawingCrosshatch : Component
{
    private const float ClockWrap = 100;

    private Camera? camera;
    private float clock = 1;

    static PostEffectDrawingCrosshatch() => StaticState.OnReset(() => ChangeWidth = null);

    /// <summary>Replaces every camera's stroke width while set.</summary>
    public static float? ChangeWidth { get; set; }

    /// <summary>Stroke width in pixels.</summary>
    public float Width { get; set; } = 2;

    protected override void OnStart() => camera = Object.Find<Camera>();

    protected override void OnFrame()
    {
        if (camera is null) return;
        clock += Time.Delta;
        if (clock > ClockWrap) clock = 0;
        if (ChangeWidth is { } width) Width = width;
        camera.Crosshatch = new Crosshatch(Width, clock);
    }

    protected override void OnDisable()
    {
        if (camera is not null) camera.Crosshatch = null;
    }
}
