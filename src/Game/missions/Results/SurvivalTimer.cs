/*
 * Times a survival game and hands the result to the mode's records. Start stamps Time.Now,
 * CurrentTime and CurrentTimeToInt read the running clock, and Stop ends it and records the
 * result. The best result, the table and its event live in the ModeRecords object, to which the
 * remaining methods forward.
 */
namespace Zorvik.GameModes;

/// <summary>The survival clock, in scaled game time: a paused game does not count.</summary>
public static class SurvivalTimer
{
    public const string SurvivalResultKey = "SurvivalKey";
    public const float SurvivalDefaultValue = 0;

    private static ModeRecords records = Fresh();

    /// <summary>
    /// A reset swaps in a new ModeRecords, so handlers added to OnTableUpdate before it must be
    /// added again.
    /// </summary>
    static SurvivalTimer() => StaticState.OnReset(() => (records, StartedTime, IsStarted) = (Fresh(), 0, false));

    public static event Action? OnTableUpdate
    {
        add => records.OnTableUpdate += value;
        remove => records.OnTableUpdate -= value;
    }

    public static float StartedTime { get; private set; }
    public static bool IsStarted { get; private set; }
    public static PlayerInfo SurvivalPlayerInfo => records.Slot;

    public static float CurrentTime => IsStarted ? Time.Now - StartedTime : 0;

    public static int CurrentTimeToInt => !IsStarted || Time.Now <= StartedTime ? 0 : (int)MathF.Floor(Time.Now - StartedTime);

    public static ResultTable? Table
    {
        get => records.Table;
        set => records.Table = value;
    }

    public static void Start() => (StartedTime, IsStarted) = (Time.Now, true);

    /// <summary>Ends the clock and records the whole seconds survived; gives the elapsed time, 0 when it was not running.</summary>
    public static float Stop()
    {
        if (!IsStarted) return 0;
        IsStarted = false;
        var elapsed = Time.Now - StartedTime;
        // A run of 73.9 seconds is recorded as 73 while the caller gets 73.9; a run of no length
        // records nothing.
        if (elapsed > 0) records.Record(MathF.Floor(elapsed));
        return elapsed;
    }

    public static ResultTable? InitTable(ResultTable? defaultTable) => records.InitTable(defaultTable);

    public static void UpdateTable() => records.UpdateTable();

    public static void Clear() => records.Clear();

    private static ModeRecords Fresh() => new(new PlayerInfo(SurvivalResultKey, SurvivalDefaultValue));
}
