using Game.Character;
using Game.GlobalComponent;
using Game.Shop;
using Game.Weapons;

namespace Game.UI;

/// <summary>The in-game weapon choice: one <see cref="UIWeaponHelper"/> per slot of the hero's weapon holder, over a frozen game.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public required SceneObject Panel { get; init; }

    /// <summary>The HUD's button that opens the choice: put away at the wheel, where the radio takes the top of the screen.</summary>
    public SceneObject? OpenButton { get; init; }

    public static ChooseWeaponPanel? Instance => Manager<ChooseWeaponPanel>.Current;

    public bool IsOpen => Panel.Active;

    /// <summary>Not at the wheel, and not over another frozen screen; pressed again, it closes.</summary>
    public void OpenPanel()
    {
        if (IsOpen)
        {
            ClosePanel();
            return;
        }

        if (AtTheWheel || GameplayUtils.OnPause) return;

        Panel.Active = true;
        if (UIGame.Instance is { } hud) hud.Pause();
        else GameplayUtils.PauseGame();
    }

    public void ClosePanel()
    {
        if (!IsOpen) return;

        Panel.Active = false;
        if (UIGame.Instance is { } hud) hud.Resume();
        else GameplayUtils.ResumeGame();
    }

    protected override void OnCreate() => Manager<ChooseWeaponPanel>.Replace(this);

    /// <summary>From the moment the hero takes the door, when the vehicle's panel and its radio come, until out again.</summary>
    private static bool AtTheWheel => PlayerInteractionsManager.Instance is { inVehicle: true };

    protected override void OnFrame()
    {
        if (OpenButton is { } button && button.Active == AtTheWheel) button.Active = !AtTheWheel;
    }
}

/// <summary>One slot's button in the weapon choice: the weapon it holds, or an empty or locked slot.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex { get; init; }
    public UiButton? Button { get; set; }

    /// <summary>The button's face.</summary>
    public Picture? ButtonIcon { get; set; }

    public required Picture WeaponIcon { get; init; }
    public Label? WeaponName { get; init; }
    public Sprite? EmptySlotIcon { get; init; }

    /// <summary>Shown over a slot that holds nothing.</summary>
    public SceneObject? WaterMark { get; init; }

    /// <summary>Slot <see cref="RelatedSlotIndex"/> of the body the player has now; none when that body has fewer slots.</summary>
    public WeaponSlot? RelatedSlot
    {
        get
        {
            var slots = PlayerManager.Instance?.WeaponController?.WeaponSet.Slots ?? [];
            return RelatedSlotIndex >= 0 && RelatedSlotIndex < slots.Length ? slots[RelatedSlotIndex] : null;
        }
    }

    public bool SlotIsLocked => RelatedSlot is { BuyToUnlock: { } unlock } && ShopManager.Instance?.BoughtAlredy(unlock) != true;

    public void UpdateImage()
    {
        var slot = RelatedSlot;
        var weapon = slot?.WeaponTemplate?.Prototype.Find<Weapon>();
        var locked = SlotIsLocked;
        Button?.Interactable = weapon is not null || locked;
        WeaponIcon.Sprite = weapon?.image ?? (locked ? ShopManager.Instance?.ShopIcons.LockedSlotSprite : EmptySlotIcon);
        WeaponIcon.Enabled = WeaponIcon.Sprite is not null;
        WaterMark?.Active = weapon is null;
        WeaponName?.Text = weapon is null ? locked ? "Locked" : "Empty" : NameOf(weapon);
    }

    public void OnClick()
    {
        if (RelatedSlot is not { } slot) return;

        if (SlotIsLocked)
        {
            WeaponDialogPanel.BuyWeaponSlot(slot.BuyToUnlock, UpdateImage);
            return;
        }

        PlayerManager.Instance?.WeaponController?.ChooseSlot(RelatedSlotIndex);
        ChooseWeaponPanel.Instance?.ClosePanel();
    }

    protected override void OnCreate()
    {
        Button ??= Object.Find<UiButton>();
        ButtonIcon ??= Object.Find<Picture>();
        Button?.Clicked += OnClick;
    }

    protected override void OnEnable() => UpdateImage();

    /// <summary>The shop's name for the weapon in this slot; a weapon lent by a job, or bare fists, go by their own.</summary>
    private string NameOf(Weapon weapon)
    {
        var id = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(RelatedSlotIndex));
        var item = Items.ItemsManager.Instance?.GetItem(id) as Items.GameItemWeapon;
        return item is not null && item.Weapon == RelatedSlot?.WeaponTemplate ? item.ShopVariables.Name : weapon.Object.Name;
    }
}
