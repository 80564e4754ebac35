namespace Game.GlobalComponent;

/// <summary>Loads a scene while it draws a loading screen: a bar that fills with the progress, and a turning spinner.</summary>
public sealed class AsyncSceneLoader : Component
{
    private const float WaitBeforeLoading = 0.5f;
    private const float SpinnerStep = 5;
    private const float SpinnerPeriod = 0.1f;
    private const int SpinnerDots = 12;

    private static readonly Color Backdrop = new(0.04f, 0.05f, 0.1f, 1);

    private float angle;

    /// <summary>The pictures of the spinner, the bar's track and the bar; plain colours when not given.</summary>
    public Texture? Spinner { get; init; }

    public Texture? Back { get; init; }
    public Texture? Bar { get; init; }
    public Color BarColor { get; init; } = new(1, 0.76f, 0.24f, 1);
    public Color BackColor { get; init; } = new(1, 1, 1, 0.18f);

    /// <summary>Shown above the bar.</summary>
    public string Caption { get; init; } = "Loading";

    public float Progress { get; private set; }

    public bool Loading { get; private set; }

    public void LoadScene(string sceneName)
    {
        Loading = true;
        Progress = 0;
        Every(SpinnerPeriod, () => angle -= SpinnerStep, firstAfter: WaitBeforeLoading);
        Run(LoadInTheBackground(sceneName));
    }

    protected override void OnFrame()
    {
        if (!Loading) return;
        var (width, height) = (Screen.Width, (float)Screen.Height);
        Overlay.Box(new Rect(0, 0, width, height), Backdrop);

        // Measured from the top of the screen, as the layout was drawn; the overlay counts from the bottom.
        var barTop = height - 0.2f * height;
        var bar = new Rect(0.1f * width, height - barTop - 0.05f * height, 0.8f * width, 0.05f * height);
        Overlay.Box(bar, Back is null ? BackColor : Color.White, Back);
        Overlay.Box(bar with { Width = bar.Width * Progress }, Bar is null ? BarColor : Color.White, Bar);
        Overlay.Text(new Rect(bar.X, bar.Y + bar.Height * 1.4f, bar.Width, bar.Height * 1.2f), Caption, Color.White, Anchor.Centre, bar.Height * 0.8f);
        DrawSpinner(new Vector2(width / 2, height - height / 6 - width / 20), width / 20);
    }

    private void DrawSpinner(Vector2 centre, float radius)
    {
        if (Spinner is not null)
        {
            Overlay.Box(Rect.Around(centre, new Vector2(radius * 2)), Color.White, Spinner);
        }

        // The dots run round one way; the brightest leads.
        for (var i = 0; i < SpinnerDots; i++)
        {
            var turn = (angle - i * 360f / SpinnerDots) * MathF.PI / 180;
            var at = centre + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius * 0.8f;
            var size = radius * 0.22f;
            Overlay.Box(Rect.Around(at, new Vector2(size)), BarColor with { A = 1 - i / (float)SpinnerDots });
        }
    }

    private IEnumerator<Wait> LoadInTheBackground(string sceneName)
    {
        yield return Wait.Seconds(WaitBeforeLoading);
        var load = Stage.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            Progress = load.Progress;
            yield return Wait.Frame;
        }

        Progress = 1;
        Loading = false;
    }
}
