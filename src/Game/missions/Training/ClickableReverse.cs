namespace Game.GlobalComponent.Training;

/// <summary>
/// On the hints' darkened blocker: a tap on it also reaches what it covers, so the framed button can be pressed through
/// the blocker, and a hint that shows a control ends when that control is used.
/// </summary>
public sealed class ClickableReverse : Component, IPressListener, IClickListener, IHoverListener, IDragListener
{
    private readonly List<SceneObject> hits = [];
    private readonly List<IPressListener> pressed = [];
    private readonly List<IDragListener> dragged = [];
    private PointerEvent pressEvent, dragEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        pressed.Clear();
        pressed.AddRange(Below<IPressListener>(pointer));
        pressEvent = pointer;
        foreach (var listener in pressed) listener.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        foreach (var listener in Below<IPressListener>(pointer)) listener.OnPointerUp(pointer);
        pressed.Clear();
    }

    public void OnClick(PointerEvent pointer)
    {
        foreach (var listener in Below<IClickListener>(pointer)) listener.OnClick(pointer);
    }

    public void OnPointerExit(PointerEvent pointer) => LetGoOfThePress();

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var listener in Below<IDragListener>(pointer))
        {
            listener.OnDrag(pointer);
            if (!dragged.Contains(listener)) dragged.Add(listener);
        }

        dragEvent = pointer;
    }

    public void OnDragEnd(PointerEvent pointer) => EndTheDrag();

    protected override void OnDisable()
    {
        LetGoOfThePress();
        EndTheDrag();
    }

    private void LetGoOfThePress()
    {
        foreach (var listener in pressed.ToArray()) listener.OnPointerUp(pressEvent);
        pressed.Clear();
    }

    private void EndTheDrag()
    {
        foreach (var listener in dragged.ToArray()) listener.OnDragEnd(dragEvent);
        dragged.Clear();
    }

    /// <summary>
    /// The listeners of each element under the pointer outside the hints' own panel, each element heard through the
    /// nearest of itself and its parents that listens, as a pointer reaches it.
    /// </summary>
    private List<T> Below<T>(PointerEvent pointer) where T : class, IPointerListener
    {
        var panel = Object.Parent ?? Object;
        var found = new List<T>();
        UiSystem.HitAll(pointer.Position, hits);
        foreach (var hit in hits)
        {
            if (hit.IsUnder(panel)) continue;
            for (var element = hit; element is not null && element != panel; element = element.Parent)
            {
                var listeners = element.Components.OfType<T>().Where(listener => listener is Component { IsRunning: true }).ToList();
                if (listeners.Count == 0) continue;
                foreach (var listener in listeners) if (!found.Contains(listener)) found.Add(listener);
                break;
            }
        }

        hits.Clear();
        return found;
    }
}
