/*
 * Builds the slot dialogs of the shop and hands them to an existing ShopManager through its Links.
 * Build makes one inactive placeholder and calls Panel for the weapon, superpower and skin
 * dialogs; Panel lays out a grid, and Slot makes each button and attaches the helper its delegate
 * returns. Helpers and panel end up linked both ways. The manager's Links and ShopIcons must be
 * set before Build is called, as both are read here.
 */
using Content.Kit.Ui;
using Content.Weapons;
using Game.Items;
using Game.Shop;

namespace Content.Screens;

/// <summary>The dialogs that ask where a weapon or a superpower goes, and the one that shows what is worn.</summary>
public static class SlotDialogBuilder
{
    /// <summary>The hero's weapon slots as the dialogs show them; bare fists need no place in the shop's.</summary>
    internal static readonly (int Slot, string Name)[] WeaponSlots =
    [
        (1, "Melee"), (2, "Sidearm"), (3, "Main"), (4, "Heavy"), (5, "Spare"), (HeroArms.ExtraMainSlot, "Main II"), (HeroArms.ExtraHeavySlot, "Heavy II"),
    ];

    /// <summary>
    /// The order here is the order in the grid: six slots in three columns give two rows of three.
    /// </summary>
    private static readonly SkinSlot[] WornSlots = [SkinSlot.Hat, SkinSlot.Glass, SkinSlot.Mask, SkinSlot.Body, SkinSlot.Hands, SkinSlot.Foots];

    /// <summary>
    /// Used for both the grid's cells and the buttons' own size. Four columns need 4 x 260 + 3 x 20
    /// = 1100 of a 1220 dialog and five need 1380 of 1500, so a wider cell means wider dialogs.
    /// </summary>
    private static readonly Vector2 Cell = new(260, 170);

    /// <summary>A slot button's face: as raised as any button where the item fits, sunk where it does not.</summary>
    private static readonly Color Face = Theme.Raised, Dim = Theme.Raised.WithAlpha(0.45f);

    public static void Build(SceneObject screen, ShopManager shop)
    {
        var placeholder = screen.AddBox("DialogPanels");
        shop.Links.DialogPanelPlaceholder = placeholder;
        // These are live panels already standing under the placeholder. Weapon helpers take the
        // slot number from the table, not their place in the grid. Active and passive powers both
        // count from 0, so "Active 1" and "Passive 1" share SlotIndex 0 and the Active flag tells
        // them apart.
        shop.Links.DialogPanelPrefabs =
        [
            Panel(placeholder, "WeaponDialogPanel", "Choose a weapon slot", 1220, 620, 4, new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon], LockedSlotSprite = shop.ShopIcons.LockedSlotSprite },
                grid => [.. WeaponSlots.Select(slot => Slot(grid, slot.Name, (icon, name) => new DialogWeaponSlotHelper { SlotIndex = slot.Slot, ItemIcon = icon, ItemName = name, AvailavleColor = Face, NotAvailavleColor = Dim, HighlightedColor = Theme.Accent }))]),
            Panel(placeholder, "SuperPowerDialogPanel", "Choose a power slot", 1500, 620, 5, new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] },
                grid => [
                    .. Enumerable.Range(0, 3).Select(i => Slot(grid, "Active " + (i + 1), (icon, name) => new DialogSuperpowerSlotHelper { SlotIndex = i, Active = true, ItemIcon = icon, ItemName = name, AvailavleColor = Face, NotAvailavleColor = Dim })),
                    .. Enumerable.Range(0, 5).Select(i => Slot(grid, "Passive " + (i + 1), (icon, name) => new DialogSuperpowerSlotHelper { SlotIndex = i, Active = false, ItemIcon = icon, ItemName = name, AvailavleColor = Face, NotAvailavleColor = Dim })),
                ]),
            Panel(placeholder, "SkinDialogPanel", "What you wear", 1220, 620, 3, new SkinDialogPanel(),
                grid => [.. WornSlots.Select(slot => Slot(grid, slot.ToString(), (icon, _) => new DialogSkinSlotHelper { SlotType = slot, ItemIcon = icon, AvailavleColor = Face, NotAvailavleColor = Dim }))]),
        ];
        // The placeholder and each dialog's holder are both off, so both must be switched on for a
        // dialog to be seen.
        placeholder.Active = false;
    }

    private static ShopDialogPanel Panel(SceneObject placeholder, string name, string title, float width, float height, int columns, ShopDialogPanel panel,
        Func<SceneObject, DialogSlotHelper[]> slots)
    {
        var holder = placeholder.AddBox(name);
        var dialog = holder.AddDialog(title, width, height);
        var grid = dialog.Body.AddBox("Slots").Add(new GridLayout { CellSize = Cell, Spacing = new Vector2(20, 20), Columns = columns, Alignment = Anchor.Centre }).Object;
        holder.Add(panel);
        // Closing goes through the panel's Deinit rather than just hiding the holder.
        dialog.AddCloseButton(panel.Deinit).Object.Add<Game.UI.BackButton>();
        // The slots are made after the panel, then each helper is pointed back at it.
        panel.DialogHelpers = slots(grid);
        foreach (var helper in panel.DialogHelpers) helper.DialogPanel = panel;
        holder.Active = false;
        return panel;
    }

    /// <summary>A slot's button: its name above, the picture of what it holds, and the holder's name.</summary>
    private static DialogSlotHelper Slot(SceneObject grid, string name, Func<Picture, Label, DialogSlotHelper> helper)
    {
        // The name serves as both object name and heading. Invariant upper case keeps "Active" as
        // "ACTIVE" under Turkish settings too. Icon and caption are passed to the delegate, which
        // decides which of them its helper keeps.
        var button = grid.AddBlankButton(name, color: Theme.Raised).Sized(Cell.X, Cell.Y);
        button.Object.AddLabel(name.ToUpperInvariant(), 20, Theme.Muted, FontWeight.Bold).Aligned(Anchor.TopLeft).AlongTop(34, 12).Inset(18, 0, 18, 0);
        var icon = button.Object.AddIcon(null).At(Anchor.Left, 16, -14, 92, 92);
        var caption = button.Object.AddLabel("Empty", 24, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Wrapped().Inset(116, 46, 12, 12);
        return button.Object.Add(helper(icon, caption));
    }
}
