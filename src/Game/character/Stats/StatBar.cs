namespace Game.Character;

/// <summary>A stat shown as a bar that blinks when the value changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    public required Slider slider { get; set; }
    public bool DoSetColor { get; set; }
    public Color BarColor { get; set; } = Color.White;
    public float fillAmountPercent { get; set; } = 1;
    public Visual? fillImage { get; set; }
    public bool DoBlink { get; set; } = true;

    /// <summary>Flashes in a colour: shown at full strength, then fading.</summary>
    public Visual? blinkingImage { get; set; }

    /// <summary>Seconds a blink takes to fade.</summary>
    public float BlinkSeconds { get; set; } = 0.4f;

    private float blinkLeft;
    private bool delayedBlink;
    private Color blinkColor;

    public override void UpdateDisplayValue()
    {
        slider.Max = 1;
        slider.Value = fillAmountPercent * (max > 0 ? Scalar.Clamp01(current / max) : 0);
    }

    public override void OnChanged(float amount)
    {
        if (DoBlink) Blink(BarColor);
    }

    public void Blink(Color color)
    {
        blinkColor = color;
        if (!IsRunning)
        {
            delayedBlink = true;
            return;
        }

        blinkLeft = BlinkSeconds;
    }

    public void BlinkRed() => Blink(new Color(1, 0, 0));

    public void BlinkGreen() => Blink(new Color(0, 1, 0));

    public bool IsBlinking => blinkLeft > 0;

    /// <summary>A bar put together without the image it colours or blinks in says so, and shows the value without it.</summary>
    protected override void OnCreate()
    {
        if (DoSetColor)
        {
            if (fillImage is null) Log.Error("Can't set the color because can't find Image");
            else fillImage.Color = BarColor;
        }

        if (DoBlink && blinkingImage is null) Log.Error("Can't find blinkingImage");
        if (blinkingImage is not null) blinkingImage.Alpha = 0;
    }

    protected override void OnEnable()
    {
        if (!delayedBlink) return;
        delayedBlink = false;
        blinkLeft = BlinkSeconds;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (blinkLeft <= 0) return;
        blinkLeft = MathF.Max(0, blinkLeft - Time.RealDelta);
        if (blinkingImage is null) return;
        blinkingImage.Color = blinkColor;
        blinkingImage.Alpha = blinkLeft / BlinkSeconds;
    }
}

/// <summary>A stat shown as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    public required Label text { get; set; }

    public override void UpdateDisplayValue() => text.Text = current.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
}
