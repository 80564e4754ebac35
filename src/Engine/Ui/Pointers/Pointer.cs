/*
 * Keeps the element under the pointer and, from press to release, the elements that took the
 * press, the click and the drag. MoveTo must come before Press, which picks its targets from the
 * last hit and position. Each target is the nearest element, going up from the hit, with an
 * enabled listener of that kind, so one press can serve a button and the scroll view round it.
 */
namespace Engine.Ui;

/// <summary>Follows the mouse or one finger, and turns what it does into events for the elements under it.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>Canvas units that a press may wander before a scroll view takes it from a button.</summary>
    private const float DragThreshold = 14;

    private PointerEvent state = new(id, Vector2.Zero);
    private SceneObject? under, hovered, pressed, clicked, dragged;
    private bool dragging;

    public int Id => id;
    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position)
    {
        state = state with { Position = position, Delta = position - state.Position };
        Hover(UiSystem.Hit(position));
        if (!IsDown || dragged == null || state.Delta == Vector2.Zero) return;

        var wandered = Vector2.Distance(position, state.PressPosition) > DragThreshold * Canvas.Scale;
        // A drag waits for the threshold only when another element could still be clicked;
        // otherwise it begins with the first movement. At canvas scale 2 the threshold is 28
        // pixels.
        var contested = clicked != null && clicked != dragged;
        if (!dragging && (wandered || !contested)) BeginDrag();
        if (wandered) clicked = null;
        if (dragging) Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    public void Press()
    {
        IsDown = true;
        state = state with { PressPosition = state.Position };
        pressed = Listener<IPressListener>(under);
        clicked = Listener<IClickListener>(under);
        dragged = Listener<IDragListener>(under);
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    public void Release()
    {
        if (!IsDown) return;

        // Looked up again at release, so letting go over a different click listener gives no
        // click.
        var click = clicked == Listener<IClickListener>(under) ? clicked : null;
        // The pressed element hears of the release before the click and the drag's end.
        LetGo();
        Send<IClickListener>(click, static (listener, pointer) => listener.OnClick(pointer));
        if (dragging) Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
        IsDown = dragging = false;
        clicked = dragged = null;
    }

    /// <summary>The pointer is gone: whatever it held is released without a click.</summary>
    public void Leave()
    {
        clicked = null;
        Release();
        Hover(null);
    }

    public void Roll(float notches) => Listener<IWheelListener>(under)?.Find<IWheelListener>()?.OnWheel(notches);

    private void BeginDrag()
    {
        dragging = true;
        // A button under a scroll view is released as the drag starts; an element that is both
        // pressed and dragged stays pressed until Release.
        if (pressed != dragged) LetGo();
        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDragBegin(pointer));
    }

    private void LetGo()
    {
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        pressed = null;
    }

    private void Hover(SceneObject? element)
    {
        under = element;
        var listener = Listener<IHoverListener>(element);
        // Moving between children of one hover listener sends neither exit nor enter.
        if (listener == hovered) return;

        Send<IHoverListener>(hovered, static (listener, pointer) => listener.OnPointerExit(pointer));
        hovered = listener;
        Send<IHoverListener>(hovered, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private void Send<T>(SceneObject? element, Action<T, PointerEvent> message) => UiSystem.Send(element, state, message);

    private static SceneObject? Listener<T>(SceneObject? element)
    {
        for (; element != null; element = element.Parent)
        {
            for (var i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is { Enabled: true } and T) return element;
            }
        }

        return null;
    }
}
