namespace Roulette;

/// <summary>Passes the lever's presses and pulls to the roulette, which decides whether they spin.</summary>
public sealed class RouletteLever : Component, IPressListener, IDragListener
{
    public RoulettePanel? Panel { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Panel?.MouseDown();

    public void OnPointerUp(PointerEvent pointer) => Panel?.MouseUp();

    public void OnDragBegin(PointerEvent pointer) => Panel?.BeginDrag();

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => Panel?.EndDrag();
}
