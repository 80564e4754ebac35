namespace Content.Kit.Ui;

/// <summary>
/// A card that stays up but steps back: shown or changed, it is clear for a few seconds, then fades to a faint trace of
/// itself, so it tells what changed without lying over the view for good.
/// </summary>
public sealed class FadingCard : Component
{
    public required Label Watched { get; init; }

    /// <summary>Real seconds for which the card stays clear after it shows or its text changes.</summary>
    public float ClearSeconds { get; init; } = 3.5f;

    public float FadeSeconds { get; init; } = 0.8f;

    /// <summary>How much of the card is left once it has faded.</summary>
    public float Faded { get; init; } = 0.25f;

    private UiGroup group = null!;
    private string shownText = "";
    private float since;

    protected override void OnCreate() => group = Object.Find<UiGroup>() ?? Object.Add(new UiGroup { BlocksPointer = false });

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (Watched.Text != shownText) Show();
        since += Time.RealDelta;
        var fading = Scalar.Clamp01((since - ClearSeconds) / FadeSeconds);
        group.Alpha = 1 - (1 - Faded) * fading;
    }

    private void Show()
    {
        shownText = Watched.Text;
        since = 0;
        group.Alpha = 1;
    }
}
