/*
 * Counts waves in static state and passes results on to a ModeRecords, which holds the best value
 * and the leaderboard. Next and Reset both go through Number, so listeners hear of each change;
 * SaveCurrentValue then records the number reached.
 */
namespace Zorvik.GameModes;

/// <summary>The wave counter of the wave mode. The first wave is 0; -1 before it.</summary>
public static class ArenaWave
{
    public const string WaveResultKey = "WaveKey";
    public const float WaveDefaultValue = 0;

    private static ModeRecords records = Fresh();
    private static int m_Number = -1;

    /// <summary>
    /// A reset replaces the records object, and with it go the table and the OnTableUpdate
    /// subscribers, which are stored there.
    /// </summary>
    static ArenaWave() => StaticState.OnReset(() => (records, m_Number, OnNumberUpdate) = (Fresh(), -1, null));

    /// <summary>Raised on every set, also when the number stays the same.</summary>
    public static event Action<int>? OnNumberUpdate;

    public static event Action? OnTableUpdate
    {
        add => records.OnTableUpdate += value;
        remove => records.OnTableUpdate -= value;
    }

    public static PlayerInfo WavePlayerInfo => records.Slot;

    public static int Number
    {
        get => m_Number;
        set
        {
            m_Number = value;
            OnNumberUpdate?.Invoke(value);
        }
    }

    public static ResultTable? Table
    {
        get => records.Table;
        set => records.Table = value;
    }

    /// <summary>
    /// From -1 the first call gives 0, the first wave.
    /// </summary>
    public static void Next() => Number = m_Number + 1;

    public static void Reset() => Number = -1;

    /// <summary>
    /// Records the zero-based number as it stands: during the third wave that is 2. A lower result
    /// does not replace a better one.
    /// </summary>
    public static void SaveCurrentValue() => records.Record(m_Number);

    public static ResultTable? InitTable(ResultTable? defaultTable) => records.InitTable(defaultTable);

    public static void UpdateTable() => records.UpdateTable();

    public static void Clear() => records.Clear();

    private static ModeRecords Fresh() => new(new PlayerInfo(WaveResultKey, WaveDefaultValue));
}
