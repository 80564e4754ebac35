/*
 * Builds the upgrade screen from the Tabs table and wires it to the UpgradeManager and the panel
 * manager. Build makes the dialog, one UpgradePanel per table entry through Tab, and one row per
 * stat through Element; it also makes the button that opens the screen. Opening pauses the game
 * and closing resumes it, and both first check which panel is current. The rows' texts are not
 * pushed from outside: a StepText on each row reads the spent points every frame.
 */
using System.Globalization;
using Content.Figures.Hero;
using Content.Kit.Ui;
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>
/// Where upgrade points are spent: seven tabs down the left, and on the right the stats of the chosen one, each with its
/// five steps, what the next step gives and the level it waits for.
/// </summary>
public static class UpgradeScreen
{
    public const string PanelName = "UpgradePanel";

    private const float Width = 1500, Height = 900, TabWidth = 320, LineHeight = 132;

    /// <summary>How a stat's value reads: a plain number, a share in percent, or a multiplier.</summary>
    private enum Reading { Number, Percent, Times }

    private sealed record Line(StatsList Stat, string Caption, Reading Reading);

    /// <summary>
    /// The single source for the tabs, their order and their rows. The first entry is also the tab
    /// shown whenever the screen opens.
    /// </summary>
    private static readonly (PanelsList Tab, string Caption, Line[] Lines)[] Tabs =
    [
        (PanelsList.Personage, "Hero", [new(StatsList.Health, "Health", Reading.Number), new(StatsList.HealthRegeneration, "Healing a second", Reading.Number), new(StatsList.Stamina, "Stamina", Reading.Number)]),
        (PanelsList.MeleeWeapon, "Melee", [new(StatsList.MeleeWeaponDamage, "Hit damage", Reading.Times), new(StatsList.MeleeWeaponAttackSpeed, "Attack speed", Reading.Times)]),
        (PanelsList.RangeWeapon, "Guns", [new(StatsList.ScatterBullets, "Bullet spread", Reading.Times), new(StatsList.ExplosionDamageMult, "Blast damage", Reading.Times), new(StatsList.ExplosionForceMult, "Blast force", Reading.Times)]),
        (PanelsList.Fly, "Flight", [new(StatsList.SuperFlySpeedMult, "Flight speed", Reading.Times), new(StatsList.SuperFlySprintStaminaCost, "Stamina for a dash", Reading.Number)]),
        (PanelsList.Car, "Driving", [new(StatsList.DrivingMaxSpeed, "Top speed", Reading.Times), new(StatsList.CarAcceleration, "Acceleration", Reading.Times), new(StatsList.CarHealth, "Car strength", Reading.Times)]),
        (PanelsList.Defence, "Defence", [new(StatsList.BulletsDefence, "Against bullets", Reading.Percent), new(StatsList.EnergyDefence, "Against energy", Reading.Percent), new(StatsList.ExplosionsDefence, "Against blasts", Reading.Percent)]),
        (PanelsList.Special, "Luck", [new(StatsList.HealthPickupChance, "Health drops", Reading.Percent), new(StatsList.BodyArmorPickupChance, "Armour drops", Reading.Percent)]),
    ];

    public sealed record Parts(PanelAnimator Panel, UiButton Opener);

    /// <summary>
    /// The screen, and the level-up button on the corner of the level's disc that opens it while points wait. Its key is
    /// listed with the other controls: a cap beside it would cover the experience numbers.
    /// </summary>
    public static Parts Build(SceneObject main, SceneObject badge, MenuPanelManager panels, PanelAnimator back, UpgradeManager manager)
    {
        var root = main.AddBox(PanelName);
        var dialog = root.AddDialog("UPGRADES", Width, Height);
        var animator = root.Add(new PanelAnimator { StartScale = 0.96f });
        var points = dialog.Header.AddPlate("Points", Theme.Accent, 24).At(Anchor.Right, -90, 8, 250, 56).Object;
        var pointsText = points.AddLabel("", 28, Theme.Ink, FontWeight.Bold);
        points.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.UpgradePoints, TextLink = pointsText, BeforeText = "Points: " });

        // The seven tabs need 7 x 88 + 6 x 12 = 688 of the 720 given here; an eighth would not
        // fit.
        var tabs = dialog.Body.AddColumn("Tabs", 12).At(Anchor.TopLeft, 0, 0, TabWidth, Height - 180);
        var pages = dialog.Body.AddBox("Pages").Inset(TabWidth + Theme.Gap, 0, 0, 0);
        // Read once and shared by all the rows, which pick out their own stat's entry.
        var values = HeroStats.Table();
        manager.Panels = [.. Tabs.Select(tab => Tab(tabs, pages, tab.Tab, tab.Caption, tab.Lines, values, manager))];

        void Close()
        {
            // Ignores a close that arrives when another panel is current, so it can neither
            // replace that panel nor resume the game out of turn.
            if (panels.GetCurrentPanel() != animator) return;
            panels.OpenPanel(back);
            UIGame.Instance?.Resume();
        }

        dialog.AddCloseButton(Close).Object.Add<BackButton>();
        root.Active = false;

        var opener = badge.AddIconButton("LevelUpButton", Symbols.Plus, color: Theme.Good);
        opener.Object.At(Anchor.TopLeft, 40, 10, 40, 40);
        opener.Object.Add<LevelUpedButton>();
        opener.Object.Add(new InputButton { InputButtonName = ActionNames.Upgrades });
        opener.Clicked += () =>
        {
            // Opens only from the panel that Close returns to, so a second press while the screen
            // is up does not pause again.
            if (panels.GetCurrentPanel() != back) return;
            UIGame.Instance?.Pause();
            panels.OpenPanel(animator);
            // Picks the first tab at each opening, whichever was chosen last; the pages are all
            // off when built.
            manager.SwitchBackground(Tabs[0].Tab);
        };
        return new Parts(animator, opener);
    }

    private static UpgradePanel Tab(SceneObject tabs, SceneObject pages, PanelsList type, string caption, Line[] lines, List<StatsMas> values, UpgradeManager manager)
    {
        var button = tabs.AddButton(caption).Sized(TabWidth, 88);
        button.Clicked += () => manager.SwitchBackground(type);
        // Lies over the whole button, so it must be untouchable or an unchosen tab could not be
        // pressed.
        var dim = button.Object.AddPlate("Dim", Theme.Ink.WithAlpha(0.45f)).Inset(0).Object.Untouchable();

        var page = pages.AddColumn(type.ToString(), 14);
        // A stat missing from the table is no error: its row is still built, with an empty list of
        // values.
        foreach (var line in lines) Element(page, type, line, values.Find(entry => entry.stat == line.Stat));
        // The pages share one box, so all start off and the manager is given each page and its dim
        // plate to switch.
        page.Active = false;
        return new UpgradePanel { name = caption, type = type, OnState = page, OffState = dim };
    }

    private static void Element(SceneObject page, PanelsList type, Line line, StatsMas? values)
    {
        var row = page.AddPlate(line.Stat.ToString(), Theme.Raised.WithAlpha(0.55f)).Sized(1000, LineHeight).Object;
        row.AddLabel(line.Caption, 32, Theme.Text, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(28, 60, 420, 18);
        var value = row.AddLabel("", 24, Theme.Muted).Aligned(Anchor.TopLeft).Inset(28, 16, 420, 72);
        var steps = row.AddBar("Steps", Theme.Accent);
        // Set 150 in from the right, which clears the buy button (24 + 100) by 26.
        steps.Object.At(Anchor.Right, -150, 12, 300, 22);
        var stepsText = row.AddLabel("", 22, Theme.Muted).Aligned(Anchor.Right).At(Anchor.Right, -150, -24, 300, 32);
        var buy = row.AddBlankButton("Upgrade " + line.Caption, color: Theme.Good).At(Anchor.Right, -24, 0, 100, 100);
        var plus = buy.Object.AddIcon(Symbols.Plus, Color.White).Inset(22);
        var element = row.Add(new UpgradeElement { panel = type, stat = line.Stat, ButtonImage = plus, progressBar = steps });
        buy.Clicked += element.Upgrade;
        // Missing values become an empty array, which StepText takes as a sign to leave its texts
        // blank.
        row.Add(new StepText { Element = element, Value = value, Steps = stepsText, Values = values?.values ?? [], Reading = line.Reading });
    }

    /// <summary>
    /// Percent turns 0.25 into "25%", Times turns 1.5 into "x1.50" and Number turns 12.50 into
    /// "12.5". The percent sign is added outside the format, where it would multiply by 100 a
    /// second time. The invariant culture keeps the point as the decimal mark.
    /// </summary>
    private static string Read(float value, Reading reading) => reading switch
    {
        Reading.Percent => (value * 100).ToString("0", CultureInfo.InvariantCulture) + "%",
        Reading.Times => "x" + value.ToString("0.00", CultureInfo.InvariantCulture),
        _ => value.ToString("0.#", CultureInfo.InvariantCulture),
    };

    /// <summary>What a stat gives now and at the next step, and how many steps are bought or what level the next waits for.</summary>
    private sealed class StepText : Component
    {
        public required UpgradeElement Element { get; init; }
        public required Label Value { get; init; }
        public required Label Steps { get; init; }
        /// <summary>
        /// Indexed by points spent, with entry 0 for none, so a full table needs MaxSpentPoints + 1
        /// entries.
        /// </summary>
        public required float[] Values { get; init; }
        public required Reading Reading { get; init; }

        /// <summary>
        /// Reading the state anew each frame means a purchase or a new level shows without anyone
        /// having to notify the row.
        /// </summary>
        protected override void OnFrame()
        {
            var spent = StatsManager.GetStat(Element.stat);
            // Guards the index below and covers the empty array. It does not cover the next step's
            // value, which relies on the table being full.
            if (Values.Length <= spent) return;

            var now = Read(Values[spent], Reading);
            // With 2 points spent and values 1, 1.1, 1.2, 1.3 and so on, a multiplier reads "x1.20
            // >  x1.30". At the maximum there is no next entry to read.
            Value.Text = spent < StatsMas.MaxSpentPoints ? now + "  >  " + Read(Values[spent + 1], Reading) : now + "  (top)";
            var levels = UpgradeManager.Instance?.LevelPerStatLevel ?? [];
            // Comparing with false makes a missing manager count as not waiting. The length check
            // keeps levels[spent] in range: with levels 1, 3, 6 and 2 points spent, a hero below
            // the needed level sees "Needs level 6".
            var waiting = spent < StatsMas.MaxSpentPoints && UpgradeManager.Instance?.EnoughLevelForStatUping(Element) == false && spent < levels.Length;
            Steps.Text = waiting ? "Needs level " + levels[spent] : spent + " of " + StatsMas.MaxSpentPoints;
        }
    }
}
