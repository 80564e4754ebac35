using Game.Items;

namespace Game.Shop;

// The screen's buttons, made from the catalogue when the scene is built: a category button and a scroll list per header
// of the catalogue, and an item button per item under it.
public sealed partial class ShopManager
{
    /// <summary>A category's button, with its <see cref="ShopCategory"/>.</summary>
    public Template<ShopCategory>? BlankCategory { get; init; }

    /// <summary>A category's scroll list, whose "Viewport/Content" takes the item buttons.</summary>
    public Template? BlankContainer { get; init; }

    /// <summary>An item's button, with its <see cref="ShopItem"/>.</summary>
    public Template<ShopItem>? BlankElement { get; init; }

    /// <summary>
    /// Replaces the screen's buttons with one per category header and item of the registry, in the catalogue's order; what
    /// the shop hides stays out. Run while the scene is built: the registry collects and sets up its items only when it wakes.
    /// </summary>
    public void GenerateUI(ItemsManager registry)
    {
        ClearCategories();
        ClearElements();
        foreach (var division in registry.Object.FindAllInChildren<GameItem>(includeInactive: true))
        {
            if (division.ShopVariables is not { isDivision: true, HideInShop: false }) continue;

            var category = CreateShopCategory(division);
            foreach (var child in division.Object.Children.Select(child => child.Find<GameItem>()).OfType<GameItem>())
            {
                if (child.ShopVariables.isDivision || child.ShopVariables.HideInShop) continue;

                CreateShopItem(child, category.Container);
            }
        }

        Log.Info("Shop UI is generated");
    }

    public ShopCategory CreateShopCategory(GameItem item)
    {
        var category = Required(BlankCategory, nameof(BlankCategory)).Spawn(Required(Links.Categories, nameof(Links.Categories)));
        category.Object.Name = item.ShopVariables.Name;
        var container = Required(BlankContainer, nameof(BlankContainer)).Spawn(Required(Links.Elements, nameof(Links.Elements)));
        container.Name = item.ShopVariables.Name;
        (category.GameItem, category.Container) = (item, container);
        category.SetUP();
        return category;
    }

    public ShopItem CreateShopItem(GameItem item, SceneObject container)
    {
        var content = container.FindChild("Viewport/Content") ?? throw new InvalidOperationException($"The list {container.Name} has no Viewport/Content");
        var element = Required(BlankElement, nameof(BlankElement)).Spawn(content);
        element.Object.Name = item.ShopVariables.Name;
        element.GameItem = item;
        element.SetUP();
        return element;
    }

    public void ClearCategories() => ClearPlaceholder(Links.Categories);

    public void ClearElements() => ClearPlaceholder(Links.Elements);

    /// <summary>Destroying waits for the frame's end, so the children are counted before they go.</summary>
    private static void ClearPlaceholder(SceneObject? parent)
    {
        foreach (var child in parent?.Children.ToArray() ?? []) child.Destroy();
    }

    private static T Required<T>(T? value, string name) where T : class =>
        value ?? throw new InvalidOperationException("The shop screen has no " + name);
}
