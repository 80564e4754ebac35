namespace Game.GlobalComponent;

/// <summary>
/// The rolling credits: lines rise from the start position and fade out on the way to the end position, one after
/// another, then the list starts again after a pause. The music that the game plays is listed at the end.
/// </summary>
public sealed class CreditsManager : Component
{
    public const float WaitTimeAfterFinishedLines = 3;

    /// <summary>Of the frame time: the credits scroll as if at 60 frames a second when created in a frame without time.</summary>
    private const float AssumedFrame = 1 / 60f;

    /// <summary>A line goes once it is this faint.</summary>
    private const float GoneAlpha = 0.1f;

    private readonly Dictionary<Label, float> initedTexts = [];
    private float textLifeTime, waitTimer;
    private int currentLineIndex;
    private Label? lastInitedText;

    public List<string> CreditsLines { get; init; } = [];

    /// <summary>Canvas units a line rises per frame.</summary>
    public float ScrollSpeed { get; init; } = 1;

    /// <summary>Builds one line: a label at its root.</summary>
    public required Template TextSample { get; init; }

    public required UiRect StartTextPosition { get; init; }
    public required UiRect EndTextPosition { get; init; }
    public required SceneObject CreditsPanel { get; init; }

    /// <summary>The radio, whose stations' songs are listed too.</summary>
    public Template? RadioManagerTemplate { get; init; }

    public IReadOnlyCollection<Label> ShownLines => initedTexts.Keys;

    public int CurrentLineIndex => currentLineIndex;

    protected override void OnCreate()
    {
        CreditsLines.AddRange(MusicLines());
        var frame = Time.Delta > 0 ? Time.Delta : AssumedFrame;
        var distance = Vector2.Distance(StartTextPosition.AnchoredPosition, EndTextPosition.AnchoredPosition);
        textLifeTime = distance / (ScrollSpeed / frame);
    }

    protected override void OnEnable()
    {
        lastInitedText = null;
        (currentLineIndex, waitTimer) = (0, 0);
        if (CreditsLines.Count == 0) return;

        InitLine(0);
        currentLineIndex = 1;
    }

    protected override void OnDisable()
    {
        foreach (var line in initedTexts.Keys) line.Object.Destroy();
        initedTexts.Clear();
        lastInitedText = null;
    }

    protected override void OnFrame()
    {
        if (waitTimer > 0) waitTimer -= Time.Delta;
        else if (CreditsLines.Count > 0 && (lastInitedText is null || Risen(lastInitedText))) NextLine();

        foreach (var (line, born) in initedTexts)
        {
            line.Object.Rect.AnchoredPosition += new Vector2(0, ScrollSpeed);
            var alpha = textLifeTime > 0 ? 1 - (Time.Now - born) / textLifeTime : 0;
            line.Color = line.Color.WithAlpha(alpha);
            if (alpha >= GoneAlpha) continue;

            line.Object.Destroy();
            initedTexts.Remove(line);
            break;
        }
    }

    private bool Risen(Label line) =>
        Vector2.Distance(line.Object.Rect.AnchoredPosition, StartTextPosition.AnchoredPosition) > TextSample.Prototype.Rect.Size.Y;

    private void NextLine()
    {
        InitLine(currentLineIndex);
        currentLineIndex++;
        if (currentLineIndex < CreditsLines.Count) return;

        currentLineIndex = 0;
        waitTimer = WaitTimeAfterFinishedLines;
    }

    private void InitLine(int index)
    {
        var copy = CreditsPanel.AddChild(TextSample.Build());
        copy.LocalScale = Vector3.One;
        copy.Rect.AnchoredPosition = StartTextPosition.AnchoredPosition;
        var label = copy.Get<Label>();
        label.Text = CreditsLines[index];
        initedTexts[label] = Time.Now;
        lastInitedText = label;
    }

    private IEnumerable<string> MusicLines()
    {
        yield return " ";
        yield return "Used music:";
        var playing = BackgroundMusic.instance?.Speaker.Sound?.Name;
        if (playing is not null) yield return playing;
        foreach (var clip in BackgroundMusic.instance?.Clips ?? [])
        {
            if (clip.Name != playing) yield return clip.Name;
        }

        foreach (var station in RadioManagerTemplate?.Prototype.FindInChildren<RadioManager>(includeInactive: true)?.Stations ?? [])
        {
            foreach (var clip in station.AudioClips)
            {
                if (clip.Name != playing) yield return clip.Name;
            }
        }

        yield return " ";
    }
}
