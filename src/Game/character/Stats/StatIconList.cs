namespace Game.Character;

/// <summary>A stat's icon and shown name, for the shop's info panels.</summary>
public readonly record struct StatIcon(Sprite? icon, StatsList statType, string statShowName)
{
    public Sprite? Icon => icon;
    public StatsList StatType => statType;
    public string ShowedName => statShowName;
}

/// <summary>A list kept as a data asset.</summary>
public class BaseListAsset<T>
{
    public List<T> m_Details { get; init; } = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];
}

public sealed class StatIconList : BaseListAsset<StatIcon>
{
    /// <summary>The first entry of that stat, else an empty one.</summary>
    public StatIcon GetDefinition(StatsList stat) => m_Details.Find(icon => icon.statType == stat);
}
