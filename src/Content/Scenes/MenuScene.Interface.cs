/*
 * Builds the title screen's canvas and joins its buttons to panels and to the scene flow. The
 * panels are created first, each given a callback that returns to the title panel; then
 * MenuPanelManager opens them by click, while UIMenu handles continue, new game and quit. The
 * full-screen ad cards and the ads controller come before the canvas, and the banner strip is
 * added to it last. AddCore must have run already, because the game loader is looked up by its
 * path.
 */
using Content.Catalogue;
using Content.Kit.Ui;
using Content.Screens;
using Content.Sounds;
using Game.Ads;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Scenes;

// The title screen's panels: continue, new game, settings, achievements, credits and quit; the shared dialog and the ads.
public static partial class MenuScene
{
    static partial void AddInterface(Scene scene)
    {
        AdsScreens.InstallCards();
        // Added only when no controller is registered, so building the menu again while one is
        // alive does not make a second.
        if (AdsController.Instance is null) scene.Add("Ads").Add(new AdsController());

        var root = scene.Add("MenuUI");
        var canvasObject = root.AddChild("Canvas");
        canvasObject.Add(new Canvas());
        var speaker = canvasObject.Add(new Speaker { Channel = SoundChannel.Interface });

        var screens = canvasObject.AddBox("Screens");
        screens.Rect.Pivot = Anchor.Top;
        var panels = screens.Add(new MenuPanelManager { ClickSound = () => speaker.PlayOnce(Sfx.Panel) });
        var title = TitleScreen.Build(screens);
        var loading = TitleScreen.Loading(screens);
        var settings = PauseMenu.Settings(screens, applyNow: false, () => panels.OpenPanel(title.Main));
        var credits = CreditsScreen.Build(screens, () => panels.OpenPanel(title.Main));
        var achievements = AchievementScreens.Menu(screens, AchievementList.Hub, () => panels.OpenPanel(title.Main));
        title.Achievements.Clicked += () => panels.OpenPanel(achievements);
        AddLevelsAndRating(screens, title, panels, loading);
        // Set only now because the title panel has to exist first; the callbacks above may name it
        // earlier, as they read it on a click.
        panels.FirstOpen = title.Main;

        // Takes the loader from AddCore if both the object and its controller are found. Otherwise
        // a controller is added to the menu root, with a delay of 0.2 instead of 0.1 and no Loader
        // set.
        var loader = scene.FindObject(GameLoaderPath)?.Find<LoadSceneController>() ?? root.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Delay = 0.2f });
        var menu = root.Add(new UIMenu { PanelManager = panels, SceneController = loader, LoadingPanel = loading, Background1 = title.Background });
        title.Continue.Clicked += menu.Continue;
        title.NewGame.Clicked += menu.StartNewGame;
        title.Quit.Clicked += menu.CloseApplication;
        title.Settings.Clicked += () => panels.OpenPanel(settings);
        title.Credits.Clicked += () => panels.OpenPanel(credits);

        AddFollowUs(title.Social);
        Dialogs.YesNo(canvasObject);
        // Anchored to both bottom corners, the box spans the canvas's width, and its bottom pivot
        // keeps it on the lower edge.
        var banner = canvasObject.AddBox("BannerPanel");
        (banner.Rect.AnchorMin, banner.Rect.AnchorMax, banner.Rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        AdsScreens.Banner(banner);
        canvasObject.Add(new AdsManager { BannerPanel = banner.Rect, MainPanel = screens.Rect });
    }

    /// <summary>The level choice, and the rate button, which shows only when the game has a store page to open.</summary>
    private static void AddLevelsAndRating(SceneObject screens, TitleScreen.Parts title, MenuPanelManager panels, PanelAnimator loading)
    {
        var levels = LevelScreen.Build(screens, panels, loading, () => panels.OpenPanel(title.Main));
        // The extras row hangs under the title panel's own object, so it is shown and hidden with
        // that panel.
        var menu = title.Main.Object;
        var row = menu.AddRow("Extras", 16, Anchor.Right).At(Anchor.TopRight, -60, -60, 640, 84);
        var rate = row.AddButton("Rate us", color: Theme.Panel.WithAlpha(0.9f), icon: Symbols.Star);
        rate.Object.Sized(300, 84);
        var marketing = rate.Object.Add(new MarkeetingScript());
        rate.Clicked += marketing.RateApp;
        var open = row.AddButton("Levels", color: Theme.Panel.WithAlpha(0.9f), icon: Symbols.Flag);
        open.Object.Sized(300, 84);
        open.Clicked += () => panels.OpenPanel(levels);
    }

    /// <summary>The social pages: without an address a button is hidden, so this build shows none.</summary>
    private static void AddFollowUs(SceneObject row)
    {
        // Starts empty and is handed to FollowUs as bonusText, along with both button objects.
        var text = row.AddLabel("", 24, Theme.Muted).Sized(340, 60);
        var first = row.AddButton("Follow", color: Theme.Panel.WithAlpha(0.9f), icon: Symbols.Star);
        first.Object.Sized(160, 70);
        var second = row.AddButton("Share", color: Theme.Panel.WithAlpha(0.9f), icon: Symbols.Flag);
        second.Object.Sized(160, 70);
        var follow = row.Add(new Game.FollowUs.FollowUs { bonusText = text, FirstButton = first.Object, SecondButton = second.Object });
        first.Clicked += follow.openFirstSocialPage;
        second.Clicked += follow.openSecondSocialPage;
    }
}
