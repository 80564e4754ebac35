using System.Diagnostics;
using Desktop;

namespace Playtest;

/// <summary>What one frame cost. Triangles count the shadow pass too, and are 0 for a frame not drawn.</summary>
public readonly record struct FrameCost(double LogicMilliseconds, double TotalMilliseconds, long AllocatedBytes, int Triangles);

/// <summary>The game under a script: started, stepped and restarted on one profile, with a window only if somebody looks.</summary>
public sealed class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly string name;
    private readonly GameDescription game;
    private readonly PlaytestOptions options;
    private readonly GameWindow? window;
    private readonly FramePacer pacer = new();
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("updraft-");
    private readonly MixRecording? recording;
    private GameLoop? loop;
    private string? firstError;
    private int shotCount;

    internal Playthrough(string name, GameDescription game, PlaytestOptions options, GameWindow? window)
    {
        (this.name, this.game, this.options, this.window) = (name, game, options, window);
        Platform = new Platform
        {
            Store = Profile,
            Seed = options.Seed,
            DataFolder = dataFolder.FullName,
            LocalNow = () => StartedAt.AddSeconds(Time.RealNow),
            OpenLink = OpenedLinks.Add,
            WriteLog = Record,
        };
        Screen.Resize(options.Width, options.Height);
        if (options.RecordFile is { } file) recording = new MixRecording(file);
    }

    public MemoryPreferenceStore Profile { get; } = new();

    /// <summary>What the next start runs on.</summary>
    public Platform Platform { get; set; }

    /// <summary>The calendar at the start of this run. Move it on to let days pass.</summary>
    public DateTime StartedAt { get; set; } = new(2030, 6, 3, 10, 0, 0, DateTimeKind.Local);

    public List<Uri> OpenedLinks { get; } = [];
    public HashSet<Sound> HeardSounds { get; } = [];
    public bool IsRunning => loop is not null;

    /// <summary>Draws every frame as fast as it can, where otherwise only marked moments are drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    public event Action<FrameCost>? FrameEnded;

    /// <summary>Starts the game, quitting it first if it runs.</summary>
    public void Start()
    {
        Quit();
        loop = new GameLoop(game, Platform);
        Mixer.Started.Add(sound => HeardSounds.Add(sound));
        recording?.Start();
        ThrowIfErrorWasLogged();
    }

    public void Quit()
    {
        if (loop is null) return;
        loop.Dispose();
        loop = null;
        StartedAt = StartedAt.AddSeconds(Time.RealNow);
        ThrowIfErrorWasLogged();
    }

    /// <summary>Changes the stored profile between two runs, through the game's own ways of storing things.</summary>
    public void EditProfile(Action edit)
    {
        Quit();
        using (new GameLoop(game with { Scenes = [] }, Platform)) edit();
    }

    public void RunFrame()
    {
        if (loop is null) Start();
        if (options.Watch) pacer.WaitForNextFrame();

        var (began, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loop!.RunFrame(FrameSeconds);
        recording?.AfterFrame(FrameSeconds);
        var logic = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var drawn = options.Watch || DrawsEveryFrame;
        if (drawn) Draw();

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        FrameEnded?.Invoke(new FrameCost(logic, Stopwatch.GetElapsedTime(began).TotalMilliseconds, allocated, drawn ? window!.TriangleCount : 0));
        ThrowIfErrorWasLogged();
    }

    public void Shot(string moment)
    {
        if (options.ShotsFolder is null) return;
        Directory.CreateDirectory(options.ShotsFolder);
        window!.SavePng(Path.Combine(options.ShotsFolder, $"{name}-{++shotCount:00}-{moment}.png"));
    }

    public void Dispose()
    {
        recording?.Dispose();
        loop?.Dispose();
        dataFolder.Delete(recursive: true);
    }

    internal string DescribeMoment()
    {
        if (loop is null) return "between two runs";
        Shot("failed");
        var place = Camera.MainOrNull?.Object.Position ?? default;
        var texts = UiSystem.Visible<Label>().Select(shown => shown.Element.PlainText.ReplaceLineEndings(" ")).Where(text => text.Length > 0);
        return $"{Time.RealNow:0.0} s into the run, in {Stage.ActiveScene}, camera at {place:0}; on screen: {string.Join(" | ", texts)}";
    }

    private void Draw()
    {
        window!.PumpEvents();
        window.Draw();
        if (window.CloseRequested) throw new JourneyFailure("the window was closed");
    }

    /// <summary>Errors that a journey provokes on purpose, as a damaged profile does; they are reported and do not fail it.</summary>
    public List<string> ExpectedErrors { get; } = [];

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error && ExpectedErrors.Exists(text.Contains)) Console.WriteLine($"        {name}: as expected, {text}");
        else if (level == LogLevel.Error) firstError ??= text;
        else if (level == LogLevel.Warning) Console.WriteLine($"        {name}: {text}");
    }

    private void ThrowIfErrorWasLogged()
    {
        if (firstError is not null) throw new JourneyFailure($"an error was logged: {firstError}");
    }
}
