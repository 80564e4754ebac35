/*
 * Builds the panels that describe a selected shop item, with their labels, bars and pictures
 * already wired in. Each public method first calls Common for a box with the shared header,
 * description and figures strip, then fills that strip as its kind needs and adds its own panel
 * component to the box. The panels are all given the same icon picture, the one passed to the
 * constructor. The boxes come back inactive, so the caller has to switch on the one to show.
 */
using Content.Kit.Ui;
using Game.Character;
using Game.Shop;

namespace Content.Screens;

/// <summary>
/// The shop's information panels, one per kind of item, laid over each other in the column under the preview: each has the
/// item's name with the level and VIP level it needs, its description, and beneath them the figures of its kind.
/// </summary>
internal sealed class InfoKinds(SceneObject area, Picture icon)
{
    /// <summary>
    /// Height of the bottom strip. Common also ends the description 8 above it, so a change here
    /// moves both, and the kinds' figures must still fit inside.
    /// </summary>
    private const float Figures = 104;
    private const float LineHeight = 44;
    private const float BarWidth = 300;
    /// <summary>
    /// Two columns with a gap of 16 need 2 * 330 + 16 = 676 across. The three vehicle stats take
    /// two rows, 2 * 46 + 8 = 100 high, which just fits the strip of 104; a third row would run out
    /// of it.
    /// </summary>
    private static readonly Vector2 StatCell = new(330, 46);

    /// <summary>
    /// The three icons must stay above VehicleStats: static fields are initialised in the order
    /// they are written, so further down they would still be null when the list reads them.
    /// </summary>
    public static readonly Sprite SpeedIcon = Painter.Icon("StatSpeed", p => p.Path("M14 70 A38 38 0 0 1 86 70", stroke: 10).Line(9, 50, 70, 72, 40));
    public static readonly Sprite PushIcon = Painter.Icon("StatPush", p => p.Path("M12 34 H52 V16 L88 50 L52 84 V66 H12 Z"));
    public static readonly Sprite ToughIcon = Painter.Icon("StatTough", p => p.Path("M50 8 L86 22 V50 Q86 78 50 92 Q14 78 14 50 V22 Z"));

    private static readonly StatIconList VehicleStats = new()
    {
        m_Details =
        [
            new(SpeedIcon, StatsList.DrivingMaxSpeed, "Top speed"),
            new(PushIcon, StatsList.CarAcceleration, "Acceleration"),
            new(ToughIcon, StatsList.CarHealth, "Toughness"),
        ],
    };

    private sealed record Parts(SceneObject Box, Label Name, Label Description, Label Level, Label Vip, SceneObject Figures);

    /// <summary>
    /// Without figures of its own, this kind leaves the strip empty, and the description still
    /// stops above it.
    /// </summary>
    public ShopInfoPanel Default()
    {
        var parts = Common("ShopInfoPanel");
        return parts.Box.Add(new ShopInfoPanel { ItemName = parts.Name, Description = parts.Description, LvlRequirement = parts.Level, VipRequirement = parts.Vip, ItemIcon = icon });
    }

    public ShopInfoPanel Ammo()
    {
        var parts = Common("ShopInfoPanelAmmo");
        return parts.Box.Add(new ShopInfoPanelAmmo
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            AmmoTypeText = Line(parts.Figures, "AmmoType", 1),
            CurrAmmoAmountText = Line(parts.Figures, "CurrentAmount", 0),
        });
    }

    public ShopInfoPanel BodyArmor()
    {
        var parts = Common("ShopInfoPanelBodyArmor");
        return parts.Box.Add(new ShopInfoPanelBodyArmor
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            CurrBodyArmorAmountText = Line(parts.Figures, "CurrentAmount", 1),
            m_AmountColor = Theme.Accent,
        });
    }

    public ShopInfoPanel HealthKit()
    {
        var parts = Common("ShopInfoPanelHealthKit");
        return parts.Box.Add(new ShopInfoPanelHealthKit
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            CurrHealthKitAmountText = Line(parts.Figures, "CurrentAmount", 1),
            m_AmountColor = Theme.Accent,
        });
    }

    /// <summary>
    /// The cooldown picture comes from the caller, while both bars are made here: the first spans 0
    /// to 300, the second starts at 300 + 24 = 324 and ends at 624.
    /// </summary>
    public ShopInfoPanel PowerUp(Picture cooldown)
    {
        var parts = Common("ShopInfoPanelPowerUp");
        return parts.Box.Add(new ShopInfoPanelPowerUp
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            RemainingTimeSlider = Bar(parts.Figures, "TIME LEFT", 0, Theme.Good),
            RemainingCooldownSlider = Bar(parts.Figures, "RESTING", BarWidth + 24, Theme.Sky),
            CooldownFill = cooldown,
        });
    }

    public ShopInfoPanel Weapons()
    {
        var parts = Common("ShopInfoPanelWeapons");
        var figures = parts.Figures;
        // The bars are 200 wide instead of the usual 300, so the pair ends at 420 and leaves the
        // right end to the ammo button. They take the top 56 of the strip and the two labels the
        // bottom 36, with 104 - 56 - 36 = 12 between.
        var damage = Bar(figures, "DAMAGE", 0, Theme.Bad, 200);
        var speed = Bar(figures, "ATTACK SPEED", 220, Theme.Accent, 200);
        var damageType = Small(figures, "DamageType").At(Anchor.BottomLeft, 0, 0, 300, 36);
        var defence = Small(figures, "DefenceIgnorence").At(Anchor.BottomLeft, 320, 0, 340, 36);

        var ammo = figures.AddBlankButton("AmmoTypeContainer", color: Theme.Raised).At(Anchor.TopRight, 0, 0, 220, 56);
        var ammoImage = ammo.Object.AddIcon(null).At(Anchor.Left, 8, 0, 44, 44);
        var ammoText = ammo.Object.AddLabel("", 22, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(60, 0, 10, 0);
        var panel = parts.Box.Add(new ShopInfoPanelWeapons
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            DamageSlider = damage,
            AttackSpeedSlider = speed,
            DamageTypeText = damageType,
            DefenceIgnorenceText = defence,
            AmmoTypeContainer = ammo.Object,
            AmmoTypeImage = ammoImage,
            AmmoTypeText = ammoText,
        });
        // The panel needs the button for its container and the click needs the panel, so the two
        // can be joined only once both exist.
        ammo.Clicked += panel.JumpToAmmoBuying;
        return panel;
    }

    public ShopInfoPanel Vehicles()
    {
        var parts = Common("ShopInfoPanelVehicles");
        // The holder starts empty. The panel gets it together with the row templates and the stat
        // definitions, and the grid lays out what is put in it, two to a row from the top left.
        var holder = parts.Figures.AddBox("Stats");
        holder.Add(new GridLayout { CellSize = StatCell, Spacing = new Vector2(16, 8), Columns = 2, Alignment = Anchor.TopLeft });
        return parts.Box.Add(new ShopInfoPanelVehicles
        {
            ItemName = parts.Name,
            Description = parts.Description,
            LvlRequirement = parts.Level,
            VipRequirement = parts.Vip,
            ItemIcon = icon,
            statViewPrefab = StatRow,
            additionalFeaturePrefab = FeatureRow,
            statViewHolder = holder,
            statDefinitions = VehicleStats,
        });
    }

    /// <summary>
    /// In a cell 330 wide the name spans 44 to 224 and the value 230 to 330, so the two don't
    /// touch. The bar keeps 46 - 30 - 2 = 14 of the height beneath them.
    /// </summary>
    private static readonly Template<StatViewVehicles> StatRow = new("StatViewVehicles", row =>
    {
        row.Sized(StatCell.X, StatCell.Y);
        var picture = row.AddIcon(null, Theme.Muted).At(Anchor.Left, 0, 0, 34, 34);
        var name = row.AddLabel("", 18, Theme.Muted, FontWeight.Bold).Aligned(Anchor.Left).At(Anchor.TopLeft, 44, 0, 180, 22);
        var value = row.AddLabel("", 18, Theme.Text, FontWeight.Bold).Aligned(Anchor.Right).At(Anchor.TopRight, 0, 0, 100, 22);
        var bar = row.AddBar("Bar", Theme.Sky);
        bar.Object.Inset(44, 2, 0, 30);
        row.Add(new StatViewVehicles { icon = picture, nameStat = name, value = value, fillImage = bar });
    });

    /// <summary>
    /// Takes the same cell size as a stat row, but has no bar, so the text may wrap over the whole
    /// height.
    /// </summary>
    private static readonly Template<AdditionalFeatureVehicles> FeatureRow = new("AdditionalFeatureVehicles", row =>
    {
        row.Sized(StatCell.X, StatCell.Y);
        var picture = row.AddIcon(null).At(Anchor.Left, 0, 0, 38, 38);
        var text = row.AddLabel("", 20, Theme.Text).Aligned(Anchor.Left).Wrapped().Inset(44, 0, 0, 0);
        row.Add(new AdditionalFeatureVehicles { image = picture, description = text });
    });

    /// <summary>The name with the level and VIP level beside it, the description, and the strip for the kind's figures.</summary>
    private Parts Common(string name)
    {
        var box = area.AddBox(name);
        var head = box.AddBox("Head").AlongTop(56);
        // The title stops 250 short of the right edge, which leaves 10 beside the 240 of the
        // requirements. Their row needs 40 + 56 + 40 + 56 and three gaps of 8, 216 in all.
        var title = head.AddTitle("", 40).Aligned(Anchor.Left).Inset(0, 0, 250, 0);
        var needs = head.AddRow("Requirements", 8, Anchor.Right).At(Anchor.Right, 0, 0, 240, 44);
        needs.AddLabel("LVL", 20, Theme.Muted, FontWeight.Bold).Sized(40, 40);
        var level = needs.AddLabel("", 28, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Sized(56, 40);
        needs.AddLabel("VIP", 20, Theme.Muted, FontWeight.Bold).Sized(40, 40);
        var vip = needs.AddLabel("", 28, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Sized(56, 40);
        // The insets run left, bottom, right, top: Figures + 8 clears the strip below, and 64
        // clears the header of 56 with the same gap.
        var description = box.AddLabel("", 24, Theme.Muted, FontWeight.Regular).Aligned(Anchor.TopLeft).Wrapped().Inset(0, Figures + 8, 0, 64);
        var figures = box.AddBox("Figures").AlongBottom(Figures);
        // The boxes share one area, so one left active would show through the others.
        box.Active = false;
        return new Parts(box, title, description, level, vip, figures);
    }

    private static Label Line(SceneObject figures, string name, int fromBottom) =>
        figures.AddLabel("", 26, Theme.Sky).Named(name).Aligned(Anchor.Left).AlongBottom(LineHeight, fromBottom * (LineHeight + 6));

    /// <summary>
    /// Leaves the label unplaced; the caller must position it, as Weapons does with At.
    /// </summary>
    private static Label Small(SceneObject figures, string name) => figures.AddLabel("", 22, Theme.Sky).Named(name).Aligned(Anchor.Left);

    /// <summary>
    /// The caption also names the column's box. Of the 56 in height the caption takes the top 24
    /// and the bar lies 4 to 22 from the bottom, which leaves 10 between them.
    /// </summary>
    private static Slider Bar(SceneObject figures, string caption, float x, Color color, float width = BarWidth)
    {
        var column = figures.AddBox(caption).At(Anchor.TopLeft, x, 0, width, 56);
        column.AddLabel(caption, 18, Theme.Muted, FontWeight.Bold).Aligned(Anchor.TopLeft).AlongTop(24);
        var bar = column.AddBar("Bar", color);
        bar.Object.At(Anchor.BottomLeft, 0, 4, width, 18);
        return bar;
    }
}
