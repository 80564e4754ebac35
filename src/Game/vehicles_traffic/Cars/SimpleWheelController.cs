using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>Makes a visible wheel follow its wheel collider, and lets the collider grow a little in the air for softer landings.</summary>
public sealed class SimpleWheelController : Component
{
    private const float GrowthLimit = 1.5f;
    private const float TickPeriod = 0.1f;

    private SlowUpdateProc? slowUpdate;
    private float startWheelRadius;

    public RayWheel? Wheel { get; set; }

    public SceneObject? WheelModel { get; set; }

    /// <summary>A bicycle wheel keeps this point's horizontal place and takes only the height of the collider.</summary>
    public SceneObject? WheelPoint { get; set; }

    public bool IsBikeWheel { get; set; }

    private float MaxWheelRadius => startWheelRadius * GrowthLimit;

    protected override void OnCreate()
    {
        Wheel ??= Object.Find<RayWheel>();
        WheelModel ??= Object.Children.Count > 0 ? Object.Children[0] : null;
        startWheelRadius = Wheel?.Radius ?? 0;
        slowUpdate = new SlowUpdateProc(Tick, TickPeriod);
    }

    public void ResetWheelCollider()
    {
        if (Wheel is not null) Wheel.Radius = startWheelRadius;
    }

    protected override void OnFrame()
    {
        if (Wheel is null || WheelModel is null) return;
        var pose = Wheel.HubPose;
        var position = IsBikeWheel && WheelPoint is not null ? WheelPoint.Position.WithY(pose.Position.Y) : pose.Position;
        WheelModel.SetPose(position, pose.Rotation);
    }

    protected override void OnFixedStep() => slowUpdate?.ProceedOnFixedUpdate();

    private void Tick()
    {
        if (Wheel is not { } wheel || !wheel.Enabled || !wheel.Object.IsActive) return;
        if (wheel.IsGrounded && wheel.Radius > startWheelRadius) wheel.Radius = MathF.Max(startWheelRadius, wheel.Radius - 2 * Time.FixedStep);
        else if (!wheel.IsGrounded && wheel.Radius < MaxWheelRadius) wheel.Radius += Time.FixedStep;
    }
}
