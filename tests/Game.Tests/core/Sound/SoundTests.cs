using Game.GlobalComponent;
using Game.Managers;

namespace Game.Tests.Core.Sound;

public sealed class SoundTests : RunningGame
{
    private static readonly Engine.Audio.Sound Beep = new("Beep", 0.5f, () => new float[16000]);
    private static readonly Template PointSound = new("PointSound", sound => sound.Add(new Speaker()));

    private readonly List<string> heard = [];

    [Fact]
    public void MutingGameSoundsSilencesOnlyThem()
    {
        var settings = SoundManager.instance;
        settings.SoundChanged.Add(value => heard.Add($"sound {value}"));
        settings.GameSoundChanged.Add(value => heard.Add($"game {value}"));
        settings.SetSoundValue(0.8f);
        heard.Clear();

        settings.GameSoundMuted = true;
        Assert.Equal(["sound 0.8", "game 0"], heard);
        heard.Clear();
        settings.GameSoundMuted = false;
        Assert.Equal(["sound 0.8", "game 0.8"], heard);
        Assert.Equal(0.8f, BaseProfile.SoundVolume);
    }

    [Fact]
    public void TheSoundSwitchStoresZeroAndComesBackAtHalf()
    {
        var row = Spawn("Row");
        var slider = row.AddChild("Slider").Add(new Slider());
        var toggle = row.Add(new Toggle());
        var sound = row.Add(new SoundButtonToggle { Type = SoundManager.SoundType.Sound, ValueSlider = slider });
        slider.Value = 0.7f;
        Frames();

        sound.ToggleAction(false);
        Assert.Equal(0, BaseProfile.SoundVolume);
        Assert.Equal(0, slider.Value);
        Assert.False(toggle.IsOn);

        sound.ToggleAction(true);
        Assert.Equal(0.5f, BaseProfile.SoundVolume);
        Assert.Equal(0.5f, slider.Value);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void ADestroyedListenerIsNoLongerCalled()
    {
        var speaker = Spawn("Radio").Add(new Speaker());
        var controller = speaker.Object.Add(new BaseSoundController { VolumeEffect = 0.5f });
        SoundManager.instance.SetSoundValue(0.6f);
        Assert.Equal(0.3f, speaker.Volume, 4);

        var before = SoundManager.instance.SoundChanged.Count;
        speaker.Object.Destroy();
        Frames();
        Assert.Equal(before - 1, SoundManager.instance.SoundChanged.Count);
        Assert.False(controller.IsAlive);
    }

    [Fact]
    public void PointSoundsFollowTheGameSoundVolume()
    {
        Spawn(new PoolManager());
        SoundManager.instance.SetSoundValue(0.8f);
        var manager = Spawn(new PointSoundManager
        {
            pointSound = PointSound,
            Volume = 0.5f,
            AudioClips = [new("Beep", Beep, 0.5f, TypeOfSound.hit)],
        });

        manager.PlaySoundAtPoint(Vector3.One, TypeOfSound.hit);
        var playing = Stage.FindAll<Speaker>().Single(speaker => speaker.IsPlaying);
        Assert.Equal(0.2f, playing.Volume, 4);
        Assert.Equal(Vector3.One, playing.Object.Position);

        GameplayUtils.PauseGame();
        Assert.Equal(0, manager.CurrentVolume);
        GameplayUtils.ResumeGame();
        SoundManager.instance.SetSoundValue(1);
        Assert.Equal(manager.Volume, manager.CurrentVolume);

        Seconds(0.6f);
        Assert.False(PoolManager.Instance.IsInUse(playing.Object), "back in the pool after the clip");

        manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Explosion);
        ExpectError("Wrong type");
        manager.PlaySoundAtPoint(Vector3.Zero, "Nothing");
        ExpectError("Wrong sound name");
    }

    [Fact]
    public void AKindWithSeveralClipsPlaysEachOfThem()
    {
        Spawn(new PoolManager());
        var clips = Enumerable.Range(0, 3).Select(i => new Engine.Audio.Sound($"Take {i}", 0.1f, () => new float[3200])).ToArray();
        var manager = Spawn(new PointSoundManager
        {
            pointSound = PointSound,
            Volume = 1,
            AudioClips = [.. clips.Select(clip => new PointSoundManager.AudioClipConfig(clip.Name, clip, 1, TypeOfSound.Klaxon))],
        });
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 300; i++)
        {
            manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Klaxon);
            foreach (var speaker in Stage.FindAll<Speaker>().Where(speaker => speaker.IsPlaying))
            {
                counts[speaker.Sound!.Name] = counts.GetValueOrDefault(speaker.Sound.Name) + 1;
                PoolManager.Instance.ReturnToPool(speaker.Object);
            }
        }

        Assert.All(clips, clip => Assert.InRange(counts.GetValueOrDefault(clip.Name), 70, 130));
    }

    [Fact]
    public void PausingTwiceKeepsTheFirstScale()
    {
        Time.Scale = 0.5f;
        GameplayUtils.PauseGame();
        GameplayUtils.PauseGame();
        Assert.True(GameplayUtils.OnPause);
        GameplayUtils.ResumeGame();
        Assert.Equal(0.5f, Time.Scale);
        Assert.False(SoundManager.instance.GameSoundMuted);
    }
}
