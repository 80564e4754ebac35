namespace Game.UI;

/// <summary>Turns a drag on the full map into the map's pan axes, as a finger would.</summary>
public sealed class MapPanPad : Component, IDragListener
{
    private VirtualAxis? horizontal, vertical;
    private Vector2 delta;

    public void OnDrag(PointerEvent pointer) => delta += pointer.Delta;

    /// <summary>The axes are fractions of the map's height per frame, which the map multiplies by its size.</summary>
    public required UiRect Area { get; init; }

    protected override void OnEnable()
    {
        horizontal = VirtualInput.RegisterAxis(MiniMap.HorizontalScrollAxis);
        vertical = VirtualInput.RegisterAxis(MiniMap.VerticalScrollAxis);
    }

    protected override void OnDisable()
    {
        VirtualInput.RemoveAxis(horizontal);
        VirtualInput.RemoveAxis(vertical);
    }

    protected override void OnFrame()
    {
        var height = MathF.Max(1, Area.ScreenRect.Height);
        horizontal?.Value = delta.X / height;
        vertical?.Value = delta.Y / height;
        delta = Vector2.Zero;
    }
}

/// <summary>The full map's zoom axis: two fingers pinching, or the mouse wheel (rolling towards the hand zooms out).</summary>
public sealed class ZoomPinch : Component, IWheelListener
{
    private const float NotchToZoom = 3;

    private VirtualAxis? axis;
    private float wheel;

    public string AxisName { get; init; } = MiniMap.ZoomAxis;

    public void OnWheel(float notches) => wheel -= notches * NotchToZoom;

    protected override void OnEnable() => axis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable() => VirtualInput.RemoveAxis(axis);

    protected override void OnFrame()
    {
        axis?.Value = wheel;
        wheel = 0;
    }
}

/// <summary>The map's legend panel.</summary>
public sealed class MapLegendManager : Component;
