using Game.Items;

namespace Game.Shop;

// The slot dialogs: where a weapon or a superpower goes.
public sealed partial class ShopManager
{
    /// <summary>The last dialog opened; it keeps pointing there after the dialog closes.</summary>
    public ShopDialogPanel? currDialogPanel { get; private set; }

    /// <summary>Shows the first dialog that serves the item's kind, filled for it; an item no dialog serves opens nothing.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        if (Array.Find(Links.DialogPanelPrefabs, panel => panel.DialogPanelTypes.Contains(item.Type)) is not { } found) return;

        if (currDialogPanel is { } open && open != found) open.Object.Active = false;
        Links.DialogPanelPlaceholder?.Active = true;
        currDialogPanel = found;
        found.Object.Active = true;
        UpdateDialogPanel(item);
    }

    /// <summary>Refreshes the open dialog; without an item it keeps the one it was opened for.</summary>
    public void UpdateDialogPanel(GameItem? item = null) => currDialogPanel?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        currDialogPanel?.Object.Active = false;
        Links.DialogPanelPlaceholder?.Active = false;
    }
}
