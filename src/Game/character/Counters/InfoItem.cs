namespace Game.Character;

/// <summary>One counter: its limits, its VIP bonus, how far it must rise before it is written, and its value.</summary>
public sealed class InfoItem
{
    public int minValue;
    public int maxValue = PlayerInfoManager.UniversalMaxValue;

    /// <summary>Percent of a change added per VIP level.</summary>
    public float vipMultipler = 1;

    public int changeToSave = 1;
    public int currentValue;
    public int lastSavedValue;
    public int lastValueChange;

    public InfoItem() { }

    /// <summary>A fresh counter from a table entry; its start value counts as saved.</summary>
    public InfoItem(InfoItem template)
    {
        (minValue, maxValue, vipMultipler, changeToSave) = (template.minValue, template.maxValue, template.vipMultipler, template.changeToSave);
        currentValue = lastSavedValue = template.currentValue;
    }

    /// <summary>Setting changes the counter by the difference, without bonus, so the value stays within limits.</summary>
    public int Value
    {
        get => currentValue;
        set => ChangeCurrentValue(value - (long)currentValue, false, 0);
    }

    public bool AvaibleToSave => (long)currentValue - lastSavedValue >= changeToSave;

    public float GetVipMult(int vipLevel) => vipMultipler * vipLevel;

    public int GetMaxValue() => maxValue;

    public int GetLastValueChange() => lastValueChange;

    public void OnValueSave() => lastSavedValue = currentValue;

    /// <summary>Sums in 64 bits, so that money near the top cannot wrap round to nothing.</summary>
    public void ChangeCurrentValue(long delta, bool useVipMultipler, int vipLevel)
    {
        if (useVipMultipler)
        {
            var bonus = (float)(vipMultipler * vipLevel * (float)delta) / 100f;
            delta = (long)((float)delta + bonus);
        }

        lastValueChange = (int)Math.Clamp(delta, int.MinValue, int.MaxValue);
        currentValue = (int)Math.Clamp(currentValue + delta, minValue, maxValue);
    }
}
