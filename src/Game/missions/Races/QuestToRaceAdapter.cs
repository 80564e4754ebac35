/*
 * Shows a yes/no offer shortly after InitQuest is called. Yes starts the race by its number
 * through RaceManager; no runs Timer, which cancels the quest, waits and then resets the cancel.
 * The component registers itself on creation, and Instance throws while none is registered.
 */
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Code.Game.Race;

/// <summary>Asks whether to race. No cancels the quest and offers it again after a while.</summary>
public sealed class QuestToRaceAdapter : Component
{
    private const float AskAfter = 0.1f;

    public static QuestToRaceAdapter Instance =>
        Manager<QuestToRaceAdapter>.Current ?? throw new InvalidOperationException("QuestToRaceAdapter is not initialized");

    public string displayText { get; init; } = "Are you sure you want to start the race?";

    /// <summary>Seconds before a declined race is offered again.</summary>
    public int delayTime { get; init; } = 10;

    public void InitQuest(int raceNumber, Qwest qwest) => Run(StartUniversalYesNoPanel(raceNumber, qwest));

    public IEnumerator<Wait> StartUniversalYesNoPanel(int raceNumber, Qwest qwest)
    {
        yield return Wait.Seconds(AskAfter);
        UniversalYesNoPanel.Instance?.DisplayOffer("", displayText, () => RaceManager.Instance.InitRace(raceNumber),
            () => Run(Timer(delayTime, qwest)), false);
    }

    public IEnumerator<Wait> Timer(int sec, Qwest qwest)
    {
        // The cancel comes before the wait and its reset after, so with the default delay the
        // quest stays cancelled for 10 seconds.
        GameEventManager.Instance.QwestCancel(qwest);
        yield return Wait.Seconds(sec);
        GameEventManager.Instance.ResetQwestCancel(qwest);
    }

    protected override void OnCreate() => Manager<QuestToRaceAdapter>.Register(this);
}
