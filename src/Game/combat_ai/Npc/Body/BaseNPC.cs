using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Enemy;

/// <summary>
/// A city NPC's body. It does not think: it owns one controller at a time, a pooled object parented to it, and swaps it on
/// demand: the quiet one at spawn, the combat brain when trouble starts, the quiet one again when the fight is over. It goes
/// back to its pool when it leaves the active sectors.
/// </summary>
public class BaseNPC : Component, IInitable
{
    /// <summary>Seconds after a spawn before the first sector check.</summary>
    public const float ToCheckSectorTime = 1;

    private const float SectorCheckPeriod = 1;

    public enum NPCControllerType
    {
        None = -1,
        Simple = 0,
        Smart = 1,
        Pedestrian = 2,
    }

    /// <summary>A controller template this NPC can use, by kind.</summary>
    public sealed record NPCControllerLink(NPCControllerType ControllerType, Template? Controller);

    private NPCControllerType currentControllerType = NPCControllerType.None;
    private BaseControllerNPC? currentNpcController;
    private SlowUpdateProc? slowUpdateProc;
    private float toCheckSectorTimer;

    public NPCControllerLink[] Controllers { get; set; } = [];
    public NPCControllerType QuietControllerType { get; set; } = NPCControllerType.Pedestrian;
    public Body? NPCRigidbody { get; set; }
    public Animator? NPCAnimator { get; set; }

    /// <summary>The visual model: its bones are copied onto a ragdoll.</summary>
    public SceneObject? RootModel { get; set; }

    public SpecificNPCLinks? SpecificNpcLinks { get; set; }
    public BaseStatusNPC? StatusNpc { get; set; }
    public TalkingObject? NPCPhrases { get; set; }
    public CharacterWaterSensor? WaterSensor { get; set; }

    /// <summary>
    /// Metres within which an NPC whose faction is at war with the hero notices him in plain sight, when it is not already
    /// fighting someone, and goes for him; 0 never. It is what makes a gang's streets dangerous to walk.
    /// </summary>
    public float NoticeRange { get; set; }

    public BaseControllerNPC? CurrentController => currentNpcController;
    public NPCControllerType CurrentControllerType => currentControllerType;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => ReleaseController();

    public void ChangeController(NPCControllerType type) => ChangeController(type, out _);

    public virtual void ChangeController(NPCControllerType type, out BaseControllerNPC? controller)
    {
        controller = currentNpcController;
        if (type == currentControllerType) return;

        ReleaseController();
        var link = Array.Find(Controllers, candidate => candidate.ControllerType == type);
        if (link?.Controller is not { } template)
        {
            throw new InvalidOperationException($"Controller type '{type}' for NPC '{Object.Name}' not assigned!");
        }

        var taken = PoolManager.Instance.GetFromPool<BaseControllerNPC>(template, Object.Position, Object.Rotation);
        taken.Object.SetParent(Object);
        currentNpcController = taken;
        currentControllerType = type;
        taken.Init(this);
        controller = currentNpcController;
    }

    /// <summary>A hit, a shot or a fight nearby: anyone not friendly to the NPC gets its attention.</summary>
    public virtual void OnAlarm(HitEntity? disturber)
    {
        if (disturber is null || StatusNpc is null) return;
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) == Relations.Friendly) return;

        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart) return;
        smart.AddPersonalTarget(disturber);
        smart.InitBackToDummyLogic();
    }

    public void TryTalk(TalkingObject.PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SectorCheck, SectorCheckPeriod);
        WaterSensor ??= Object.FindInChildren<CharacterWaterSensor>(includeInactive: true);
    }

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void ReleaseController()
    {
        if (currentNpcController is null) return;
        var leaving = currentNpcController;
        currentNpcController = null;
        currentControllerType = NPCControllerType.None;
        leaving.DeInit();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(leaving.Object);
    }

    private void SectorCheck()
    {
        if (toCheckSectorTimer > 0)
        {
            toCheckSectorTimer -= slowUpdateProc!.DeltaTime;
            return;
        }

        // Nobody is left standing about above a hero who has gone underground: the streets fill again on the way up.
        var outside = SectorManager.Exists && !SectorManager.Instance.IsInActiveSector(Object.Position);
        if (outside || PlayerInteractionsManager.IsPlayerInMetro)
        {
            PoolManager.Instance.ReturnToPool(Object);
            return;
        }

        if (PlayerManager.Instance?.PlayerAsTarget is { } hero) NoticeHero(hero);
    }

    /// <summary>Goes for the hero when its faction is at war with him and he is near, in plain sight, while it fights nobody.</summary>
    public void NoticeHero(HitEntity hero)
    {
        if (NoticeRange <= 0 || hero.Dead || StatusNpc is not { Dead: false } status || CurrentController is SmartHumanoidController { EnemyTarget: not null }) return;
        if (Manager<FactionsManager>.Current?.GetPlayerRelations(status.Faction) != Relations.Hostile) return;

        var eyes = Object.Position + status.NPCShootVectorOffset;
        var aim = hero.Object.Position + hero.NPCShootVectorOffset;
        if (Vector3.DistanceSquared(eyes, aim) > NoticeRange * NoticeRange || Cast.Line(eyes, aim, Layers.StaticMask, triggers: false)) return;
        OnAlarm(hero);
    }
}
