namespace Game.GlobalComponent;

/// <summary>
/// The floating stick that moves the body: it appears under the finger or cursor that presses its area and writes how far
/// the thumb is pushed, as a share of its travel.
/// </summary>
public sealed class Joystick : Component, IPressListener, IDragListener
{
    private readonly AxisPair axes = new();
    private Vector2 thumbStart, baseStart;

    public bool DebugLog { get; set; }

    /// <summary>The thumb's travel, in canvas units.</summary>
    public int MovementRange { get; set; } = 100;

    public required SceneObject Thumb { get; set; }
    public required SceneObject Base { get; set; }

    /// <summary>True: the stick stays where it was placed; false: it jumps under the finger.</summary>
    public bool StaticPosition { get; set; }

    /// <summary>Maps the size of each axis, 0 to 1, to the output's.</summary>
    public Curve InputModefaer { get; set; } = new((0, 0), (1, 1));

    public AxisOption axesToUse { get; set; } = AxisOption.Both;
    public string horizontalAxisName { get; set; } = "Horizontal";
    public string verticalAxisName { get; set; } = "Vertical";

    /// <summary>Draws the stick only while it is used, so the city shows through.</summary>
    public bool HideWhenIdle { get; set; } = true;

    public Vector2 Output { get; private set; }
    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        ShowStick(true);
        if (StaticPosition)
        {
            OnDrag(pointer);
            return;
        }

        Thumb.Rect.ScreenPosition = pointer.Position;
        Base.Rect.ScreenPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld) return;
        var basePixel = Base.Rect.ScreenPosition;
        var touch = StickSpace.Restrict(pointer.Position, basePixel, axesToUse);
        var offset = (touch - basePixel) / Canvas.Scale;
        var range = (float)MovementRange;
        var square = new Vector2(Scalar.Clamp(offset.X, -range, range), Scalar.Clamp(offset.Y, -range, range));
        Thumb.Rect.ScreenPosition = basePixel + Vector2.ClampLength(offset, range) * Canvas.Scale;

        var share = square / range;
        Output = new Vector2(Shape(share.X), Shape(share.Y));
        if (DebugLog && Game.Managers.GameManager.ShowDebugs)
            Log.Info($"{offset.X:0.000}, {offset.Y:0.000} -> {share.X:0.000}, {share.Y:0.000} -> {Output.X:0.000}, {Output.Y:0.000}");
        axes.Write(Output);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnDragEnd(PointerEvent pointer) => Release();

    protected override void OnCreate() => (thumbStart, baseStart) = (Thumb.Rect.AnchoredPosition, Base.Rect.AnchoredPosition);

    protected override void OnEnable()
    {
        axes.Register(axesToUse, horizontalAxisName, verticalAxisName);
        Release();
    }

    protected override void OnDisable()
    {
        Release();
        axes.Remove();
    }

    protected override void OnAppFocus(bool focused) => Release();

    private float Shape(float share) => MathF.CopySign(InputModefaer.Evaluate(MathF.Abs(share)), share == 0 ? 1 : share);

    private void Release()
    {
        IsHeld = false;
        Output = Vector2.Zero;
        axes.Write(Vector2.Zero);
        Thumb.Rect.AnchoredPosition = thumbStart;
        Base.Rect.AnchoredPosition = baseStart;
        ShowStick(!HideWhenIdle);
    }

    private void ShowStick(bool shown)
    {
        Thumb.Active = shown;
        Base.Active = shown;
    }
}
