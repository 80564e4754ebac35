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

    /// <summary>Tilted onto the surface below; off any surface it rights itself, keeping its heading.</summary>
    private void DetermineTargetRotation(Body body)
    {
        var ground = Game.GlobalComponent.Layers.StaticMask;
        targetRotation = Cast.RayPast(body, body.Object.Position, -body.Object.Up, out var hit, SurfaceRay, ground)
            ? Quaternion.FromTo(body.Object.Up, hit.Normal) * body.Object.Rotation
            : Quaternion.Euler(0, body.Object.EulerAngles.Y, 0);
    }
}
