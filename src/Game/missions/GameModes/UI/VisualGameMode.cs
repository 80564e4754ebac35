namespace Zorvik.GameModes.UI;

/// <summary>A mode as the choosing screen shows it: name, description, icon, leaderboard and progress badges.</summary>
public sealed class VisualGameMode : DataAsset
{
    private PlayerInfo? m_PlayerInfo;

    public string m_ModeName { get; init; } = "";
    public string m_Description { get; init; } = "";
    public required GameMode m_gameMode { get; init; }
    public ResultTableObject? m_DefaultTable { get; init; }

    /// <summary>The preference key of the mode's best result.</summary>
    public string TableKey { get; init; } = "";

    public float DefaultValue { get; init; }
    public Sprite? m_Icon { get; init; }
    public ProgressStage[] progressStages { get; init; } = [];

    public GameMode Mode => m_gameMode;
    public Sprite? ModeIcon => m_Icon;
    public string ModeName => m_ModeName;
    public string Description => m_Description;

    public PlayerInfo? PlayerInfo => m_PlayerInfo ??= TableKey.Length == 0 ? null : new PlayerInfo(TableKey, DefaultValue);

    /// <summary>A fresh table of the authored lines with the player's best among them.</summary>
    public ResultTable? ResultTable
    {
        get
        {
            if (PlayerInfo is not { } slot || m_DefaultTable is null) return null;
            var table = m_DefaultTable.GetResultTable();
            table.Add(GameModes.PlayerInfo.PlayerName, slot.Value);
            return table;
        }
    }

    /// <summary>The badge of the highest stage that the best result has reached.</summary>
    public Sprite? ProgressIcon
    {
        get
        {
            if (PlayerInfo is not { } slot) return null;
            var best = slot.Value;
            ProgressStage? reached = null;
            foreach (var stage in progressStages)
            {
                if (stage.MinThreshold <= best && (reached is null || stage.MinThreshold >= reached.MinThreshold)) reached = stage;
            }

            return reached?.Icon;
        }
    }
}

public sealed class ProgressStage
{
    public Sprite? m_Icon { get; init; }
    public float m_MinThreshold { get; init; }

    public Sprite? Icon => m_Icon;
    public float MinThreshold => m_MinThreshold;
}
