namespace Game.Shop;

/// <summary>
/// Turns a drag across the shop's preview picture into an axis that spins the dummy: a drag across the whole picture is
/// one unit. It has an axis of its own, since the on-screen stick keeps "Horizontal" while it is hidden under the shop.
/// </summary>
public sealed class PreviewDragPad : Component, IDragListener
{
    public const string AxisName = "Horizontal_Preview";

    private VirtualAxis? axis;
    private float delta;

    public required UiRect Area { get; init; }

    public void OnDrag(PointerEvent pointer) => delta += pointer.Delta.X;

    protected override void OnEnable() => axis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable()
    {
        VirtualInput.RemoveAxis(axis);
        delta = 0;
    }

    protected override void OnFrame()
    {
        axis?.Value = delta / MathF.Max(1, Area.ScreenRect.Width);
        delta = 0;
    }
}
