using Game.Character.CharacterController;
using Game.Items;

namespace Game.Character;

/// <summary>A special ragdoll for deaths of one kind.</summary>
public sealed record RagdolChanger(DamageType LastHitDamageType, Template ChangedRagdoll);

/// <summary>
/// What follows the hero's death: the black screen and its message, the offer to pay for coming back, the return at a
/// hospital, a police station or a port, and the news of how the hero died.
/// </summary>
public sealed partial class PlayerDieManager : Component
{
    /// <summary>Seconds after the screen clears before quests hear of the death.</summary>
    public const float DeadEventDelay = 2;

    /// <summary>Enemies this close to the body are taken away.</summary>
    public const float ClearAroundRadius = 160;

    public UILinks Links { get; set; } = new();

    /// <summary>Opacity at which the black screen stops darkening.</summary>
    public float BlackScreenLevel { get; set; } = 1;

    /// <summary>Opacity added per frame while darkening; twice this is taken per frame while clearing.</summary>
    public float FadeSpeed { get; set; } = 0.1f;

    public string DeadMessage { get; set; } = "";

    /// <summary>Real seconds per typed letter; half of it per erased letter.</summary>
    public float TextTypingDelay { get; set; } = 0.2f;

    /// <summary>Real seconds the whole message stays.</summary>
    public float WaitingTime { get; set; } = 1;

    public bool LostWeaponAfterDead { get; set; } = true;
    public int HospitalRessurectCost { get; set; } = 1000;
    public SceneObject? HospitalRessurectPoint { get; set; }
    public int PoliceRessurectCost { get; set; } = 1000;
    public SceneObject? PoliceRessurectPoint { get; set; }
    public List<SceneObject> Ports { get; init; } = [];
    public List<RagdolChanger> RagdolChangers { get; init; } = [];

    public bool dieInCar;

    /// <summary>The game time of each death.</summary>
    public Signal<float> PlayerDiedEvent { get; } = new();

    public Signal<float> PlayerResurrectEvent { get; } = new();

    /// <summary>
    /// Makes the routine that follows a death. A game mode puts its own here and sets it back to none, which restores the
    /// standard one.
    /// </summary>
    public Func<IEnumerator<Wait>>? DeathRoutineFactory { get; set; }

    public static PlayerDieManager? Instance => Manager<PlayerDieManager>.Search();

    public Player? player => PlayerManager.Instance?.Player;

    private bool deadEventTriggered;
    private DethType wayOfDeath;

    public bool DeathIsHandled => deadEventTriggered;

    public void ResetDeadEventTriggered() => deadEventTriggered = false;

    public Template? GetSpecificRagdoll(DamageType lastDamageType) =>
        RagdolChangers.Find(changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    public void OnPlayerDie()
    {
        if (deadEventTriggered) return;
        deadEventTriggered = true;

        // How the hero died is settled now, before any later hit can change the record.
        wayOfDeath = WayOfDeath();
        ResetPanel();
        PlayerDiedEvent.Raise(Time.Now);
        PlayerInteractionsManager.Instance?.SwitchInOutVehicleButtons(false, false, false);
        if (Manager<FactionsManager>.Current is { } factions)
        {
            factions.ChangePlayerRelations(Faction.Police, Relations.Neutral);
            factions.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        }

        Run(Guarded(DeathRoutineFactory?.Invoke() ?? StandardDeath()));
    }

    /// <summary>Sees the routine through; a hero who died again while it ran is handled once more at its end.</summary>
    private IEnumerator<Wait> Guarded(IEnumerator<Wait> routine)
    {
        while (routine.MoveNext()) yield return routine.Current;
        if (player is { Dead: true } && !deadEventTriggered) OnPlayerDie();
    }

    private DethType WayOfDeath()
    {
        if (dieInCar) return DethType.CarAccident;
        return player?.LastDamageType switch
        {
            DamageType.Water => DethType.Drowing,
            DamageType.Explosion => DethType.Explosion,
            DamageType.Collision => DethType.Falling,
            DamageType.Bullet => DethType.Shooting,
            _ => DethType.None,
        };
    }
}
