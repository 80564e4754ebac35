using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The detailed model of one vehicle, shown while the player drives it, with the seats and the model's own tuning.</summary>
public class VehicleSpecific : Component, IInitable
{
    public VehicleList Name { get; set; }

    /// <summary>The seated pose of a driver, by bone names under "metarig".</summary>
    public SceneObject? Skeleton { get; set; }

    public SceneObject? SkeletonDead { get; set; }

    public Vector3 DriverStatusPosition { get; set; }

    public Vector3 DriverStatusRotation { get; set; }

    public SceneObject? PlayerOnlySkeleton { get; set; }

    public SceneObject? PlayerOnlyDeadSkeleton { get; set; }

    public Vector3 PlayerDriverStatusPosition { get; set; }

    public Vector3 PlayerDriverStatusRotation { get; set; }

    public bool ShowDriverStatusesPoint { get; set; }

    public SceneObject? playerSkeletonInHierarchy { get; set; }

    public SceneObject? skeletonInHierarchy { get; set; }

    public bool skeletonsFound { get; set; }

    /// <summary>Metres: traffic needs a free sphere this big to put the vehicle on a lane.</summary>
    public float MaxLength { get; set; } = 3;

    /// <summary>Metres, from the ground up.</summary>
    public float MaxHeight { get; set; } = 2;

    public float MaxWidth { get; set; } = 2.5f;

    public bool HasRadio { get; set; } = true;

    /// <summary>Seconds.</summary>
    public float forceGetOutAnimationLength { get; set; } = 3;

    // What the AI drivers push with: newtons, newton metres and degrees.
    public int PullForce { get; set; } = 300_000;
    public int EngineTorque { get; set; } = 10_000;
    public int RotateForce { get; set; } = 10_000;
    public float BrakeTorque { get; set; } = 50;
    public int SteerMaxAngle { get; set; } = 60;

    /// <summary>Where the objective arrow floats over this vehicle.</summary>
    public Vector3 ArrowPosOffset { get; set; } = new(0, 2.5f, 0);

    public SceneObject? PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;

    public SceneObject? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;

    public virtual void Init() { }

    public virtual void DeInit() { }
}
