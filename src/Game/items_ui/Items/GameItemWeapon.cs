namespace Game.Items;

/// <summary>A weapon for sale. Equipping puts <see cref="Weapon"/> into a slot as that slot's template.</summary>
public class GameItemWeapon : GameItem
{
    /// <summary>The shop's damage bars never reach past this.</summary>
    public const float DamageLimit = 300;

    /// <summary>The strongest and the quickest weapon in the catalogue, which the shop's bars are measured against.</summary>
    public static float maxDamage, minAttackDelay;

    public GameItemWeapon() => Type = ItemsTypes.Weapon;

    public required Template Weapon { get; set; }

    /// <summary>What the weapon fires; none for blades and fists.</summary>
    public Weapons.AmmoTypes AmmoType => Weapon.Prototype.Find<Weapons.Weapon>()?.AmmoType ?? Weapons.AmmoTypes.None;

    public override void Init()
    {
        if (Weapon.Prototype.Find<Weapons.Weapon>() is { } weapon) RaiseStatMaxima(weapon.Damage, weapon.AttackDelay);
    }

    /// <summary>Raises the shop's stat maxima to this weapon's damage and attack delay.</summary>
    public void RaiseStatMaxima(float damage, float attackDelay)
    {
        if (damage > maxDamage) maxDamage = damage;
        if (maxDamage > DamageLimit) maxDamage = DamageLimit;
        if (minAttackDelay == 0 || attackDelay < minAttackDelay) minAttackDelay = attackDelay;
    }

    public override bool SameParametrWithOther(object[] parametrs) => (Template)parametrs[0] == Weapon;
}
