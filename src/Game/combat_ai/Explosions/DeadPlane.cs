/*
 * Moves between two positions fixed at creation, while the inherited contact handlers do the
 * hurting. Activate only changes the state; OnFixedStep then does the moving and steps through the
 * cycle of out, arrived, back and at rest. Movement goes through the body when there is one, else
 * straight to the object's position.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

/// <summary>A crushing slab that a rope pull drives out along its offset and back again, hurting what it keeps touching.</summary>
public class DeadPlane : DamageCollider, IRopeActivable
{
    private const float ArrivedSquared = 1e-10f;

    public enum ActiveState
    {
        Deactivate = 1,
        Activate = 2,
        ActiveProcess = 3,
        DeactiveProcess = 4,
    }

    private Body? m_Rigidbody;

    public Vector3 m_ActivateOffset { get; set; }

    /// <summary>Metres per second, by the share of the way still to go.</summary>
    public Curve ActivateSpeed { get; set; } = Curve.Constant(5);

    public Curve DeactivateSpeed { get; set; } = Curve.Constant(2);

    public Vector3 ActivatePosition { get; private set; }
    public Vector3 DeactivatePosition { get; private set; }
    public float ActivateDistance { get; private set; }
    public ActiveState State { get; private set; } = ActiveState.Deactivate;

    public void Activate(SceneObject activator)
    {
        // A pull counts only at rest; during a cycle it is ignored, not queued.
        if (State == ActiveState.Deactivate) State = ActiveState.ActiveProcess;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Rigidbody = Object.Find<Body>();
        State = ActiveState.Deactivate;
        DeactivatePosition = Object.Position;
        ActivatePosition = Object.Position + m_ActivateOffset;
        ActivateDistance = m_ActivateOffset.Length();
    }

    protected override void OnFixedStep()
    {
        switch (State)
        {
            // The guard itself does the move on each step, and the state changes only when it
            // reports arrival.
            case ActiveState.ActiveProcess when MoveToward(ActivatePosition, ActivateSpeed):
                State = ActiveState.Activate;
                break;
            // The far end is held for a single fixed step before the return begins.
            case ActiveState.Activate:
                State = ActiveState.DeactiveProcess;
                break;
            case ActiveState.DeactiveProcess when MoveToward(DeactivatePosition, DeactivateSpeed):
                State = ActiveState.Deactivate;
                break;
        }
    }

    private bool MoveToward(Vector3 target, Curve speed)
    {
        var from = m_Rigidbody?.Position ?? Object.Position;
        // With a 4 metre offset and 1 metre left, the speed curve is read at 0.25. A zero offset
        // would divide by zero, so the share is 0 instead.
        var share = ActivateDistance > 0 ? Vector3.Distance(from, target) / ActivateDistance : 0;
        var next = Vector3.MoveTowards(from, target, speed.Evaluate(share) * Time.FixedStep);
        if (m_Rigidbody is not null) m_Rigidbody.MoveTo(next);
        else Object.Position = next;
        // Arrival is judged by the position just asked for, not read back from the body, and means
        // within 0.00001 metres, as the limit is squared.
        return Vector3.DistanceSquared(next, target) < ArrivedSquared;
    }
}
