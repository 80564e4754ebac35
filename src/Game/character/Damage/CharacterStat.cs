namespace Game.Character;

/// <summary>
/// A named value between 0 and <see cref="Max"/>: health, stamina, armour, a car's health. It may regenerate each fixed
/// step and may be shown by a display, which redraws when it changes.
/// </summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between two redraws of a regenerating stat's display.</summary>
    public const float SlowUpdatePeriod = 1;

    private float regenStore;
    private float sinceRedraw = float.PositiveInfinity;

    public string? Name { get; set; }
    public float Max { get; set; } = 100;
    public float Current { get; set; }

    /// <summary>Per second; a bought upgrade that changes it takes effect at once.</summary>
    public float RegenPerSecond
    {
        get;
        set
        {
            field = value;
            regenStore = 0;
        }
    }

    public CharacterStatDisplay? StatDisplay { get; set; }

    /// <summary>The regeneration of one fixed step.</summary>
    public float RegenModifier => regenStore != 0 ? regenStore : regenStore = RegenPerSecond * Time.FixedStep;

    public CharacterStat Copy() => new()
    {
        Name = Name,
        Max = Max,
        Current = Current,
        RegenPerSecond = RegenPerSecond,
        StatDisplay = StatDisplay,
    };

    /// <summary>Full, to the current maximum.</summary>
    public void Setup() => Setup(Max, Max);

    /// <summary>A maximum of 0 or less keeps the old one; the value itself is taken as it is.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0 && max != Max) Max = max;
        Current = current;
        if (StatDisplay is null) return;
        if (Max > 0) StatDisplay.max = Max;
        Redraw();
    }

    public void Change(float amount)
    {
        Current = Math.Clamp(Current + amount, 0, Math.Max(0, Max));
        if (StatDisplay is null) return;
        Redraw();
        StatDisplay.OnChanged(amount);
    }

    /// <summary>Like <see cref="Change"/>, without the blink: stamina and rope costs.</summary>
    public void SetAmount(float amount)
    {
        Current = Math.Clamp(Current + amount, 0, Math.Max(0, Max));
        if (StatDisplay is not null) Redraw();
    }

    public void Set(float value)
    {
        Current = Math.Clamp(value, 0, Math.Max(0, Max));
        if (StatDisplay is not null) Redraw();
    }

    /// <summary>
    /// One step of regeneration. The step itself may overshoot the maximum; the next one clips it, so that a full bar
    /// stops being redrawn.
    /// </summary>
    public void DoFixedUpdate()
    {
        var step = RegenModifier;
        if (step == 0) return;
        if (Max <= Current)
        {
            Current = Max;
            return;
        }

        Current += step;
        sinceRedraw += Time.FixedStep;
        if (sinceRedraw < SlowUpdatePeriod) return;
        sinceRedraw = 0;
        if (StatDisplay is not null) Redraw();
    }

    private void Redraw()
    {
        StatDisplay!.current = StatDisplay.max > 0 ? Math.Clamp(Current, 0, StatDisplay.max) : Current;
        StatDisplay.UpdateDisplayValue();
    }
}
