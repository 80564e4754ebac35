using Game.Managers;

namespace Game.GlobalComponent;

/// <summary>
/// The music player of the whole run. It plays its songs in the menu once the device test has been passed, and lends
/// its speaker to the car radio and to the timed quests' music in the game.
/// </summary>
public sealed class BackgroundMusic : Component
{
    private const string MenuSceneName = "Menu";

    private Speaker thisAudio = null!;
    private bool playClips;

    public static BackgroundMusic? instance => Manager<BackgroundMusic>.Current;

    public IReadOnlyList<Sound> Clips { get; init; } = [];

    /// <summary>The looping music of a timed quest.</summary>
    public Sound? TimeQuestClip { get; init; }

    /// <summary>The music volume's share that the songs get.</summary>
    public float MusicVolumeFactor { get; set; } = 0.5f;

    /// <summary>True while the menu's songs may play.</summary>
    public bool PlaysClips => playClips;

    public Speaker Speaker => thisAudio;

    /// <summary>The player's speaker; none when there is no player.</summary>
    public static Speaker? GetAudioSource() => instance?.thisAudio;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        Manager<BackgroundMusic>.Register(this);
        if (Object.Parent is null) Stage.KeepAcrossLoads(Object);
        thisAudio = Object.GetOrAdd<Speaker>();
        thisAudio.Channel = SoundChannel.Music;
        playClips = ShouldPlayClips();
        thisAudio.Volume = MusicVolumeFactor * SoundManager.instance.MusicValue;
        SoundManager.instance.MusicChanged.Add(OnMusicChanged);
        Stage.SceneLoaded.Add(this, OnSceneLoaded);
    }

    protected override void OnDestroy()
    {
        SoundManager.instance.MusicChanged.Remove(OnMusicChanged);
        Stage.SceneLoaded.Remove(OnSceneLoaded);
    }

    protected override void OnFrame()
    {
        if (!playClips || thisAudio.IsPlaying || Clips.Count == 0) return;
        var index = Rng.Range(0, Clips.Count);
        if (Clips[index] == thisAudio.Sound) index = (index + 1) % Clips.Count;
        thisAudio.Loop = false;
        thisAudio.Sound = Clips[index];
        thisAudio.Play();
    }

    /// <summary>A timed quest's countdown has started: the radio gives way to its music.</summary>
    public void PlayTimeQuestClip()
    {
        if (RadioManager.Instance is { } radio)
        {
            radio.DisableRadio();
            radio.BlockRadio = true;
        }

        thisAudio.Sound = TimeQuestClip;
        thisAudio.Loop = true;
        if (!thisAudio.IsPlaying) thisAudio.Play();
    }

    /// <summary>The countdown has ended; a player at the wheel hears the radio again.</summary>
    public void StopTimeQuestClip()
    {
        thisAudio.Stop();
        thisAudio.Loop = false;
        if (RadioManager.Instance is not { } radio) return;
        radio.BlockRadio = false;
        if (PlayerLocator.InVehicle) radio.EnableRadio();
    }

    private void OnSceneLoaded(Scene scene)
    {
        playClips = ShouldPlayClips();
        thisAudio.Stop();

        // A timed quest may have been left mid-way with its music looping.
        thisAudio.Loop = false;
    }

    private static bool ShouldPlayClips() =>
        Stage.ActiveScene?.Name == MenuSceneName && BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);

    private void OnMusicChanged(float value) => thisAudio.Volume = MusicVolumeFactor * value;
}
