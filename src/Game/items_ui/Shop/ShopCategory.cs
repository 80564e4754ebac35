using Game.Items;

namespace Game.Shop;

/// <summary>A button of the shop screen that stands for one catalogue item: a category or an item.</summary>
public abstract class ShopElement : Component
{
    public GameItem GameItem { get; set; } = null!;

    /// <summary>The button's face, which the shop tints as the selection moves.</summary>
    public Picture? Back { get; set; }

    public Picture? Icon { get; set; }
    public Label? Title { get; set; }

    public virtual void OnClick()
    {
    }

    public virtual void SetUP()
    {
        Icon?.Sprite = GameItem.ShopVariables.ItemIcon;
        Title?.Text = GameItem.ShopVariables.Name;
    }

    protected override void OnCreate()
    {
        if (Object.Find<UiButton>() is { } button) button.Clicked += OnClick;
    }
}

/// <summary>A category's button in the shop's column. Its container holds a scroll list of <see cref="ShopItem"/>s.</summary>
public sealed class ShopCategory : ShopElement
{
    public SceneObject Container { get; set; } = null!;

    /// <summary>The buttons, in the order they are shown: the container's "Viewport/Content".</summary>
    public IEnumerable<ShopItem> ShopItems =>
        (Container.FindChild("Viewport/Content")?.Children ?? []).Select(child => child.Find<ShopItem>()).OfType<ShopItem>();

    public override void OnClick() => ShopManager.Instance?.ChangeCategory(this);

    public override void SetUP()
    {
        base.SetUP();
        Container.Active = false;
    }
}

/// <summary>One item's button in the shop.</summary>
public sealed class ShopItem : ShopElement
{
    /// <summary>Shown while the item is on sale; its label gets the percentage.</summary>
    public SceneObject? SaleImage { get; set; }

    public Label? SaleText { get; set; }

    /// <summary>Shown while the item needs a higher level or VIP level.</summary>
    public SceneObject? LockBadge { get; set; }

    public override void OnClick() => ShopManager.Instance?.SelectItem(this);
}
