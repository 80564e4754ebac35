using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.UI;
using Game.Vehicle;

namespace Game.GameAchievements;

/// <summary>
/// Counts the game events of one kind toward a target and, once it is met, is unlocked for good: the popup shows, a fanfare
/// plays and the reward is paid. Progress is kept in a small record under the achievement's own name.
/// </summary>
public class Achievement : Component, IEvent
{
    /// <summary>Whether it is done, how far it has come, and how far it must; a target of 0 shows no progress.</summary>
    public struct SaveLoadAchievmentStruct(bool isDone, int achiveCounter, int achiveTarget)
    {
        public bool isDone = isDone;
        public int achiveCounter = achiveCounter;
        public int achiveTarget = achiveTarget;
    }

    public const string UnlockedHeader = "Achievment unlocked";

    public string achievementName { get; init; } = "NoNameAchievment";
    public string achievementDiscription { get; init; } = "NoNameAchievment";
    public Sprite? achievementPicture { get; init; }
    public UniversalReward Rewards { get; init; } = new();

    public SaveLoadAchievmentStruct achiveParams;

    /// <summary>Told when an achievement unlocks, so that the hub stops feeding it.</summary>
    public static Signal<Achievement> Unlocked { get; } = new();

    public virtual void PlayerDeadEvent(DethType type)
    {
    }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
    }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
    }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task)
    {
    }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle)
    {
    }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
    }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
    }

    public virtual void PickUpCollectionEvent(string collectionName)
    {
    }

    public virtual void GetLevelEvent(int level)
    {
    }

    public virtual void GetShopEvent()
    {
    }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
    }

    /// <summary>Purchases are not delivered to achievements.</summary>
    public void BuyItemEvent(GameItem item)
    {
    }

    public virtual void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, 0);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    /// <summary>
    /// Reads the stored record. The hub calls <see cref="Init"/> first, so a record that is missing or cannot be read leaves
    /// the fresh one, which is stored in its place.
    /// </summary>
    public virtual void LoadAchiev() => achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);

    public virtual void AchievComplite()
    {
        achiveParams.isDone = true;
        Unlocked.Raise(this);
        SaveAchiev();
        if (UIGame.Instance?.achievmentUI is { } popup)
        {
            popup.Active = true;
            if (popup.FindChild("Picture") is { } picture)
            {
                picture.Active = achievementPicture is not null;
                picture.Find<Picture>()?.Sprite = achievementPicture;
            }

            popup.FindChild("AchevmentNameText")?.FindInChildren<Label>()?.Text = achievementName;
        }

        if (PlayerManager.Instance?.Player is { } player) PointSoundManager.Instance?.PlaySoundAtPoint(player.Object.Position, TypeOfSound.GetAchievment);
        Rewards.GiveReward();
        Manager<QwestCompletePanel>.Search()?.ShowCompletedQwestInfo(UnlockedHeader, Rewards);
    }

    /// <summary>Adds to the counter and unlocks at the target: the count comes first, so the 20th of 20 unlocks.</summary>
    protected void Count(int amount = 1)
    {
        achiveParams.achiveCounter += amount;
        if (achiveParams.achiveCounter >= achiveParams.achiveTarget) AchievComplite();
    }
}
