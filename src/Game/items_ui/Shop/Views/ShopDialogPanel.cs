using Game.Items;

namespace Game.Shop;

/// <summary>A dialog in the shop that asks which slot an item goes into: one <see cref="DialogSlotHelper"/> per slot.</summary>
public abstract class ShopDialogPanel : Component
{
    /// <summary>The item kinds this dialog places.</summary>
    public ItemsTypes[] DialogPanelTypes { get; init; } = [];

    public DialogSlotHelper[] DialogHelpers { get; set; } = [];

    /// <summary>The item being placed.</summary>
    public GameItem? currItem { get; private set; }

    public virtual void ProceedSlot(DialogSlotHelper helper)
    {
    }

    public virtual void BuySlot(DialogSlotHelper helper)
    {
    }

    public virtual bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper helper, GameItem? item) => false;

    public virtual Sprite? GetImage(DialogSlotHelper helper) => null;

    /// <summary>The caption under a slot's picture: what it holds, or that it is empty or locked.</summary>
    protected virtual string SlotText(DialogSlotHelper helper) => "";

    public void UpdatePanel() => UpdatePanel(null);

    /// <summary>A given item becomes the one placed; then every slot button is brought up to date.</summary>
    public void UpdatePanel(GameItem? item)
    {
        if (item is not null) currItem = item;
        foreach (var helper in DialogHelpers)
        {
            helper.UpdateSlot(CheckAvailable(helper, currItem), GetImage(helper), CheckHighlighted(helper, currItem));
            helper.ItemName?.Text = SlotText(helper);
        }
    }

    public void Deinit() => ShopManager.Instance?.CloseDialogPanel();
}

/// <summary>One slot's button in a slot dialog: usable or not, and the picture of what the slot holds.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel? DialogPanel { get; set; }

    /// <summary>The slot must be bought before it can be used; a click then offers it.</summary>
    public bool BuyFirst { get; set; }

    public int SlotIndex { get; init; }
    public UiButton? Button { get; set; }

    /// <summary>The button's face, tinted by the slot's state.</summary>
    public Picture? ButtonIcon { get; set; }

    public Picture? ItemIcon { get; init; }
    public Label? ItemName { get; init; }
    public Sprite? EmptySlotIcon { get; init; }
    public Color AvailavleColor { get; init; } = Color.White;
    public Color NotAvailavleColor { get; init; } = Color.White.WithAlpha(0.5f);
    public Color HighlightedColor { get; init; } = Color.White;

    public void OnClick()
    {
        if (BuyFirst) DialogPanel?.BuySlot(this);
        else DialogPanel?.ProceedSlot(this);
    }

    public virtual void UpdateSlot(bool IsAvailable, Sprite? sprite, bool highlighted)
    {
        Button?.Interactable = IsAvailable;
        ButtonIcon?.Color = highlighted ? HighlightedColor : IsAvailable ? AvailavleColor : NotAvailavleColor;
        ItemIcon?.Sprite = sprite;
        ItemIcon?.Enabled = sprite is not null;
    }

    protected override void OnCreate()
    {
        Button ??= Object.Find<UiButton>();
        ButtonIcon ??= Object.Find<Picture>();
        Button?.Clicked += OnClick;
    }
}
