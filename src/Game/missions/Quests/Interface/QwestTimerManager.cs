/*
 * Holds a single countdown slot: the time left, the starting time and the quest it belongs to.
 * StartCountdown fills the slot, the fixed step drains it, and EndCountdown clears it and hides
 * the text. On running out, the step reports the quest to the hub as failed before clearing.
 * Starting another countdown overwrites the one in the slot.
 */
using Game.GlobalComponent.HelpfulAds;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>The countdown of a timed quest. At zero the quest is lost; near the end a rewarded ad offers more time.</summary>
public sealed class QwestTimerManager : Component
{
    private const float OfferTimeBelow = 5;

    private bool countdown;
    private float currentTimerValue, maxTimerValue;
    private Qwest? currentQwest;
    private float displayedMin, displayedSec;

    public static QwestTimerManager Instance => Manager<QwestTimerManager>.Current ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public static bool HasInstance => Manager<QwestTimerManager>.Current is not null;

    public required Label TimerText { get; init; }

    public bool IsCounting => countdown;
    public float CurrentTimerValue => currentTimerValue;
    public Qwest? CurrentQwest => currentQwest;

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        currentTimerValue = maxTimerValue = timerValue;
        countdown = true;
        currentQwest = qwest;
        (displayedMin, displayedSec) = (-1, -1);
        // The displayed pair was just set to -1, which no clock value equals, so this call surely
        // writes the text.
        UpdateDisplayedTime();
        TimerText.Object.Active = true;
    }

    public void EndCountdown()
    {
        countdown = false;
        TimerText.Text = "";
        currentTimerValue = 0;
        currentQwest = null;
        displayedMin = displayedSec = 0;
        TimerText.Object.Active = false;
    }

    public void AddAdditionalTime(float value) => currentTimerValue += value;

    /// <summary>
    /// The argument is a fraction, not a percentage: 0.5 of a 60 second countdown adds 30. The base
    /// stays the starting time, so time added later doesn't enlarge it.
    /// </summary>
    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        currentTimerValue += maxTimerValue * procent;
        GameEventManager.WriteLog(MessageType.AddQuestTime, ((int)(maxTimerValue * procent)).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void QwestCanceled(Qwest qwest)
    {
        // A quest that doesn't own the countdown leaves it running.
        if (qwest == currentQwest) EndCountdown();
    }

    public void UpdateDisplayedTime()
    {
        // The last step can take the clock below zero; it shows 00:00 then, never negative minutes.
        var value = MathF.Max(0, currentTimerValue);
        var minutes = MathF.Floor(value / 60);
        var seconds = MathF.Floor(value % 60);
        // Fixed steps come more often than whole seconds change, so the text is rebuilt only for a
        // new value: 75.4 gives 1 and 15, shown as 01:15.
        if (minutes == displayedMin && seconds == displayedSec) return;
        TimerText.Text = $"{(int)minutes:00}:{(int)seconds:00}";
        (displayedMin, displayedSec) = (minutes, seconds);
    }

    protected override void OnCreate()
    {
        Manager<QwestTimerManager>.Register(this);
        // The text stays visible if a countdown was already started before this ran.
        TimerText.Object.Active = countdown;
    }

    protected override void OnFixedStep()
    {
        if (!countdown) return;
        // Tested before the subtraction, so the step that crosses zero still shows 00:00 and the
        // quest is lost on the next one.
        if (currentTimerValue <= 0)
        {
            var lost = currentQwest;
            if (lost is not null && GameEventManager.HasInstance) GameEventManager.Instance.QwestFailed(lost);
            EndCountdown();
            return;
        }

        currentTimerValue -= Time.Delta;
        // Repeats each step while under the limit, and ends once added time lifts the clock back
        // to 5 or more.
        if (currentTimerValue < OfferTimeBelow && HelpfullAdsManager.Instance is { } help) help.OfferAssistance(HelpfullAdsType.Time, null);
        UpdateDisplayedTime();
    }
}
