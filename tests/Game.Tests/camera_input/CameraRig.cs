/*
 * Assembles in code the object tree the camera tests run: a root with the view, collision, input
 * and manager, and one child for each camera mode. The references between the parts are set first
 * and the root goes on the stage last. Tests then move Target, let frames pass and read the
 * outcome from Camera, Yaw or the mode and effect properties.
 */
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CollisionSystem;
using Game.Character.Config;
using Game.Character.Input;
using Game.Character.Modes;
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

/// <summary>The camera as the game scene builds it, following a plain object that the test moves.</summary>
internal sealed class CameraRig
{
    public CameraRig(Vector3 targetAt = default, params GameInput[] presets)
    {
        Target = Stage.Add("Target", targetAt);
        var root = new SceneObject("GameCamera");
        // The view starts at a fixed offset from the target: a target at (10, 0, 10) puts it at
        // (10, 2, 6).
        var view = root.AddChild("Camera", targetAt + new Vector3(0, 2, -4));
        Camera = view.Add(new Camera { IsMain = true });
        Effects = view.Add(new EffectManager());
        Collision = root.AddChild("Collision").Add(new CameraCollision());
        var input = root.AddChild("CameraInput");
        input.Add(new InputManager());
        input.Add(new ThirdPersonInput());
        // Extra presets share the object of the InputManager; a test still has to select one with
        // SetInputPreset.
        foreach (var preset in presets) input.Add(preset);
        var manager = root.AddChild("Manager").Add(new CameraManager { ViewCamera = Camera, CameraTarget = Target });
        OnFoot = Mode(root, "ThirdPerson", new ThirdPersonCameraMode { AutoReset = false }, new ThirdPersonConfig());
        Vehicle = Mode(root, "ThirdPersonVehicle", new VehicleCameraMode(), new CarConfig());
        Fly = Mode(root, "Fly", new FlyCameraMode(), new FlyConfig());
        Dead = Mode(root, "Dead", new DeadCameraMode(), new DeadConfig());
        // This can only be set here, because the manager is created before the on-foot mode
        // exists.
        manager.ActivateModeOnStart = OnFoot;
        Manager = manager;
        Stage.Add(root);
    }

    public SceneObject Target { get; }
    public Camera Camera { get; }
    public EffectManager Effects { get; }
    public CameraCollision Collision { get; }
    public CameraManager Manager { get; }
    public ThirdPersonCameraMode OnFoot { get; }
    public VehicleCameraMode Vehicle { get; }
    public FlyCameraMode Fly { get; }
    public DeadCameraMode Dead { get; }

    public float Yaw => Camera.Object.Forward.Yaw;

    /// <summary>
    /// Puts a mode and its config on one object of their own, and returns the mode with its exact
    /// type so that the properties need no cast.
    /// </summary>
    private static T Mode<T>(SceneObject root, string name, T mode, Config config) where T : CameraMode
    {
        var holder = root.AddChild(name);
        holder.Add(mode);
        holder.Add(config);
        return mode;
    }
}
