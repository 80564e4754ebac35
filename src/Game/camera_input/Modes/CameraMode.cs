using Game.Character.CollisionSystem;
using Game.Character.Input;
using Game.Character.Utils;

namespace Game.Character.Modes;

/// <summary>
/// While it is the manager's current mode, decides where the game camera stands and looks. Modes keep the view as a yaw
/// (<c>rotX</c>) and an elevation (<c>rotY</c>) in radians; the pitch in degrees as configured is minus the elevation.
/// </summary>
public abstract class CameraMode : Component
{
    private const float CrouchHeadHeight = 1.2f;
    private const float DummyScaleDistance = 70;

    public SceneObject? Target { get; set; }
    public bool ShowTargetDummy { get; set; }
    public bool EnableLiveGUI { get; set; }

    /// <summary>The set selected whenever the mode is activated.</summary>
    public string DefaultConfiguration { get; set; } = Config.Config.DefaultMode;

    public CameraCollision? collision { get; protected set; }
    public InputManager? InputManager { get; protected set; }
    public Camera ViewCamera { get; protected set; } = null!;
    protected Config.Config? config;

    /// <summary>The point the camera orbits and looks at in this frame.</summary>
    public Vector3 cameraTarget;

    public float targetDistance;

    /// <summary>When set, the modes that follow input place nothing.</summary>
    protected bool disableInput;

    protected SceneObject? targetDummy;

    public abstract Type Type { get; }

    public Config.Config? Configuration => config;

    protected CameraManager Manager => CameraManager.Instance ?? throw new InvalidOperationException("CameraManager is not initialized");

    public virtual void Init()
    {
        var manager = Manager;
        ViewCamera = manager.ViewCamera ?? throw new InvalidOperationException("The camera manager has no camera");
        InputManager = InputManager.Instance;
        Target ??= manager.CameraTarget;
        if (Target is not null)
        {
            cameraTarget = Target.Position;
            targetDistance = Vector3.Distance(ViewCamera.Object.Position, cameraTarget);
        }

        collision = CameraCollision.Instance;
    }

    public virtual void OnActivate()
    {
    }

    public virtual void OnDeactivate()
    {
    }

    public virtual void SetCameraTarget(SceneObject? target) => Target = target;

    /// <summary>How the player and the vehicles change the camera: by naming a set ("Aim", "Sprint", "Ragdoll", ...).</summary>
    public virtual void SetCameraConfigMode(string modeName) => config?.SetCameraMode(modeName);

    public virtual void Reset()
    {
    }

    public virtual void GameUpdate()
    {
        if (Keyboard.WasPressed(Key.O) && Host.IsDebugBuild) EnableOrthoCamera(!IsOrthoCamera());
        UpdateTargetDummy();
        if (config is null) return;

        config.EnableLiveGUI(EnableLiveGUI);
        config.UpdateTransitions();
        if (config.IsBool("Orthographic")) EnableOrthoCamera(config.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate()
    {
    }

    public virtual void PostUpdate()
    {
    }

    public void EnableCollision(bool flag)
    {
        if (collision.IsAlive) collision.Enable(flag);
    }

    public void EnableOrthoCamera(bool flag)
    {
        if (ViewCamera.IsOrthographic == flag) return;
        if (flag)
        {
            ViewCamera.IsOrthographic = true;
            ViewCamera.OrthographicSize = Vector3.Distance(ViewCamera.Object.Position, cameraTarget) / 2;
            return;
        }

        ViewCamera.IsOrthographic = false;
        ViewCamera.Object.Position = cameraTarget - ViewCamera.Object.Forward * (2 * ViewCamera.OrthographicSize);
    }

    public bool IsOrthoCamera() => ViewCamera.IsOrthographic;

    /// <summary>Where the followed body's head is: a crouch lowers it to a fixed height.</summary>
    public Vector3 GetTargetHeadPos()
    {
        var basePosition = Target?.Position ?? cameraTarget;
        var crouching = InputManager is not null && InputManager.GetInput(InputType.Crouch) is { Valid: true } crouch && crouch.Value.AsBool;
        var height = crouching ? CrouchHeadHeight : collision.IsAlive ? collision.GetHeadOffset() : 1.6f;
        return basePosition + Vector3.Up * height;
    }

    public float GetZoomFactor()
    {
        var distance = ViewCamera.IsOrthographic ? ViewCamera.OrthographicSize : Vector3.Distance(ViewCamera.Object.Position, cameraTarget);
        return distance > 1 ? distance / (MathF.Log(distance) + 1) : distance;
    }

    public void CreateTargetDummy()
    {
        targetDummy = Object.AddChild("TargetDummy");
        targetDummy.Position = cameraTarget;
        targetDummy.Active = ShowTargetDummy;
    }

    public void UpdateTargetDummy()
    {
        if (!targetDummy.IsAlive) return;
        targetDummy.Active = ShowTargetDummy;
        var scale = MathF.Min(Vector3.Distance(ViewCamera.Object.Position, cameraTarget), DummyScaleDistance) / DummyScaleDistance;
        targetDummy.LocalScale = new Vector3(scale);
        targetDummy.Position = cameraTarget;
    }

    /// <summary>The configured offset in the camera's ground frame: x along its flattened right, y up, z along its flattened forward.</summary>
    protected Vector3 GroundOffset(Vector3 offset)
    {
        var place = ViewCamera.Object;
        return Utils.Math.VectorXZ(place.Right) * offset.X + Vector3.Up * offset.Y + Utils.Math.VectorXZ(place.Forward) * offset.Z;
    }

    /// <summary>The yaw and elevation of the camera's present forward.</summary>
    protected void ReadAngles(out float rotX, out float rotY) => Utils.Math.ToSpherical(ViewCamera.Object.Forward, out rotX, out rotY);

    protected static Vector3 Direction(float rotX, float rotY)
    {
        Utils.Math.ToCartesian(rotX, rotY, out var direction);
        return direction;
    }

    /// <summary>Keeps the pitch within the configured bounds, in degrees with down positive.</summary>
    protected static float ClampPitch(float rotY, float maxDegrees, float minDegrees)
    {
        var pitch = -rotY * Scalar.RadToDeg;
        if (pitch > maxDegrees) return -maxDegrees * Scalar.DegToRad;
        if (pitch < minDegrees) return -minDegrees * Scalar.DegToRad;
        return rotY;
    }
}
