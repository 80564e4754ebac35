/*
 * Checks the sound settings from the stored value down to the level of the final mix. Most mix
 * tests play Steady, a constant signal, so MixLevel must equal 0.4 times the volumes that apply.
 * Other tests record the notifications of SoundManager, count its listeners, or count the playing
 * speakers that PointSoundManager takes from the pool. The point sound tests therefore spawn a
 * PoolManager before the manager.
 */
using Game.GlobalComponent;
using Game.Managers;

namespace Game.Tests.Core.Sound;

public sealed class SoundTests : RunningGame
{
    private const float SteadyLevel = 0.4f;

    /// <summary>
    /// One second of equal samples: whatever part of it the mix has reached, the level depends on
    /// the volumes alone.
    /// </summary>
    private static readonly Engine.Audio.Sound Steady = new("Steady", 1, () => [.. Enumerable.Repeat(SteadyLevel, Engine.Audio.Sound.SampleRate)]);
    private static readonly Template PointSound = new("PointSound", sound => sound.Add(new Speaker()));

    private readonly List<string> heard = [];

    public SoundTests() => Steady.PrepareNow();

    [Fact]
    public void MutingGameSoundsSilencesOnlyThem()
    {
        var settings = SoundManager.instance;
        settings.SoundChanged.Add(value => heard.Add($"sound {value}"));
        settings.GameSoundChanged.Add(value => heard.Add($"game {value}"));
        settings.SetSoundValue(0.8f);
        // Drops what the set-up reported, so that the lists below hold only the effect of the
        // mute.
        heard.Clear();

        settings.GameSoundMuted = true;
        // Muting reports both values in this order: the sound setting keeps its 0.8 while the game
        // volume falls to 0. The stored volume is not touched, which is why unmuting can bring
        // back 0.8.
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
        // The earlier 0.7 is not remembered: switching off stored 0 over it, so switching on falls
        // back to 0.5.
        Assert.Equal(0.5f, BaseProfile.SoundVolume);
        Assert.Equal(0.5f, slider.Value);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void ADestroyedListenerIsNoLongerCalled()
    {
        var row = Spawn("Row");
        row.Add(new Toggle());
        var toggle = row.Add(new SoundButtonToggle { Type = SoundManager.SoundType.Music });
        var before = SoundManager.instance.MusicChanged.Count;

        // The listener count may only fall by this one row, as other listeners can be registered
        // too. The frame after Destroy lets the removal take effect.
        row.Destroy();
        Frames();
        Assert.Equal(before - 1, SoundManager.instance.MusicChanged.Count);
        Assert.False(toggle.IsAlive);
    }

    /// <summary>A speaker that keeps its own volume in line with the setting takes it once, not again from the mix.</summary>
    [Fact]
    public void AControlledSpeakerFollowsTheSettingOnceAndLetsGoWhenDestroyed()
    {
        SoundManager.instance.SetSoundValue(0.6f);
        var speaker = Spawn(new Speaker { Sound = Steady, Loop = true });
        var controller = speaker.Object.Add(new BaseSoundController { VolumeEffect = 0.5f });
        speaker.Play();
        Frames();
        // The controller sets the speaker to 0.6 * 0.5 = 0.3, and the mix must use that as it is.
        // Applying the setting a second time would give 0.18.
        Assert.Equal(0.3f, speaker.Volume, 4);
        Assert.Equal(0.3f * SteadyLevel, MixLevel(), 3);

        // The speaker is already playing, so the new setting has to reach it without a new Play
        // call: 1 * 0.5 gives 0.5.
        SoundManager.instance.SetSoundValue(1);
        Frames();
        Assert.Equal(0.5f * SteadyLevel, MixLevel(), 3);

        var before = SoundManager.instance.SoundChanged.Count;
        speaker.Object.Destroy();
        Frames();
        Assert.Equal(before - 1, SoundManager.instance.SoundChanged.Count);
        Assert.False(controller.IsAlive);
    }

    /// <summary>The setting lies over the whole mix: no speaker of the world is left out, and music is not in it.</summary>
    [Theory]
    [InlineData("engine", SoundChannel.Game, 0, false, 0)]
    [InlineData("engine", SoundChannel.Game, 0.5f, false, 0.5f)]
    [InlineData("engine", SoundChannel.Game, 1, true, 0)]
    [InlineData("gun", SoundChannel.Game, 0, false, 0)]
    [InlineData("gun", SoundChannel.Game, 1, true, 0)]
    [InlineData("click", SoundChannel.Interface, 0, false, 0)]
    [InlineData("click", SoundChannel.Interface, 0.5f, true, 0.5f)]
    [InlineData("music", SoundChannel.Music, 0, false, 0.5f)]
    [InlineData("music", SoundChannel.Music, 1, true, 0.5f)]
    public void TheSoundSettingReachesEveryGameSpeakerButNotTheMusic(string what, SoundChannel channel, float setting, bool paused, float heard)
    {
        SoundManager.instance.SetSoundValue(setting);
        if (paused) GameplayUtils.PauseGame();
        if (channel == SoundChannel.Music)
        {
            var music = Spawn(new BackgroundMusic { TimeQuestClip = Steady });
            Frames();
            music.PlayTimeQuestClip();
        }
        else
        {
            var speaker = Spawn(new Speaker { Channel = channel, Sound = Steady, Loop = true });
            // PlayOnce is a separate way to start a sound, so it is checked against the setting
            // and the pause as well.
            if (what == "gun") speaker.PlayOnce(Steady);
            else speaker.Play();
        }

        Frames();
        Assert.Equal(heard * SteadyLevel, MixLevel(), 3);
    }

    [Fact]
    public void PointSoundsPlayAtTheirShareUnderTheGameVolume()
    {
        Spawn(new PoolManager());
        SoundManager.instance.SetSoundValue(0.8f);
        var manager = Spawn(new PointSoundManager
        {
            pointSound = PointSound,
            Volume = 0.5f,
            AudioClips = [new("Steady", Steady, 0.5f, TypeOfSound.hit)],
        });

        manager.PlaySoundAtPoint(Vector3.One, TypeOfSound.hit);
        // No frame has run yet: the pooled speaker must be placed and playing as soon as the call
        // returns. Single also fails if a second speaker was started.
        var playing = Stage.FindAll<Speaker>().Single(speaker => speaker.IsPlaying);
        Assert.Equal(Vector3.One, playing.Object.Position);
        Frames();
        // The setting 0.8, the manager's 0.5 and the clip's own 0.5 multiply to 0.2. With the
        // setting at 1, further down, the same sound gives 0.25.
        Assert.Equal(0.2f * SteadyLevel, MixLevel(), 3);

        GameplayUtils.PauseGame();
        Frames();
        Assert.Equal(0, MixLevel(), 3);
        GameplayUtils.ResumeGame();
        SoundManager.instance.SetSoundValue(1);
        Frames();
        Assert.Equal(0.25f * SteadyLevel, MixLevel(), 3);

        // Runs past the end of the one-second clip, after which the speaker must have gone back to
        // the pool by itself.
        Seconds(1.1f);
        Assert.False(PoolManager.Instance.IsInUse(playing.Object), "back in the pool after the clip");

        // A kind without clips and an unknown name are both logged as errors instead of thrown.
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
            // The places lie 10 units apart because a sound repeated in nearly the same place at
            // the same moment is dropped, and no frame passes in this loop.
            manager.PlaySoundAtPoint(new Vector3(10 * i, 0, 0), TypeOfSound.Klaxon);
            foreach (var speaker in Stage.FindAll<Speaker>().Where(speaker => speaker.IsPlaying))
            {
                counts[speaker.Sound!.Name] = counts.GetValueOrDefault(speaker.Sound.Name) + 1;
                // Handing the speaker back at once leaves nothing playing, so that each round
                // counts only its own sound.
                PoolManager.Instance.ReturnToPool(speaker.Object);
            }
        }

        // An even choice gives about 100 of the 300 plays to each clip. The wide range leaves room
        // for chance.
        Assert.All(clips, clip => Assert.InRange(counts.GetValueOrDefault(clip.Name), 70, 130));
    }

    /// <summary>Both cars of a crash ask for its sound: heard twice over, it would be twice as loud.</summary>
    [Fact]
    public void TheSameSoundAskedForAtOnceInOnePlacePlaysOnce()
    {
        Spawn(new PoolManager());
        var other = new Engine.Audio.Sound("Other", 1, () => new float[32000]);
        var manager = Spawn(new PointSoundManager
        {
            pointSound = PointSound,
            Volume = 1,
            AudioClips = [new("Crash", Steady, 1, TypeOfSound.CarHitCar), new("Crash 2", other, 1, TypeOfSound.CarHitCar)],
        });
        int Playing() => Stage.FindAll<Speaker>().Count(speaker => speaker.IsPlaying);

        manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.CarHitCar);
        // Vector3.One is about 1.7 units away and counts as the same place. The next call names
        // the clip instead of the kind and is dropped as well.
        manager.PlaySoundAtPoint(Vector3.One, TypeOfSound.CarHitCar);
        manager.PlaySoundAtPoint(Vector3.Zero, Steady, 1);
        Assert.Equal(1, Playing());

        // Twenty units away is another place, and the other clip is another sound even at the
        // first place, so both are heard.
        manager.PlaySoundAtPoint(new Vector3(20, 0, 0), TypeOfSound.CarHitCar);
        manager.PlaySoundAtPoint(Vector3.Zero, other, 1);
        Assert.Equal(3, Playing());

        // A few frames later the same request is no longer a duplicate. The three earlier sounds
        // are still running, which makes four.
        Frames(6);
        manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.CarHitCar);
        Assert.Equal(4, Playing());
    }

    [Fact]
    public void PausingTwiceKeepsTheFirstScale()
    {
        Time.Scale = 0.5f;
        GameplayUtils.PauseGame();
        // If the second pause saved the scale again, it would overwrite the 0.5 that ResumeGame
        // has to restore.
        GameplayUtils.PauseGame();
        Assert.True(GameplayUtils.OnPause);
        GameplayUtils.ResumeGame();
        Assert.Equal(0.5f, Time.Scale);
        Assert.False(SoundManager.instance.GameSoundMuted);
    }
}
