/*
 * Registers a fixed list of types with StoredTypes, at most once for each value of
 * StaticState.Run. RegisterAll must have run before quests text that names these types is read.
 */
using Code.Managers.QuestsManager.Tasks;
using Game.Character.CharacterController;
using Game.DialogSystem;
using Game.Vehicle;
using Game.Weapons;
using Zorvik.GameModes;

namespace Game.GlobalComponent.Qwest;

/// <summary>The quests text may name these types, and only these.</summary>
public static class QuestTaskTypes
{
    /// <summary>
    /// A new task type, or a new type used inside a task's data, has to be added here before the
    /// text can name it.
    /// </summary>
    private static readonly Type[] Stored =
    [
        typeof(Qwest), typeof(UniversalReward), typeof(FactionRelationReward), typeof(BaseTask),
        typeof(ReachPointTask), typeof(DriveToPointTask), typeof(LeaveACarAtPointTask), typeof(StealAVehicleTask),
        typeof(CollectItemsTask), typeof(MassacreTask), typeof(ComboTask), typeof(CounterTask), typeof(EnterArenaTask),
        typeof(ArenaTutorialTask), typeof(BuyGameItemTask), typeof(TeleportPlayerToPositionTask), typeof(RaceTask),
        typeof(QwestPickupType), typeof(Faction), typeof(VehicleList), typeof(VehicleType), typeof(WeaponNameList),
        typeof(ArenaTutorial.TutorialState), typeof(Dialog), typeof(Dialog.DialogReplica),
    ];

    /// <summary>
    /// The run that was last registered, or -1 before the first.
    /// </summary>
    private static int registeredInRun = -1;

    public static void RegisterAll()
    {
        if (registeredInRun == StaticState.Run) return;
        // A later run has another number, so the list is registered again then.
        registeredInRun = StaticState.Run;
        foreach (var type in Stored) StoredTypes.Register(type);
    }
}
