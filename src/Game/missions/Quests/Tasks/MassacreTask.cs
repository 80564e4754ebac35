/*
 * Counts the player's kills through EntityManager.PlayerKillEvent until RequiredVictimsCount, and
 * can lend a weapon for that time. TaskStart sets up the weapon, the subscription, the marks and
 * the shared MassacreTaskActive flag, and Finished undoes them if the running flag is set. The
 * last kill also resets the police relation and calms the cops.
 */
using System.Globalization;
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Items;
using Game.Shop;
using Game.Traffic;
using Game.Vehicle;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>Kill so many, optionally with a lent weapon that is locked in its slot until the task ends.</summary>
public sealed class MassacreTask : BaseTask
{
    private const float RagdollSweepRadius = 100;

    private int currVictimsCount;
    private int defaultWeaponID;
    /// <summary>
    /// The slot that Finished must restore, or -1 when no weapon was lent.
    /// </summary>
    private int lentSlot = -1;
    private bool running;
    private SceneObject? searchGo;

    public int WeaponItemID { get; set; }
    public int RequiredVictimsCount { get; set; } = 50;
    public string MarksTypeNPC { get; set; } = "Kill";
    public int MarksCount { get; set; } = 5;

    public override void TaskStart()
    {
        // With any but the default player nothing is set up, and running stays false so that
        // Finished has nothing to undo.
        if (PlayerManager.Instance is not { PlayerIsDefault: true } players) return;
        base.TaskStart();
        running = true;
        GameEventManager.Instance.MassacreTaskActive = true;
        if (ItemsManager.Instance?.GetItem(WeaponItemID) is GameItemWeapon weaponItem && weaponItem.Weapon.Prototype.Find<Weapon>() is { } lent
            && players.Player?.Object.FindInChildren<WeaponController>() is { } weapons)
        {
            var slot = weapons.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(lent));
            var replaced = weapons.EquipWeapon(weaponItem, slot, temporary: true);
            // A negative result means that nothing was lent, so no slot is recorded or locked.
            // Otherwise the result is the ID of the replaced item, kept to be equipped again in
            // Finished.
            if (replaced >= 0)
            {
                (lentSlot, defaultWeaponID) = (slot, replaced);

                // The lent weapon is never stored: a loadout save during the task keeps the player's own one.
                PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slot)] = replaced;
                // The slot is chosen before the set is locked, so the lent weapon is the one in
                // use.
                weapons.ChooseSlot(slot);
                weapons.LockWeponSet();
            }
        }

        EntityManager.Instance.PlayerKillEvent += OnPlayerKill;

        // Vehicles are left unmarked: their kills do not count.
        searchGo = SearchObjects.Create(nameof(MassacreTask),
            new SearchProcess<HitEntity>(entity => !entity.Dead && !entity.Object.Has<VehicleStatus>() && entity is not Player)
            {
                countMarks = MarksCount,
                markType = MarksTypeNPC,
            });
    }

    public override void Finished()
    {
        base.Finished();
        if (!running) return;
        running = false;
        GameEventManager.Instance.MassacreTaskActive = false;
        // The weapon was lent to the default player, who need not be the current one by now, so it
        // is taken back from DefaulPlayer.
        if (lentSlot >= 0 && PlayerManager.Instance?.DefaulPlayer?.Object.FindInChildren<WeaponController>() is { } weapons)
        {
            // Reverses the setup in order: unlock the set, take out the lent weapon, then equip
            // the player's own as a lasting one. If the stored ID gives no weapon, nothing is
            // equipped in its place.
            weapons.UnlockWeponSet();
            weapons.UnEquipWeapon(lentSlot);
            if (ItemsManager.Instance?.GetItem(defaultWeaponID) is GameItemWeapon own) weapons.EquipWeapon(own, lentSlot, temporary: false);
        }

        lentSlot = -1;
        currVictimsCount = 0;
        EntityManager.Instance.PlayerKillEvent -= OnPlayerKill;
        SearchObjects.Destroy(ref searchGo);
    }

    public override string TaskStatus() =>
        TaskText + "\nKilled  " + currVictimsCount.ToString(CultureInfo.InvariantCulture) + "/" +
        RequiredVictimsCount.ToString(CultureInfo.InvariantCulture);

    private void OnPlayerKill(HitEntity victim)
    {
        if (victim.Object.Has<VehicleStatus>()) return;
        currVictimsCount++;
        // With 50 required, kill 49 returns here and kill 50 goes on to end the task.
        if (currVictimsCount < RequiredVictimsCount) return;
        MoveToNext();
        if (FactionsManager.Instance is { } factions)
        {
            // The change is added to the relation, so adding its negative brings it to zero: at
            // -30 it adds 30.
            factions.ChangePlayerRelations(Faction.Police, -factions.GetPlayerRelationsValue(Faction.Police));
        }

        TrafficManager.Current?.CalmDownCops();
        var around = PlayerInteractionsManager.Instance?.GetPlayerPosition() ?? Vector3.Zero;
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(around, RagdollSweepRadius);
    }
}
