using Game.Character.Config;
using Game.GlobalComponent;

namespace Game.Character.CollisionSystem;

/// <summary>
/// Keeps walls from coming between the camera and the followed body. The follow modes ask it once a step how far behind the
/// pivot the camera may stand, and how far toward the head the pivot must slide; things tagged to fade, fade instead.
/// </summary>
public sealed class CameraCollision : Component
{
    public const float DistanceToSwitchNearClipPlanes = 2.0f;
    public const float LowDistanceNearClipPlanes = 0.07f;

    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;
    private float standartNeapClipPlane;
    private float cameraNearClipPlanes;

    public static CameraCollision? Instance => Manager<CameraCollision>.Current;

    public Camera? viewCamera { get; private set; }
    public Config.Config config { get; private set; } = null!;
    public bool CollisionEnabled { get; private set; } = true;

    /// <summary>Where a collider stands for the camera: blocking, looked through, or fading.</summary>
    public static ViewCollision.CollisionClass Classify(Collider collider)
    {
        var owner = collider.Object;
        if (collider.IsTrigger || !StopsBodies(owner.Layer)) return ViewCollision.CollisionClass.Trigger;

        var settings = Instance?.config;
        var ignoreTag = settings?.GetString("IgnoreCollisionTag") ?? "Player";
        var transparentTag = settings?.GetString("TransparentCollisionTag") ?? "CameraTransparent";
        if (owner.FindInParents<IgnoreCollision>() is { IsWorkingForCurrentCamera: true } || owner.Tag == ignoreTag || collider.Owner.Tag == ignoreTag)
            return ViewCollision.CollisionClass.Ignore;
        if (owner.FindInParents<TransparentCollision>() is not null || owner.Tag == transparentTag)
            return ViewCollision.CollisionClass.IgnoreTransparent;
        return ViewCollision.CollisionClass.Collision;
    }

    /// <summary>
    /// Whether a layer holds up walkers or vehicles. What they pass through, such as a stop box at a red light, does not
    /// hold up the camera either: a car braking over a stop box would otherwise pull the view into its own boot.
    /// </summary>
    public static bool StopsBodies(int layer) => Layers.Meet(layer, Layers.Character) || Layers.Meet(layer, Layers.BigDynamic);

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) => Classify(collider);

    /// <summary>The pivot's share toward the head, and the free distance behind it along the view.</summary>
    public (float ratio, float distance) ProcessCollision(Vector3 pivot, Vector3 head, Vector3 direction, float distance)
    {
        if (!CollisionEnabled)
        {
            ApplyNearClip(distance);
            return (1, distance);
        }

        var ratio = targetCollision.CalculateTarget(head, pivot);
        var point = head + (pivot - head) * ratio;
        var algorithm = GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm") ?? "Simple") ?? simpleCollision;
        var free = algorithm.Process(point, direction, distance);
        ApplyNearClip(free);
        return (ratio, free);
    }

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public void SetCollisionConfig(string name) => config.SetCameraMode(name);

    public void Enable(bool flag) => CollisionEnabled = flag;

    public ViewCollision? GetCollisionAlgorithm(string name) => name switch
    {
        "Simple" => simpleCollision,
        "Spherical" => sphericalCollision,
        "Volumetric" => volumetricCollision,
        _ => null,
    };

    protected override void OnCreate()
    {
        Manager<CameraCollision>.Replace(this);
        viewCamera = Camera.MainOrNull;
        config = Object.GetOrAdd<CollisionConfig>();
        targetCollision = new TargetCollision(config);
        simpleCollision = new SimpleCollision(config);
        sphericalCollision = new SphericalCollision(config);
        volumetricCollision = new VolumetricCollision(config);
    }

    protected override void OnStart()
    {
        viewCamera = CameraManager.Instance?.ViewCamera ?? viewCamera;
        standartNeapClipPlane = config.GetFloat("NearClipPlane");
        cameraNearClipPlanes = standartNeapClipPlane;
        if (viewCamera is not null) viewCamera.NearClip = standartNeapClipPlane;
    }

    private void ApplyNearClip(float freeDistance)
    {
        var near = freeDistance < DistanceToSwitchNearClipPlanes ? LowDistanceNearClipPlanes : standartNeapClipPlane;
        if (near == cameraNearClipPlanes || viewCamera is null) return;
        viewCamera.NearClip = near;
        cameraNearClipPlanes = near;
    }
}
