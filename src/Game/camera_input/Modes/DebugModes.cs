/*
 * Places the camera for two modes that share one scheme: Rotate reads yaw and elevation back from
 * the camera's present forward and adds the scaled input, and PostUpdate turns the result into the
 * new forward. Init must have found the mode's settings before any Rotate, which reads them
 * unchecked. The debug mode flies freely from the keys, while the first-person mode stays at the
 * target's eye and manages the body's visibility.
 */
using Game.Character.Config;
using Game.Character.Input;
using Game.Character.Utils;

namespace Game.Character.Modes;

/// <summary>Free flight for looking round the city while debugging: the captured mouse turns, W A S D fly.</summary>
public sealed class DebugCameraMode : CameraMode
{
    public float rotX, rotY;

    public override Type Type => Type.Debug;

    public override void Init()
    {
        base.Init();
        ViewCamera.Object.LookAt(cameraTarget);
        config = Object.Find<DebugConfig>();
    }

    public override void OnActivate()
    {
        if (Target is null) return;
        cameraTarget = Target.Position;
        // A zero turn only copies the camera's direction into rotX and rotY; PostUpdate writes
        // them back even with the cursor unlocked, so stale angles would make the view jump.
        Rotate(0, 0);
    }

    public override void PostUpdate()
    {
        if (config is null) return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        if (CursorLocking.IsLocked) Rotate(Game.GlobalComponent.Controls.GetAxis("Mouse X"), Game.GlobalComponent.Controls.GetAxis("Mouse Y"));

        var place = ViewCamera.Object;
        var move = Vector3.Zero;
        if (Keyboard.IsHeld(Key.W)) move += place.Forward;
        if (Keyboard.IsHeld(Key.S)) move -= place.Forward;
        if (Keyboard.IsHeld(Key.A)) move -= place.Right;
        if (Keyboard.IsHeld(Key.D)) move += place.Right;
        // Normalising keeps a diagonal as fast as a straight line: MoveSpeed 2 gives 20 units a
        // second either way.
        place.Position += move.Normalized * config.GetFloat("MoveSpeed") * Time.Delta * 10;
        place.Forward = Direction(rotX, rotY);
    }

    private void Rotate(float dx, float dy)
    {
        ReadAngles(out rotX, out rotY);
        rotY += dy * config!.GetFloat("RotationSpeedY") * 0.01f;
        rotX += dx * config.GetFloat("RotationSpeedX") * 0.01f;
    }
}

/// <summary>First person: the camera at the eye, turned by the look input, with the body hidden from itself.</summary>
public sealed class FPSCameraMode : CameraMode
{
    public float rotX, rotY;
    public bool targetHide { get; private set; }
    /// <summary>
    /// Seconds left of the hold along the target's forward; the body is hidden only once this falls
    /// below zero.
    /// </summary>
    public float activateTimeout { get; private set; }

    public override Type Type => Type.FPS;

    public override void Init()
    {
        base.Init();
        config = Object.Find<FPSConfig>();
        if (Target is null) return;
        cameraTarget = Target.Position;
        ViewCamera.Object.Position = Eye();
        if (config?.IsFloat("RotationSpeedY") == true) Rotate(0, 0);
    }

    public override void OnActivate()
    {
        if (Target is null) return;
        Face();
        (targetHide, activateTimeout) = (false, 1);
    }

    public override void SetCameraTarget(SceneObject? target)
    {
        base.SetCameraTarget(target);
        if (target is null || config is null || ViewCamera is null) return;
        Face();
    }

    public override void Reset() => activateTimeout = 0.1f;

    public override void OnDeactivate() => ShowTarget(true);

    public override void PostUpdate()
    {
        if (disableInput || InputManager is null || config is null || Target is null) return;

        // targetHide records what was last applied, so the meshes are walked only when the setting
        // changes.
        if (activateTimeout < 0 && config.GetBool("HideTarget") != targetHide)
        {
            targetHide = config.GetBool("HideTarget");
            ShowTarget(!targetHide);
        }

        ViewCamera.FieldOfView = config.GetFloat("FOV");
        if (InputManager.GetInput(InputType.Rotate) is { Valid: true } rotate) Rotate(rotate.Value.AsVector2.X, rotate.Value.AsVector2.Y);
        ViewCamera.Object.Forward = Direction(rotX, rotY);
        ViewCamera.Object.Position = Eye();
        activateTimeout -= Time.Delta;
        // Overrides the look just applied while the hold runs; since Rotate starts from the
        // camera's forward, input given meanwhile does not pile up.
        if (activateTimeout > 0) ViewCamera.Object.LookAt(Eye() + Target.Forward);
    }

    /// <summary>
    /// The offset is added in world axes and does not turn with the target.
    /// </summary>
    private Vector3 Eye() => Target!.Position + (config?.IsVector3("TargetOffset") == true ? config.GetVector3("TargetOffset") : Vector3.Zero);

    private void Face()
    {
        cameraTarget = Target!.Position;
        // The camera moves to the eye first so that LookAt aims from there; the zero turn then
        // takes over the angles and clamps the pitch.
        ViewCamera.Object.Position = Eye();
        ViewCamera.Object.LookAt(Eye() + Target.Forward);
        Rotate(0, 0);
    }

    private void Rotate(float dx, float dy)
    {
        ReadAngles(out rotX, out rotY);
        rotY += dy * config!.GetFloat("RotationSpeedY") * 0.01f;
        rotX += dx * config.GetFloat("RotationSpeedX") * 0.01f;
        rotY = ClampPitch(rotY, config.GetFloat("RotationYMax"), config.GetFloat("RotationYMin"));
    }

    private void ShowTarget(bool shown)
    {
        if (Target is null) return;
        foreach (var view in Target.FindAllInChildren<MeshView>(includeInactive: true)) view.Enabled = shown;
    }
}
