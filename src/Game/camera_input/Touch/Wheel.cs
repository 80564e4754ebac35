namespace Game.GlobalComponent;

/// <summary>
/// The steering wheel: the finger lands on its rim and turns it, clockwise to steer right. Let go, and it springs back to
/// the middle over a few steps.
/// </summary>
public sealed class Wheel : Component, IPressListener, IDragListener
{
    /// <summary>A drag closer than this to the centre has no direction and changes nothing, in canvas units.</summary>
    private const float DeadCentre = 2;

    /// <summary>Degrees that the picture turns for a full key or stick, which has no rim to follow.</summary>
    private const float KeyboardLockAngle = 90;

    private VirtualAxis? axis;
    private Vector2 _startPos, _wheelStartPos, _tempWheelPos;
    private float _wheelRadius, _angleOld, _angleNew;
    private bool _isSteering, firstDrag;

    public int MovementRange { get; set; } = 100;
    public required SceneObject WheelImage { get; set; }

    /// <summary>Degrees of turn for full lock.</summary>
    public float MaxMinRotationAngle { get; set; } = 540;

    /// <summary>The share of the remaining turn given back per second after release.</summary>
    public float WheelMoveSmoothness { get; set; } = 1;

    public string horizontalAxisName { get; set; } = "Horizontal";

    public float _currWheelAngle { get; private set; }
    public float Value => axis?.Value ?? 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        var image = WheelImage.Rect;
        var rest = image.ScreenPosition;
        var direction = (pointer.Position - rest).Normalized;
        _tempWheelPos = pointer.Position - direction * _wheelRadius * Canvas.Scale;
        image.ScreenPosition = _tempWheelPos;
        (_isSteering, firstDrag) = (true, true);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isSteering) return;
        var fromCentre = (pointer.Position - _tempWheelPos) / Canvas.Scale;
        if (fromCentre.Length() < DeadCentre) return;

        var angle = MathF.Atan2(fromCentre.Y, fromCentre.X) * Scalar.RadToDeg;
        if (firstDrag) (_angleOld, _angleNew, firstDrag) = (angle, angle, false);
        (_angleOld, _angleNew) = (_angleNew, angle);

        // Screen angles grow anticlockwise; a clockwise turn steers right, which is positive.
        var change = -Scalar.DeltaAngle(_angleOld, _angleNew);
        _currWheelAngle = Scalar.Clamp(_currWheelAngle + change, -MaxMinRotationAngle, MaxMinRotationAngle);
        WriteAngle();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isSteering = false;
        WheelImage.Rect.AnchoredPosition = _wheelStartPos;
    }

    protected override void OnCreate()
    {
        _startPos = _wheelStartPos = WheelImage.Rect.AnchoredPosition;
        _wheelRadius = MathF.Min(WheelImage.Rect.Size.X, WheelImage.Rect.Size.Y) / 2;
    }

    protected override void OnEnable()
    {
        axis = VirtualInput.RegisterAxis(horizontalAxisName);
        _isSteering = false;
    }

    protected override void OnDisable()
    {
        VirtualInput.RemoveAxis(axis);
        axis = null;
        (_isSteering, _currWheelAngle) = (false, 0);
        WheelImage.Rect.AnchoredPosition = _startPos;
        WheelImage.Rect.Angle = 0;
    }

    protected override void OnFixedStep()
    {
        if (_isSteering || _currWheelAngle == 0) return;
        _currWheelAngle += (0 - _currWheelAngle) * Scalar.Clamp01(Time.Delta * WheelMoveSmoothness);
        if (MathF.Abs(_currWheelAngle) < 0.01f) _currWheelAngle = 0;
        WriteAngle();
    }

    /// <summary>Keys and sticks steer too; the wheel turns with them, a quarter turn at full lock, so the player sees it.</summary>
    protected override void OnFrame()
    {
        if (_isSteering || _currWheelAngle != 0) return;
        WheelImage.Rect.Angle = -DesktopBindings.Axis(horizontalAxisName) * KeyboardLockAngle;
    }

    private void WriteAngle()
    {
        if (axis is not null) axis.Value = _currWheelAngle / MaxMinRotationAngle;
        WheelImage.Rect.Angle = -_currWheelAngle;
    }
}
