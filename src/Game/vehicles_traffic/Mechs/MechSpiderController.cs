using Game.Character;
using Game.Vehicle;

namespace Game.Mech;

/// <summary>The spider mech hugs the surface under it and turns its upper part toward where the camera looks.</summary>
public sealed class MechSpiderController : MechController
{
    private const float SurfaceRay = 2;
    private const float StabilizationRate = 5;
    private const float LookDistance = 100;

    private SceneObject? cameraTransform;
    private Quaternion targetRotation = Quaternion.Identity;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        cameraTransform = CameraManager.Instance?.ViewCamera?.Object;

        // Aimed at from the first frame, before any step has looked at the ground: not where the last spider was headed.
        if (MainRigidbody is { } body) DetermineTargetRotation(body);
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (IsInitialized && MainRigidbody is { } body) DetermineTargetRotation(body);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || MainRigidbody is not { } body) return;
        StabilizationOnSurface(body);
        HorizontalRotateControl();
    }

    /// <summary>The body leans toward the surface under it, a share of the way each frame.</summary>
    private void StabilizationOnSurface(Body body) =>
        body.Object.Rotation = Quaternion.Slerp(body.Object.Rotation, targetRotation, StabilizationRate * Time.Delta);

    /// <summary>The upper part's back, where the guns are, turns toward where the camera looks.</summary>
    private void HorizontalRotateControl()
    {
        if (drivableMech?.rotatedPart is { } part && cameraTransform is not null)
            part.Rotation = Quaternion.Look(cameraTransform.Position - cameraTransform.Forward * LookDistance - part.Position);
    }

    /// <summary>
    /// Tilted onto the surface below; off any surface it rights itself. Either way it keeps its heading: the tilt is laid on
    /// the body as it would stand level. The ray starts a little above the soles, which stand on the surface, and a ray
    /// that starts inside a surface finds nothing.
    /// </summary>
    private void DetermineTargetRotation(Body body)
    {
        var ground = Game.GlobalComponent.Layers.StaticMask;
        var level = Quaternion.FromTo(body.Object.Up, Vector3.Up) * body.Object.Rotation;
        var from = body.Object.Position + body.Object.Up * RayLift;
        targetRotation = Cast.RayPast(body, from, -body.Object.Up, out var hit, SurfaceRay + RayLift, ground)
            ? Quaternion.FromTo(Vector3.Up, hit.Normal) * level
            : level;
    }

    private const float RayLift = 0.5f;
}
