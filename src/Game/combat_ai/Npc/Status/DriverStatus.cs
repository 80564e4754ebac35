/*
 * Gives a vehicle's occupant health and a faction of its own while seated. Init runs for each new
 * driver, finds out whether an NPC or the player sits there, and copies that one's figures. Hits
 * on an NPC are spent on this copy, while hits on the player are handed to the Player itself.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Enemy;

/// <summary>Whoever sits at a vehicle's wheel, as something that can be shot: an NPC driver or the player.</summary>
public partial class DriverStatus : HitEntity
{
    private SceneObject? driver;

    public SceneObject? Driver => driver;
    /// <summary>
    /// Init sets this only for a player and does not clear it for an NPC, so it is read together
    /// with IsPlayer.
    /// </summary>
    private Player? playerScript;

    public bool IsPlayer { get; private set; }
    public bool InArmoredVehicle { get; private set; }

    public void Init(SceneObject driverObject, bool Vulnerable)
    {
        Initialization(true);
        InArmoredVehicle = !Vulnerable;
        Dead = false;
        driver = driverObject;
        HitEntity? source = null;
        var seated = false;
        FindSeatedDriver(driverObject, ref source, ref seated);
        if (seated)
        {
            IsPlayer = false;
        }
        else
        {
            playerScript = driverObject.Find<Player>();
            source = playerScript;
            IsPlayer = true;
        }

        if (source is null) return;
        // Current health is copied too, so a driver hurt to 40 of 100 starts here with 40.
        Health.Max = source.Health.Max;
        Health.Current = source.Health.Current;
        Defence = source.Defence;
        Faction = source.Faction;
    }

    /// <summary>An NPC at the wheel: the status of the pedestrian it stands for is the source of its figures.</summary>
    partial void FindSeatedDriver(SceneObject driverObject, ref HitEntity? source, ref bool seated);

    partial void SeatedDriverDied();

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        // Armour stops all but Instant damage, unless the player driving is a transformer. A
        // stopped hit ends before the factions hear of it.
        if (InArmoredVehicle && damageType != DamageType.Instant && !(IsPlayer && playerScript is { IsTransformer: true })) return;
        if (owner is { Faction: Faction.Player }) FactionsManager.Instance.PlayerAttackHuman(this);

        if (IsPlayer && playerScript is not null) playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        if (Dead) return;
        base.OnDie();
        if (IsPlayer) PlayerInteractionsManager.Instance?.DieInCar();
        else SeatedDriverDied();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
    }
}
