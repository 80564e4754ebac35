/*
 * Holds three camera modes built on CameraMode. The dead mode recomputes the whole camera in
 * PostUpdate: field of view, then angles, then distance, then position, each step using the ones
 * before. The shop mode splits the work: PrepareFinder places a marker object when the mode starts
 * or the target changes, and GameUpdate eases the camera toward that marker. The empty mode aims
 * the camera once in Init and adds no per-frame work.
 */
using Game.Character.Config;

namespace Game.Character.Modes;

/// <summary>Circles a fallen body slowly from above, at the distance it had when the body fell.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public float rotX, rotY, angle;

    public override Type Type => Type.Dead;

    public override void Init()
    {
        base.Init();
        ViewCamera.Object.LookAt(cameraTarget);
        config = Object.Find<DeadConfig>();
    }

    public override void OnActivate() => targetDistance = Vector3.Distance(ViewCamera.Object.Position, cameraTarget);

    public override void PostUpdate()
    {
        if (config is null || Target is null) return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        ReadAngles(out rotX, out rotY);
        angle = config.GetFloat("RotationSpeed") * Time.Delta;
        // Only the yaw builds on the angles just read; the pitch is overwritten from the config,
        // so the orbit keeps a fixed tilt.
        rotX += angle;
        rotY = -config.GetFloat("Angle") * Scalar.DegToRad;
        if (config.GetBool("Collision") && collision.IsAlive)
        {
            var (_, free) = collision.ProcessCollision(cameraTarget, GetTargetHeadPos(), ViewCamera.Object.Forward, config.GetFloat("Distance"));
            // A blocked view closes in at the clip speed and a cleared one opens at the return
            // speed. With distance 4, free 2 and k 0.25, the new distance is 4 * 0.75 + 2 * 0.25 =
            // 3.5.
            var k = targetDistance > free ? collision.GetClipSpeed() : collision.GetReturnSpeed();
            targetDistance = targetDistance * (1 - k) + free * k;
        }

        ViewCamera.Object.Forward = Direction(rotX, rotY);
        cameraTarget = Target.DrawPosition + GroundOffset(config.GetVector3("TargetOffset"));
        ViewCamera.Object.Position = cameraTarget - ViewCamera.Object.Forward * targetDistance;
    }
}

/// <summary>Leaves the camera alone, so that something else, a cutscene for one, can drive it.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override Type Type => Type.None;

    public override void Init()
    {
        base.Init();
        ViewCamera.Object.LookAt(cameraTarget);
        config = Object.Find<EmptyConfig>();
    }
}

/// <summary>Drifts onto a spot two metres beside the previewed item and looks at it.</summary>
public sealed class ShopCameraMode : CameraMode
{
    private const string FinderName = "Position Finder";

    /// <summary>The share of the way covered each frame.</summary>
    public float CameraSpeed { get; set; } = 0.01f;

    public SceneObject? positionFinder { get; private set; }

    public override Type Type => Type.Shop;

    public override void Init()
    {
        base.Init();
        PrepareFinder();
    }

    public override void SetCameraTarget(SceneObject? target)
    {
        Target = target;
        PrepareFinder();
    }

    public override void SetCameraConfigMode(string modeName)
    {
    }

    public override void GameUpdate()
    {
        if (!positionFinder.IsAlive) return;
        var place = ViewCamera.Object;
        // The share is per frame, not per second: at 0.01 about 37% of the way is left after 100
        // frames, so the frame rate sets the pace.
        place.Position = Vector3.Lerp(place.Position, positionFinder.Position, Scalar.Clamp01(CameraSpeed));
        place.Rotation = Quaternion.SlerpClamped(place.Rotation, positionFinder.Rotation, CameraSpeed);
    }

    private void PrepareFinder()
    {
        if (Target is null) return;
        var parent = Target.Parent;
        positionFinder = positionFinder.IsAlive ? positionFinder : (parent?.FindChild(FinderName) ?? new SceneObject(FinderName));
        positionFinder.SetParent(parent, keepWorld: false);
        if (parent is null && positionFinder.Scene is null) Stage.Add(positionFinder);
        positionFinder.LocalRotation = Target.LocalRotation;
        // X is -2 in the parent's space whatever the item's own X: an item at (0, 1, 3) puts the
        // marker at (-2, 1, 3). LookAt comes after, as it depends on this place.
        positionFinder.LocalPosition = new Vector3(-2, Target.LocalPosition.Y, Target.LocalPosition.Z);
        positionFinder.LookAt(Target.Position);
    }
}
