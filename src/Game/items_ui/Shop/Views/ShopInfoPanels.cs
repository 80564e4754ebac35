/*
 * Fills the shop's information area for the selected item. ShopInfoPanelManager activates the
 * panel whose Type matches the item, or its default panel, and calls ShowInfo. The base ShowInfo
 * writes the name, description and requirements; each override calls it first, then checks the
 * item's class through Is and adds its own figures. Owned counts come from ShopManager, and the
 * bars for weapons and vehicles are scaled by static maxima on the item classes. The weapon panel
 * also remembers where its ammunition is sold, so that a later button press can jump there.
 */
using System.Globalization;
using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Game.Shop;

/// <summary>The selected item's name, description and the level and VIP level it asks for; kinds add their own figures.</summary>
public class ShopInfoPanel : Component
{
    /// <summary>
    /// The key that ShopInfoPanelManager matches against the item's kind. Derived panels set it in
    /// their constructors; a panel left at None is not picked for any listed kind and suits the
    /// role of default.
    /// </summary>
    public ItemsTypes Type { get; init; } = ItemsTypes.None;
    public required Label ItemName { get; init; }
    public required Label Description { get; init; }
    public Label? LvlRequirement { get; init; }
    public Label? VipRequirement { get; init; }

    /// <summary>The item's picture beside the preview, for the items that the preview room cannot show.</summary>
    public Picture? ItemIcon { get; init; }

    /// <summary>
    /// Called on each selection, with the panel already active. Overrides must call this first,
    /// since it alone writes the texts common to all kinds.
    /// </summary>
    public virtual void ShowInfo(GameItem item)
    {
        var shop = item.ShopVariables;
        ItemName.Text = shop.Name;
        Description.Text = shop.Description;
        ItemIcon?.Sprite = shop.ItemIcon;
        Requirement(LvlRequirement, shop.playerLvl, PlayerInfoManager.Level);
        Requirement(VipRequirement, shop.VipLvl, PlayerInfoManager.VipLevel);
    }

    /// <summary>The owned count, in the table of the item's currency.</summary>
    protected static int Owned(GameItem item) => ShopManager.Instance?.GetBIValue(item.ID, item.ShopVariables.gemPrice) ?? 0;

    protected static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Casts the item to the panel's kind; another kind logs the warning and leaves the figures as they were.</summary>
    protected static bool Is<T>(GameItem item, string warning, out T typed) where T : GameItem
    {
        // The null-forgiving mark only quiets the compiler: typed is null when the method returns
        // false, so callers must leave before using it.
        typed = (item as T)!;
        if (typed is not null) return true;

        Log.Warning(warning);
        return false;
    }

    /// <summary>
    /// Writes the needed level and colours it by whether the player has reached it. Panels without
    /// such a label are skipped.
    /// </summary>
    private static void Requirement(Label? text, int needed, int reached)
    {
        if (text is null) return;

        text.Text = needed.ToString(CultureInfo.InvariantCulture);
        var colours = ShopInfoPanelManager.Instance;
        // Reaching the exact level is enough: needed 5 with reached 5 takes the satisfied colour,
        // needed 6 the other one. Red and white stand in when no manager is found.
        text.Color = needed > reached ? colours?.ReqNotSatisfiedColor ?? Color.Red : colours?.ReqSatisfiedColor ?? Color.White;
    }
}

public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    public ShopInfoPanelAmmo() => Type = ItemsTypes.PatronContainer;

    public required Label AmmoTypeText { get; init; }
    public required Label CurrAmmoAmountText { get; init; }

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // By now the base has written the common texts, so an item of another class still shows
        // its name and description.
        if (!Is<GameItemAmmo>(item, "Пытался показать инфо о патронах для неизвестного типа предмета.", out var ammo)) return;

        AmmoTypeText.Text = "AmmoType: " + ammo.AmmoType;
        CurrAmmoAmountText.Text = "Current amount: " + Owned(item).ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>"Current amount" with the count in its own colour.</summary>
public abstract class ShopInfoPanelStock : ShopInfoPanel
{
    /// <summary>
    /// A composite format string: {0} receives the colour as hex and {1} the owned count. A
    /// replacement may use only these two indexes, or formatting throws.
    /// </summary>
    public string Title { get; init; } = "Current amount: <color={0}>{1}</color>";
    public Color m_AmountColor { get; init; } = Color.White;

    protected string AmountText(GameItem item) =>
        string.Format(CultureInfo.InvariantCulture, Title, m_AmountColor.ToHex(), Owned(item));
}

public sealed class ShopInfoPanelBodyArmor : ShopInfoPanelStock
{
    public ShopInfoPanelBodyArmor() => Type = ItemsTypes.BodyArmor;

    public required Label CurrBodyArmorAmountText { get; init; }

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // The typed item is discarded because only the class check matters here; the count is
        // looked up by the item's ID.
        if (Is<GameItemBodyArmor>(item, "Пытался показать инфо о бронике для неизвестного типа предмета.", out _)) CurrBodyArmorAmountText.Text = AmountText(item);
    }
}

public sealed class ShopInfoPanelHealthKit : ShopInfoPanelStock
{
    public ShopInfoPanelHealthKit() => Type = ItemsTypes.HealthKit;

    public required Label CurrHealthKitAmountText { get; init; }

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (Is<GameItemHealth>(item, "Пытался показать инфо о здоровье для неизвестного типа предмета.", out _)) CurrHealthKitAmountText.Text = AmountText(item);
    }
}

/// <summary>The time a power-up has left of every charge bought, and its rest before it can run again.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public ShopInfoPanelPowerUp() => Type = ItemsTypes.PowerUp;

    public required Slider RemainingTimeSlider { get; init; }
    public required Slider RemainingCooldownSlider { get; init; }

    /// <summary>A dial over the preview that empties with the rest.</summary>
    public Picture? CooldownFill { get; init; }

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (!Is<GameItemPowerUp>(item, "Пытался показать инфо PowerUp'а для неизвестного типа предмета.", out var powerUp)) return;

        (RemainingTimeSlider.Min, RemainingTimeSlider.Max) = (0, Owned(item) * powerUp.Duration);
        // Measured against the range set just above, which grows with the charges owned: 3 charges
        // with a Duration of 60 give a range of 0 to 180.
        RemainingTimeSlider.Value = powerUp.RemainingDuration;
        (RemainingCooldownSlider.Min, RemainingCooldownSlider.Max) = (0, powerUp.Cooldawn);
        RemainingCooldownSlider.Value = powerUp.RemainingCooldawn;
        // The dial is drawn only while some rest remains.
        CooldownFill?.Enabled = powerUp.RemainingCooldawn > 0 && powerUp.Cooldawn > 0;
        // The cast keeps the division in floating point, so 15 left of 60 fills 0.25 of the dial.
        // A power-up without a rest gets 0 instead of a division by zero.
        CooldownFill?.FillAmount = powerUp.Cooldawn > 0 ? powerUp.RemainingCooldawn / (float)powerUp.Cooldawn : 0;
    }
}

/// <summary>A weapon's damage and rate against the catalogue's best, what it ignores of armour, its harm and its rounds.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    /// <summary>
    /// Shop position of the shown weapon's ammunition, written by ShowInfo and read by
    /// JumpToAmmoBuying. Both fields are null for a weapon that uses none.
    /// </summary>
    private ShopCategory? ammoCategory;
    private ShopItem? ammoShopItem;

    public ShopInfoPanelWeapons() => Type = ItemsTypes.Weapon;

    public required Slider DamageSlider { get; init; }
    public required Slider AttackSpeedSlider { get; init; }
    public required Label DefenceIgnorenceText { get; init; }
    public required Label DamageTypeText { get; init; }
    public required Label AmmoTypeText { get; init; }
    public required SceneObject AmmoTypeContainer { get; init; }
    public required Picture AmmoTypeImage { get; init; }

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (!Is<GameItemWeapon>(item, "Пытался показать инфо оружия для неизвестного типа предмета.", out var weaponItem)) return;
        // The figures are read from the Weapon on the item's prototype, not from the shop item
        // itself.
        if (weaponItem.Weapon.Prototype.Find<Weapon>() is not { } weapon) return;

        (DamageSlider.Min, DamageSlider.Max) = (0, GameItemWeapon.maxDamage);
        // Capped so that the value stays within the range set above.
        DamageSlider.Value = MathF.Min(weapon.Damage, GameItemWeapon.maxDamage);
        (AttackSpeedSlider.Min, AttackSpeedSlider.Max) = (0, GameItemWeapon.minAttackDelay > 0 ? 1 / GameItemWeapon.minAttackDelay : 0);
        // A delay becomes a rate, so a faster weapon gets a longer bar: with a shortest delay of
        // 0.1 the range ends at 10, and a delay of 0.5 gives 2. A delay of zero fills the bar and
        // avoids dividing by zero.
        AttackSpeedSlider.Value = weapon.AttackDelay > 0 ? 1 / weapon.AttackDelay : AttackSpeedSlider.Max;
        // Stored as a fraction: 0.25 is shown as 25%.
        DefenceIgnorenceText.Text = "Defence Ignorence: " + Number(weapon.DefenceIgnorence * 100) + "%";
        DamageTypeText.Text = "DamageType: " + weapon.WeaponDamageType;

        (ammoCategory, ammoShopItem) = (null, null);
        // The remembered ammunition was cleared just above, so for a weapon without any the row is
        // hidden and the jump does nothing.
        AmmoTypeContainer.Active = weapon.AmmoType != AmmoTypes.None;
        if (weapon.AmmoType == AmmoTypes.None) return;

        AmmoTypeText.Text = weapon.AmmoType.ToString();
        // One lookup yields both the icon and, through the out arguments, the category and entry
        // for the jump.
        var ammo = ShopManager.Instance?.GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [weapon.AmmoType], out ammoCategory, out ammoShopItem);
        AmmoTypeImage.Sprite = ammo?.ShopVariables.ItemIcon;
        AmmoTypeImage.Enabled = ammo is not null;
    }

    /// <summary>The ammunition row's button: shows the rounds of this weapon in the shop.</summary>
    public void JumpToAmmoBuying()
    {
        // The pattern copies both fields into locals, so the jump keeps its target even if a
        // selection made along the way rewrites the fields.
        if (ShopManager.Instance is not { } shop || (ammoCategory, ammoShopItem) is not ({ } category, { } item)) return;

        // The category goes first, because changing it selects its own first item; the wanted item
        // must be selected after that.
        shop.ChangeCategory(category);
        shop.SelectItem(item);
    }
}

/// <summary>A vehicle's figures as rows of bars against the catalogue's best, and what else it does.</summary>
public sealed class ShopInfoPanelVehicles : ShopInfoPanel
{
    public ShopInfoPanelVehicles() => Type = ItemsTypes.Vehicle;

    public required Template<StatViewVehicles> statViewPrefab { get; init; }
    public required Template<AdditionalFeatureVehicles> additionalFeaturePrefab { get; init; }
    public required SceneObject statViewHolder { get; init; }
    public StatIconList statDefinitions { get; init; } = new();

    /// <summary>
    /// Rows are rebuilt from nothing on each call, figures first and features below them, all in
    /// the same holder.
    /// </summary>
    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (!Is<GameItemVehicle>(item, "Trying to show info of unknown item as vehicle.", out var vehicle)) return;

        // Destroying waits for the frame's end, so the old rows step out of the layout at once.
        foreach (var row in statViewHolder.Children.ToArray())
        {
            row.Active = false;
            row.Destroy();
        }

        foreach (var stat in vehicle.StatAttributes)
        {
            var view = statViewPrefab.Spawn(statViewHolder);
            // Must be set before SetValue, which divides by it. Figures without a catalogue
            // maximum keep the one from the template.
            view.fillImageMaxValue = stat.statType switch
            {
                StatsList.DrivingMaxSpeed => GameItemVehicle.maxSpeed,
                StatsList.CarHealth => GameItemVehicle.maxHealth,
                StatsList.CarAcceleration => GameItemVehicle.maxAcceleration,
                _ => view.fillImageMaxValue,
            };
            var definition = statDefinitions.GetDefinition(stat.statType);
            view.icon?.Sprite = definition.Icon;
            // Without a name in the definition the enum member's name is used, so CarHealth would
            // read CARHEALTH.
            view.nameStat.Text = (definition.ShowedName ?? stat.statType.ToString()).ToUpperInvariant();
            view.SetValue(stat.value);
        }

        foreach (var feature in vehicle.AdditionalFeatures)
        {
            var row = additionalFeaturePrefab.Spawn(statViewHolder);
            row.image?.Sprite = feature.sprite;
            row.description.Text = feature.description;
        }
    }
}

/// <summary>A row of a figure: its icon, name and value.</summary>
public class StatView : Component
{
    public Picture? icon { get; init; }
    public required Label nameStat { get; init; }
    public required Label value { get; init; }

    /// <summary>Two decimals, signed.</summary>
    public virtual void SetValue(float amount) => value.Text = amount.ToString("+0.00;-0.00;0.00", CultureInfo.InvariantCulture);
}

/// <summary>A vehicle's figure with a bar measured against <see cref="fillImageMaxValue"/>.</summary>
public sealed class StatViewVehicles : StatView
{
    public required Slider fillImage { get; init; }
    /// <summary>
    /// The amount that fills the whole bar; set it before calling SetValue, as a later change does
    /// not redraw the bar.
    /// </summary>
    public float fillImageMaxValue { get; set; } = 1;

    /// <summary>
    /// Replaces the signed two-decimal text of the base with the plain number.
    /// </summary>
    public override void SetValue(float amount)
    {
        (fillImage.Min, fillImage.Max) = (0, 1);
        // The bar runs from 0 to 1, so 150 against a maximum of 200 gives 0.75. A maximum of zero
        // or less leaves it empty.
        fillImage.Value = fillImageMaxValue > 0 ? amount / fillImageMaxValue : 0;
        value.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// A row of picture and text without a figure, filled directly by the vehicle panel; the picture
/// may be absent.
/// </summary>
public sealed class AdditionalFeatureVehicles : Component
{
    public Picture? image { get; init; }
    public required Label description { get; init; }
}
