using Content.Kit.Ui;
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>
/// What the player sees over the city: the level and wallet at the top left, the buttons and the small map at the top right,
/// the log down the left. The controls own the bottom of the screen and the radio its top centre, so nothing goes there.
/// </summary>
public static class GameHud
{
    public const float TopMargin = 28;
    public const float SideMargin = 32;
    public const float MapSize = 300;

    /// <summary>How far down the top centre is clear of the row of buttons and their key caps, which reach over it below 21:9.</summary>
    public const float UnderButtons = 142;

    public sealed record Parts(PanelAnimator Panel, SceneObject MapFrame, SceneObject Buttons, UiButton Shop, UiButton Pause, UiButton Map, UiButton Kit, UiButton Armour,
        UiButton Weapons);

    public static Parts Build(SceneObject main)
    {
        var panel = main.AddBox("GamePanel");
        var animator = panel.Add(new PanelAnimator { Seconds = 0.2f });
        LevelBadge(panel);
        var wallet = Hud.Wallet(panel, "Wallet");
        Hud.FreeCurrency(wallet.Child("Money"), gems: false);
        Hud.FreeCurrency(wallet.Child("Gems"), gems: true);
        wallet.At(Anchor.TopLeft, SideMargin + 250, -TopMargin, 520, 64);
        var vip = panel.AddIcon(null).Named("PlayerVipLevelDisplay").At(Anchor.TopLeft, SideMargin + 786, -TopMargin + 6, 76, 76);
        panel.Add(new PlayerVipLevelDisplay { ImageLink = vip });

        var mapFrame = panel.AddCard("MiniMapFrame", Theme.Ink).At(Anchor.TopRight, -SideMargin, -TopMargin, MapSize, MapSize);
        var buttons = panel.AddRow("Buttons", 14, Anchor.Right).At(Anchor.TopRight, -SideMargin - MapSize - 20, -TopMargin, 620, 84);
        var weapons = KeyedButton(buttons, "WeaponsButton", GunIcon, ActionNames.Weapons, null);
        var kit = KeyedButton(buttons, "HealthKitButton", KitIcon, ActionNames.HealthKit, null);
        var armour = KeyedButton(buttons, "BodyArmorButton", ArmourIcon, ActionNames.BodyArmor, null);
        var shop = KeyedButton(buttons, "ShopButton", BagIcon, ActionNames.Shop, Theme.Accent);
        var map = KeyedButton(buttons, "MapButton", Symbols.Pin, ActionNames.Map, null);
        var pause = KeyedButton(buttons, "PauseButton", PauseIcon, ActionNames.Pause, null);
        Vitals(panel);
        PowerUps(panel);
        return new Parts(animator, mapFrame, buttons, shop, pause, map, kit, armour, weapons);
    }

    public static readonly Sprite BagIcon = Painter.Icon("Bag", p => p
        .Path("M34 36 V28 A16 16 0 0 1 66 28 V36", stroke: 8).Path("M16 34 H84 L78 90 H22 Z").Eraser().Circle(36, 50, 5).Circle(64, 50, 5));

    public static readonly Sprite GunIcon = Painter.Icon("Gun", p => p.Path("M10 30 H88 V50 H58 L50 82 H30 L38 50 H10 Z").Eraser().Box(54, 50, 10, 12, 2));

    public static readonly Sprite PauseIcon = Painter.Icon("Pause", p => p.Box(24, 18, 18, 64, 5).Box(58, 18, 18, 64, 5));
    public static readonly Sprite KitIcon = Painter.Icon("KitIcon", p => p.Box(12, 24, 76, 58, 12).Eraser().Box(43, 34, 14, 38, 3).Box(31, 46, 38, 14, 3));
    public static readonly Sprite ArmourIcon = Painter.Icon("ArmourIcon", p => p.Path("M30 10 L40 10 Q50 24 60 10 L70 10 L84 26 L80 90 L20 90 L16 26 Z"));

    /// <summary>A round button with its key's cap beneath it; the key clicks it while it is shown.</summary>
    public static UiButton KeyedButton(SceneObject row, string name, Sprite icon, string action, Color? color)
    {
        var button = row.AddIconButton(name, icon, color: color ?? Theme.Glass);
        button.Object.Sized(84, 84);
        button.Object.Add(new InputButton { InputButtonName = action });
        if (DesktopBindings.KeyCap(action) is { } cap) button.Object.AddKeyCap(cap, Anchor.Bottom, 0, -26);
        return button;
    }

    /// <summary>Health, stamina and, while some is worn, armour, under the level.</summary>
    private static void Vitals(SceneObject panel)
    {
        var column = panel.AddColumn("Vitals", 8).At(Anchor.TopLeft, SideMargin, -TopMargin - 86, 420, 90);
        StatBar Bar(string name, Color color, out SceneObject row)
        {
            row = column.AddBox(name).Sized(420, 22);
            var slider = row.AddBar(name + "Bar", color);
            slider.Object.Inset(0);
            var fill = (Picture?)slider.Fill?.Object.Find<Picture>();
            return row.Add(new StatBar { slider = slider, fillImage = fill, BarColor = Theme.Text, blinkingImage = row.AddPlate("Blink", Theme.Text.WithAlpha(0), 8) });
        }

        var health = Bar("Health", Theme.Bad, out _);
        var stamina = Bar("Stamina", Theme.Sky, out _);
        var armour = Bar("Armour", Theme.Muted, out var armourRow);
        panel.Add(new VitalsDisplay { Health = health, Stamina = stamina, Armour = armour, ArmourRow = armourRow });
    }

    public static readonly Template PowerUpLine = new("PowerUpTimeStatusItem", line =>
    {
        line.Sized(150, 64);
        line.AddPlate("Face", Theme.Glass, 32);
        var icon = line.AddIcon(null).At(Anchor.Left, 6, 0, 52, 52);
        var filler = line.AddPicture("Filler", Shapes.Disc, Theme.Ink.WithAlpha(0.6f)).Object.At(Anchor.Left, 6, 0, 52, 52).Get<Picture>();
        filler.Mode = PictureMode.FillRadial;
        var timer = line.AddLabel("", 28, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(68, 0, 8, 0);
        line.Add<UiButton>().Swell = 0.02f;
        line.Add(new PowerUpTimeStatusItem { ShowedImage = icon, Filler = filler, TimerText = timer });
    });

    /// <summary>The running power-ups, in a row under the vitals, and the pop-up that describes one.</summary>
    private static void PowerUps(SceneObject panel)
    {
        var row = panel.AddRow("PowerUpTimeStatusPanel", 10, Anchor.Left).At(Anchor.TopLeft, SideMargin, -TopMargin - 190, 640, 64);
        panel.Add(new PowerUpTimeStatusPanel { ContentContainer = row, StatusItemPrefab = PowerUpLine, MaxShowedItemsCount = 4 });
        var descriptor = panel.AddCard("UIDescriptor").Sized(520, 110).Untouchable();
        var text = descriptor.AddLabel("", 24, Theme.Text).Wrapped().Inset(20);
        descriptor.Rect.Pivot = Anchor.Top;
        panel.Add(new UIDescriptor { Container = descriptor, DescriptionText = text });
        descriptor.Active = false;
    }

    /// <summary>The level in a disc, with the experience bar and its numbers beside it.</summary>
    private static void LevelBadge(SceneObject panel)
    {
        var badge = panel.AddBox("Level").At(Anchor.TopLeft, SideMargin, -TopMargin, 230, 64);
        var disc = badge.AddPicture("Disc", Shapes.Disc, Theme.Accent).Object.At(Anchor.Left, 0, 0, 64, 64);
        var level = disc.AddLabel("1", 32, Theme.Ink, FontWeight.Bold);
        disc.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = level });
        // Clear of the upgrade button that sits on the disc's shoulder while points wait.
        var bar = badge.AddBar("Experience", Theme.Sky);
        bar.Object.At(Anchor.Left, 86, -10, 150, 16);
        var numbers = badge.AddLabel("", 18, Theme.Text, FontWeight.SemiBold).Aligned(Anchor.Left).Outlined().At(Anchor.Left, 88, 14, 150, 24);
        badge.Add(new PlayerExperienceDisplay { TextLink = numbers, SliderLink = bar });
    }

    /// <summary>The log's lines stack down from their start, the newest on top, over the left of the city.</summary>
    public static InGameLogManager Log(SceneObject main)
    {
        var panel = main.AddColumn("InGameLogPanel", 6, Anchor.TopLeft).Untouchable().At(Anchor.Left, SideMargin, 140, 620, 260);
        var start = panel.AddBox("StartTextPosition").Sized(10, 1);
        var line = new Template("LogLine", row =>
        {
            row.Sized(620, 40);
            var label = row.Add(new Label { Size = 30, Weight = FontWeight.Bold, Alignment = Anchor.Left, Shrinks = true });
            label.Outlined();
        });
        return panel.Add(new InGameLogManager { TextSample = line, InGameLogPanel = panel, StartTextPosition = start, StartedShowTime = 0.5f, MessageLifeTime = 4 });
    }

    public static DangerIndicator Danger(SceneObject main)
    {
        var holder = main.AddBox("DangerIndicator").Untouchable().At(Anchor.Top, 0, -150, 900, 86);
        var panel = holder.AddPlate("Panel", Theme.Bad.WithAlpha(0.85f), 24).Object;
        panel.AddIcon(Symbols.Skull, Theme.Text).At(Anchor.Left, 24, 0, 54, 54);
        var text = panel.AddLabel("", 32, Theme.Text, FontWeight.Bold).Inset(96, 0, 24, 0);
        return holder.Add(new DangerIndicator { Panel = panel, Text = text, MaxAlpha = 1, MinAlpha = 0.35f });
    }
}
