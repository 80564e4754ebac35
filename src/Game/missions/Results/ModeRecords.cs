namespace Zorvik.GameModes;

/// <summary>The leaderboard of one mode: its authored lines plus exactly one line with the player's best ever.</summary>
public sealed class ModeRecords(PlayerInfo slot)
{
    private ResultTable? table;
    private ResultTable? defaultTable;

    public event Action? OnTableUpdate;

    public PlayerInfo Slot => slot;

    public ResultTable? Table
    {
        get => table;
        set
        {
            if (value == table) return;
            table = value;
            OnTableUpdate?.Invoke();
        }
    }

    public ResultTable? InitTable(ResultTable? given)
    {
        if (given is null) return null;
        defaultTable = new ResultTable(given.ResultLines, given.IsInvers);
        given.Add(PlayerInfo.PlayerName, slot.Value);
        Table = given;
        return given;
    }

    public void UpdateTable()
    {
        if (defaultTable is not null) table = new ResultTable(defaultTable.ResultLines, defaultTable.IsInvers);
        table?.Add(PlayerInfo.PlayerName, slot.Value);
        OnTableUpdate?.Invoke();
    }

    /// <summary>Records a result (higher is better) and shows this mode's table.</summary>
    public void Record(float result)
    {
        slot.CheckResult(result, inverse: false);
        UpdateTable();
        PlayerInfo.CurrentTable = table;
    }

    public void Clear()
    {
        slot.Clear();
        if (defaultTable is not null) Table = new ResultTable(defaultTable.ResultLines, defaultTable.IsInvers);
    }
}
