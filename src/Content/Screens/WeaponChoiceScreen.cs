/*
 * Builds the dialog in which a weapon slot is chosen, with one button for each slot in a grid.
 * Build makes the frame, calls Slot for every entry and ties a ChooseWeaponPanel to the open and
 * close buttons. Slot hands the parts of its button to a UIWeaponHelper along with the slot's
 * index; a cell starts with no icon and the word Empty.
 */
using Content.Kit.Ui;
using Game.UI;

namespace Content.Screens;

/// <summary>The weapon choice over the frozen city: bare hands and every slot of the hero, each with what it holds.</summary>
public static class WeaponChoiceScreen
{
    private static readonly Vector2 Cell = new(270, 190);

    public static ChooseWeaponPanel Build(SceneObject main, UiButton open)
    {
        var root = main.AddBox("ChooseWeaponPanel");
        var panel = root.AddBox("Panel");
        var dialog = panel.AddDialog("Choose a weapon", 1260, 620);
        // Four cells and three gaps take 4 * 270 + 3 * 20 = 1140 of the dialog's 1260.
        var grid = dialog.Body.AddBox("Slots").Add(new GridLayout { CellSize = Cell, Spacing = new Vector2(20, 20), Columns = 4, Alignment = Anchor.Centre }).Object;
        foreach (var (slot, name) in SlotDialogBuilder.WeaponSlots.Prepend((0, "Hands"))) Slot(grid, slot, name);

        var close = dialog.AddCloseButton();
        close.Object.Add<BackButton>();
        // Only the inner box is switched off: the chooser goes on the root, which has to stay
        // active while the dialog is hidden.
        panel.Active = false;
        var chooser = root.Add(new ChooseWeaponPanel { Panel = panel, OpenButton = open.Object });
        close.Clicked += chooser.ClosePanel;
        open.Clicked += chooser.OpenPanel;
        return chooser;
    }

    private static void Slot(SceneObject grid, int slot, string name)
    {
        var button = grid.AddBlankButton(name, color: Theme.Raised).Sized(Cell.X, Cell.Y);
        button.Object.AddLabel(name.ToUpperInvariant(), 20, Theme.Muted, FontWeight.Bold).Aligned(Anchor.TopLeft).AlongTop(34, 12).Inset(18, 0, 18, 0);
        var mark = button.Object.AddPicture("WaterMark", Shapes.Frame, Theme.Muted.WithAlpha(0.35f)).Object.At(Anchor.Left, 16, -6, 110, 110);
        // The frame lies over the button and would otherwise take the pointer from it.
        mark.Get<Picture>().BlocksPointer = false;
        var icon = button.Object.AddIcon(null).At(Anchor.Left, 20, -6, 102, 102);
        var caption = button.Object.AddLabel("Empty", 24, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Wrapped().Inset(136, 46, 12, 12);
        button.Object.Add(new UIWeaponHelper { RelatedSlotIndex = slot, WeaponIcon = icon, WeaponName = caption, WaterMark = mark });
    }
}
