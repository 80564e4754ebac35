namespace Zorvik.AI;

/// <summary>
/// An arena NPC's body: kept on the ground or let fall, turned toward the agent's steering target or a rotate target, and
/// told how much to walk forward. The walking itself is the animation's root motion.
/// </summary>
public sealed class NPCMovable : Component
{
    private const float ShortestAim = 1e-5f;
    private const float SmallestProduct = 1e-15f;

    public required NPCAnimationController m_AnimatorController { get; set; }
    public required GroundSensor m_GroundSensor { get; set; }
    public required NavigateAgent m_NavigateAgent { get; set; }
    public required Body m_Rigidbody { get; set; }
    public float rotationSpeed { get; set; } = 1;

    /// <summary>Degrees per second of turn by the angle in degrees to the aim point.</summary>
    public Curve RotationCurve { get; set; } = new((0, 30), (30, 180), (180, 360));

    /// <summary>The forward value by the forward share of the aim direction, from -1 to 1.</summary>
    public Curve ForwardCurve { get; set; } = new((-1, 0), (0, 0), (0.7f, 0.5f), (1, 1));

    public SceneObject? m_RotateTarget { get; private set; }

    public SceneObject? MoveTarget => m_NavigateAgent.Target;
    public SceneObject? RotateTarget => m_RotateTarget;

    public void FollowTo(SceneObject? target)
    {
        m_RotateTarget = null;
        m_NavigateAgent.FollowTarget(target, 0);
    }

    public void ToRoam()
    {
        m_RotateTarget = null;
        m_NavigateAgent.SetWalkPath();
    }

    public void RotateTo(SceneObject? target)
    {
        m_RotateTarget = target;
        m_NavigateAgent.Stop();
    }

    /// <summary>The routine stops; the follow target and destination stay.</summary>
    public void Stop()
    {
        m_RotateTarget = null;
        m_NavigateAgent.Stop();
    }

    public void MoveTo(Vector3 position) { }

    public void FlyTo(Vector3 position) { }

    public void FlyHeight(float height) { }

    protected override void OnFixedStep()
    {
        var grounded = m_GroundSensor.IsGrounded;
        if (m_Rigidbody.UsesGravity == grounded) m_Rigidbody.UsesGravity = !grounded;
        KeepHeight(grounded);

        if (!m_NavigateAgent.HasPath) return;

        var body = Object;
        var aim = body.ToLocalPoint(m_RotateTarget?.Position ?? m_NavigateAgent.SteeringTarget);
        var share = m_RotateTarget is not null || aim.Length() <= ShortestAim ? 0 : aim.Z / aim.Length();

        var flat = new Vector3(aim.X, 0, aim.Z);
        var lengths = flat.Length();
        var angle = lengths < SmallestProduct ? 0 : MathF.Acos(Math.Clamp(flat.Z / lengths, -1, 1)) * Scalar.RadToDeg;
        m_AnimatorController.Forward = ForwardCurve.Evaluate(share);
        if (angle == 0) return;

        var turn = RotationCurve.Evaluate(angle) * rotationSpeed * Time.FixedStep;
        body.Turn(0, aim.X > 0 ? Math.Min(turn, angle) : -Math.Min(turn, angle), 0);
    }

    /// <summary>On the ground the body settles onto it at its own falling speed; in the air it falls.</summary>
    private void KeepHeight(bool grounded)
    {
        var position = m_Rigidbody.Position;
        if (grounded)
        {
            var height = m_GroundSensor.Height;
            var step = MathF.Abs(m_Rigidbody.Velocity.Y * Time.FixedStep);
            var next = MathF.Abs(height - position.Y) <= step ? height : position.Y + step * (height - position.Y >= 0 ? 1 : -1);
            if (next != position.Y) m_Rigidbody.MoveTo(position with { Y = next });
            return;
        }

        m_Rigidbody.MoveTo(position + 0.5f * PhysicsWorld.Gravity * Time.FixedStep * Time.FixedStep);
    }
}
