// A run lives in static state, so there can be only one in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests.Support;

/// <summary>The base of tests that need a run: a fresh one on an empty profile. Any error logged fails the test.</summary>
public abstract class RunningGame : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly List<string> errors = [];
    private GameDescription game;
    private GameLoop loop;

    protected RunningGame(GameDescription? game = null)
    {
        Screen.Resize();
        Platform = new Platform { Store = Store, WriteLog = Record, LocalNow = () => Today.AddSeconds(Time.RealNow) };
        this.game = game ?? new GameDescription();
        loop = new GameLoop(this.game, Platform);
    }

    protected MemoryPreferenceStore Store { get; } = new();
    protected List<string> Warnings { get; } = [];
    protected DateTime Today { get; set; } = new(2030, 6, 3, 10, 0, 0, DateTimeKind.Local);

    /// <summary>What the next <see cref="Restart"/> runs on.</summary>
    protected Platform Platform { get; set; }

    public virtual void Dispose()
    {
        loop.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    protected static SceneObject Spawn(string name = "Thing", Vector3 position = default) => Stage.Add(name, position);

    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component => Spawn(typeof(T).Name, position).Add(component);

    /// <summary>Quits and starts again on the same profile.</summary>
    protected void Restart(GameDescription? otherGame = null)
    {
        loop.Dispose();
        game = otherGame ?? game;
        loop = new GameLoop(game, Platform);
    }

    protected void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++) loop.RunFrame(seconds);
    }

    /// <summary>Frames that each hold exactly one fixed step.</summary>
    protected void Steps(int count = 1) => Frames(count, Time.FixedStep);

    protected void Seconds(float seconds) => Frames(Scalar.RoundToInt(seconds / FrameSeconds));

    /// <summary>The mixer's level once every change of loudness has settled: the louder side of its last sample.</summary>
    protected static float MixLevel()
    {
        var output = new float[4096];
        Mixer.Mix(output);
        return MathF.Max(MathF.Abs(output[^2]), MathF.Abs(output[^1]));
    }

    protected void ExpectError(string text) => Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error said \"{text}\"");

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error) errors.Add(text);
        if (level == LogLevel.Warning) Warnings.Add(text);
    }
}
