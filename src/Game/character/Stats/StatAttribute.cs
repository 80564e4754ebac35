namespace Game.Character;

/// <summary>One stat of a vehicle or an item, as the shop shows it.</summary>
public sealed class StatAttribute(StatsList statType, float value)
{
    public StatsList statType = statType;
    public float value = value;

    public StatsList StatType => statType;

    public float GetStatValue() => value;

    public void SetStatValue(float newValue) => value = newValue;
}

/// <summary>Something a vehicle does besides driving, with its picture.</summary>
public sealed class AdditionalFeature(Sprite? sprite, string description)
{
    public Sprite? sprite = sprite;
    public string description = description;

    public Sprite? GetSprite() => sprite;

    public string GetDescription() => description;
}
