/*
 * Checks how a weapon holder equips, lends and locks its slots, what it writes to the saved
 * loadout, and how melee strikes are dealt and counted. The constructor builds a catalogue with
 * two guns and a holder with three slots, and the tests then call the holder and compare its slots
 * with PlayerStoreProfile.
 */
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class WeaponControllerTests : CombatBench
{
    private static readonly Template Pistol = WeaponFixtures.Gun(name: "TestPistol");
    private static readonly Template Rifle = WeaponFixtures.Gun(name: "TestRifle");

    private readonly WeaponController holder;
    private readonly GameItemWeapon pistol;
    private readonly GameItemWeapon rifle;

    public WeaponControllerTests()
    {
        var catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        pistol = Item(11, Pistol);
        rifle = Item(12, Rifle);

        var body = Target<HitEntity>(Vector3.Zero);
        holder = body.Object.Add(new WeaponController
        {
            WeaponSet = new WeaponSet { Slots = [new WeaponSlot { WeaponSlotType = WeaponSlotTypes.None }, new WeaponSlot(), new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Main }] },
        });
        holder.Initialization();

        // Registers the item under its id, 11 for the pistol and 12 for the rifle; these are the
        // numbers that EquipWeapon returns and the loadout stores.
        GameItemWeapon Item(int id, Template weapon)
        {
            var item = catalogue.AddChild(weapon.Name).Add(new GameItemWeapon { Weapon = weapon });
            item.ID = id;
            ItemsManager.Instance!.AddItem(item);
            return item;
        }
    }

    [Fact]
    public void EquippingGivesTheItemBeforeAndALockedSetRefuses()
    {
        // The result is the id of the item that was in the slot before: 0 for an empty slot, then
        // 11 for the pistol. A locked set gives -1, for a real slot as for index 7, which is
        // beyond the three that exist.
        Assert.Equal(0, holder.EquipWeapon(pistol, 2, false));
        Assert.Equal(11, holder.EquipWeapon(rifle, 2, false));
        Assert.Equal(12, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"]);
        holder.LockWeponSet();
        Assert.Equal(-1, holder.EquipWeapon(pistol, 2, false));
        Assert.Equal(-1, holder.EquipWeapon(pistol, 7, false));
    }

    [Fact]
    public void ALentWeaponNeverReachesTheSavedLoadoutAndLeavesTheOwnOneBehind()
    {
        holder.EquipWeapon(pistol, 2, false);
        Assert.Equal(11, holder.EquipWeapon(rifle, 2, true));
        // The last argument marks the rifle as lent: the slot holds it, with endless ammunition,
        // while the loadout keeps 11. Taking it off brings the pistol back to the slot.
        Assert.Equal(11, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"]);
        var lent = Assert.IsType<RangedWeapon>(holder.WeaponSet.Slots[2].WeaponInstance);
        Assert.False(lent.IsFiniteAmmo);

        holder.UnEquipWeapon(2);
        Assert.Equal(11, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"]);
        Assert.Same(Pistol, holder.WeaponSet.WeaponInSlot(2));
    }

    [Fact]
    public void AStrikeIsTheWeaponsDamageTimesOneUntilTheStatsSayOtherwise()
    {
        var victim = Target<HitEntity>(new Vector3(0, 0, 1), global::Game.Character.CharacterController.Faction.Police);
        var blade = Pools.GetFromPool<MeleeWeapon>(WeaponFixtures.Blade());
        holder.InflictDamageEvent(blade, holder.Owner, victim, Vector3.Zero, Vector3.UnitZ, 0);
        Assert.Equal(80, victim.Health.Current);
        Assert.Equal(1, holder.meleeWeaponDamageMultipler);
    }

    // A held attack swings again by entering the state again; a state that plays on, or a move drawn meanwhile, strikes no more.
    [Fact]
    public void TheMeleeStateStrikesOnceHoweverLongItPlays()
    {
        var blade = Pools.GetFromPool<MeleeWeapon>(WeaponFixtures.Blade());
        holder.WeaponSet.Slots[1].WeaponInstance = blade;
        holder.ChooseSlot(1);
        var count = 0;
        blade.PerformAttackEvent = _ => count++;

        var graph = new AnimatorGraph("Swinging").Ints("Melee");
        graph.Base.State("Melee", new Clip("Swing", 0.5f) { Loops = true }).With(() => new MeleeHitAssistant());
        var animator = holder.Object.Add(new Animator { Graph = graph });
        animator.SetInt("Melee", (int)MeleeAttackState.PunchLeft1);
        Frames();
        animator.SetInt("Melee", (int)MeleeAttackState.PunchRight1);
        // Runs through the 0.5 s looping clip more than twice, with the attack number changed on
        // the way, and still only the one strike from entering the state may count.
        Seconds(1.2f);
        Assert.Equal(1, count);
    }
}
