/*
 * Ties a quest step to the race through two static events. Starting the task subscribes and hands
 * the race number to the quest adapter; result rows then report places, and race states report the
 * finish. The player's row comes before the Finish state, so the place is known when the reward is
 * chosen. Leaving the race car starts a timer and a search mark, which end when the player gets
 * back in.
 */
using DethType = Game.Items.DethType;
using Code.Game.Race;
using Code.Game.Race.UI;
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Code.Managers.QuestsManager.Tasks;

/// <summary>
/// A race as a quest step: it asks first, then follows the race. Finishing pays the place's reward; the quest is lost when
/// too many racers finish first, when the player dies, or when the player stays out of the race car for 30 s.
/// </summary>
public sealed class RaceTask : BaseTask
{
    public const float OutOfCarSeconds = 30;

    private RaceState raceState;
    private SceneObject? searchGo;
    private int playerPlace;
    private bool listening;
    /// <summary>
    /// True only while this task has a timer running, so that EndOutOfCarWatch cancels no timer it
    /// did not start.
    /// </summary>
    private bool countdownStarted;

    public int RaceNumber { get; set; }

    public override void TaskStart()
    {
        base.TaskStart();

        // Every attempt starts clean, also after one that was abandoned.
        (raceState, playerPlace) = (RaceState.BeforeStart, 0);
        // Subscribes before the race is set up, so that none of its state changes is missed.
        Listen();
        if (CurrentQwest is not null) QuestToRaceAdapter.Instance.InitQuest(RaceNumber, CurrentQwest);
    }

    public override void Cancel()
    {
        base.Cancel();
        StopListening();
    }

    public override void Finished()
    {
        base.Finished();
        EndOutOfCarWatch();
        // A finished race is left alone, since its result table is still open and the close button
        // calls DeInit. The BeforeStart that DeInit raises is only stored by CheckForComplete.
        if (raceState != RaceState.Finish && RaceManager.HasInstance) RaceManager.Instance.DeInit();
        StopListening();
    }

    public override void PlayerDeadEvent(DethType type)
    {
        EndOutOfCarWatch();
        if (CurrentQwest is not null) GameEventManager.Instance.QwestFailed(CurrentQwest);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (!CheckCondition(vehicle) || CurrentQwest is null) return;
        QwestTimerManager.Instance.StartCountdown(OutOfCarSeconds, CurrentQwest);
        countdownStarted = true;
        SearchObjects.Destroy(ref searchGo);
        var marks = RaceManager.HasInstance ? RaceManager.Instance.GetCurrentRace()?.GetMarksType() ?? "Vehicle" : "Vehicle";
        searchGo = SearchObjects.Create(nameof(RaceTask), new SearchProcess<DrivableVehicle>(CheckCondition) { countMarks = 1, markType = marks });
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // Getting into another car does not stop the countdown.
        if (CheckCondition(vehicle)) EndOutOfCarWatch();
    }

    /// <summary>
    /// Acts only on Finish and relies on the place stored by CheckForLose: place 2 pays rewards[1].
    /// Place 0, meaning no row for the player, pays nothing either.
    /// </summary>
    public void CheckForComplete(RaceState state)
    {
        raceState = state;
        if (state != RaceState.Finish || CurrentQwest is null || !RaceManager.HasInstance) return;
        var rewards = RaceManager.Instance.GetCurrentRace()?.GetRewards() ?? [];

        // A place beyond the list is paid with nothing.
        CurrentQwest.Rewards = playerPlace >= 1 && playerPlace <= rewards.Length ? rewards[playerPlace - 1] : new UniversalReward();
        MoveToNext();
    }

    public void CheckForLose(int opponentPlace, int playerPlace)
    {
        this.playerPlace = playerPlace;
        if (playerPlace > 0 || CurrentQwest is null || !RaceManager.HasInstance) return;
        // With a value of 3 the quest fails when an opponent takes third place before the player
        // is listed; a player who comes third still wins. Once the player has a place, later rows
        // return above.
        if (opponentPlace == RaceManager.Instance.GetCurrentRace()?.GetMinPlaceForWin()) GameEventManager.Instance.QwestFailed(CurrentQwest);
    }

    /// <summary>
    /// The tag is given when the player's car is spawned and removed by QuitRace, so this holds
    /// only during a race.
    /// </summary>
    public static bool CheckCondition(DrivableVehicle? vehicle) => vehicle.IsAlive && vehicle.Object.Tag == Tags.PlayerRacer;

    private void EndOutOfCarWatch()
    {
        SearchObjects.Destroy(ref searchGo);
        if (!countdownStarted) return;
        countdownStarted = false;
        if (QwestTimerManager.HasInstance && CurrentQwest is not null) QwestTimerManager.Instance.QwestCanceled(CurrentQwest);
    }

    private void Listen()
    {
        // Guards against a second subscription when the task starts again, which would handle each
        // event twice.
        if (listening) return;
        listening = true;
        RaceManager.OnRaceStateChanged += CheckForComplete;
        ResultTableInfoPanel.OnRacerFinished += CheckForLose;
    }

    private void StopListening()
    {
        if (!listening) return;
        listening = false;
        RaceManager.OnRaceStateChanged -= CheckForComplete;
        ResultTableInfoPanel.OnRacerFinished -= CheckForLose;
    }
}
