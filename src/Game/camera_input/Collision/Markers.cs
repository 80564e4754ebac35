using ModeType = Game.Character.Modes.Type;

namespace Game.Character.CollisionSystem;

/// <summary>The camera looks through the colliders of this object, in the listed modes only, or in all when none is listed.</summary>
public sealed class IgnoreCollision : Component
{
    public ModeType[] NeededCameraMods { get; set; } = [];

    public bool IsWorkingForCurrentCamera =>
        NeededCameraMods.Length == 0 || (CameraManager.Instance?.currMode is { } mode && NeededCameraMods.Contains(mode.Type));
}

/// <summary>Fades when it comes between the camera and the player, instead of pulling the camera in.</summary>
public sealed class TransparentCollision : Component;

/// <summary>Marks the collider whose entry into a camera event volume sets the event off: the followed body's.</summary>
public sealed class CameraTrigger : Component;
