using Game.Character;

namespace Game.GlobalComponent.Cutscene;

/// <summary>
/// Plays one cutscene: frames of steps that start together. A frame ends when all its steps have ended, or when its main
/// step does; after the last the finish callback runs. A frame over its time limit, or the player's death, stops it all
/// and runs the forced-stop callback instead.
/// </summary>
public sealed class CutsceneManager : Component
{
    public delegate void Callback();

    private Callback? callback, fCallback;
    private int sceneIndex;
    private bool init;
    private float timer;
    private PlayerDieManager? watchedDeaths;
    private bool starting, mainEndedWhileStarting;

    public Frame[] Scenes { get; init; } = [];

    public bool Inited => init;
    public Player? player { get; private set; }

    public int CurrentIndex() => sceneIndex;

    public void Init(Callback? cb, Callback? forcedCallback)
    {
        if (Scenes.Length == 0) throw new InvalidOperationException($"{Object.Path} has no frames");
        player = PlayerInteractionsManager.Instance?.Player;
        CutscenePanel.Instance?.Open();
        sceneIndex = 0;
        (callback, fCallback) = (cb, forcedCallback);
        init = true;
        WatchDeaths();
        StartMove();
    }

    /// <summary>Starts every step of the frame before asking whether it is over, since some end at once.</summary>
    public void StartMove()
    {
        var frame = Scenes[sceneIndex];
        timer = frame.Time;
        (starting, mainEndedWhileStarting) = (true, false);
        foreach (var step in frame.Scenes) step.Init(this);
        foreach (var step in frame.Scenes)
        {
            step.StartScene();
            if (!init) break;
        }

        starting = false;
        if (init && (mainEndedWhileStarting || frame.Scenes.All(step => !step.IsPlaying))) StopFrame();
    }

    public void CheckFrame(Cutscene scene)
    {
        // A step of a stopped cutscene, or of a frame that is over, has no say any more.
        if (!init || !Scenes[sceneIndex].Scenes.Contains(scene)) return;
        var frame = Scenes[sceneIndex];
        if (starting)
        {
            mainEndedWhileStarting |= scene.IsMainAction && frame.EndMainAction;
            return;
        }

        if (scene.IsMainAction && frame.EndMainAction)
        {
            StopFrame();
            return;
        }

        if (frame.Scenes.All(step => !step.IsPlaying)) StopFrame();
    }

    public void StopFrame()
    {
        foreach (var step in Scenes[sceneIndex].Scenes.Where(step => step.IsPlaying)) step.EndScene(false);
        sceneIndex++;
        if (sceneIndex < Scenes.Length)
        {
            StartMove();
            return;
        }

        sceneIndex = Scenes.Length - 1;
        StopScene();
    }

    public void StopScene()
    {
        if (!init) return;
        init = false;
        UnwatchDeaths();
        CutscenePanel.Instance?.Close();
        callback?.Invoke();
    }

    /// <summary>The forced stop: by the frame's time limit or the player's death. Nothing happens when no cutscene plays.</summary>
    public void StopAllFrame()
    {
        if (!init) return;
        CutscenePanel.Instance?.Close();
        init = false;
        UnwatchDeaths();
        fCallback?.Invoke();
        foreach (var step in Scenes.SelectMany(frame => frame.Scenes).Where(step => step.IsPlaying)) step.EndScene(false);
    }

    protected override void OnFrame()
    {
        if (!init) return;
        timer -= Time.Delta;
        if (timer <= 0) StopAllFrame();
    }

    protected override void OnDestroy() => UnwatchDeaths();

    private void WatchDeaths()
    {
        UnwatchDeaths();
        watchedDeaths = PlayerDieManager.Instance;
        if (watchedDeaths is not null) watchedDeaths.PlayerDiedEvent.Add(this, OnPlayerDied);
    }

    private void UnwatchDeaths()
    {
        if (watchedDeaths is not null) watchedDeaths.PlayerDiedEvent.Remove(OnPlayerDied);
        watchedDeaths = null;
    }

    private void OnPlayerDied(float timeOfDeath) => StopAllFrame();

    /// <summary>The steps that start together, and how long they may take.</summary>
    public sealed class Frame
    {
        public const float DefaultTime = 10;

        public string Name { get; init; } = "";
        public Cutscene[] Scenes { get; init; } = [];

        /// <summary>Seconds before the whole cutscene is stopped.</summary>
        public float Time { get; init; } = DefaultTime;

        /// <summary>The frame ends when a step marked as main action ends.</summary>
        public bool EndMainAction { get; init; }
    }
}
