using Game.Items;

namespace Game.Shop;

/// <summary>A category's button in the shop's column. Its container holds a scroll list of <see cref="ShopItem"/>s.</summary>
public sealed class ShopCategory : Component
{
    public required GameItem Item { get; init; }
    public required SceneObject Container { get; init; }
    public Picture? Background { get; init; }

    /// <summary>The buttons, in the order they are shown: the container's "Viewport/Content".</summary>
    public IEnumerable<ShopItem> ShopItems =>
        (Container.FindChild("Viewport/Content")?.Children ?? []).Select(child => child.Find<ShopItem>()).OfType<ShopItem>();
}

/// <summary>One item's button in the shop.</summary>
public sealed class ShopItem : Component
{
    public required GameItem Item { get; init; }
    public Picture? Background { get; init; }

    /// <summary>Shown while the item is on sale; its label gets the percentage.</summary>
    public SceneObject? SaleBadge { get; init; }

    public Label? SaleText { get; init; }

    /// <summary>Shown while the item needs a higher level or VIP level.</summary>
    public SceneObject? LockBadge { get; init; }
}
