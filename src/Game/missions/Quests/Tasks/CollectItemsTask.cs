/*
 * Turns kills of the target faction into pickups and counts those the player collects until
 * InitialCountToCollect is reached. NpcKilledEvent takes a pickup from the pool and ties it to
 * this task, and PickedQwestItemEvent counts it only if that tie and the type match. A search
 * object made at start marks living faction members and pickups of the type, and lasts until
 * Finished.
 */
using DethType = Game.Items.DethType;
using System.Globalization;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.Items;

namespace Game.GlobalComponent.Qwest;

/// <summary>Kill members of a faction and pick up what they drop. A death loses the count.</summary>
public sealed class CollectItemsTask : BaseTask
{
    private int itemsCollected;
    private SceneObject? searchGo;

    public int InitialCountToCollect { get; set; } = 1;
    public QwestPickupType PickupType { get; set; }
    public Faction TargetFaction { get; set; }
    public int MarksCount { get; set; } = 2;
    public string MarksTypeNPC { get; set; } = "Kill";
    public string MarksTypePickUp { get; set; } = "Pickup";

    public int ItemsCollected => itemsCollected;

    public override void TaskStart()
    {
        searchGo = SearchObjects.Create(nameof(CollectItemsTask),
            new SearchProcess<QuestPickUp>(pickup => pickup.type == PickupType.ToString()) { countMarks = MarksCount, markType = MarksTypePickUp },
            new SearchProcess<HumanoidStatusNPC>(npc => !npc.Dead && npc.Faction == TargetFaction)
            {
                countMarks = MarksCount,
                markType = MarksTypeNPC,
            });
        StartDialog(DialogData);
        itemsCollected = 0;
    }

    public override void Finished()
    {
        base.Finished();
        SearchObjects.Destroy(ref searchGo);
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        if (npcFaction != TargetFaction) return;
        var hub = GameEventManager.Instance;
        // The prefab's type is text, so it is compared with the enum member's name. With no
        // matching prefab the kill drops nothing.
        var template = hub.questPickUps.FirstOrDefault(candidate => candidate.Prototype.Find<QuestPickUp>()?.type == PickupType.ToString());
        if (template is null) return;
        var pickup = PoolManager.Instance.GetFromPool<QuestPickUp>(template);
        // Pooled pickups are used again, so DeInit is hooked to run before this one goes back.
        PoolManager.Instance.AddBeforeReturnEvent(pickup, _ => pickup.DeInit());
        pickup.Object.SetParent(hub.Object, keepWorld: false);
        pickup.RelatedTask = this;
        var scatter = Rng.InsideCircle;
        // Scatters drops on the ground plane: the 2D offset's Y goes to world Z, and the height
        // rises by 1. A kill at (10, 0, 20) with a scatter of (0.5, -0.5) drops at (10.5, 1,
        // 19.5).
        pickup.Object.Position = new Vector3(position.X + scatter.X, position.Y + 1, position.Z + scatter.Y);
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        if (relatedTask != this || pickupType != PickupType) return;
        itemsCollected++;
        if (itemsCollected >= InitialCountToCollect) MoveToNext();
    }

    /// <summary>
    /// Resets just the count; the task stays current and starts again from 0.
    /// </summary>
    public override void PlayerDeadEvent(DethType type) => itemsCollected = 0;

    public override string TaskStatus() =>
        TaskText + "\nItem collected " + itemsCollected.ToString(CultureInfo.InvariantCulture) + "/" +
        InitialCountToCollect.ToString(CultureInfo.InvariantCulture);
}
