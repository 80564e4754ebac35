/*
 * Builds the daily bonus dialog and the seven rewards behind it. The day and reward-line templates
 * go to DailyBonusesManager along with the containers to fill, and the Receive button calls the
 * manager directly. The manager sits on the root and just the panel beneath it is hidden, so it
 * stays active while the dialog is closed.
 */
using Content.Catalogue;
using Content.Kit.Ui;
using Game.Items;
using Game.UI;

namespace Content.Screens;

/// <summary>The daily bonus: a week of rewards in a row of days, the chosen day enlarged, and one button to take today's.</summary>
public static class DailyBonusScreen
{
    private static readonly Sprite Received = Painter.Icon("BonusReceived", p => p.With(0x4CD97B).Circle(50, 50, 44).With(0x0B1022).Line(12, 28, 52, 44, 68, 74, 34));

    public static readonly Template Day = new("DailyBonusDay", day =>
    {
        // Seven days with gaps of 26 take 7 × 150 + 6 × 26 = 1206 of the 1400 dialog. Enlarged by
        // a full third, a day would gain 25 on each side, still under the gap, and stand 253 high
        // in the 260 row.
        day.Sized(150, 190);
        var face = day.AddPlate("Face", Theme.Raised, Theme.ControlRadius);
        face.Shade = 0.18f;
        day.AddOutline(Theme.Hairline);
        day.AddLabel("Day", 24, Theme.Muted, FontWeight.Bold).AlongTop(40, 8);
        var image = day.AddIcon(null).At(Anchor.Bottom, 0, 20, 110, 110);
        day.Add<UiButton>();
        day.Add(new DailyBonusUIButton { Image = image });
    });

    public static readonly Template RewardLine = new("BonusRewardLine", line =>
    {
        // Two lines with the column's gap of 8 take 136 of its 190, enough for a day that pays
        // both money and gems.
        line.Sized(560, 64);
        var icon = line.AddIcon(null).At(Anchor.Left, 0, 0, 56, 56);
        var text = line.AddLabel("", 32, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(76, 0, 0, 0);
        line.Add(new BonusInfoPrimitive { IconImage = icon, InfoText = text });
    });

    public static DailyBonusesManager Build(SceneObject parent, ItemsManager registry)
    {
        var root = parent.AddBox("DailyBonusesManager");
        var panel = root.AddBox("DailyBonusPanel");
        var dialog = panel.AddDialog("Daily bonus", 1400, 760);
        var body = dialog.Body;
        body.AddLabel("Come back every day: each day pays more than the last.", 26, Theme.Muted).AlongTop(40);
        // Wide enough apart that the chosen day, enlarged by nearly a third, stays clear of the days beside it.
        var days = body.AddRow("Days", 26).AlongTop(260, 60);
        var rewards = body.AddColumn("Rewards", 8, Anchor.Top).At(Anchor.BottomLeft, 40, 10, 600, 190);
        var receive = body.AddButton("Receive", color: Theme.Accent, icon: Symbols.Check);
        receive.Object.At(Anchor.BottomRight, 0, 0, 360, 90);
        // Objects without a GameItem yield null, hence the null-safe ID test. If no item matches,
        // kit is null and the fifth day is still built, with a null icon and item.
        GameItem? kit = registry.Object.SelfAndDescendants().Select(found => found.Find<GameItem>()).FirstOrDefault(found => found?.ID == ItemCatalogue.HealthKit);
        // The amount is part of the picture's name, as in "DayMoney200", so days with different
        // sums get different names. Money leaves the gems at 0, and Gems the money.
        DailyBonus Money(int money, uint tint, int coins) => new(ItemArt.Stack("DayMoney" + money, tint, coins, gems: false), Received, money, 0);
        DailyBonus Gems(int gems, int stones) => new(ItemArt.Stack("DayGems" + gems, 0xD98BFF, stones, gems: true), Received, 0, gems);
        // List order is the order of the week: the fifth day gives the health kit and the seventh
        // both 1500 money and 3 gems.
        var manager = root.Add(new DailyBonusesManager
        {
            Bonuses =
            [
                Money(200, 0x7BE58A, 2), Money(350, 0x7BE58A, 3), Gems(2, 2), Money(600, 0x7BE58A, 5),
                new(kit?.ShopVariables.ItemIcon, Received, 0, 0, kit), Gems(5, 4), new(ItemArt.Crown("DayCrown", 0xE9B63B, 7), Received, 1500, 3),
            ],
            m_Panel = panel,
            BonusListContent = days,
            EmptyBonus = Day,
            InfoPrimitivePrefab = RewardLine,
            ContentContainer = rewards,
        });
        receive.Clicked += manager.ProceedCurrentBonus;
        panel.Active = false;
        return manager;
    }
}
