namespace Game.GlobalComponent;

/// <summary>
/// The radio of the vehicle the player drives: stations of songs, played through the music player's speaker. A station
/// goes on in the player's absence, so tuning back in finds its song moved on.
/// </summary>
public sealed partial class RadioManager : Component
{
    /// <summary>A song this close to its end is not resumed: another one starts instead.</summary>
    private const float EndMargin = 1.5f;

    public const string RadioAxis = "Radio";

    private Speaker? audioSource;
    private bool isPlay;
    private float prevRadioInput;

    public static RadioManager? Instance => Manager<RadioManager>.Current;

    public SceneObject? RadioPanel { get; set; }
    public Picture? RadioLogoImage { get; set; }
    public Label? RadioNameText { get; set; }
    public List<RadioStation> Stations { get; init; } = [];

    /// <summary>A timed quest's music plays: the radio may not start.</summary>
    public bool BlockRadio { get; set; }

    public bool IsPlaying => isPlay;

    public int CurrentRadioIndex { get; private set; }

    public RadioStation? CurrentStation => Stations.Count > 0 ? Stations[CurrentRadioIndex] : null;

    protected override void OnCreate()
    {
        Manager<RadioManager>.Register(this);
        RadioPanel?.Active = false;
    }

    public void EnableRadio()
    {
        if (BlockRadio || Stations.Count == 0) return;
        RadioPanel?.Active = true;
        isPlay = true;
        audioSource = BackgroundMusic.GetAudioSource();
        CurrentRadioIndex = Rng.Range(0, Stations.Count);
        EnterStation();
    }

    public void DisableRadio()
    {
        if (!isPlay) return;
        RadioPanel?.Active = false;
        isPlay = false;
        audioSource?.Stop();
    }

    public void NextStation() => ChangeStation(1);

    public void PrevStation() => ChangeStation(-1);

    /// <summary>A random index in [start, end) other than the excluded one; 0 when the range holds one or none.</summary>
    public static int GetRandomIndex(int start, int end, int exclusion)
    {
        if (end - start <= 1) return 0;
        var index = Rng.Range(start, end - 1);
        return index >= exclusion ? index + 1 : index;
    }

    protected override void OnFixedStep()
    {
        if (!isPlay || audioSource is null || audioSource.IsPlaying || CurrentStation is not { AudioClips.Count: > 0 } station) return;
        station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Count, station.CurrentClipIndex);
        PlayFrom(station, -1);
    }

    /// <summary>A station changes when the control is let go.</summary>
    protected override void OnFrame()
    {
        if (!isPlay) return;
        var input = Controls.GetAxis(RadioAxis);
        if (input == 0 && prevRadioInput > 0) NextStation();
        else if (input == 0 && prevRadioInput < 0) PrevStation();
        prevRadioInput = input;
    }

    private void ChangeStation(int step)
    {
        if (Stations.Count == 0) return;
        LeaveStation();
        CurrentRadioIndex = (CurrentRadioIndex + step + Stations.Count) % Stations.Count;
        EnterStation();
    }

    private void LeaveStation()
    {
        if (CurrentStation is not { } station) return;
        station.LastTime = Time.FixedNow;
        station.LastClipTime = audioSource?.Position ?? 0;
    }

    private void EnterStation()
    {
        var station = CurrentStation!;
        RadioLogoImage?.Sprite = station.LogoSprite;
        RadioNameText?.Text = station.Name;
        if (InGameLogManager.HasInstance) InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Count == 0)
        {
            audioSource?.Stop();
            return;
        }

        var elapsed = Time.FixedNow - station.LastTime;
        var current = station.AudioClips[Math.Clamp(station.CurrentClipIndex, 0, station.AudioClips.Count - 1)];
        var stillPlaying = elapsed + EndMargin < current.Length - station.LastClipTime;
        var offset = stillPlaying ? elapsed + station.LastClipTime : 0;
        if (!stillPlaying || !station.StationEnabled)
        {
            station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Count, station.CurrentClipIndex);
        }

        PlayFrom(station, offset);
        station.StationEnabled = true;
    }

    /// <summary>An offset of 0 starts anywhere in the song, a negative one at its start, any other there.</summary>
    private void PlayFrom(RadioStation station, float offset)
    {
        if (audioSource is null) return;
        var clip = station.AudioClips[station.CurrentClipIndex];
        var latest = Math.Max(0, clip.Length - EndMargin);
        var start = offset == 0 ? Rng.Range(0, latest) : offset < 0 ? 0 : Math.Min(offset, latest);
        audioSource.Loop = false;
        audioSource.Sound = clip;
        audioSource.Position = start;
        if (!audioSource.IsPlaying) audioSource.Play();
    }
}
