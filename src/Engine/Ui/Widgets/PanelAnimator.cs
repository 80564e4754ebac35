namespace Engine.Ui;

/// <summary>Eases a panel in whenever it is shown, on real time. It changes only the look: layout and hits are final at once.</summary>
public sealed class PanelAnimator : Component, IRestyler
{
    private float changedAt;
    private bool open, closing;

    public float Seconds { get; set; } = 0.18f;

    /// <summary>Where the panel comes from, in canvas units.</summary>
    public Vector2 Slide { get; set; }

    /// <summary>The size that it grows from.</summary>
    public float StartScale { get; set; } = 1;

    public bool IsInitialised => IsRunning;

    /// <summary>Closing an open panel fades it out. One that was shown without being opened simply stays.</summary>
    public bool Open
    {
        get => open;
        set
        {
            if (value == open) return;

            if (closing || !value) changedAt = Time.RealNow;
            (open, closing) = (value, !value);
        }
    }

    void IRestyler.Restyle(ref Brush brush)
    {
        var progress = Scalar.Clamp01((Time.RealNow - changedAt) / Seconds);
        var away = MathF.Pow(closing ? progress : 1 - progress, 3);
        brush.Alpha *= 1 - away;
        brush.Zoom(Scalar.Lerp(1, StartScale, away), Slide * away);
    }

    protected override void OnEnable() => changedAt = Time.RealNow;

    protected override void OnDisable() => open = closing = false;
}
