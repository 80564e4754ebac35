using Content;
using Content.Scenes;
using Game.GlobalComponent;
using Game.Managers;

namespace Playtest.Journeys;

/// <summary>
/// A first start on a new device: the device test runs and hands back to the menu, the consent panel asks in silence,
/// accepting brings the music, and a lowered music volume and the passed test are remembered after a restart.
/// </summary>
public sealed class FirstRun : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.WaitUntil(() => Stage.ActiveScene.Name == DeviceTestScene.Name, seconds: 5);
        player.WaitToSee("Checking your device");
        player.Wait(2);
        player.Shot("device-test");
        player.WaitToSee("100%", seconds: 12);
        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, seconds: 5);

        var music = BackgroundMusic.GetAudioSource()!;
        player.WaitToSee("Your privacy");
        player.Wait(0.5f);
        Expect(music.Volume == 0, "the menu is silent behind the consent panel");
        player.Shot("consent");
        player.Click("Accept");
        player.WaitUntil(() => music.Volume > 0 && music.IsPlaying, seconds: 4);
        Expect(!player.Sees("Your privacy"));
        player.Shot("menu");

        LowerTheMusic();
        var lowered = SoundManager.instance.GetMusicValue();
        StartAGame();
        LeaveFromThePause();

        player.Playthrough.Start();
        player.Wait(1.5f);
        ExpectEqual(Stage.ActiveScene.Name, MenuScene.Name);
        Expect(!player.Sees("Your privacy") && !player.Sees("Checking your device"));
        ExpectBetween(SoundManager.instance.GetMusicValue(), lowered - 0.01f, lowered + 0.01f);
        Expect(BackgroundMusic.GetAudioSource()!.IsPlaying, "the menu's music plays after a restart");
    }

    /// <summary>Out of a paused game: the menu runs again, with its music, and the way back in still works.</summary>
    private void LeaveFromThePause()
    {
        // The first day of play offers its bonus first.
        if (player.Within(2, () => player.CanClick("Receive"))) player.Click("Receive");
        player.Wait(0.5f);
        player.Press(Key.Escape);
        player.WaitUntil(() => player.CanClick("Exit game"), seconds: 3);
        player.Click("Exit game");
        if (player.Within(1, () => player.CanClick("Yes"))) player.Click("Yes");
        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, seconds: 5);
        player.Wait(1);
        ExpectEqual(Time.Scale, 1f);
        Expect(BackgroundMusic.GetAudioSource()!.IsPlaying, "the menu's music after a game");
        Expect(MainThreadExecuter.Instance is not null && Stage.Find<MenuPreSetter>() is not null, "the menu set up as on the first visit");
        StartAGame();
    }

    /// <summary>Through the settings screen's music slider, where the title screen has one.</summary>
    private void LowerTheMusic()
    {
        if (player.CanClick("Settings"))
        {
            player.Click("Settings");
            var slider = Stage.FindAll<SoundSliderController>().Single(found => found.SoundType == SoundManager.SoundType.Music);
            player.ClickAt(player.PointOn(slider.Object) - new Vector2(slider.Object.Rect.Size.X * 0.25f * Canvas.Scale, 0));
            player.Frames(5);
            Expect(SoundManager.instance.GetMusicValue() < 0.9f, "the music is lower");
            player.Press(Key.Escape);
            return;
        }

        LocalSoundManager.SetMusicVolume(0.4f);
    }

    private void StartAGame()
    {
        if (player.CanClick("Play")) player.Click("Play");
        else Stage.FindObject(MenuScene.GameLoaderPath)!.Get<LoadSceneController>().Load();
        player.WaitUntil(() => Stage.FindAll<AsyncSceneLoader>().Any(loader => loader.Loading), seconds: 3);
        player.Frames(3);
        player.Shot("loading");
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        player.Wait(1);
        player.Shot("game");
    }
}
