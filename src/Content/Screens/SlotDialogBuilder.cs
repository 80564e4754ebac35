using Content.Kit.Ui;
using Game.Shop;

namespace Content.Screens;

/// <summary>The dialogs that ask where a weapon or a superpower goes.</summary>
public static class SlotDialogBuilder
{
    private static readonly string[] WeaponSlotNames = ["Melee", "Sidearm", "Main", "Main II", "Heavy", "Heavy II"];

    public static void Build(SceneObject screen, ShopManager shop)
    {
        var weapons = screen.AddBox("WeaponDialogPanel");
        var weaponDialog = weapons.AddDialog("Choose a weapon slot", 1160, 560);
        weaponDialog.AddCloseButton(shop.CloseDialogPanel);
        var grid = weaponDialog.Body.AddBox("Slots").Add(new GridLayout { CellSize = new Vector2(340, 170), Spacing = new Vector2(20, 20), Columns = 3, Alignment = Anchor.Centre }).Object;
        var weaponSlots = WeaponSlotNames.Select(name => Slot(grid, name)).ToArray();
        shop.AddDialogPanel(weapons.Add(new WeaponDialogPanel { Slots = weaponSlots, UnlockItems = [0, 0, 0, 930, 0, 931] }));
        weapons.Active = false;

        var powers = screen.AddBox("SuperPowerDialogPanel");
        var powerDialog = powers.AddDialog("Choose a power slot", 1500, 480);
        powerDialog.AddCloseButton(shop.CloseDialogPanel);
        var active = powerDialog.Body.AddRow("Active", 20);
        var passive = powerDialog.Body.AddRow("Passive", 20);
        var activeSlots = Enumerable.Range(1, 3).Select(i => Slot(active, "Active " + i)).ToArray();
        var passiveSlots = Enumerable.Range(1, 5).Select(i => Slot(passive, "Passive " + i)).ToArray();
        foreach (var row in new[] { active, passive })
        {
            foreach (var child in row.Children) child.Sized(row == active ? 380 : 260, 200);
        }

        shop.AddDialogPanel(powers.Add(new SuperPowerDialogPanel { ActiveSlots = activeSlots, PassiveSlots = passiveSlots, ActiveGroup = active, PassiveGroup = passive }));
        powers.Active = false;
    }

    private static SlotButton Slot(SceneObject parent, string name)
    {
        var button = parent.AddBlankButton(name, color: Theme.Raised).Sized(340, 170);
        button.Object.AddLabel(name.ToUpperInvariant(), 20, Theme.Muted, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(18, 0, 18, 12).AlongTop(34, 12);
        var icon = button.Object.AddIcon(null).At(Anchor.Left, 18, -12, 96, 96);
        var caption = button.Object.AddLabel("Empty", 26, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Wrapped().Inset(128, 10, 14, 46);
        var lockMark = button.Object.AddIcon(Symbols.Lock, Theme.Accent).At(Anchor.Left, 30, -12, 72, 72).Object;
        return new SlotButton(button, caption, icon, lockMark);
    }
}
