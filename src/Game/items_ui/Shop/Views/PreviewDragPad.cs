namespace Game.Shop;

/// <summary>
/// Turns a drag across the shop's preview picture into the on-screen "Horizontal" axis that spins the dummy: a drag across
/// the whole picture is one unit.
/// </summary>
public sealed class PreviewDragPad : Component, IDragListener
{
    private VirtualAxis? axis;
    private float delta;

    public required UiRect Area { get; init; }

    public void OnDrag(PointerEvent pointer) => delta += pointer.Delta.X;

    protected override void OnEnable()
    {
        if (!VirtualInput.HasAxis(PreviewRotator.DragAxis)) axis = VirtualInput.RegisterAxis(PreviewRotator.DragAxis);
    }

    protected override void OnDisable()
    {
        VirtualInput.RemoveAxis(axis);
        axis = null;
        delta = 0;
    }

    protected override void OnFrame()
    {
        axis?.Value = delta / MathF.Max(1, Area.ScreenRect.Width);
        delta = 0;
    }
}
