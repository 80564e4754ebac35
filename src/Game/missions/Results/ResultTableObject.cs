namespace Zorvik.GameModes;

/// <summary>An authored leaderboard: the made-up lines that the player's best is shown among.</summary>
public sealed class ResultTableObject : DataAsset
{
    public bool m_Invers { get; init; }
    public ResultLine[] m_ResultLines { get; init; } = [];

    public ResultTable GetResultTable() => new(m_ResultLines, m_Invers);
}
