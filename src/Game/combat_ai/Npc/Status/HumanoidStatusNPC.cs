using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Enemy;

/// <summary>
/// A humanoid NPC's status: crimes against the player's standing, drowning, and the swap of the living body for a pooled
/// ragdoll, either a knock-down that gets up again or the final body on death.
/// </summary>
public partial class HumanoidStatusNPC : BaseStatusNPC
{
    public const float DeductedHpForDrowning = 12;

    /// <summary>The most damage that still speeds up a ragdoll's start.</summary>
    public const float VelocityTreshold = 30;

    public const float VelocityReduction = 5;
    public const string HipsPath = "metarig/hips";

    /// <summary>The layer a ragdoll's parts take, so that they tumble among loose things and not among people.</summary>
    public const int SmallDynamicLayerNumber = Layers.SmallDynamic;

    private SceneObject? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;
    private Vector3 ragdollStartVelocity;

    public CharacterWaterSensor? WaterSensor { get; set; }

    /// <summary>When off, nothing knocks the NPC down.</summary>
    public bool Ragdollable { get; set; } = true;

    public Template? Ragdoll { get; set; }

    /// <summary>Seconds a final ragdoll lies before it goes back to its pool; 0 keeps it.</summary>
    public float RagdollDestroyTime { get; set; } = 20;

    /// <summary>Without it a knocked-down NPC never gets up.</summary>
    public Template? RagdollWakeUper { get; set; }

    public bool IsTransformer { get; set; }
    public float LastWaterHeight { get; set; }

    public SceneObject? CurrentRagdoll => currentRagdoll;
    public RagdollWakeUper? CurrentWakeUper => currentWakeUper;

    public override void Init()
    {
        Initialization(true);
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        IsInWater = false;
        currentRagdoll = null;
        currentWakeUper = null;
    }

    public SceneObject? GetRagdollHips() => currentRagdoll?.FindChild(HipsPath);

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        if (owner is { Faction: Faction.Player }) FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        IsInWater = true;
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero, 0);
        LastWaterHeight = waterHeight;
    }

    public override void OnDie()
    {
        if (Dead) return;
        if (LastHitOwner is { Faction: Faction.Player }) FactionsManager.Instance.CommitedACrime();

        if (currentRagdoll is null) ReplaceOnRagdoll(false);
        else currentWakeUper?.DeInitRagdoll(true, false, false, 0);

        base.OnDie();
    }

    protected override void OnCollisionSpecific(Contact? contact)
    {
        if (Ragdollable) ReplaceOnRagdoll(!Dead);
    }
}
