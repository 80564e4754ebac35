using Content.Scenes;
using Content.Sounds;
using Game.GlobalComponent;

namespace Content.Tests.Sounds;

/// <summary>The player's cues, as the game scene holds them: each one named by the game has its sound and is heard.</summary>
public sealed class CueTests : RunningGame
{
    private static readonly Dictionary<string, Sound> Expected = new()
    {
        [Cues.QuestComplete] = Sfx.Win,
        [Cues.QuestFailed] = Sfx.QuestFailed,
        [Cues.RaceCheckpoint] = Sfx.Checkpoint,
        [Cues.RaceWon] = Sfx.Win,
        [Cues.Purchase] = Sfx.Purchase,
        [Cues.LevelUp] = Sfx.LevelUp,
    };

    private readonly List<Sound> started = [];

    public CueTests()
    {
        Spawn(new PoolManager());
        Spawn(new PointSoundManager { pointSound = GameScene.PointSound, Volume = 1, AudioClips = GameScene.PointSounds() });
        Mixer.Started.Add(started.Add);
        foreach (var sound in Expected.Values) sound.PrepareNow();
    }

    /// <summary>
    /// "Mission complete", the race's result table and the shop all hold the game still, and a pause silences the world:
    /// a cue must still be heard over it.
    /// </summary>
    [Fact]
    public void EveryCueOfTheGamePlaysItsOwnSoundAlsoOverAPause()
    {
        Assert.Equal(Cues.All.Order(), Expected.Keys.Order());
        GameplayUtils.PauseGame();
        foreach (var (name, sound) in Expected)
        {
            started.Clear();
            Cues.Play(name);
            Frames();
            Assert.Equal([sound], started);
            Assert.True(Loudest() > 0.05f, $"{name} is not heard over a pause");
            Seconds(sound.Length + 0.1f);
        }
    }

    /// <summary>A race that ends its quest wins both at once: the fanfare is heard once, not at twice the loudness.</summary>
    [Fact]
    public void TheSameCueTwiceAtOncePlaysOnce()
    {
        Cues.Play(Cues.RaceWon);
        Cues.Play(Cues.QuestComplete);
        Frames();
        Assert.Equal([Sfx.Win], started);
    }

    private static float Loudest()
    {
        var output = new float[8192];
        Mixer.Mix(output);
        return output.Max(MathF.Abs);
    }
}
