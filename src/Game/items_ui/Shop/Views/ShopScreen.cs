using Game.UI;

namespace Game.Shop;

/// <summary>Opens and closes the shop over a frozen game.</summary>
public sealed class ShopScreen : Component
{
    public required ShopManager Shop { get; init; }

    /// <summary>The whole screen; its category column is <c>Shop.Links.Categories</c>.</summary>
    public required SceneObject Screen { get; init; }

    public bool IsOpen => Screen.Active;

    public static ShopScreen? Instance => Manager<ShopScreen>.Current;

    public void Open()
    {
        if (IsOpen) return;

        Screen.Active = true;
        if (UIGame.Instance is { } hud) hud.Pause();
        else Game.GlobalComponent.GameplayUtils.PauseGame();
        Shop.Enable();
    }

    public void Close()
    {
        if (!IsOpen) return;

        Shop.CloseDialogPanel();
        Shop.CloseExchangePanel();
        Screen.Active = false;
        Shop.Disable();
        if (UIGame.Instance is { } hud) hud.Resume();
        else Game.GlobalComponent.GameplayUtils.ResumeGame();
    }

    /// <summary>Opens the shop at an item, as a locked item's badge does.</summary>
    public void OpenAt(int itemId)
    {
        Open();
        Shop.JumpToItem(itemId);
    }

    protected override void OnCreate() => Manager<ShopScreen>.Replace(this);
}
