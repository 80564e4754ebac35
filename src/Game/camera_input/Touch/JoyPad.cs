/*
 * Turns one pointer's position into a pair of virtual axis values. The pointer events only record
 * the touch and who owns it; OnFrame does the work, moving the thumb and ring, computing the pad
 * value, falling back to the stick value, and writing the axes. The axes exist from OnEnable to
 * OnDisable, and release, focus changes and disabling all go through ResetJoyPad, which zeroes
 * them.
 */
namespace Game.GlobalComponent;

/// <summary>
/// The aim pad: a stick and a swipe pad at once. Moving the finger turns the view by the movement; a finger that rests away
/// from the ring keeps turning, like a stick. It follows the pointer that pressed it, the mouse included.
/// </summary>
public sealed class JoyPad : Component, IPressListener, IDragListener
{
    private const int NoPointer = -1;

    private readonly AxisPair axes = new();
    private Vector2 thumbStart, baseStart;
    /// <summary>
    /// Latest position of the owning pointer. Several drag events within one frame merge into a
    /// single movement, because only OnFrame consumes it.
    /// </summary>
    private Vector2 touch;

    /// <summary>The stick's radius, in canvas units.</summary>
    public int MovementRange { get; set; } = 100;

    public required SceneObject Thumb { get; set; }
    public required SceneObject Base { get; set; }
    public AxisOption AxesToUse { get; set; } = AxisOption.Both;
    public string HorizontalAxisName { get; set; } = "Horizontal";
    public string VerticalAxisName { get; set; } = "Vertical";
    public ControlStyle PadControlStyle { get; set; } = ControlStyle.Swipe;
    public bool UseJoy { get; set; } = true;
    public float JoySensitivity { get; set; } = 1;

    /// <summary>The dead zone of the stick, as a share of its radius.</summary>
    public float JoySensitivityLimit { get; set; }

    public float Multipler { get; set; } = 1;
    public bool UsePad { get; set; } = true;

    public bool dragging { get; private set; }
    public int id { get; private set; } = NoPointer;
    public Vector2 onDownPosition { get; private set; }
    public Vector2 previousTouchPos { get; private set; }
    public Vector2 Output { get; private set; }

    /// <summary>The stick's rule: nothing up to <paramref name="limit"/> of the range, then up to 1 at the full range.</summary>
    public static float ClampTwoSided(float value, float range, float limit)
    {
        if (limit >= 1 || limit < 0 || range < 1) return 0;
        // With range 100 and limit 0.2, a value of 60 gives (60 - 20) / 0.8 / 100 = 0.5, so output
        // rises smoothly from 0 at the dead zone's edge. The guard above keeps both divisors above
        // zero.
        return MathF.Sign(value) * Scalar.Clamp(MathF.Abs(value) - limit * range, 0, (1 - limit) * range) / (1 - limit) / range;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        touch = pointer.Position;
        Thumb.Rect.ScreenPosition = touch;
        Base.Rect.ScreenPosition = touch;
        (dragging, id) = (true, pointer.Id);
        Thumb.Active = Base.Active = true;
        // Absolute style measures from the resting place that StartPad stored, so the press must
        // not overwrite it.
        if (PadControlStyle == ControlStyle.Absolute) return;
        onDownPosition = previousTouchPos = touch;
    }

    /// <summary>Only the pointer that pressed the pad moves it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (dragging && pointer.Id == id) touch = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == id) ResetJoyPad();
    }

    public void StartPad()
    {
        // Zero stands for "not set yet", so a start point that is already stored is kept.
        if (onDownPosition != Vector2.Zero) return;
        onDownPosition = previousTouchPos = Thumb.Rect.ScreenPosition;
    }

    public void ResetJoyPad()
    {
        (dragging, id) = (false, NoPointer);
        ResetJoypadPosition();
        Output = Vector2.Zero;
        axes.Write(Vector2.Zero);
    }

    public void ResetJoypadPosition()
    {
        Thumb.Rect.AnchoredPosition = thumbStart;
        Base.Rect.AnchoredPosition = baseStart;
        Thumb.Active = Base.Active = false;
    }

    protected override void OnCreate() => (thumbStart, baseStart) = (Thumb.Rect.AnchoredPosition, Base.Rect.AnchoredPosition);

    protected override void OnStart() => StartPad();

    protected override void OnEnable() => axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName);

    protected override void OnDisable()
    {
        // The reset must come first: it writes zero through the axes, and after Remove the pair
        // has none to write to.
        ResetJoyPad();
        axes.Remove();
    }

    protected override void OnAppFocus(bool focused) => ResetJoyPad();

    protected override void OnFrame()
    {
        if (!dragging || !(UseJoy || UsePad)) return;

        var range = (float)MovementRange;
        var scale = Canvas.Scale;
        var basePixel = Base.Rect.ScreenPosition;
        var thumbPixel = StickSpace.Restrict(touch, basePixel, AxesToUse);
        Thumb.Rect.ScreenPosition = thumbPixel;
        var offset = (thumbPixel - basePixel) / scale;
        var limit = new Vector2(range * scale);
        // The ring trails a finger that goes beyond its radius: at scale 1 and range 100, a ring
        // at x 500 and a finger at 650 give 650 - 100 = 550. The clamp then keeps the whole ring
        // on the screen.
        basePixel = Vector2.Clamp(thumbPixel - Vector2.ClampLength(offset, range) * scale, limit, Screen.Size - limit);
        Base.Rect.ScreenPosition = basePixel;

        var value = UsePad ? PadValue() : Vector2.Zero;
        // Must follow PadValue, which needs the previous frame's position to measure the movement.
        previousTouchPos = touch;
        // The pad takes precedence; in the Swipe and Look styles a finger that stops moving yields
        // zero, and the stick's reach takes over.
        if (UseJoy && (!UsePad || value == Vector2.Zero))
        {
            var reach = (thumbPixel - basePixel) / scale;
            value = new Vector2(ClampTwoSided(reach.X, range, JoySensitivityLimit), ClampTwoSided(reach.Y, range, JoySensitivityLimit)) * JoySensitivity;
        }

        Output = value * Multipler;
        axes.Write(Output);
    }

    /// <summary>
    /// Swipe drops the speed and keeps the direction, while Look keeps the size: 24 pixels on a
    /// 2400-pixel side give 0.01.
    /// </summary>
    private Vector2 PadValue() => PadControlStyle switch
    {
        ControlStyle.Look => (touch - previousTouchPos) / StickSpace.LongerScreenSide,
        ControlStyle.Swipe => (touch - previousTouchPos).Normalized,
        _ => (touch - onDownPosition).Normalized,
    };
}
