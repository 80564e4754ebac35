namespace Game.Character;

/// <summary>One upgradeable stat: its value at each number of spent points, from none to all five.</summary>
public sealed class StatsMas
{
    public const int MaxSpentPoints = 5;

    public string name = "";
    public StatsList stat = StatsList.none;
    public float[] values = new float[MaxSpentPoints + 1];

    public int SpentPoints
    {
        get;
        set => field = Math.Clamp(value, 0, MaxSpentPoints);
    }

    public float ActualValue => values.Length == 0 ? 0 : values[Math.Min(SpentPoints, values.Length - 1)];

    public StatsMas Copy() => new() { name = name, stat = stat, values = [.. values], SpentPoints = SpentPoints };
}
