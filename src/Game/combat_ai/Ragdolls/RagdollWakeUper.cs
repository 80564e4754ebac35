using Game.Enemy;
using Game.GlobalComponent;
using Zorvik.Entity;

namespace Game.Character.CharacterController;

/// <summary>
/// The get-up controller, hung in a ragdoll's hips. When the body lies still it blends the lying pose into a get-up
/// animation and then gives the replaced body back its place and health; on death it clears the ragdoll away. A player
/// pinned for too long is shaken free.
/// </summary>
public sealed partial class RagdollWakeUper : Component
{
    public const float getUpTransTime = 0.05f;
    public const float ForceWakeupTime = 8;
    public const float PushRigidbodiesRadius = 10;
    public const float PushForce = 500;
    public const float PeriodicDamage = 10;
    public const float ResistTimeout = 2.5f;

    /// <summary>The vehicles that a pinned player pushes away.</summary>
    public const int BigDynamicLayerNumber = Layers.BigDynamic;

    private const string FromBackParameter = "GetUpFromBack";
    private const string FromChestParameter = "GetUpFromChest";

    private readonly List<BodyPart> bodyParts = [];
    private readonly List<Collider> nearby = [];
    private Animator? anim;
    private SceneObject? rootTransform;
    private SceneObject? mainObject;
    private HitEntity? mainHitEntity;
    private Human? mainHuman;
    private HumanoidStatusNPC? humanoidNPC;
    private RagdollableHitEntity? ragdollableHitEntity;
    private float currentReplaceTime;
    private RagdollStatus? rdStatus;
    private float ragDollDestroyTime;
    private float knockdownTime;
    private float resistTime;
    private float rdEndTime = -100;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadPosition;
    private Vector3 rdFeetPosition;
    private bool endingRagdoll;

    /// <summary>Seconds of blending from the lying pose into the animation.</summary>
    public float BlendTime { get; set; } = 0.5f;

    public int RayLayerMask { get; set; } = Layers.StaticMask;

    /// <summary>The graph with the two get-up states, handed to the ragdoll's animator.</summary>
    public AnimatorGraph? WakeUpAnimController { get; set; }

    public float WakeUpFromChestAnimLength { get; set; } = 2;
    public float WakeUpFromBackAnimationLength { get; set; } = 2;
    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;

    public HitEntity? OriginHitEntity => mainHitEntity;
    public SceneObject? MainObject => mainObject;
    public bool IsPlayer => mainHuman is Player;
    public RagdollStatus? Status => rdStatus;

    /// <summary>Raised when the ragdoll is handed back or cleared.</summary>
    public Signal OnDeInit { get; } = new();

    public static void SetupRagdollMark(SceneObject target)
    {
        if (!target.Has<RagdollMark>()) target.Add<RagdollMark>();
    }

    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim = Object.FindInParents<Animator>();
        if (anim is not null)
        {
            if (WakeUpAnimController is not null) anim.Graph = WakeUpAnimController;
            anim.Rebind();
            anim.Enabled = false;
        }

        rootTransform = anim?.Object ?? Object.Root;
        mainObject = rootObject;
        mainHitEntity = rootObject.Find<HitEntity>();
        mainHuman = mainHitEntity as Human;
        humanoidNPC = mainHitEntity as HumanoidStatusNPC;
        ragdollableHitEntity = mainHitEntity as RagdollableHitEntity;
        ragDollDestroyTime = mainHuman?.DestroyTime ?? humanoidNPC?.RagdollDestroyTime ?? ragdollableHitEntity?.m_RagdollDestroyTime ?? 0;

        CurrentState = RagdollState.Ragdolled;
        endingRagdoll = false;
        rdStatus = Object.Find<RagdollStatus>();
        rdStatus?.Init(maxHp, currentHp, newDefence, rootTransform, newFaction);
        rdStatus?.CheckWakeUpAbility();
        knockdownTime = Time.Now;

        bodyParts.Clear();
        foreach (var part in rootTransform.SelfAndDescendants())
        {
            if (part.Tag != Tags.Untweakable && !part.IsUnder(Object)) bodyParts.Add(new BodyPart(part));
        }
    }

    /// <summary>Starts getting up (true), or drops back into the ragdoll while the get-up animation still plays (false).</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (wakeUp) BeginGetUp();
        else FallBack();
    }

    /// <summary>After every hit on the lying body: the player keeps losing health; an NPC that is getting up falls back.</summary>
    public void OnHealthChange(float amount)
    {
        if (mainHitEntity is Player player) player.Health.Change(-amount);
        else SetRagdollWakeUpStatus(false);
    }

    /// <summary>A city NPC's body that slides into water floats at the surface.</summary>
    public void Drowning(float waterDepth)
    {
        if (humanoidNPC is null || rootTransform?.FindChild(HumanoidStatusNPC.HipsPath) is not { } hips) return;
        SetRagdollWakeUpStatus(false);
        var floating = hips.GetOrAdd<RagdollDrowning>();

        // The callback hangs on the ragdoll's root, which outlives this controller's own return to its pool.
        if (PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(rootTransform, _ => floating.DestroyNow());
        floating.Init(hips, waterDepth);
    }

    /// <summary>A player pinned for more than a few seconds pushes nearby vehicles away and straightens, at a cost.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer || Time.Now - knockdownTime <= ForceWakeupTime) return;

        var here = Object.Position;
        Overlap.Sphere(here, PushRigidbodiesRadius, nearby, 1 << BigDynamicLayerNumber);
        foreach (var collider in nearby)
        {
            collider.Body?.PushFrom(here, PushForce, PushRigidbodiesRadius, 0, PushMode.Impulse);
        }

        rdStatus?.OnHit(DamageType.Instant, null, PeriodicDamage, here, Vector3.Zero, 0);
        if (Time.Now - resistTime <= ResistTimeout) return;
        foreach (var part in bodyParts)
        {
            if (part.Transform.Has<Body>()) part.Transform.LocalRotation = Quaternion.Slerp(part.Transform.LocalRotation, Quaternion.Identity, 0.5f);
        }

        resistTime = Time.Now;
    }
}
