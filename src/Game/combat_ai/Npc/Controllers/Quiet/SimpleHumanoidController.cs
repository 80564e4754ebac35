using Game.Character;

namespace Game.Enemy;

/// <summary>
/// Walks the NPC to one point with the walk animation, turning smoothly toward it, and stops when something stands in its
/// way. The moment the NPC is hit it becomes a fighter.
/// </summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    private const string WalkParameter = "Walk";

    private bool isMoving;
    private HitEntity? listenedStatus;

    public bool DebugLog_SimpleHumanoidController { get; set; }

    /// <summary>Metres from the move point at which the NPC stops.</summary>
    public float StoppingDistance { get; set; } = 1;

    public float RotateSpeed { get; set; } = 1;
    public DummyNPCSensor? ObstacleSensor { get; set; }
    public Vector3 MovePoint { get; set; }

    public bool IsMoving => isMoving;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        MovePoint = controlledNPC.Object.Position;
        listenedStatus = controlledNPC.StatusNpc;
        listenedStatus?.OnHitEvent.Add(this, BecomeSmartOnHit);
    }

    public override void DeInit()
    {
        listenedStatus?.OnHitEvent.Remove(BecomeSmartOnHit);
        listenedStatus = null;
        isMoving = false;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 newPoint) => MovePoint = newPoint;

    public void BecomeSmartOnHit(HitEntity? disturber)
    {
        if (CurrentControlledNpc is not { } npc) return;
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart) return;
        smart.InitBackToDummyLogic();
        if (disturber is not null) smart.AddPersonalTarget(disturber);
    }

    /// <summary>Fast for a small turn and slow for a large one: about a / <see cref="RotateSpeed"/> seconds.</summary>
    public static void TurnToward(SceneObject body, Vector3 point, float rotateSpeed, float seconds)
    {
        var offset = (point - body.Position).Flat;
        var direction = offset.Normalized;
        var away = 0.5f - 0.5f * Vector3.Dot(direction, body.Forward);
        if (away <= 0 || direction == Vector3.Zero) return;

        var forward = Vector3.Slerp(body.Forward, direction, Math.Min(rotateSpeed * seconds / away, 1)).Flat;
        if (forward != Vector3.Zero) body.Rotation = Quaternion.Look(forward);
    }

    protected override void OnFrame()
    {
        if (!IsInited || CurrentControlledNpc is not { } npc) return;
        var body = npc.Object;
        isMoving = Vector3.Distance(body.Position, MovePoint) > StoppingDistance && ObstacleSensor?.CanMove != false;
        TurnToward(body, MovePoint, RotateSpeed, Time.Delta);
        npc.NPCAnimator?.SetBool(WalkParameter, isMoving);
    }
}
