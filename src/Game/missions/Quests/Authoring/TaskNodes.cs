/*
 * Scene-side descriptions of the on-foot, vehicle theft, combat, shop, arena and teleport quest
 * steps. Each node's ToPo creates the matching task, copies its own settings into it and passes it
 * through ToPoBase, which fills in the texts and timer common to all tasks. The quest node calls
 * ToPo on all its task nodes first and ProceedTaskLinks afterwards, so ToPo must not rely on other
 * tasks.
 */
using Game.Character.CharacterController;
using Game.Vehicle;
using Game.Weapons;
using Zorvik.GameModes;

namespace Game.GlobalComponent.Qwest;

public sealed class ReachPointTaskNode : TaskNode
{
    /// <summary>
    /// When left empty, the node's own position is the point to reach.
    /// </summary>
    public SceneObject? PointPosition { get; set; }
    public float AdditionalPointRadius { get; set; }

    /// <summary>
    /// ToPoBase returns the same task it was given, so the settings made in the initializer stay.
    /// </summary>
    public override BaseTask ToPo() => ToPoBase(new ReachPointTask { PointPosition = PositionOf(PointPosition), AdditionalPointRadius = AdditionalPointRadius });
}

public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName { get; set; }
    public VehicleType VehicleType { get; set; } = VehicleType.Any;
    public int MarksCount { get; set; } = 3;
    /// <summary>
    /// Copied to the task as plain text; the node does not check it.
    /// </summary>
    public string MarksType { get; set; } = "Use";

    public override BaseTask ToPo() => ToPoBase(new StealAVehicleTask
    {
        SpecificVehicleName = VehicleName,
        VehicleType = VehicleType,
        countVisualMarks = MarksCount,
        markVisualType = MarksType,
    });
}

public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount { get; set; } = 1;
    public QwestPickupType QwestPickupType { get; set; }
    public Faction TagetFaction { get; set; }
    public int MarksCount { get; set; } = 2;
    public string MarksTypeNPC { get; set; } = "Kill";
    public string MarksTypePickUp { get; set; } = "Pickup";

    /// <summary>
    /// Names differ between node and task: ItemCount becomes InitialCountToCollect, and
    /// TagetFaction becomes TargetFaction. A field added to the node has no effect until it is
    /// copied here as well.
    /// </summary>
    public override BaseTask ToPo() => ToPoBase(new CollectItemsTask
    {
        InitialCountToCollect = ItemCount,
        PickupType = QwestPickupType,
        TargetFaction = TagetFaction,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
        MarksTypePickUp = MarksTypePickUp,
    });
}

public sealed class MassacreTaskNode : TaskNode
{
    public int WeaponItemID { get; set; }
    public int RequiredVictimsCount { get; set; } = 50;
    public int MarksCount { get; set; } = 5;
    public string MarksTypeNPC { get; set; } = "Kill";

    public override BaseTask ToPo() => ToPoBase(new MassacreTask
    {
        WeaponItemID = WeaponItemID,
        RequiredVictimsCount = RequiredVictimsCount,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
    });
}

public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent { get; set; } = true;
    public WeaponNameList RequiredWeapon { get; set; } = WeaponNameList.Any;
    public int RequiredComboCount { get; set; } = 10;

    public override BaseTask ToPo() => ToPoBase(new ComboTask
    {
        WeaponDependent = WeaponDependent,
        RequiredWeapon = RequiredWeapon,
        RequiredComboCount = RequiredComboCount,
    });
}

public sealed class CounterTaskNode : TaskNode
{
    /// <summary>
    /// Goes to the task as TaskChecksCount.
    /// </summary>
    public int Counts { get; set; } = 1;
    /// <summary>
    /// A third link beside NextTask and PrevTask. It must name a node of the same quest, or linking
    /// throws; empty gives null.
    /// </summary>
    public TaskNode? ReturnTask { get; set; }

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    /// <summary>
    /// ReturnTask can only be resolved here, once every task of the quest exists.
    /// </summary>
    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        // The base call sets the next and previous links; without it the counter would have only
        // its return link. The cast below holds because the quest node pairs each node with the
        // task its own ToPo built.
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}

public sealed class EnterArenaTaskNode : TaskNode
{
    /// <summary>
    /// When empty, the node's own position is highlighted.
    /// </summary>
    public SceneObject? HighlightPoint { get; set; }
    public float AdditionalPointRadius { get; set; }

    public override BaseTask ToPo() =>
        ToPoBase(new EnterArenaTask { HighlightPoint = PositionOf(HighlightPoint), AdditionalPointRadius = AdditionalPointRadius });
}

public sealed class ArenaTutorialTaskNode : TaskNode
{
    public ArenaTutorial.TutorialState ResultState { get; set; }

    public override BaseTask ToPo() => ToPoBase(new ArenaTutorialTask { State = ResultState });
}

public sealed class BuyGameItemTaskNode : TaskNode
{
    public int AddMoneyBeforeStartTask { get; set; }
    public int ItemID { get; set; }
    public bool InGems { get; set; }

    public override BaseTask ToPo() => ToPoBase(new BuyGameItemTask { AddMoneyBeforeStartTask = AddMoneyBeforeStartTask, ItemID = ItemID, InGems = InGems });
}

public sealed class TeleportPlayerToPositionTaskNode : TaskNode
{
    /// <summary>
    /// Chooses the source of the destination: the target point when set, otherwise the position and
    /// rotation stored on this node.
    /// </summary>
    public bool m_LoadPositionFromTargetTransform { get; set; }
    public SceneObject? m_TargetPoint { get; set; }
    public bool UpdatePosition { get; set; }
    public Vector3 m_TargetPositon { get; set; }
    public Quaternion m_TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>
    /// Overwrites the stored position and rotation with the target point's, so values typed in by
    /// hand are lost once the flag and a target are both set. With either missing, they stay as
    /// they are.
    /// </summary>
    public void UpdatePostions()
    {
        if (!m_LoadPositionFromTargetTransform || m_TargetPoint is null) return;
        (m_TargetPositon, m_TargetRotation) = (m_TargetPoint.Position, m_TargetPoint.Rotation);
    }

    public override BaseTask ToPo()
    {
        // Must come before the task is built, which reads the stored values; otherwise a target
        // point moved since the last update would leave the old destination in the task.
        UpdatePostions();
        return ToPoBase(new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation });
    }
}
