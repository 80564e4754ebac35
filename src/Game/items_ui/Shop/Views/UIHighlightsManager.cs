/*
 * Steers the player to one item, chosen with SetTargetItem, which also narrows the visible
 * categories. From then on OnFrame compares that target with the shop's selection and open
 * category, and shows either the moving highlight or the glow on "buy". The glows on the shop and
 * exit buttons are left alone by OnFrame and change only through their own methods.
 */
using Game.Items;

namespace Game.Shop;

/// <summary>Guides a quest's purchase: a glow on the shop buttons, a moving arrow to the item, then a glow on "buy".</summary>
public sealed class UIHighlightsManager : Component
{
    private ShopCategory? m_TargetShopCategory;
    private ShopItem? m_TargetShopItem;
    private GameItem? target;

    public static UIHighlightsManager? Instance => Manager<UIHighlightsManager>.Current;

    public static bool InstanceExist => Instance is not null;

    public List<SceneObject> m_ShopButtons { get; init; } = [];
    public SceneObject? m_ExitShopButton { get; init; }
    public SceneObject? m_BuyShopButton { get; init; }

    /// <summary>The moving highlight, placed over the button to press next.</summary>
    public SceneObject? m_DinamicHighLights { get; init; }

    public void SetTargetItem(GameItem? item)
    {
        var shop = ShopManager.Instance;
        if (item is null)
        {
            // Ending the guide brings back the categories that choosing a target had hidden.
            foreach (var category in shop?.GetShopCategores() ?? []) category.Object.Active = true;
            (target, m_TargetShopCategory, m_TargetShopItem) = (null, null, null);
            return;
        }

        if (shop is null) return;

        target = item;
        shop.GetShopItem(item.ID, out m_TargetShopItem, out m_TargetShopCategory);
        foreach (var category in shop.GetShopCategores())
        {
            // The pattern reads as "is Bonus or Money", so those two kinds stay reachable beside
            // the target's category.
            category.Object.Active = category == m_TargetShopCategory || category.GameItem.Type is ItemsTypes.Bonus or ItemsTypes.Money;
            category.Container.Active = false;
        }
    }

    public void ActivateShopButtonsHighlights(bool value)
    {
        foreach (var highlight in m_ShopButtons) highlight.Active = value;
    }

    /// <summary>The exit button's own highlight goes off when it is pressed, by the button itself.</summary>
    public void ActivateExitShopButtonsHighlights(bool value) => m_ExitShopButton?.Active = value;

    public void ActivateBuyShopButtonsHighlights(bool value) => m_BuyShopButton?.Active = value;

    /// <summary>
    /// OnFrame sets this highlight and the "buy" one every frame, so a value set from elsewhere
    /// lasts only until the next frame.
    /// </summary>
    public void ActivateDinamicHighLight(bool value) => m_DinamicHighLights?.Active = value;

    public void SetPositionDinamicHighLight(Vector3 position)
    {
        if (m_DinamicHighLights is null || Camera.MainOrNull is not { } camera) return;

        var screen = camera.WorldToScreen(position);
        m_DinamicHighLights.Rect.ScreenPosition = new Vector2(screen.X, screen.Y);
    }

    protected override void OnCreate() => Manager<UIHighlightsManager>.Replace(this);

    protected override void OnDestroy()
    {
        // A newer manager may have taken the place already; only the current one clears it.
        if (Instance == this) Manager<UIHighlightsManager>.Replace(null);
    }

    protected override void OnFrame()
    {
        // The guide also waits while nothing is selected in the shop, not just while the shop is
        // closed.
        if (target is null || ShopManager.Instance is not { currentItem: { } selected } shop || !ShopManager.IsOpen)
        {
            ActivateDinamicHighLight(false);
            ActivateBuyShopButtonsHighlights(false);
            return;
        }

        // Items are matched by ID, so a different object for the same item counts as reached.
        if (selected.GameItem.ID == target.ID)
        {
            ActivateDinamicHighLight(false);
            ActivateBuyShopButtonsHighlights(true);
            return;
        }

        // The way has two steps: while another category is open the arrow sits on the target
        // category's button, then on the item's own button. A target the shop did not find leaves
        // nothing to point at, and the arrow goes off.
        var next = shop.activeCategory != m_TargetShopCategory ? m_TargetShopCategory?.Object : m_TargetShopItem?.Object;
        ActivateBuyShopButtonsHighlights(false);
        ActivateDinamicHighLight(next is not null);
        if (next is not null && m_DinamicHighLights is not null) m_DinamicHighLights.Rect.ScreenPosition = next.Rect.ScreenRect.Center;
    }
}
