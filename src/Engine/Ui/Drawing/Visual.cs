namespace Engine.Ui;

/// <summary>What an element shows in its rectangle. Parents are drawn first, then children in order.</summary>
public abstract class Visual : Component
{
    private float fadeFrom = 1, fadeTo = 1, fadeStart, fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it keeps the pointer from what lies below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A second opacity, which <see cref="FadeTo"/> moves.</summary>
    public float Fade => fadeSeconds > 0 ? Scalar.Lerp(fadeFrom, fadeTo, Scalar.Clamp01((Time.Now - fadeStart) / fadeSeconds)) : fadeTo;

    public UiRect Rect => Object.Rect;

    /// <summary>Fades over seconds of game time; 0 does it at once.</summary>
    public void FadeTo(float opacity, float seconds) => (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Fade, opacity, Time.Now, seconds);

    internal abstract void Draw(in Brush brush);
}
