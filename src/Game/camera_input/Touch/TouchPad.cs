/*
 * Turns the movement of one pointer into values on a pair of virtual axes. Pointer events only
 * record state; OnFrame does the arithmetic and writes the axes, so several drags within a frame
 * count as one movement. The axes are registered while the component is enabled and removed when
 * it is disabled.
 */
namespace Game.GlobalComponent;

/// <summary>The look area: dragging over it, with a finger or the free cursor, turns the view.</summary>
public sealed class TouchPad : Component, IPressListener, IDragListener
{
    private readonly AxisPair axes = new();
    private Vector2 lastInput;

    public AxisOption AxesToUse { get; set; } = AxisOption.Both;
    public float Sensitivity { get; set; } = 1;
    public ControlStyle ControlType { get; set; } = ControlStyle.Look;
    public string HorizontalAxisName { get; set; } = "Horizontal";
    public string VerticalAxisName { get; set; } = "Vertical";

    public bool dragging { get; private set; }
    public int PointerId { get; private set; } = -1;
    public Vector2 onDownPosition { get; private set; }
    public Vector2 previousTouchPos { get; private set; }
    public Vector2 pointerDelta { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        (dragging, PointerId, lastInput) = (true, pointer.Id, pointer.Position);
        // Starting both points at the press makes the first difference zero, so the view does not
        // jump from where the last touch ended.
        if (ControlType != ControlStyle.Absolute) onDownPosition = previousTouchPos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == PointerId) lastInput = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A second finger lifting must not end the first one's drag.
        if (pointer.Id != PointerId) return;
        (dragging, PointerId) = (false, -1);
        // OnFrame stops writing once the drag ends, so without this zero the last value would stay
        // on the axes.
        axes.Write(Vector2.Zero);
    }

    protected override void OnEnable() => axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName);

    protected override void OnDisable()
    {
        (dragging, PointerId) = (false, -1);
        axes.Remove();
    }

    protected override void OnFrame()
    {
        if (!dragging) return;
        // Look scales with distance: 96 pixels on a 1920-pixel side gives 0.05. Swipe keeps only
        // the direction of this frame's movement, and the remaining styles the direction from
        // onDownPosition, which persists while the finger rests.
        pointerDelta = ControlType switch
        {
            ControlStyle.Look => (lastInput - previousTouchPos) / StickSpace.LongerScreenSide,
            ControlStyle.Swipe => (lastInput - previousTouchPos).Normalized,
            _ => (lastInput - onDownPosition).Normalized,
        };
        previousTouchPos = lastInput;
        axes.Write(pointerDelta * Sensitivity);
    }
}
