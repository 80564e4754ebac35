using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>Moves the player somewhere; a refused teleport leaves the quest waiting here.</summary>
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition { get; set; }
    public Quaternion targetRotarion { get; set; } = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        if (PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(targetPosition, targetRotarion) == true) MoveToNext();
    }
}
