using Game.Character;
using Game.Character.CharacterController;
using Game.DialogSystem;
using Game.Items;
using Game.Vehicle;
using DethType = Game.Items.DethType;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// One step of a quest. Success moves to <see cref="NextTask"/>, failure to <see cref="PrevTask"/>; a plain task plays its
/// dialog and waits for good. Tasks live as long as their quest and start again on the same object after a failure, so
/// each kind resets its counters when it starts.
/// </summary>
public class BaseTask : IEvent
{
    public string TaskText { get; set; } = "";
    public BaseTask? NextTask { get; set; }
    public BaseTask? PrevTask { get; set; }

    /// <summary>Seconds added to a timed quest's countdown each time this task becomes current.</summary>
    public float AdditionalTimer { get; set; }

    public string DialogData { get; set; } = "";
    public string EndDialogData { get; set; } = "";

    /// <summary>What the target mark, the map mark and the arrow point at; none when the task has no target.</summary>
    public SceneObject? Target { get; protected set; }

    public Qwest? CurrentQwest { get; private set; }

    public virtual void TaskStart() => StartDialog(DialogData);

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Cancel() => Target = null;

    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    public virtual void PlayerDeadEvent(DethType type) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle? vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem? item) { }

    public virtual string TaskStatus() => TaskText;

    public virtual SceneObject? TaskTarget() => Target;

    public static void StartDialog(string? dialog)
    {
        if (string.IsNullOrEmpty(dialog) || dialog.Length <= Qwest.MinCharDialogLength) return;
        DialogManager.Instance.StartDialog(dialog);
    }

    protected void MoveToNext() => CurrentQwest?.MoveToTask(NextTask);

    /// <summary>A failure with nowhere to go back to loses the quest; it never completes it.</summary>
    protected void MoveToPrevious()
    {
        if (CurrentQwest is null) return;
        if (PrevTask is null) GameEventManager.Instance.QwestFailed(CurrentQwest);
        else CurrentQwest.MoveToTask(PrevTask);
    }
}
