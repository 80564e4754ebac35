namespace Engine.Ui;

/// <summary>The mouse or one finger, in window pixels. <c>Delta</c> is its movement since the last frame.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    public const int MouseId = -1;
}

/// <summary>
/// A component that listens to pointers. Its whole rectangle can be hit, with or without a picture, and it also hears of hits on
/// its children unless one of them listens too.
/// </summary>
public interface IPointerListener;

/// <summary>The release goes to the element that was pressed, wherever the pointer is by then.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>A press and a release on the same element, which no scroll view took over in between.</summary>
public interface IClickListener : IPointerListener
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IWheelListener : IPointerListener
{
    /// <summary>Positive notches roll away from the hand.</summary>
    void OnWheel(float notches);
}
