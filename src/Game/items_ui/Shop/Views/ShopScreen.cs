using Game.GlobalComponent;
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

    /// <summary>Over a running game only: opened over the pause menu, its closing would set the game going under that menu.</summary>
    public void Open()
    {
        if (IsOpen || GameplayUtils.OnPause) return;

        Screen.Active = true;
        if (UIGame.Instance is { } hud) hud.Pause();
        else GameplayUtils.PauseGame();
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
        else GameplayUtils.ResumeGame();
    }

    protected override void OnCreate() => Manager<ShopScreen>.Replace(this);
}
