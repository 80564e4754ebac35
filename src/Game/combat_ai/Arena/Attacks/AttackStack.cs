namespace Zorvik.AttaskSystem;

/// <summary>Attacks kept in order of their moments, found by binary search. Queries copy their range, so the stack may change meanwhile.</summary>
public sealed class AttackStack
{
    public const float ErrorTime = float.PositiveInfinity;

    private readonly List<float> m_Times = [];
    private readonly List<Attack> m_SortedList = [];

    public int Count => m_SortedList.Count;

    public static float GetCurrentTime() => Time.FixedNow;

    public void Add(Attack attack) => Add(attack, GetCurrentTime());

    /// <summary>An attack is in a stack once; one added at an existing moment goes in front of the matched entry.</summary>
    public void Add(Attack attack, float time)
    {
        Remove(attack);
        var index = GetNearIndex(time);
        m_Times.Insert(index, time);
        m_SortedList.Insert(index, attack);
    }

    public void Remove(Attack attack)
    {
        var index = m_SortedList.IndexOf(attack);
        if (index < 0) return;
        m_Times.RemoveAt(index);
        m_SortedList.RemoveAt(index);
    }

    public void Clear()
    {
        m_Times.Clear();
        m_SortedList.Clear();
    }

    public float GetTime(Attack attack) => m_SortedList.IndexOf(attack) is var index and >= 0 ? m_Times[index] : ErrorTime;

    public int GetNearIndex(float time)
    {
        var found = m_Times.BinarySearch(time);
        return found >= 0 ? found : ~found;
    }

    public IEnumerable<Attack> GetAttacks() => Range(0, m_SortedList.Count);

    public IEnumerable<Attack> GetAttacksAfter(float time) => Range(GetNearIndex(time), m_SortedList.Count);

    /// <summary>Those scheduled at or before the moment.</summary>
    public IEnumerable<Attack> GetAttacksBefore(float time) => Range(0, UpTo(time));

    public IEnumerable<Attack> GetAttacksInPeriod(float fromTime, float toTime) =>
        toTime < fromTime ? [] : Range(GetNearIndex(fromTime), UpTo(toTime));

    /// <summary>Past every entry at exactly this moment, so that they count as due.</summary>
    private int UpTo(float time)
    {
        var index = GetNearIndex(time);
        while (index < m_Times.Count && m_Times[index] == time) index++;
        return index;
    }

    private Attack[] Range(int from, int to) => from >= to ? [] : m_SortedList.GetRange(from, to - from).ToArray();
}
