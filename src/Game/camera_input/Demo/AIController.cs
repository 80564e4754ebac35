/*
 * Turns clicks and stick input into a movement command for an animated human. Each frame
 * ReadTarget picks an enemy or a point and gives the agent its destination, FollowEnemy drops a
 * dead enemy and tests the range, and Steer builds the command from the result. That order
 * matters, because Steer relies on attackEnemy having been worked out in the same frame. The agent
 * supplies only the path and heading; the body is moved through AnimationController.
 */
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Character.Input;
using Command = Game.Character.CharacterController.Input;

namespace Game.Character.Demo;

/// <summary>
/// Click-to-move for a humanoid with a navigation agent: a click on the ground walks there, a click on an enemy walks up and
/// attacks it, and with the role-playing preset a stick steers. Its command goes to the locomotion once a frame.
/// </summary>
public sealed class AIController : Component
{
    private const float EnemyPickRadius = 2;
    private const float ArrivalDistance = 1;
    private const float StickReach = 10;

    private readonly InputFilter velocityFilter = new(10, 1);
    private Vector3 targetPos;
    private HitEntity? enemyTarget;
    private bool attackEnemy, stickMove;

    public float AttackDistance { get; set; } = 5;
    public float TargetChangeTolerance { get; set; } = 1;
    public float Speed { get; set; } = 100;
    public float TargetLookOffset { get; set; } = 1.4f;

    /// <summary>A marker shown where a plain click lands, white for ground and red for an enemy.</summary>
    public RTSProjector? Marker { get; set; }

    public required NavAgent Agent { get; set; }
    public required AnimationController AnimationController { get; set; }
    public required Human Human { get; set; }

    protected override void OnFrame()
    {
        if (Human.Remote || Human.Dead) return;
        var hub = InputManager.Instance;
        ReadTarget(hub);
        FollowEnemy();
        var command = Steer();
        if (hub.GetInput(InputType.Reset, false))
        {
            CameraManager.Instance?.currMode?.Reset();
            Human.Resurrect();
        }

        AnimationController.Move(command);
    }

    private void ReadTarget(InputManager hub)
    {
        if (hub.GetInput(InputType.WaypointPos) is { Valid: true } waypoint)
        {
            var point = waypoint.Value.AsVector3;
            // A click with no enemy within 2 units gives null, which also drops the enemy followed
            // until now.
            enemyTarget = EntityManager.Instance.Find(point, EnemyPickRadius, "Player");
            stickMove = false;
            SetTarget(enemyTarget?.Object.Position ?? point);
            return;
        }

        if (hub.GetInputPresetCurrent()?.PresetType != InputPreset.RPG || hub.GetInput(InputType.Move) is not { Valid: true } move) return;
        var stick = move.Value.AsVector2;
        // A released stick does not stop the agent; it keeps its last destination until it
        // arrives.
        if (stick == Vector2.Zero) return;
        var view = CameraManager.Instance?.ViewCamera?.Object;
        var (ahead, right) = view is null ? (Vector3.UnitZ, Vector3.UnitX) : (view.Forward.Flat.Normalized, view.Right.Flat.Normalized);
        stickMove = true;
        // Measured from the present position, so the goal keeps moving ahead while the stick is
        // held: a stick at (0, 0.5) aims 5 units ahead.
        SetTarget(Object.Position + StickReach * (stick.Y * ahead + stick.X * right));
    }

    private void SetTarget(Vector3 point)
    {
        // Compared with the last accepted point, so small changes add up: with a tolerance of 1, a
        // shift of 0.6 is ignored, but a second one the same way makes 1.2 and sets a new
        // destination.
        if (Vector3.Distance(point, targetPos) <= TargetChangeTolerance) return;
        targetPos = point;
        Agent.SetDestination(point);
        if (enemyTarget is null && !stickMove) Marker?.Show(point, Color.White);
    }

    private void FollowEnemy()
    {
        attackEnemy = false;
        if (enemyTarget is null) return;
        if (enemyTarget.Dead || !enemyTarget.IsAlive)
        {
            enemyTarget = null;
            Agent.Stop();
            return;
        }

        Marker?.Show(enemyTarget.Object.Position, Color.Red);
        attackEnemy = Vector3.Distance(Object.Position, enemyTarget.Object.Position) <= AttackDistance;
    }

    private Command Steer()
    {
        // This command has no movement and looks straight ahead; it is returned as it is when
        // there is no path or the goal is within ArrivalDistance.
        var command = new Command { lookPos = Object.Position + Object.Forward * 10 + Vector3.Up * TargetLookOffset, AttackState = Human.UpdateAttackState(false) };
        if (Agent.HasPath && attackEnemy && enemyTarget is not null)
        {
            Human.Attack(enemyTarget);
            Agent.Stop();
            command.lookPos = enemyTarget.Object.Position + Vector3.Up * 1.6f;
            command.AttackState = Human.UpdateAttackState(true);
            command.AttackState.Aim = true;
            return command;
        }

        if (!Agent.HasPath || Vector3.Distance(Object.Position, Agent.Destination) <= ArrivalDistance) return command;
        var steering = Agent.DesiredVelocity;
        velocityFilter.AddSample(steering.X, steering.Z);
        // The filter holds two values, so world Z travels in its Y and is put back here.
        // Normalizing keeps the heading and discards the agent's speed.
        var smoothed = new Vector3(velocityFilter.value.X, 0, velocityFilter.value.Y).Normalized;
        command.camMove = smoothed;
        command.inputMove = new Vector3(0, 0, 1);
        command.lookPos = Object.Position + smoothed * 10 + Vector3.Up * TargetLookOffset;
        return command;
    }
}
