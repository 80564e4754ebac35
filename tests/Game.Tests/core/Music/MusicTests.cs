/*
 * Checks when the menu music plays and what becomes of it across scene changes. The menu recipe
 * adds a BackgroundMusic with two silent songs, and the game scene is empty. Songs depend on the
 * stored flag of a passed device test, so tests store it before they expect any sound.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Music;

public sealed class MusicTests : RunningGame
{
    private static readonly Engine.Audio.Sound[] Songs = [new("One", 30, () => new float[32]), new("Two", 30, () => new float[32])];

    public MusicTests() : base(Scenes)
    {
    }

    private static GameDescription Scenes => new()
    {
        Scenes =
        [
            new SceneRecipe("Menu", scene => scene.Add("Music").Add(new BackgroundMusic { Clips = Songs, TimeQuestClip = Songs[0] })),
            new SceneRecipe("Game", _ => { }),
        ],
    };

    [Fact]
    public void TheMenuPlaysSongsOnlyOnceTheDeviceTestIsPassed()
    {
        Frames(2);
        Assert.False(BackgroundMusic.GetAudioSource()!.IsPlaying);

        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        // The menu has already run without the flag, so it is started afresh to see it.
        Restart();
        Frames(2);
        var music = BackgroundMusic.GetAudioSource()!;
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Sound, Songs);
    }

    [Fact]
    public void EnteringTheGameStopsTheSongsAndAnyLoopLeftBehind()
    {
        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        Frames(2);
        // Leaves a looping clip behind, which entering the game must both stop and unloop.
        BackgroundMusic.instance!.PlayTimeQuestClip();
        Stage.Load("Game");
        Frames(2);
        var music = BackgroundMusic.GetAudioSource()!;
        Assert.False(music.IsPlaying);
        Assert.False(music.Loop);

        Stage.Load("Menu");
        Frames(2);
        // The speaker outlives the scenes: coming back to the menu plays on the same one.
        Assert.Same(music, BackgroundMusic.GetAudioSource());
        Assert.True(music.IsPlaying);
    }
}
