using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Input;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>
/// The combat brain of a city NPC. It keeps lists of targets fed by its sight and by whoever provokes it, picks the nearest
/// twice a second, and by its temperament chases and fights it (a gun from afar, fists or a blade up close) or runs away.
/// With nobody left it wanders a while and then hands the NPC back to its quiet controller.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    public const float TargetHeightOffset = 1.4f;
    public const float LerpMult = 2;
    public const float RunOutSpeedCounter = 2.5f;
    public const float TargetCornersError = 1;
    public const float AimDelay = 2;
    public const float StrafeTime = 1;
    public const float BackToTargetSearchingTime = 0.5f;
    public const float BackToDummyTime = 3;
    public const float EvadeTime = 1;
    public const float RunOutEvadeTime = 5;
    public const float AirAttackDistanceCounter = 2;
    public const float SlowUpdatePeriod = 0.5f;
    public const float FlyingCheckHigh = 1;

    /// <summary>A fighter with less of its health than this runs, unless it is aggressive.</summary>
    private const float NeutralFleeShare = 0.3f;

    public enum ActionState
    {
        None = 0,
        Waypoints = 1,
        Enemy = 2,
        RunOut = 3,
    }

    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];
    private readonly NavPath path = new();
    private InputFilter velocityFilter = new(10, 1);
    private SlowUpdateProc? slowUpdateProc;
    private BaseStatusNPC? currentStatus;
    private SceneObject? rootTransform;
    private ActionState currentActionState;
    private bool attackEnemy;
    private bool moveToDestination;
    private HitEntity? enemyTarget;
    private float rangeToNearestTarget;
    private float moveSpeed = 1;
    private float smoothedSpeed;
    private float startRunTime;
    private Vector3 enemyTargetPosition;
    private float attackDistance;
    private bool previousAim;
    private float lastAimTime;
    private bool smoothAim;
    private AttackState currentAttackState = new();
    private float strafeTimer;
    private float BackToTargetSearching;
    private bool changeOnDummy;
    private float SearchingStartTime;
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;
    private Vector3 stashedMoveVector;
    private float evadeTimer;
    private Vector3 targetGroundProjectionPosition;
    private float targetUpdateTime = -1;
    private Vector3 home;

    public bool DebugLog { get; set; }
    public ActionType NPCActionType { get; set; } = ActionType.Coward;

    /// <summary>Speeds are factors of the animation's own stride.</summary>
    public float WalkSpeed { get; set; } = 0.5f;

    public float RunSpeed { get; set; } = 1;

    /// <summary>Seconds of sprint at the start of a flight.</summary>
    public float SprintDurationTime { get; set; } = 2;

    public float RangeAttackDistance { get; set; } = 15;
    public float MeleeWeaponDistance { get; set; } = 2;
    public float MeleeAttackDistance { get; set; } = 3.4f;

    /// <summary>Attacks anyone not friendly that it sees, not only those it hates.</summary>
    public bool IsManiac { get; set; }

    /// <summary>
    /// Metres from where it took up the fight within which a fighter goes after a foe, unless the fight started on its
    /// faction's own ground, which sets the bounds instead. A foe beyond is let go and the fighter heads back; 0 follows
    /// anywhere.
    /// </summary>
    public float LeashRange { get; set; }

    /// <summary>How many fighters strike one foe hand to hand at once; the others wait their turn a few steps off. 0 lets all in.</summary>
    public int MeleeCrowd { get; set; }

    /// <summary>Metres from the foe within which a fighter with a blade or a club needs a place among those striking him.</summary>
    public const float CrowdDistance = 6;

    // What the template made this brain; a guard's or a maniac's spawner raises the flag on a pooled brain, and the next
    // body to take it (a policeman, say) must not go on attacking a neutral hero on sight.
    private bool maniacByTemplate;

    public bool VehiclesAsTargets { get; set; }
    public SmartHumanoidAnimationController? AnimationController { get; set; }
    public SmartHumanoidWeaponController? WeaponController { get; set; }
    public Collider? AutoAimTrigger { get; set; }
    public NavAgent? PathAgent { get; set; }

    public SmartHumanoidAnimationController? Motor => AnimationController;
    public HitEntity? EnemyTarget => enemyTarget;
    public ActionState CurrentActionState => currentActionState;
    public bool AttackEnemy => attackEnemy;
    public bool MoveToDestination => moveToDestination;
    public float MoveSpeed => moveSpeed;
    public IReadOnlyList<HitEntity> PersonalTargets => personalTargets;
    public IReadOnlyList<HitEntity> TargetsInSight => targetInSightSensor;
    public bool ReturnsToQuiet => changeOnDummy;

    /// <summary>Where the fighter took up the fight: the leash is measured from here.</summary>
    public Vector3 Home => home;
    public float FollowDistance => attackDistance - 2;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        var links = controlledNPC.SpecificNpcLinks;
        if (links is not null)
        {
            NPCActionType = links.SmartActionType;
            SprintDurationTime = links.SmartSprintTime;
        }

        currentStatus = controlledNPC.StatusNpc;
        currentStatus?.OnHitEvent.Add(this, AggroOnHitEvent);
        currentStatus?.DiedEvent.Add(this, DropGunOnDeath);
        rootTransform = controlledNPC.Object;
        home = rootTransform.Position;
        AnimationController?.Init(controlledNPC);
        WeaponController?.Init(controlledNPC);
        attackDistance = MeleeAttackDistance;
        SwitchOnComfortWeapon(RangeAttackDistance);
        if (AutoAimTrigger is not null) AutoAimTrigger.Enabled = true;
        if (PathAgent is not null) PathAgent.Enabled = true;

        foreach (var weapon in WeaponController?.Weapons ?? [])
        {
            if (weapon is RangedWeapon gun && gun.Archetype == WeaponArchetype.Ranged) RangeAttackDistance = gun.RangedFireDistanceNPC;
        }
    }

    /// <summary>A pooled brain forgets everything, so the next NPC that takes it hunts only those who wronged it.</summary>
    public override void DeInit()
    {
        LeaveStrikers();
        if (changeOnDummy)
        {
            currentStatus?.OnHitEvent.Remove(ResetSearchTimer);
            BackToTargetSearching = 0;
            changeOnDummy = false;
        }

        currentStatus?.OnHitEvent.Remove(AggroOnHitEvent);
        currentStatus?.DiedEvent.Remove(DropGunOnDeath);
        previousAim = false;
        IsManiac = maniacByTemplate;
        currentStatus = null;
        rootTransform = null;
        stashedMoveVector = Vector3.Zero;
        evadeTimer = 0;
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        personalTargets.Clear();
        enemyTarget = null;
        attackEnemy = false;
        moveToDestination = false;
        SearchingStartTime = 0;
        currentActionState = ActionState.None;
        AnimationController?.DeInit();
        WeaponController?.DeInit();
        if (AutoAimTrigger is not null) AutoAimTrigger.Enabled = false;
        if (PathAgent is not null) PathAgent.Enabled = false;
        path.Clear();
        base.DeInit();
    }

    public void AddTarget(HitEntity? newTarget, bool toSecondary)
    {
        if (!IsInited || newTarget is null || currentStatus is null || newTarget == currentStatus) return;
        if (rootTransform is not null && newTarget.Object.IsUnder(rootTransform)) return;
        if (FactionsManager.Instance.GetRelations(currentStatus.Faction, newTarget.Faction) == Relations.Friendly) return;
        var list = toSecondary ? secondaryTargetInSightSensor : targetInSightSensor;
        if (!list.Contains(newTarget)) list.Add(newTarget);
    }

    public void RemoveTarget(HitEntity oldTarget, bool fromSighnLine)
    {
        if (!IsInited || fromSighnLine && oldTarget is Player) return;
        if (currentActionState != ActionState.RunOut) targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!IsInited || newTarget is null || currentStatus is null) return;
        if (FactionsManager.Instance.GetRelations(currentStatus.Faction, newTarget.Faction) == Relations.Friendly) return;
        if (!personalTargets.Contains(newTarget)) personalTargets.Add(newTarget);
        AddTarget(newTarget, false);
    }

    public void AggroOnHitEvent(HitEntity? disturber) => AddPersonalTarget(disturber);

    /// <summary>Arms the return to the quiet controller once the fight is over.</summary>
    public void InitBackToDummyLogic()
    {
        if (!IsInited || changeOnDummy) return;
        currentStatus?.OnHitEvent.Add(this, ResetSearchTimer);
        changeOnDummy = true;
        BackToTargetSearching = BackToTargetSearchingTime;
    }

    public void ResetSearchTimer(HitEntity? disturber) => BackToTargetSearching = BackToTargetSearchingTime;

    public void UpdateSensorInfo(SmartHumanoidCollisionTrigger.HumanoidSensorType sensor)
    {
        switch (sensor)
        {
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Front:
                frontBlocked = true;
                break;
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Right:
                rightBlocked = true;
                break;
            default:
                leftBlocked = true;
                break;
        }
    }

    public void DropSensorStatus() => frontBlocked = rightBlocked = leftBlocked = false;

    public void ChangeWeaponType(WeaponArchetype archetype, Action action)
    {
        if (WeaponController?.ActivateWeaponByType(archetype) == true) action();
    }

    /// <summary>A dead fighter leaves its gun's rounds (or a robot's energy) on the ground.</summary>
    public void DropGunOnDeath()
    {
        if (rootTransform is null) return;
        var at = rootTransform.Position - rootTransform.Right;
        var robotGame = Game.Managers.GameManager.Instance?.IsRobotGame == true;
        if (currentStatus?.Object.Has<Transformer>() == true && robotGame) Game.Items.PickUpManager.Instance.GenerateEnergyOnPoint(at);
        else if (!robotGame && WeaponController?.CurrentWeapon is RangedWeapon gun && gun.AmmoType != AmmoTypes.None)
        {
            Game.Items.PickUpManager.Instance.GenerateBulletsOnPoint(at, gun.AmmoType);
        }
    }

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);
        maniacByTemplate = IsManiac;
    }

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (!IsInited || AnimationController?.CantMove == true || WeaponController is null) return;
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        currentAttackState = WeaponController.UpdateAttackState(attackEnemy);
        UpdateAttack(currentAttackState);
        ProceedMove();
    }
}
