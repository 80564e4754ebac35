using Game.Items;

namespace Game.Shop;

// The slot dialogs: where a weapon or a superpower goes.
public sealed partial class ShopManager
{
    private readonly List<ShopDialogPanel> dialogPanels = [];

    public ShopDialogPanel? currDialogPanel { get; private set; }

    public void AddDialogPanel(ShopDialogPanel panel) => dialogPanels.Add(panel);

    /// <summary>Shows the dialog that suits the item, filled for it.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        CloseDialogPanel();
        currDialogPanel = dialogPanels.Find(panel => panel.Suits(item));
        if (currDialogPanel is null) return;

        currDialogPanel.Object.Active = true;
        currDialogPanel.Fill(item);
    }

    public void UpdateDialogPanel()
    {
        if (currDialogPanel is { } panel && panel.Item is { } item) panel.Fill(item);
    }

    public void CloseDialogPanel()
    {
        currDialogPanel?.Object.Active = false;
        currDialogPanel = null;
    }
}

/// <summary>A dialog in the shop that asks which slot an item goes into.</summary>
public abstract class ShopDialogPanel : Component
{
    public GameItem? Item { get; private set; }

    public abstract bool Suits(GameItem item);

    public void Fill(GameItem item)
    {
        Item = item;
        Refresh(item);
    }

    protected abstract void Refresh(GameItem item);
}
