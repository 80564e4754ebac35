/*
 * Controls of the touch layer, which turn the fingers of the shared touchProcessor into values
 * that readers pick up from properties. Each GameUpdate works out its result afresh, and that
 * result stands until the next one. Stick, CameraPanel and Button hold on to one finger by its id
 * in TouchIndex, with -1 for none, while the gesture controls look through the active fingers
 * again at each update. Settings travel through SerializeJSON and DeserializeJSON, where the base
 * handles the common keys first and a missing key leaves the present setting alone.
 */
namespace Game.Character.Input.Mobile;

/// <summary>A stick whose response grows with the square of its deflection.</summary>
public sealed class Stick : BaseControl
{
    /// <summary>
    /// Side of the ring in pixels. It must be larger than HitSize, because half the difference is
    /// the stick's reach, which GameUpdate divides by: (160 - 32) / 2 = 64.
    /// </summary>
    public float CircleSize { get; set; } = 160;
    public float HitSize { get; set; } = 32;
    public float Sensitivity { get; set; } = 1;
    public string MoveControlsCircle { get; set; } = "";
    public string MoveControlsHit { get; set; } = "";

    /// <summary>
    /// Each axis runs from -1 to 1 and is limited by itself, so a far diagonal gives (1, 1) and not
    /// a vector of length 1.
    /// </summary>
    public Vector2 input { get; private set; }

    public override ControlType Type => ControlType.Stick;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate()
    {
        input = Vector2.Zero;
        if (Finger(TouchIndex) is not { IsActive: true } finger)
        {
            // Only a stick that held a finger reports its release; an idle one passes here at each
            // update.
            if (TouchIndex >= 0) OnTouchUp();
            TouchIndex = -1;
            // A finger must go down inside the rectangle. One that slides in from elsewhere is not
            // taken.
            var started = touchProcessor.Active.FirstOrDefault(touch => touch.Status == TouchStatus.Start && ScreenRect.Contains(touch.StartPosition));
            if (started is null) return;
            TouchIndex = started.FingerId;
            OnTouchDown();
            return;
        }

        var reach = (CircleSize - HitSize) / 2;
        var d = finger.Position - finger.StartPosition;
        // Below full sensitivity, slanted drags are bent towards the horizontal. At 45 degrees and
        // Sensitivity 0.5 the turn is -0.5 * 1 * 0.25 = -0.125 radians, about 7 degrees; along
        // either axis the sine is zero and nothing turns.
        if (Sensitivity < 1 && d != Vector2.Zero)
        {
            var angle = MathF.Atan2(d.Y, d.X);
            d = Vector2.Transform(d, Matrix3x2.CreateRotation(-(1 - Sensitivity) * MathF.Sin(2 * angle) * 0.25f));
        }

        // Multiplying by the length squares the response. With a reach of 64, a drag of 32 pixels
        // grows to 32 * 32 / 64 = 16 and gives 0.25, while 64 pixels give 1.
        var grown = d * d.Length() / reach;
        input = Vector2.Clamp(grown, new Vector2(-reach), new Vector2(reach)) / reach;
        Operating = true;
    }

    /// <summary>The ring where the finger went down, and the knob under the finger; a box when the pictures are missing.</summary>
    public override void Draw()
    {
        if (HideGUI) return;
        var (ring, knob) = (FindTexture(MoveControlsCircle), FindTexture(MoveControlsHit));
        if (ring is null || knob is null)
        {
            base.Draw();
            return;
        }

        var finger = Finger(TouchIndex) is { IsActive: true } touch ? touch : null;
        var centre = finger?.StartPosition ?? ScreenRect.Center;
        var reach = (CircleSize - HitSize) / 2;
        Overlay.Box(Around(centre, CircleSize), texture: ring);
        // The knob is placed by the squared response, so it trails the finger at small deflections
        // and stops at the reach on each axis.
        Overlay.Box(Around(centre + input * reach, HitSize), texture: knob);
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["Sensitivity"], map["CircleSize"], map["HitSize"]) = (Sensitivity, CircleSize, HitSize);
        (map["MoveControlsCircle"], map["MoveControlsHit"]) = (MoveControlsCircle, MoveControlsHit);
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        Sensitivity = Number(map, "Sensitivity", Sensitivity);
        CircleSize = Number(map, "CircleSize", CircleSize);
        HitSize = Number(map, "HitSize", HitSize);
        MoveControlsCircle = Text(map, "MoveControlsCircle", MoveControlsCircle);
        MoveControlsHit = Text(map, "MoveControlsHit", MoveControlsHit);
    }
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
        // The finger is chosen by the half of the screen where it started, according to Side, and
        // not by ScreenRect.
        DetectTouches();
        if (Finger(TouchIndex) is not { IsActive: true } finger)
        {
            // Gives up the lost finger so that a later update can take a new one.
            TouchIndex = -1;
            return;
        }

        filter.AddSample(finger.DeltaPosition);
        input = filter.value * Sensitivity;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["SensitivityX"], map["SensitivityY"]) = (Sensitivity.X, Sensitivity.Y);
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        Sensitivity = new Vector2(Number(map, "SensitivityX", Sensitivity.X), Number(map, "SensitivityY", Sensitivity.Y));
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

    /// <summary>
    /// Seconds of real time since the finger went down, compared with HoldTimeout.
    /// </summary>
    private float heldFor;

    public bool Toggle { get; set; }
    /// <summary>
    /// Lets the finger stay down without limit; HoldTimeout then has no effect.
    /// </summary>
    public bool HoldDrag { get; set; }
    public bool InvalidateOnDrag { get; set; }
    public float HoldTimeout { get; set; } = 0.3f;
    public string TextureDefault { get; set; } = "";
    public string TexturePressed { get; set; } = "";

    /// <summary>
    /// Begin lasts for the one update that takes the finger; later updates give Pressed, then End
    /// or None.
    /// </summary>
    public ButtonState State { get; private set; } = ButtonState.None;
    public bool pressed { get; private set; }

    public override ControlType Type => ControlType.Button;

    public override void GameUpdate()
    {
        if (TouchIndex < 0)
        {
            State = ButtonState.None;
            var begun = touchProcessor.Active.FirstOrDefault(touch => touch.Status == TouchStatus.Start && ScreenRect.Contains(touch.StartPosition));
            if (begun is null) return;
            (TouchIndex, heldFor) = (begun.FingerId, 0);
            // A plain button becomes pressed with each new touch, while a toggle flips what it
            // had.
            pressed = !Toggle || !pressed;
            OnTouchDown();
            State = ButtonState.Begin;
            return;
        }

        var finger = Finger(TouchIndex);
        heldFor += Time.RealDelta;
        // End is reported for one update while the finger is still held in TouchIndex. The check
        // on State lets the next update go on to the release below.
        if (finger is { Status: TouchStatus.End } && State != ButtonState.End)
        {
            State = ButtonState.End;
            return;
        }

        // With a HoldTimeout of 0.3, a finger held for 0.35 seconds is let go though it is still
        // down. It must be lifted and put down again, since only starting touches are taken.
        if (finger is not { IsActive: true } || (!HoldDrag && heldFor > HoldTimeout))
        {
            State = ButtonState.None;
            Let();
            return;
        }

        // The limit is a squared distance, so a drag of just over 3 pixels cancels the press.
        // Clearing pressed here matters for a toggle, which Let leaves as it is.
        if (InvalidateOnDrag && Vector2.DistanceSquared(finger.Position, finger.StartPosition) > 10)
        {
            (State, pressed) = (ButtonState.None, false);
            Let();
            return;
        }

        State = ButtonState.Pressed;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["Toggle"], map["HoldDrag"], map["InvalidateOnDrag"], map["HoldTimeout"]) = (Toggle, HoldDrag, InvalidateOnDrag, HoldTimeout);
        (map["TextureDefault"], map["TexturePressed"]) = (TextureDefault, TexturePressed);
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        Toggle = Flag(map, "Toggle", Toggle);
        HoldDrag = Flag(map, "HoldDrag", HoldDrag);
        InvalidateOnDrag = Flag(map, "InvalidateOnDrag", InvalidateOnDrag);
        HoldTimeout = Number(map, "HoldTimeout", HoldTimeout);
        TextureDefault = Text(map, "TextureDefault", TextureDefault);
        TexturePressed = Text(map, "TexturePressed", TexturePressed);
    }

    protected override string Label => InputKey0;

    /// <summary>Its picture for the state it is in; a labelled box when the layout names none.</summary>
    public override void Draw()
    {
        if (HideGUI) return;
        // A missing pressed picture falls back to the default one, and only when that is missing
        // too is the box drawn.
        var picture = FindTexture(pressed ? TexturePressed : TextureDefault) ?? FindTexture(TextureDefault);
        if (picture is null)
        {
            base.Draw();
            return;
        }

        var area = ScreenRect;
        if (PreserveTextureRatio) area = Fitted(area, picture);
        Overlay.Box(area, texture: picture);
    }

    /// <summary>The largest rectangle of the picture's shape centred in <paramref name="area"/>.</summary>
    private static Rect Fitted(Rect area, Texture picture)
    {
        // The tighter side decides. A 50 by 50 picture in a 200 by 100 area gets min(4, 2) = 2, so
        // it is drawn at 100 by 100.
        var scale = MathF.Min(area.Width / picture.Width, area.Height / picture.Height);
        var size = new Vector2(picture.Width, picture.Height) * scale;
        return new Rect(area.Center - size / 2, size);
    }

    /// <summary>
    /// Frees the finger. A toggle stops there and keeps its pressed state until the next touch
    /// flips it.
    /// </summary>
    private void Let()
    {
        TouchIndex = -1;
        if (Toggle) return;
        pressed = false;
        OnTouchUp();
    }
}

/// <summary>The two fingers that started inside a rectangle, for the gestures.</summary>
public abstract class TwoFingerControl : BaseControl
{
    public float Sensitivity { get; set; } = 1;

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["Sensitivity"] = Sensitivity;
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        Sensitivity = Number(map, "Sensitivity", Sensitivity);
    }

    /// <summary>
    /// Takes the first two active fingers that started inside, so a third is ignored and a finger
    /// may slide out without ending the gesture. On false both results are null, so callers must
    /// test the return value before using them.
    /// </summary>
    protected bool TwoFingers(out SimTouch first, out SimTouch second)
    {
        var inside = touchProcessor.Active.Where(touch => ScreenRect.Contains(touch.StartPosition)).Take(2).ToList();
        (first, second) = inside.Count == 2 ? (inside[0], inside[1]) : (null!, null!);
        Operating = inside.Count == 2;
        return Operating;
    }

    protected override string Label => Type + " area";
}

/// <summary>Two fingers that pinch inside its rectangle zoom.</summary>
public sealed class Zoom : TwoFingerControl
{
    /// <summary>
    /// Smoothed gap between the fingers in the last update; -1 marks that there was no pair, as a
    /// real distance cannot be negative.
    /// </summary>
    private float distance = -1;

    public bool ReverseZoom { get; set; }

    public float ZoomDelta { get; private set; }

    public override ControlType Type => ControlType.Zoom;

    public override void GameUpdate()
    {
        if (!TwoFingers(out var a, out var b))
        {
            (distance, ZoomDelta) = (-1, 0);
            return;
        }

        var now = Vector2.Distance(a.Position, b.Position);
        // The first update of a pair only records the gap, so putting two fingers down does not
        // zoom by itself.
        if (distance < 0)
        {
            (distance, ZoomDelta) = (now, 0);
            return;
        }

        // Moves a share of the way to the new gap. The clamp stops an update longer than 0.1
        // seconds from overshooting it.
        var smoothed = distance + (now - distance) * Scalar.Clamp01(10 * Time.RealDelta);
        // Spreading gives a negative delta unless reversed. From 200 to 250 pixels in 0.02
        // seconds, the smoothed gap is 210 and the delta (200 - 210) * 0.01 = -0.1 at Sensitivity
        // 1.
        ZoomDelta = (distance - smoothed) * 0.01f * Sensitivity * (ReverseZoom ? -1 : 1);
        distance = smoothed;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["ReverseZoom"] = ReverseZoom;
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        ReverseZoom = Flag(map, "ReverseZoom", ReverseZoom);
    }
}

/// <summary>Two fingers that twist inside its rectangle turn the view.</summary>
public sealed class Rotate : TwoFingerControl
{
    /// <summary>
    /// Direction from the first finger to the second in the last update, or null when there was no
    /// pair to compare with.
    /// </summary>
    private Vector2? last;

    public float RotateAngle { get; private set; }

    public override ControlType Type => ControlType.Rotate;

    public override void GameUpdate()
    {
        // Two fingers on the same point have no direction, and normalizing a zero vector would
        // give NaN.
        if (!TwoFingers(out var a, out var b) || b.Position == a.Position)
        {
            (last, RotateAngle) = (null, 0);
            return;
        }

        var direction = Vector2.Normalize(b.Position - a.Position);
        // The change of angle in radians, scaled: a twist of 0.05 gives 1 at Sensitivity 1. It
        // must be worked out before last is replaced.
        RotateAngle = last is { } previous ? Sensitivity * (MathF.Atan2(direction.Y, direction.X) - MathF.Atan2(previous.Y, previous.X)) * 20 : 0;
        last = direction;
    }
}

/// <summary>One finger, or two moving together, dragged inside its rectangle pans.</summary>
public sealed class Pan : TwoFingerControl
{
    /// <summary>
    /// Least cosine between the two ways for them to count as one movement, which is about 37
    /// degrees apart.
    /// </summary>
    private const float AgreeingDirections = 0.8f;
    private const float BlockSeconds = 1;

    private Vector2 offset, smoothedA, smoothedB;
    private int lastCount;
    /// <summary>
    /// Seconds left in which panning is held off after the fingers moved against each other; zero
    /// or less means free.
    /// </summary>
    private float blocked;

    public bool DoublePan { get; set; } = true;

    public Vector2 PanPosition { get; private set; }

    public override ControlType Type => ControlType.Pan;

    public override void GameUpdate()
    {
        blocked -= Time.RealDelta;
        var inside = touchProcessor.Active.Where(touch => touch.FingerId <= 1 && ScreenRect.Contains(touch.StartPosition)).ToList();
        Operating = inside.Count > 0 && blocked <= 0;
        if (inside.Count == 0)
        {
            (PanPosition, lastCount) = (Vector2.Zero, 0);
            return;
        }

        // With DoublePan off, two fingers pan without this test, led by the first.
        if (inside.Count == 2 && DoublePan && !TogetherTheyPan(inside[0], inside[1])) Operating = false;
        var lead = inside[0].Position;

        // When one of two fingers lifts, the pan carries on from where it was instead of jumping to the other.
        if (inside.Count != lastCount && lastCount > 0) offset = PanPosition - lead;
        // A new drag starts without an offset, so PanPosition begins at the finger's own position
        // times Sensitivity.
        if (lastCount == 0) offset = Vector2.Zero;
        // Updated last, because the offset above and TogetherTheyPan both need the count of the
        // previous update.
        lastCount = inside.Count;
        PanPosition = Operating ? (lead + offset) * Sensitivity : Vector2.Zero;
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        map["DoublePan"] = DoublePan;
        return map;
    }

    public override void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        base.DeserializeJSON(map);
        DoublePan = Flag(map, "DoublePan", DoublePan);
    }

    /// <summary>
    /// Judges the two fingers by the way each one leads a smoothed point that trails it, which
    /// evens out jitter between single updates.
    /// </summary>
    private bool TogetherTheyPan(SimTouch a, SimTouch b)
    {
        var follow = Scalar.Clamp01(10 * Time.RealDelta);
        // A pair that has just formed starts its trailing points where the fingers went down, not
        // at those of an earlier pair.
        if (lastCount < 2) (smoothedA, smoothedB) = (a.StartPosition, b.StartPosition);
        smoothedA += (a.Position - smoothedA) * follow;
        smoothedB += (b.Position - smoothedB) * follow;
        var (wayA, wayB) = ((a.Position - smoothedA).Normalized, (b.Position - smoothedB).Normalized);
        // Without a way for both fingers there is nothing to compare, so resting fingers do not
        // break off a pan.
        if (wayA == Vector2.Zero || wayB == Vector2.Zero) return true;
        var agreement = Vector2.Dot(wayA, wayB);
        // Nearly opposite ways, as in a pinch, hold off panning for a second, even if one finger
        // lifts meanwhile. Ways at right angles give 0 and stop just this update.
        if (agreement < -AgreeingDirections) blocked = BlockSeconds;
        return agreement >= AgreeingDirections;
    }
}
