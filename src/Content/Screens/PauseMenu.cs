/*
 * Builds the pause panel, its information card and the settings panel, which can also be built on
 * its own through Settings. Build wires the way between pause and settings itself, through the
 * MenuPanelManager, and returns the other buttons for the caller to connect. On the information
 * card two tabs switch between the list of controls and the running quests. Both panels start
 * inactive.
 */
using Content.Kit.Ui;
using Game.GlobalComponent;
using Game.Managers;
using Game.Traffic;
using Game.UI;

namespace Content.Screens;

/// <summary>The pause menu: resume, settings, achievements and the way out, beside a card that lists every control.</summary>
public static class PauseMenu
{
    /// <summary>
    /// An entry with an Action shows the key bound to it, looked up when the page is built; one
    /// with an empty Action shows its Key text as written. The 20 rows take 20 * 38 + 19 * 2 = 798
    /// of the page's 814, so one more would overflow it.
    /// </summary>
    private static readonly (string Action, string Key, string What)[] ControlsList =
    [
        ("", "W A S D", "Move"),
        ("", "Mouse", "Look around"),
        ("Jump", "", "Jump"),
        ("Sprint", "", "Run"),
        ("Walk", "", "Walk"),
        ("Crouch", "", "Duck"),
        ("Fly", "", "Take off and land (with Flight)"),
        ("ShootRope", "", "Shoot the rope (with Swing Rope)"),
        ("SuperKick", "", "Super kick"),
        ("Fire", "", "Shoot or strike"),
        ("Aim", "", "Aim"),
        (ActionNames.Weapons, "", "Choose a weapon"),
        (ActionNames.GetIn, "", "Get in or out of a vehicle"),
        (ActionNames.HealthKit, "", "Use a health kit"),
        (ActionNames.BodyArmor, "", "Put on body armour"),
        (ActionNames.Shop, "", "Open the shop"),
        (ActionNames.Upgrades, "", "Spend upgrade points"),
        (ActionNames.Map, "", "Open the map"),
        (ActionNames.Pause, "", "Pause"),
        ("", "~", "Free or capture the mouse"),
    ];

    /// <summary>
    /// Resume, Achievements and Exit get no click handler in Build; the caller has to attach them.
    /// Settings needs none.
    /// </summary>
    public sealed record Parts(PanelAnimator Pause, PanelAnimator Settings, UiButton Resume, UiButton Achievements, UiButton Exit);

    public static Parts Build(SceneObject main)
    {
        var pause = main.AddBox("PausePanel");
        pause.AddScrim();
        var animator = pause.Add(new PanelAnimator { StartScale = 0.96f });
        var menu = pause.AddCard("Menu").At(Anchor.Centre, -430, 0, 620, 760);
        menu.AddTitle("PAUSED", 64, Theme.Accent).AlongTop(110, 40);
        var column = menu.AddColumn("Buttons", 18).Inset(60, 60, 60, 190);
        var resume = column.AddButton("Resume", color: Theme.Accent, icon: Symbols.Play);
        resume.Object.Sized(500, 90);
        resume.Object.Add<BackButton>();
        var settingsButton = column.AddButton("Settings", icon: Symbols.Star);
        settingsButton.Object.Sized(500, 90);
        var achievements = column.AddButton("Achievements", icon: Symbols.Trophy);
        achievements.Object.Sized(500, 90);
        var exit = column.AddButton("Exit game", color: Theme.Bad.WithAlpha(0.85f), icon: Symbols.Close);
        exit.Object.Sized(500, 90);

        InfoCard(pause);
        // The manager is looked up at the click, not now, so it may be added to main after Build
        // has run; if none is found, the click does nothing. The settings hang on main rather than
        // on the pause panel, so they can show while that one is hidden.
        var settings = Settings(main, applyNow: true, () => main.Find<MenuPanelManager>()?.OpenPanel(animator));
        settingsButton.Clicked += () => main.Find<MenuPanelManager>()?.OpenPanel(settings);
        pause.Active = false;
        return new Parts(animator, settings, resume, achievements, exit);
    }

    /// <summary>Beside the menu: the controls, or the running quests with their follow and cancel buttons, one page at a time.</summary>
    private static void InfoCard(SceneObject pause)
    {
        // The menu card ends at -430 + 310 = -120 and this one starts at 360 - 430 = -70, so 50
        // stays free between them.
        var card = pause.AddCard("Info").At(Anchor.Centre, 360, 0, 860, 980);
        var tabs = card.AddRow("Tabs", Theme.Gap).AlongTop(80, 30);
        var controls = card.AddBox("ControlsPage").Inset(48, 36, 48, 130);
        var quests = card.AddBox("QuestsPage").Inset(48, 36, 48, 130);
        ControlsPage(controls);
        MissionScreens.AddQuestList(quests);

        var pages = new List<(SceneObject Page, Picture Face)>();
        // Goes through all the pages on each call, so exactly the chosen one is active and its tab
        // alone has the accent colour.
        void Show(SceneObject shown)
        {
            foreach (var (page, face) in pages)
            {
                page.Active = page == shown;
                face.Color = page == shown ? Theme.Accent : Theme.Raised;
            }
        }

        foreach (var (caption, page) in new[] { ("Controls", controls), ("Quests", quests) })
        {
            var tab = tabs.AddBlankButton(caption + "Tab", () => Show(page)).Sized(300, 76);
            tab.Object.AddLabel(caption, 32, Theme.Text, FontWeight.Bold).Outlined();
            pages.Add((page, tab.Object.Get<Picture>()));
        }

        // Must follow the loop: before it the list is empty, and both pages would stay visible on
        // top of each other.
        Show(controls);
    }

    private static void ControlsPage(SceneObject page)
    {
        var list = page.AddColumn("List", 2, Anchor.Top);
        foreach (var (action, key, what) in ControlsList)
        {
            var row = list.AddBox(what).Sized(760, 38);
            // An action for which KeyCap gives null still gets its row, with an empty cap.
            var cap = action.Length > 0 ? DesktopBindings.KeyCap(action) ?? "" : key;
            row.AddKeyCap(cap, Anchor.Left, 0, 0);
            row.AddLabel(what, 24, Theme.Text, FontWeight.SemiBold).Aligned(Anchor.Left).Inset(190, 0, 0, 0);
        }
    }

    /// <summary>
    /// Places one block from top: the toggle covers top - 4 to top + 44 and the slider's box top +
    /// 50 to top + 110. Blocks therefore stand 110 apart, as 460 and 570 do. The slider is made
    /// first because the toggle's controller takes it.
    /// </summary>
    private static void Volume(SceneObject body, string caption, SoundManager.SoundType type, float top)
    {
        var slider = body.AddBox(caption + "Volume").AlongTop(60, top + 50).AddSlider(caption + "Slider");
        slider.Object.At(Anchor.Left, 0, 0, 900, 48);
        slider.Object.Add(new SoundSliderController { SoundType = type });
        var toggle = body.AddToggle(caption);
        toggle.Object.AlongTop(48, top - 4);
        toggle.Object.Add(new SoundButtonToggle { Type = type, ValueSlider = slider });
    }

    /// <summary>Four quality levels, the view distance and the traffic; in the game they apply at once.</summary>
    public static PanelAnimator Settings(SceneObject parent, bool applyNow, Action? back = null)
    {
        var root = parent.AddBox("SettingsPanel");
        var dialog = root.AddDialog("Settings", 1100, 920);
        var animator = root.Add(new PanelAnimator { StartScale = 0.96f });
        var body = dialog.Body;
        body.AddLabel("Picture quality", 28, Theme.Muted).Aligned(Anchor.Left).AlongTop(40);
        var row = body.AddRow("Quality", 20).AlongTop(110, 52);
        foreach (var (level, name) in new[] { (QualityLvls.Low, "Low"), (QualityLvls.Mid, "Medium"), (QualityLvls.High, "High"), (QualityLvls.Ultra, "Ultra") })
        {
            var button = row.AddBlankButton(name, color: Theme.Raised).Sized(230, 96);
            // The name is written twice, dark on the accent plate and light on the bare button, so
            // that QualityButton can swap whole objects for its two states.
            var on = button.Object.AddPlate("On", Theme.Accent).Object;
            on.AddLabel(name, 30, Theme.Ink, FontWeight.Bold);
            var off = button.Object.AddLabel(name, 30, Theme.Text, FontWeight.Bold).Object;
            var quality = button.Object.Add(new QualityButton { ApplyNow = applyNow, QualityLvl = level, OnStateObject = on, OffStateObject = off });
            button.Clicked += quality.SetQualityLvl;
        }

        body.AddLabel("View distance", 28, Theme.Muted).Aligned(Anchor.Left).AlongTop(40, 200);
        var distance = body.AddBox("Distance").AlongTop(60, 250);
        var slider = distance.AddSlider("FarClip", QualityManager.MinFarClipPlane, QualityManager.MaxFarClipPlane);
        slider.Object.At(Anchor.Left, 0, 0, 900, 48);
        // The controller sits on the box around the slider and is handed no reference to it, so
        // keep the two together. The same goes for the traffic below, whose controller takes no
        // applyNow.
        distance.Add(new QualitySlider { ApplyNow = applyNow });
        body.AddLabel("Traffic", 28, Theme.Muted).Aligned(Anchor.Left).AlongTop(40, 320);
        var traffic = body.AddBox("Traffic").AlongTop(60, 370);
        traffic.AddSlider("Density", QualityManager.MinCountVehicles, QualityManager.MaxCountVehicles).Object.At(Anchor.Left, 0, 0, 900, 48);
        traffic.Add(new TrafficSlider());
        Volume(body, "Sound", SoundManager.SoundType.Sound, 460);
        Volume(body, "Music", SoundManager.SoundType.Music, 570);
        MissionScreens.AddSettingsSwitches(body).AlongTop(60, 700);
        // The close button runs back, which for the pause menu reopens the pause panel.
        dialog.AddCloseButton(back).Object.Add<BackButton>();
        root.Active = false;
        return animator;
    }
}
