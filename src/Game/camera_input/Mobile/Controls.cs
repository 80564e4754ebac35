namespace Game.Character.Input.Mobile;

/// <summary>A stick whose response grows with the square of its deflection.</summary>
public sealed class Stick : BaseControl
{
    public float CircleSize { get; set; } = 160;
    public float HitSize { get; set; } = 32;
    public float Sensitivity { get; set; } = 1;

    public Vector2 input { get; private set; }

    public override ControlType Type => ControlType.Stick;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate()
    {
        var touch = TouchIndex < 0 ? null : FirstTouch(candidate => candidate.Id == TouchIndex && candidate.Phase != TouchPhase.Ended);
        if (touch is null)
        {
            TouchIndex = -1;
            input = Vector2.Zero;
            if (FirstTouch(candidate => candidate.Phase == TouchPhase.Began && ScreenRect.Contains(candidate.Position)) is { } started)
                (TouchIndex, start) = (started.Id, started.Position);
            return;
        }

        var reach = (CircleSize - HitSize) / 2;
        var d = touch.Value.Position - start;
        var grown = d * d.Length() / reach;
        input = Vector2.Clamp(grown, new Vector2(-reach), new Vector2(reach)) / reach * Sensitivity;
    }

    private Vector2 start;
}

/// <summary>A half of the screen that turns the view by the finger's movement.</summary>
public sealed class CameraPanel : BaseControl
{
    private readonly InputFilter filter = new(10, 0.5f);

    public Vector2 Sensitivity { get; set; } = new(0.5f, 0.5f);

    public Vector2 input { get; private set; }

    public override ControlType Type => ControlType.CameraPanel;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate()
    {
        input = Vector2.Zero;
        var finger = TouchIndex < 0 ? null : FirstTouch(touch => touch.Id == TouchIndex && touch.Phase != TouchPhase.Ended);
        if (finger is null)
        {
            var half = Screen.Width / 2f;
            finger = FirstTouch(touch => touch.Phase == TouchPhase.Began
                && (Side == ControlSide.Arbitrary || (Side == ControlSide.Left ? touch.Position.X < half : touch.Position.X >= half)));
            TouchIndex = finger?.Id ?? -1;
            if (finger is null) return;
        }

        filter.AddSample(finger.Value.Delta);
        input = filter.value * Sensitivity;
    }
}

/// <summary>A button of the touch layer.</summary>
public sealed class Button : BaseControl
{
    public enum ButtonState
    {
        Pressed = 0,
        Begin = 1,
        End = 2,
        None = 3,
    }

    public bool Toggle { get; set; }
    public bool HoldDrag { get; set; }
    public bool InvalidateOnDrag { get; set; }
    public float HoldTimeout { get; set; } = 0.3f;

    public ButtonState State { get; private set; } = ButtonState.None;
    public bool pressed { get; private set; }

    public override ControlType Type => ControlType.Button;

    public override void GameUpdate()
    {
        if (TouchIndex < 0)
        {
            if (FirstTouch(touch => touch.Phase == TouchPhase.Began && ScreenRect.Contains(touch.Position)) is not { } begun)
            {
                State = ButtonState.None;
                return;
            }

            (TouchIndex, startPosition, heldFor) = (begun.Id, begun.Position, 0);
            pressed = !Toggle || !pressed;
            OnTouchDown();
            State = ButtonState.Begin;
            return;
        }

        var finger = FirstTouch(touch => touch.Id == TouchIndex);
        heldFor += Time.RealDelta;
        if (finger is not { Phase: not TouchPhase.Ended } held)
        {
            // The end shows for one frame, then the button is free.
            State = finger is not null && State != ButtonState.End ? ButtonState.End : ButtonState.None;
            if (State != ButtonState.End) Let();
            return;
        }

        if (!HoldDrag && heldFor > HoldTimeout)
        {
            State = ButtonState.None;
            Let();
            return;
        }

        if (InvalidateOnDrag && Vector2.DistanceSquared(held.Position, startPosition) > 10)
        {
            (State, pressed) = (ButtonState.None, false);
            Let();
            return;
        }

        State = ButtonState.Pressed;
    }

    private void Let()
    {
        TouchIndex = -1;
        if (Toggle) return;
        pressed = false;
        OnTouchUp();
    }

    private Vector2 startPosition;
    private float heldFor;
}

/// <summary>Two fingers that pinch inside its rectangle zoom.</summary>
public sealed class Zoom : BaseControl
{
    private float distance = -1;

    public float Sensitivity { get; set; } = 1;
    public bool ReverseZoom { get; set; }

    public float ZoomDelta { get; private set; }

    public override ControlType Type => ControlType.Zoom;

    public override void GameUpdate()
    {
        if (!TwoFingers(ScreenRect, out var a, out var b))
        {
            (distance, ZoomDelta) = (-1, 0);
            return;
        }

        var now = Vector2.Distance(a, b);
        if (distance < 0)
        {
            (distance, ZoomDelta) = (now, 0);
            return;
        }

        var smoothed = distance + (now - distance) * Scalar.Clamp01(10 * Time.RealDelta);
        ZoomDelta = (distance - smoothed) * 0.01f * Sensitivity * (ReverseZoom ? -1 : 1);
        distance = smoothed;
    }

    internal static bool TwoFingers(Rect area, out Vector2 first, out Vector2 second)
    {
        var inside = Touchscreen.Touches.Where(touch => touch.Phase != TouchPhase.Ended && area.Contains(touch.Position)).Take(2).ToList();
        (first, second) = inside.Count == 2 ? (inside[0].Position, inside[1].Position) : (default, default);
        return inside.Count == 2;
    }
}

/// <summary>Two fingers that twist inside its rectangle turn the view.</summary>
public sealed class Rotate : BaseControl
{
    private Vector2? last;

    public float Sensitivity { get; set; } = 1;

    public float RotateAngle { get; private set; }

    public override ControlType Type => ControlType.Rotate;

    public override void GameUpdate()
    {
        if (!Zoom.TwoFingers(ScreenRect, out var a, out var b))
        {
            (last, RotateAngle) = (null, 0);
            return;
        }

        var direction = Vector2.Normalize(b - a + new Vector2(1e-6f));
        RotateAngle = last is { } previous ? Sensitivity * (MathF.Atan2(direction.Y, direction.X) - MathF.Atan2(previous.Y, previous.X)) * 20 : 0;
        last = direction;
    }
}

/// <summary>A finger dragged inside its rectangle pans.</summary>
public sealed class Pan : BaseControl
{
    public float Sensitivity { get; set; } = 1;
    public bool DoublePan { get; set; } = true;

    public Vector2 PanPosition { get; private set; }

    public override ControlType Type => ControlType.Pan;

    public override void GameUpdate()
    {
        var inside = FirstTouch(touch => touch.Phase != TouchPhase.Ended && ScreenRect.Contains(touch.Position));
        PanPosition = inside is { } finger ? finger.Position * Sensitivity : Vector2.Zero;
    }
}
