/*
 * Puts the menu's background objects in the scene: the main-thread queue, services and music, two
 * scene loaders, then the consent dialog. Build calls AddCore before AddInterface, so the loader
 * stored under GameLoaderPath is already there when the title screen looks it up. The consent
 * dialog has a canvas of its own, and both of its buttons report to one PrivacyViewController.
 */
using Content.Kit.Ui;
using Content.Sounds;
using Game.GlobalComponent;
using Game.Managers;

namespace Content.Scenes;

public static partial class MenuScene
{
    /// <summary>The loader that the title screen's play buttons call.</summary>
    public const string GameLoaderPath = "Loaders/Game";

    private const int ConsentCanvasOrder = 20;

    static partial void AddCore(Scene scene)
    {
        // The queue outlives the scene, so it stands alone: what goes with it to the next scene is only itself.
        scene.Add("MainThreadExecuter").Add(new MainThreadExecuter());
        var services = scene.Add("Services");
        services.Add(new MenuPreSetter());
        services.Add(new SyncStoredData());
        scene.Add("BackgroundMusic").Add(new BackgroundMusic { Clips = Tunes.Menu, TimeQuestClip = Tunes.TimedQuest });
        services.Add(new LocalSoundManager());

        var loaders = scene.Add("Loaders");
        var deviceTest = loaders.AddChild("Device test");
        deviceTest.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting, Delay = 0.2f });
        deviceTest.Add(new PerformanceDetectingManager());
        var game = loaders.AddChild("Game");
        // The inner Add runs first, so the controller receives an AsyncSceneLoader that already
        // sits on the same object. The names "Loaders" and "Game" must keep matching
        // GameLoaderPath; if they drift apart, the title screen falls back to a controller of its
        // own that has no such loader.
        game.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Loader = game.Add(new AsyncSceneLoader()), Delay = 0.1f });

        AddConsentPanel(scene);
    }

    /// <summary>Over everything else, until the player accepts.</summary>
    private static void AddConsentPanel(Scene scene)
    {
        var canvas = scene.Add("Consent");
        canvas.Add(new Canvas { Order = ConsentCanvasOrder });
        var group = canvas.Add(new UiGroup());
        var dialog = canvas.AddDialog("Your privacy", 1000, 520);
        var column = dialog.Body.AddColumn("Text", Theme.Gap);
        column.AddLabel(
            "Updraft keeps your settings and your progress on this device, and nowhere else. "
            + "Ads may be shown between missions. Accept to play.").Wrapped().Sized(0, 220);
        var link = column.AddButton("Read the policy").Sized(0, Theme.ButtonHeight);
        var accept = column.AddButton("Accept", color: Theme.Accent).Sized(0, Theme.ButtonHeight);
        var consent = canvas.Add(new PrivacyViewController { m_CanvasGroup = group, m_AcceptSound = Sfx.Accept, LinkButton = link.Object });
        link.Clicked += consent.OpenLink;
        accept.Clicked += consent.Confirm;
    }
}
