/*
 * Each class here turns one kind of game event into progress toward an unlock. Init sets a fresh
 * record and the target, LoadAchiev lays the stored record over it, and the event overrides then
 * raise the counter or unlock outright through AchievComplite. Simple kinds keep just the
 * inherited counter, while the car and death lists, the taxi clock and the collections hold
 * further state that has to agree with it. Those with a list store it under a second key built
 * from the achievement's name, so renaming an achievement cuts it off from both records.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Managers;
using Game.Items;
using Game.Vehicle;

namespace Game.GameAchievements;

/// <summary>Die twenty times.</summary>
public sealed class DieAchievment : Achievement
{
    public const int ACHIEVTARGERT = 20;

    public override void Init() => achiveParams = new(false, 0, ACHIEVTARGERT);

    public override void PlayerDeadEvent(DethType type) => Count();
}

/// <summary>Reach level twenty.</summary>
public sealed class GetLevellAchievement : Achievement
{
    public const int ACHIEVTARGERT = 20;

    public override void Init() => achiveParams = new(false, 0, ACHIEVTARGERT);

    /// <summary>
    /// Passes the difference, so the counter ends up equal to the level whatever was counted
    /// before. With the counter at 7, reaching level 9 adds 2 and gives 9; level 20 meets the
    /// target.
    /// </summary>
    public override void GetLevelEvent(int level) => Count(level - achiveParams.achiveCounter);
}

/// <summary>Knock out fifty people with your own hands or weapons.</summary>
public sealed class KillAchievement : Achievement
{
    public const int ACHIEVTARGERT = 50;

    public override void Init() => achiveParams = new(false, 0, ACHIEVTARGERT);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // Destroyed vehicles arrive through the same event as people and are left out, as are
        // deaths with no killer or a killer other than the player.
        if (victim is VehicleStatus || killer is not Player) return;
        Count();
    }
}

/// <summary>Buy ten things in the shop.</summary>
public sealed class GetStoreAchievement : Achievement
{
    public const int ACHIEVTARGERT = 10;

    public override void Init() => achiveParams = new(false, 0, ACHIEVTARGERT);

    public override void GetShopEvent() => Count();
}

/// <summary>Sink a tank in deep water.</summary>
public sealed class DrownTankAchievement : Achievement
{
    /// <summary>
    /// Init is inherited, so the target stays 0 and lists show no progress bar; the first sunken
    /// tank unlocks it. A vehicle without a specific prefab compares as null and is ignored.
    /// </summary>
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab?.Settings.Name == VehicleList.Tank) AchievComplite();
    }
}

/// <summary>Take a seat in each of a list of car models.</summary>
public sealed class CarThiefAchievement : Achievement
{
    /// <summary>
    /// The models still to be entered, not the full set: it shrinks with play and is replaced by
    /// the stored remainder on load.
    /// </summary>
    public List<VehicleList> carsYouNeed { get; set; } = [];

    /// <summary>
    /// The target is taken from the list while it is still complete, so this must run before
    /// LoadAchiev shortens it.
    /// </summary>
    public override void Init() => achiveParams = new(false, 0, carsYouNeed.Count);

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // Remove doubles as the test: it fails for a model that was never wanted or is already
        // crossed off, so a second ride in the same model counts nothing.
        if (vehicle.VehicleSpecificPrefab?.Settings.Name is not { } model || !carsYouNeed.Remove(model)) return;

        if (GameManager.ShowDebugs) Log.Info("Dude, You stole my " + model);
        achiveParams.achiveCounter++;
        if (carsYouNeed.Count == 0) AchievComplite();
    }

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        // The remainder goes in as enum numbers, so renumbering VehicleList would change what
        // existing saves mean. AchievComplite reaches this override too and then stores an empty
        // list.
        BaseProfile.StoreArray([.. carsYouNeed.Select(model => (int)model)], achievementName + "CarsList");
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (achiveParams.isDone) return;
        // With no stored array the list set up beforehand stays in force.
        if (BaseProfile.ResolveArray<int>(achievementName + "CarsList") is { } stored) carsYouNeed = [.. stored.Select(model => (VehicleList)model)];
    }
}

/// <summary>Die in each of a list of ways.</summary>
public sealed class SuicideAchievment : Achievement
{
    public List<DethType> deathYouNeed { get; set; } = [];

    public override void Init() => achiveParams = new(false, 0, deathYouNeed.Count);

    public override void PlayerDeadEvent(DethType type)
    {
        Log.Info("deth = " + type);
        // Works like the car list: each wanted way of dying is crossed off once, and a repeated or
        // unwanted one leaves the counter alone.
        if (!deathYouNeed.Remove(type)) return;

        achiveParams.achiveCounter++;
        if (deathYouNeed.Count == 0) AchievComplite();
    }

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        // Stored as enum numbers, so the numbering of DethType has to stay stable across saves.
        BaseProfile.StoreArray([.. deathYouNeed.Select(type => (int)type)], achievementName + "deathYouNeed");
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (BaseProfile.ResolveArray<int>(achievementName + "deathYouNeed") is { } stored) deathYouNeed = [.. stored.Select(type => (DethType)type)];
        else Log.Info("Oops, No dethYouNeed");
    }
}

/// <summary>Drive a taxi for ten minutes in all.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    public const float StartTime = 600;

    /// <summary>
    /// The live measure of progress, in seconds. The inherited counter is derived from it when
    /// saving, so between saves the counter lags behind.
    /// </summary>
    public float timeLeft { get; private set; } = StartTime;
    public bool isTimerOn { get; private set; }

    public override void Init()
    {
        achiveParams = new(false, 0, (int)StartTime);
        timeLeft = StartTime;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab?.Settings.Name == VehicleList.Taxi) isTimerOn = true;
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(DethType type) => isTimerOn = false;

    public override void SaveAchiev()
    {
        // Whole seconds are kept and the fraction is dropped: with 412.5 left, 187 is stored, and
        // loading gives back 413.
        achiveParams.achiveCounter = (int)(StartTime - timeLeft);
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        timeLeft = StartTime - achiveParams.achiveCounter;
    }

    protected override void OnAfterFrame()
    {
        // Without the isDone test, another taxi ride after the unlock would find the time used up
        // and pay the reward again.
        if (!isTimerOn || achiveParams.isDone) return;

        timeLeft -= Time.Delta;
        if (timeLeft > 0) return;

        isTimerOn = false;
        AchievComplite();
    }

    protected override void OnDestroy() => isTimerOn = false;
}

/// <summary>Find every piece of one collection.</summary>
public abstract class CollectionAchievement : Achievement
{
    public abstract CollectionPickUpsManager.CollectionTypes collectionType { get; }

    public override void Init()
    {
        // The target stays 0 until the collection manager reports, because the totals are not
        // known before that.
        achiveParams = new(false, 0, 0);
        if (CollectionPickUpsManager.Instance is not { } collections) return;

        collections.OnManagerInitAction.Add(this, () =>
        {
            // Both numbers come from the manager when this fires, replacing what the record held
            // at that moment.
            achiveParams.achiveTarget = collections.Total(collectionType);
            achiveParams.achiveCounter = collections.Count(collectionType);
        });
        collections.OnElementTakenEvent.Add(this, type =>
        {
            // Keeps the displayed count current but unlocks nothing; that is left to
            // PickUpCollectionEvent.
            if (type == collectionType) achiveParams.achiveCounter++;
        });
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        // The event carries the collection as text, so it must match the enum member's name
        // exactly, including case.
        if (collectionName == collectionType.ToString()) AchievComplite();
    }
}

public sealed class GetVelderCollectionAchievement : CollectionAchievement
{
    /// <summary>
    /// This value, not the class name, decides which pieces are counted and which event name
    /// unlocks it.
    /// </summary>
    public override CollectionPickUpsManager.CollectionTypes collectionType => CollectionPickUpsManager.CollectionTypes.Hook;
}

public sealed class GetZorvikCollectionAchievement : CollectionAchievement
{
    public override CollectionPickUpsManager.CollectionTypes collectionType => CollectionPickUpsManager.CollectionTypes.Biceps;
}

public sealed class GetQuenleyCollectionAchievement : CollectionAchievement
{
    public override CollectionPickUpsManager.CollectionTypes collectionType => CollectionPickUpsManager.CollectionTypes.Rope;
}
