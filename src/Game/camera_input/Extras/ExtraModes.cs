/*
 * Places the view camera for the role-playing, strategy, orbit and timed look-at styles. Init
 * fetches a mode's settings and starting state, and PostUpdate then writes the camera's pose. The
 * first three take their input from InputManager, whose records have to be filled before
 * PostUpdate runs. The two overhead modes share a turn angle and a distance, while the look-at
 * mode takes no input and waits for LookAt or LookFrom.
 */
using Game.Character.Config;
using Game.Character.Input;

namespace Game.Character.Modes;

/// <summary>
/// What the role-playing and strategy cameras share: a zoom between two distances and a turn about the target, both read
/// from the look inputs, and a look down from above that grows steeper as the camera zooms out.
/// </summary>
public abstract class OverheadCameraMode : CameraMode
{
    protected float rotX, distance;

    public override void OnActivate()
    {
        // The setting is in degrees and the field in radians, so 45 becomes about 0.785.
        // Activation drops the turn and zoom reached before.
        rotX = (config?.GetFloat("DefaultAngleX") ?? 45) * Scalar.DegToRad;
        distance = config?.GetFloat("Distance") ?? 10;
    }

    /// <summary>Moves the distance and the turn by the zoom and turn inputs, when the set allows them.</summary>
    protected void ZoomAndTurn(Config.Config settings, InputManager input)
    {
        // Math.Clamp throws when its minimum is above its maximum, so a set has to keep these two
        // in order. A positive zoom lowers the distance.
        var (min, max) = (settings.GetFloat("DistanceMin"), settings.GetFloat("DistanceMax"));
        if (settings.GetBool("EnableZoom") && input.GetInput(InputType.Zoom) is { Valid: true } zoom)
            distance = System.Math.Clamp(distance - zoom.Value.AsFloat * settings.GetFloat("ZoomSpeed") * GetZoomFactor(), min, max);
        // The turn is per call, not per second: an input of 1 at the default speed of 8 adds 0.08
        // radians, about 4.6 degrees.
        if (settings.GetBool("EnableRotation") && input.GetInput(InputType.Rotate) is { Valid: true } rotate)
            rotX += rotate.Value.AsVector2.X * settings.GetFloat("RotationSpeed") * 0.01f;
    }

    /// <summary>How near the zoom has come: 0 at the farthest distance, 1 at the nearest.</summary>
    protected float Closeness(Config.Config settings) =>
        1 - Utils.Math.NormalizeValueInRange(distance, settings.GetFloat("DistanceMin"), settings.GetFloat("DistanceMax"));

    /// <summary>Looks down at the camera's target from the distance, at the set's angle for this zoom.</summary>
    protected void LookDown(Config.Config settings, float closeness)
    {
        // Closeness 0 gives AngleY and 1 gives AngleZoomMin, so the view steepens with distance
        // only when AngleY is the larger. The defaults, both 50, keep it fixed.
        var pitch = float.Lerp(settings.GetFloat("AngleY"), settings.GetFloat("AngleZoomMin"), closeness) * Scalar.DegToRad;
        var forward = Direction(rotX, -pitch);
        ViewCamera.Object.Forward = forward;
        ViewCamera.Object.Position = cameraTarget - forward * distance;
    }
}

/// <summary>A role-playing camera: high behind the target at a distance the zoom changes, turned by the look input.</summary>
public sealed class RPGCameraMode : OverheadCameraMode
{
    private PositionFilter targetFilter = new(10, 1);
    private Vector3 targetPos, springVelocity;

    public override Type Type => Type.RPG;

    public override void Init()
    {
        base.Init();
        config = Object.Find<RPGConfig>();
        targetPos = Target?.Position ?? cameraTarget;
        targetFilter = new PositionFilter(10, 1);
        targetFilter.Reset(targetPos);
        targetFilter.AddSample(targetPos);
    }

    public override void OnActivate()
    {
        // The set must be chosen before the base call, which reads DefaultAngleX and Distance from
        // it.
        config?.SetCameraMode(DefaultConfiguration);
        base.OnActivate();
    }

    public override void FixedStepUpdate()
    {
        if (Target is null || config is null) return;
        targetFilter.AddSample(Target.Position);
        var goal = targetFilter.value;
        var deadZone = config.GetVector2("DeadZone");
        // The larger component acts as a radius, so (1, 3) lets the target stray up to 3 units
        // before the camera follows. Inside it targetPos stays as it is.
        if ((goal - targetPos).Flat.Length() <= MathF.Max(deadZone.X, deadZone.Y)) return;
        targetPos = Utils.Math.SmoothDamp(targetPos, goal, ref springVelocity, config.GetFloat("Spring"), Time.Delta);
    }

    public override void PostUpdate()
    {
        if (InputManager is null || config is null || Target is null) return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        ZoomAndTurn(config, InputManager);

        // Taken after ZoomAndTurn to match the new distance. With the defaults, distance 10
        // between 2 and 50 gives 1 - 8 / 48, about 0.83, and an orthographic size of about 9.2.
        var closeness = Closeness(config);
        cameraTarget = targetPos + config.GetVector3("TargetOffset");
        LookDown(config, closeness);
        if (config.GetBool("Orthographic"))
            ViewCamera.OrthographicSize = float.Lerp(config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"), 1 - closeness);
    }
}

/// <summary>A strategy camera over a ground point: zoom, turn, drag the ground, keys and the screen's edges move it.</summary>
public sealed class RTSCameraMode : OverheadCameraMode
{
    /// <summary>
    /// The momentum is a shift per frame, not a speed per second: a drag sets it, and the frames
    /// after release keep adding it while it fades.
    /// </summary>
    private Vector3 groundPoint, momentum;
    /// <summary>
    /// Null outside a drag, so a new drag doesn't measure its first step from where the last one
    /// ended.
    /// </summary>
    private Vector2? lastPan;

    public override Type Type => Type.RTS;

    public override void Init()
    {
        base.Init();
        config = Object.Find<RTSConfig>();
        groundPoint = Target?.Position ?? cameraTarget;
    }

    public override void PostUpdate()
    {
        if (InputManager is null || config is null) return;
        var dt = Time.Delta;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        ZoomAndTurn(config, InputManager);

        var right = Utils.Math.VectorXZ(ViewCamera.Object.Right);
        var ahead = Utils.Math.VectorXZ(ViewCamera.Object.Forward);
        var zoomScale = GetZoomFactor() * 0.01f;
        if (config.GetBool("DraggingMove") && InputManager.GetInput(InputType.Pan) is { Valid: true } pan)
        {
            var pointer = pan.Value.AsVector2;
            // The pan value is used as a pointer position, so the shift is the difference between
            // two frames. The minus moves the ground point against the pointer, as if the ground
            // were pulled along. The first frame of a drag only records the pointer and leaves the
            // momentum as it was.
            if (lastPan is { } previous) momentum = -(right * (pointer.X - previous.X) + ahead * (pointer.Y - previous.Y)) * zoomScale;
            lastPan = pointer;
            groundPoint += momentum;
        }
        else
        {
            lastPan = null;
            groundPoint += momentum;
            // With DragMomentum 1 and a frame of 0.02 seconds, 94% of the shift is kept. The floor
            // of 0.01 avoids a division by zero, and the outer Max stops a long frame from
            // reversing the glide.
            momentum *= MathF.Max(0, 1 - dt * 3 / MathF.Max(config.GetFloat("DragMomentum"), 0.01f));
        }

        if (config.GetBool("KeyMove") && InputManager.GetInput(InputType.Move) is { Valid: true } move)
            groundPoint += (right * move.Value.AsVector2.X + ahead * move.Value.AsVector2.Y) * config.GetFloat("MoveSpeed") * dt * distance;
        if (config.GetBool("ScreenBorderMove") && !Mouse.Locked) groundPoint += BorderMove(right, ahead) * dt * GetZoomFactor();
        if (config.GetBool("FollowTargetY") && Target is not null) groundPoint.Y = Target.Position.Y;
        KeepInsideMap();

        cameraTarget = groundPoint + Vector3.Up * config.GetFloat("GroundOffset");
        LookDown(config, Closeness(config));
    }

    private Vector3 BorderMove(Vector3 right, Vector3 ahead)
    {
        var edge = config!.GetFloat("ScreenBorderOffset");
        var speed = config.GetFloat("ScreenBorderSpeed");
        var pointer = Mouse.Position;
        var sideways = pointer.X < edge ? -1 : pointer.X > Screen.Width - edge ? 1 : 0;
        var forwards = pointer.Y < edge ? -1 : pointer.Y > Screen.Height - edge ? 1 : 0;
        return (right * sideways + ahead * forwards) * speed;
    }

    private void KeepInsideMap()
    {
        // The map is flat, so the Y of MapCenter and MapSize applies to world Z. With the defaults
        // X is held within 50 + 5 of the centre, from -55 to 55. A disabled axis is pinned to the
        // centre.
        var centre = config!.GetVector2("MapCenter");
        var half = config.GetVector2("MapSize") / 2;
        var soft = config.GetFloat("SoftBorder");
        var x = config.GetBool("DisableHorizontal") ? centre.X : System.Math.Clamp(groundPoint.X, centre.X - half.X - soft, centre.X + half.X + soft);
        var z = config.GetBool("DisableVertical") ? centre.Y : System.Math.Clamp(groundPoint.Z, centre.Y - half.Y - soft, centre.Y + half.Y + soft);
        groundPoint = new Vector3(x, groundPoint.Y, z);
    }
}

/// <summary>Orbits a target point: turn, zoom, pan and move it; a reset brings back the first target.</summary>
public sealed class OrbitCameraMode : CameraMode
{
    /// <summary>
    /// The origin is set in Init and serves both the reset and the drag limits. Input moves
    /// targetPoint at once, and interpolated trails behind it.
    /// </summary>
    private Vector3 origin, targetPoint, interpolated, interpolationVelocity;
    private float rotX, rotY, distance = 10;

    public override Type Type => Type.Orbit;

    public override void Init()
    {
        base.Init();
        config = Object.Find<OrbitConfig>();
        origin = targetPoint = interpolated = Target?.Position ?? cameraTarget;
        ReadAngles(out rotX, out rotY);
        distance = MathF.Max(targetDistance, 1);
    }

    public override void PostUpdate()
    {
        if (InputManager is null || config is null) return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        if (!config.GetBool("DisableRotation") && InputManager.GetInput(InputType.Rotate) is { Valid: true } rotate)
        {
            rotX += rotate.Value.AsVector2.X * config.GetFloat("RotationSpeedX") * 0.01f;
            rotY += rotate.Value.AsVector2.Y * config.GetFloat("RotationSpeedY") * 0.01f;
            rotY = ClampPitch(rotY, config.GetFloat("RotationYMax"), config.GetFloat("RotationYMin"));
        }

        if (!config.GetBool("DisableZoom") && InputManager.GetInput(InputType.Zoom) is { Valid: true } zoom)
            distance = MathF.Max(0.5f, distance - zoom.Value.AsFloat * config.GetFloat("ZoomSpeed") * GetZoomFactor());
        var place = ViewCamera.Object;
        if (!config.GetBool("DisablePan") && InputManager.GetInput(InputType.Pan) is { Valid: true } pan)
            targetPoint += (place.Right * pan.Value.AsVector2.X + place.Up * pan.Value.AsVector2.Y) * config.GetFloat("PanSpeed") * 0.001f * GetZoomFactor();
        if (InputManager.GetInput(InputType.Move) is { Valid: true } move)
            targetPoint += (Utils.Math.VectorXZ(place.Right) * move.Value.AsVector2.X + Utils.Math.VectorXZ(place.Forward) * move.Value.AsVector2.Y) * Time.Delta * 5;
        // Comes after pan and move so that a reset overrides them in the same frame. The angles
        // and the distance stay, and the view returns through the smoothing below.
        if (InputManager.GetInput(InputType.Reset) is { Valid: true } reset && reset.Value.AsBool) targetPoint = origin;
        if (config.GetBool("DragLimits")) targetPoint = Limit(targetPoint);

        interpolated = Utils.Math.SmoothDamp(interpolated, targetPoint, ref interpolationVelocity, config.GetFloat("TargetInterpolation"), Time.Delta);
        cameraTarget = interpolated;
        place.Forward = Direction(rotX, rotY);
        place.Position = cameraTarget - place.Forward * distance;
    }

    private Vector3 Limit(Vector3 point)
    {
        // Each pair holds offsets from the origin, lower in X and upper in Y: (-5, 5) around an
        // origin of 20 allows 15 to 25. A reversed pair makes Math.Clamp throw.
        Vector2 x = config!.GetVector2("DragLimitX"), y = config.GetVector2("DragLimitY"), z = config.GetVector2("DragLimitZ");
        return new Vector3(System.Math.Clamp(point.X, origin.X + x.X, origin.X + x.Y), System.Math.Clamp(point.Y, origin.Y + y.X, origin.Y + y.Y),
            System.Math.Clamp(point.Z, origin.Z + z.X, origin.Z + z.Y));
    }
}

/// <summary>Turns the camera from where it is, or from a given spot, to look at a point over a time, then says so.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    private Vector3 fromPosition, toPosition, lookFrom, lookTo;
    private Quaternion fromRotation;
    private float duration, elapsed;
    private bool moving, running;

    public event Action? finished;

    public override Type Type => Type.LookAt;

    public override void Init()
    {
        base.Init();
        config = Object.Find<LookAtConfig>();
    }

    public void RegisterFinishCallback(Action callback) => finished += callback;

    public void UnregisterFinishCallback(Action callback) => finished -= callback;

    public void LookAt(Vector3 point, float time) => Start(ViewCamera.Object.Position, point, time, false);

    public void LookFrom(Vector3 position, Vector3 point, float time) => Start(position, point, time, true);

    public override void PostUpdate()
    {
        if (!running || config is null) return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        elapsed += Time.Delta;
        // A duration of zero or less finishes on the first update instead of dividing by zero.
        var t = duration > 0 ? Scalar.Clamp01(elapsed / duration) : 1;
        var place = ViewCamera.Object;
        if (moving) place.Position = Vector3.Lerp(fromPosition, toPosition, Utils.Interpolation.LerpS(0, 1, t));
        var point = config.GetBool("InterpolateTarget") ? Vector3.Lerp(lookFrom, lookTo, t) : lookTo;
        // The position has already moved, so the direction is measured from where the camera now
        // stands. At t = 1 it faces lookTo.
        place.Rotation = Quaternion.Slerp(fromRotation, Quaternion.Look(point - place.Position), t);
        if (t < 1) return;
        // Cleared before the callbacks run, so one of them can start the next look without it
        // being stopped here.
        running = false;
        finished?.Invoke();
    }

    private void Start(Vector3 position, Vector3 point, float time, bool move)
    {
        // Captures the current pose, so a call during a run starts again from there and the
        // interrupted run raises no finish. The lookFrom point lies straight ahead, as far off as
        // the new point, so an interpolated target begins where the camera already looks.
        var place = ViewCamera.Object;
        (fromPosition, toPosition, fromRotation) = (place.Position, position, place.Rotation);
        (lookFrom, lookTo) = (place.Position + place.Forward * Vector3.Distance(place.Position, point), point);
        (duration, elapsed, moving, running) = (time, 0, move, true);
    }
}
