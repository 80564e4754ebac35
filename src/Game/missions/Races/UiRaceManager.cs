/*
 * Shows each stage of a race by reacting to RaceManager's state event. The handler switches the
 * labels and the result table and starts the countdown animation, while each frame rewrites the
 * position and lap texts, but only in the Race state. At the finish it fills the table with the
 * racers who are still driving.
 */
using System.Globalization;

namespace Code.Game.Race.UI;

/// <summary>The race's HUD: the countdown, the position and lap while racing, and the result table at the finish.</summary>
public sealed class UiRaceManager : Component
{
    /// <summary>
    /// Keeps the countdown flag set a little longer than the clip, so with the default 4 s it drops
    /// 5 s after the start.
    /// </summary>
    private const float AfterCountdown = 1;

    private static UiRaceManager? instance;
    private RaceState raceState;

    public static UiRaceManager Instance => instance.IsAlive ? instance : throw new InvalidOperationException("UiRaceManager is not initialized");

    public static bool HasInstance => instance.IsAlive;

    public required Label racePositionView { get; init; }
    public required Label lapNumberView { get; init; }
    public required ResultTableInfoPanel resultTableInfoPanelView { get; init; }
    public Animator? countdown { get; init; }

    /// <summary>Seconds of the countdown clip; the race starts when it is over.</summary>
    public float animationCountdown { get; init; } = 4;

    public float GetAnimationCountdown() => animationCountdown;

    public void AddItemToResultTable(Racer racer, bool isPlayer) => resultTableInfoPanelView.AddRaceItem(racer, isPlayer);

    public void OnRaceStateChanged(RaceState state)
    {
        raceState = state;
        switch (state)
        {
            case RaceState.BeforeStart:
                ActivateRaceUiElements(false);
                resultTableInfoPanelView.Object.Active = false;
                resultTableInfoPanelView.ClearResultTable();
                break;
            case RaceState.Start:
                Run(CountDown());
                break;
            case RaceState.Race:
                ActivateRaceUiElements(true);
                // Empties the table before the first finisher can be added, so places count from 1
                // in each race.
                resultTableInfoPanelView.ClearResultTable();
                break;
            case RaceState.Finish:
                ActivateRaceUiElements(false);
                resultTableInfoPanelView.Object.Active = true;
                // RaceManager has listed the player by now, so the remaining racers get the places
                // below.
                Finish();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(raceState), state, "Unsupported type of RaceState");
        }
    }

    /// <summary>The lap shows only in races of more than one lap.</summary>
    public void ActivateRaceUiElements(bool value)
    {
        racePositionView.Object.Active = value;
        // In a one-lap race the label is left as it is, which is hidden since OnCreate.
        if (RaceManager.HasInstance && RaceManager.Instance.GetLaps() > 1) lapNumberView.Object.Active = value;
    }

    /// <summary>
    /// Only drives the animation. The race itself is started by RaceManager, which waits for
    /// animationCountdown on its own, so both must use the same length.
    /// </summary>
    public IEnumerator<Wait> CountDown()
    {
        countdown?.SetBool("StartCountdown", true);
        yield return Wait.Seconds(animationCountdown);
        yield return Wait.Seconds(AfterCountdown);
        countdown?.SetBool("StartCountdown", false);
    }

    /// <summary>
    /// Those who have not finished follow in race order. They need not be the last of the order: one not yet through the
    /// line can be counted ahead of a racer who is.
    /// </summary>
    public void Finish()
    {
        if (RacePositionController.Instance is not { } positions) return;
        // Racers already listed are skipped by AddRaceItem, so passing false for the player here
        // does not erase the player's place. The player's place is above 0 by then, so these rows
        // cannot fail the quest.
        foreach (var racer in positions.GetRaceTable()) resultTableInfoPanelView.AddRaceItem(racer, false);
    }

    public void RefreshPosition()
    {
        if (raceState != RaceState.Race || RacePositionController.Instance is not { } positions) return;
        // The index starts at 0: a player in front of 4 racers in all reads 1/4. A player not in
        // the table reads 0.
        var index = positions.GetIndexOfItem(positions.GetPlayerRacer());
        racePositionView.Text = Number(index + 1) + "/" + Number(positions.GetRaceTable().Count);
    }

    public void RefreshLapNumber()
    {
        if (raceState != RaceState.Race || !RaceManager.HasInstance || RaceManager.Instance.GetLaps() <= 1) return;
        var manager = RaceManager.Instance;
        // GetCurrentLap counts completed laps, so the first of three shows as LAP 1/3.
        lapNumberView.Text = "LAP " + Number(manager.GetCurrentLap() + 1) + "/" + Number(manager.GetLaps());
    }

    protected override void OnCreate()
    {
        instance ??= this;
        racePositionView.Object.Active = false;
        lapNumberView.Object.Active = false;
        resultTableInfoPanelView.Object.Active = false;
    }

    protected override void OnStart() => RaceManager.OnRaceStateChanged += OnRaceStateChanged;

    protected override void OnFrame()
    {
        RefreshPosition();
        RefreshLapNumber();
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling this destroyed HUD.
        RaceManager.OnRaceStateChanged -= OnRaceStateChanged;
        if (instance == this) instance = null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
