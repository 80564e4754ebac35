namespace Game.Character;

/// <summary>Something on screen that shows a <see cref="CharacterStat"/>: a bar, a number.</summary>
public abstract class CharacterStatDisplay : Component
{
    public float current;
    public float max = 100;

    /// <summary>Redraws now and then by itself, for values that change without telling.</summary>
    public bool DoSlowUpdate { get; set; }

    /// <summary>Seconds.</summary>
    public float SlowUpdateRate { get; set; } = 0.5f;

    private float sinceUpdate;

    public void Setup(float newMax, float newCurrent)
    {
        max = newMax;
        SetCurrent(newCurrent);
    }

    public void SetCurrent(float value)
    {
        current = max > 0 ? Math.Clamp(value, 0, max) : value;
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        max = value;
        SetCurrent(current);
    }

    public abstract void UpdateDisplayValue();

    /// <summary>Shows that the value just moved by <paramref name="amount"/>.</summary>
    public virtual void OnChanged(float amount) { }

    protected override void OnFrame()
    {
        if (!DoSlowUpdate) return;
        sinceUpdate += Time.Delta;
        if (sinceUpdate < SlowUpdateRate) return;
        sinceUpdate = 0;
        UpdateDisplayValue();
    }
}
