/*
 * Keeps result lines sorted by binary insertion and drops the worst ones beyond a limit. Insert
 * finds the place through InsertionIndex, which relies on the list being sorted already, so the
 * constructor that takes lines sorts them first. Add and AddRange insert, trim and then raise
 * OnLinesUpdate, so listeners see the trimmed table.
 */
namespace Zorvik.GameModes;

/// <summary>A bounded leaderboard, always in ascending order of result. The best line is the last, or the first when inverse.</summary>
public sealed class ResultTable
{
    private readonly int m_MaxCount;
    private readonly bool m_Invers;
    private readonly List<ResultLine> m_ResultLines;

    public ResultTable(IEnumerable<ResultLine> lines, bool invers)
    {
        m_ResultLines = [.. lines];
        m_ResultLines.Sort(ResultLineComparer.Instance);
        (m_MaxCount, m_Invers) = (m_ResultLines.Count, invers);
    }

    public ResultTable(int maxCount, bool invers) => (m_ResultLines, m_MaxCount, m_Invers) = ([], maxCount, invers);

    public ResultTable(int maxCount, IEnumerable<ResultLine> lines, bool invers) : this(lines, invers)
    {
        // The chained constructor set the limit to the number of lines; the given limit replaces
        // it before trimming.
        m_MaxCount = maxCount;
        TrimWorst();
    }

    public event Action? OnLinesUpdate;

    public ResultLine[] ResultLines => [.. m_ResultLines];
    public bool IsInvers => m_Invers;
    public int MaxCount => m_MaxCount;

    public void Add(string name, float result)
    {
        Insert(new ResultLine(name, result));
        // The new line may be the one that goes: a full 10, 20, 30 that is not inverse and gets 5
        // drops index 0, the 5 itself.
        if (m_ResultLines.Count > m_MaxCount) m_ResultLines.RemoveAt(m_Invers ? m_ResultLines.Count - 1 : 0);
        OnLinesUpdate?.Invoke();
    }

    public void AddRange(IEnumerable<ResultLine> lines)
    {
        foreach (var line in lines) Insert(line);
        TrimWorst();
        OnLinesUpdate?.Invoke();
    }

    public bool CanAdd(float value)
    {
        if (m_Invers) return InsertionIndex(value) < m_ResultLines.Count;
        return m_ResultLines.Count > 0 && m_ResultLines[0].Result < value;
    }

    private void Insert(ResultLine line) => m_ResultLines.Insert(InsertionIndex(line.Result), line);

    private int InsertionIndex(float result)
    {
        var index = m_ResultLines.BinarySearch(new ResultLine("", result), ResultLineComparer.Instance);
        // A miss gives the complement of the next greater line's index: for 25 in 10, 20, 30 the
        // search gives -3, and ~(-3) is 2.
        return index >= 0 ? index : ~index;
    }

    private void TrimWorst()
    {
        while (m_ResultLines.Count > Math.Max(0, m_MaxCount)) m_ResultLines.RemoveAt(m_Invers ? m_ResultLines.Count - 1 : 0);
    }

    /// <summary>By result only; names are not compared.</summary>
    public sealed class ResultLineComparer : IComparer<ResultLine>
    {
        public static readonly ResultLineComparer Instance = new();

        public int Compare(ResultLine x, ResultLine y) => x.Result.CompareTo(y.Result);
    }
}
