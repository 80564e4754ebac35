/*
 * Keeps one mode's best result under a preference key, plus static state about the last finished
 * game. CheckResult takes a finished game's result, compares it with Value, stores it when it is
 * better and then publishes LastResult. The static setters raise static events, so a panel can
 * listen without knowing which mode ran, and CurrentTable passes its table's line changes on to
 * OnTableUpdate.
 */
namespace Zorvik.GameModes;

/// <summary>One mode's best result, kept in a plain preference, and the last game's result that the panel shows.</summary>
public sealed class PlayerInfo(string infoKey, float defaultValue)
{
    private const string m_PlayerName = "Player";

    private static float m_LastResult;
    private static ResultTable? m_CurrentTable;

    static PlayerInfo() => StaticState.OnReset(() =>
    {
        (m_LastResult, LastIsRecord, m_CurrentTable) = (0, false, null);
        (OnChangeLastResult, OnTableUpdate) = (null, null);
    });

    public event Action? OnValueUpdate;

    public static event Action? OnChangeLastResult;
    public static event Action? OnTableUpdate;

    public static string PlayerName => m_PlayerName;
    public static bool LastIsRecord { get; set; }

    public static float LastResult
    {
        get => m_LastResult;
        set
        {
            m_LastResult = value;
            OnChangeLastResult?.Invoke();
        }
    }

    /// <summary>The table that the result panel shows; changes of its lines reach the panel too.</summary>
    public static ResultTable? CurrentTable
    {
        get => m_CurrentTable;
        set
        {
            if (value == m_CurrentTable) return;
            // The handler leaves the old table first; otherwise a replaced table would go on
            // raising OnTableUpdate.
            if (m_CurrentTable is not null) m_CurrentTable.OnLinesUpdate -= TableUpdateHandler;
            m_CurrentTable = value;
            if (value is not null) value.OnLinesUpdate += TableUpdateHandler;
            OnTableUpdate?.Invoke();
        }
    }

    public string InfoKey => infoKey;

    public float Value
    {
        get => infoKey.Length == 0 || !Preferences.Has(infoKey) ? defaultValue : Preferences.GetFloat(infoKey, defaultValue);
        set
        {
            if (infoKey.Length == 0) return;
            Preferences.Set(infoKey, value);
            OnValueUpdate?.Invoke();
        }
    }

    public void CheckResult(float result, bool inverse)
    {
        // The flag is set before Value, which would otherwise already equal the result. LastResult
        // comes last, so its listeners see the flag and the stored best. A tie is no record: 50
        // against 50 gives false both ways.
        LastIsRecord = inverse ? result < Value : Value < result;
        if (LastIsRecord) Value = result;
        LastResult = result;
    }

    public void Clear()
    {
        if (Preferences.Has(infoKey)) Preferences.Delete(infoKey);
    }

    private static void TableUpdateHandler() => OnTableUpdate?.Invoke();
}
