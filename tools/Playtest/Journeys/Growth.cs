using Content;
using Content.Catalogue;
using Content.Sounds;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.Vehicle;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// A hero near the next level, with a kit and a vest in the bag: kicks a car, fells a row of thugs with the bat for a combo,
/// levels up, buys more health, wears the vest through a beating that the kit survives, and finds it all again after quitting.
/// </summary>
public sealed class Growth : Journey
{
    private const int StartExperience = 900;
    private const int StartMoney = 5000;
    private const int Thugs = 4;
    private const int SuperKickId = 505;

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.StoreValue(StartExperience, PlayerInfoManager.KeyOf(PlayerInfoType.Experience));
            BaseProfile.StoreValue(StartMoney, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
            ShopManager.LoadBI();
            ShopManager.BoughtItemsCoins[ItemCatalogue.HealthKit] = 1;
            ShopManager.BoughtItemsCoins[ItemCatalogue.BodyArmor] = 1;
            ShopManager.SaveBI();
            PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[0] = SuperKickId;
            PlayerStoreProfile.SaveLoadout();
        });
        player.PlayFromTheMenu();
        ExpectEqual(LevelManager.Instance.ExpForNextLevel, 1100);

        KickACar();
        ChainKills();
        BuyHealth();
        var kept = WearTheVestThroughABeating();

        player.Playthrough.Quit();
        player.Playthrough.Start();
        player.PlayFromTheMenu();
        player.Shot("again");
        ExpectEqual((PlayerInfoManager.Money, PlayerInfoManager.Level, StatsManager.GetStat(StatsList.Health), Hero.Health.Max), (kept.Money, kept.Level, 1, kept.MaxHealth));
        ExpectEqual(BodyArmorManager.Instance!.BodyArmor.Current, kept.Armour);
        ExpectEqual(LevelManager.Instance.ExpForNextLevel, 1210);
    }

    /// <summary>Up to a parked car, and the kick shoves it away.</summary>
    private void KickACar()
    {
        var car = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure("no car in the city");
        var side = car.Object.Right;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(car.Object.Position + side * 2.6f, Quaternion.Look(-side));
        player.Wait(1);
        var kick = Hero.Object.FindChild("SuperKick")!.Get<SuperKick>();
        player.WaitUntil(() => kick.KickConditions, 4, what: "the kick to be ready at the car");
        var before = car.Object.Position;
        player.Press(Key.G);
        player.WaitUntil(() => Vector3.Distance(car.Object.Position, before) > 1, 3, what: "the kicked car to be shoved away");
        player.Shot("kicked-car");
    }

    /// <summary>A thug at a time steps up and takes the bat; the combo meter counts them.</summary>
    private void ChainKills()
    {
        Take(WeaponTemplates.Of(WeaponNameList.Bat));

        // Coming from the title screen, the first click only captures the mouse.
        player.Press(MouseButton.Left);
        player.Wait(1);
        var effect = Hero.Object.FindDescendant("LevelUpEffect")!;
        for (var i = 1; i <= Thugs; i++)
        {
            var thug = Thug(InFront(0.7f));
            for (var swing = 0; swing < 8 && !thug.Dead; swing++)
            {
                player.Press(MouseButton.Left);
                player.Within(1.2f, () => thug.Dead);
            }

            Expect(thug.Dead, $"thug {i} to fall to the bat");
            if (i == 3) player.Shot("combo");
            if (i >= 2) player.WaitToSee($"X{i} COMBO with Bat", 2);
            if (PlayerInfoManager.Level == 2 && effect.IsActive) player.Shot("level-up");
        }

        ExpectEqual(PlayerInfoManager.Level, 2);
        Expect(PlayerInfoManager.UpgradePoints == 1, "one upgrade point for the new level");
        Expect(player.Heard(Sfx.LevelUp), "the level up is heard");
    }

    /// <summary>The level-up button opens the upgrades, where the point goes on health.</summary>
    private void BuyHealth()
    {
        var before = Hero.Health.Max;
        player.Press(Key.U);
        player.WaitToSee("UPGRADES");
        player.Click("Upgrade Health");
        player.WaitUntil(() => PlayerInfoManager.UpgradePoints == 0, 2);
        player.Wait(0.3f);
        player.Shot("upgraded");
        player.Click("Close");
        ExpectEqual(Hero.Health.Max, before + 25);
        Expect(Hero.Health.Current == Hero.Health.Max, "a step to fill the hero up");
    }

    /// <summary>The vest goes on at its button and takes the first blows; the kit keeps the hero standing through the last.</summary>
    private (int Money, int Level, float MaxHealth, float Armour) WearTheVestThroughABeating()
    {
        var armour = BodyArmorManager.Instance!;

        // The combo's boosts to defence wear off first, so that each blow counts in full.
        player.Wait(9);
        player.Press(Key.Digit2);
        player.WaitUntil(() => armour.BodyArmor.Current > 0, 2, what: "the vest to go on");
        var thug = Thug(InFront(2));
        var health = Hero.Health.Current;
        Hit(thug, 40);
        Expect(Hero.Health.Current == health && armour.BodyArmor.Current < armour.BodyArmor.Max, "the vest to take the first blow");
        player.Shot("vest");
        Hit(thug, armour.BodyArmor.Current + 1);
        ExpectEqual(armour.BodyArmor.Current, 0);
        Hit(thug, Hero.Health.Current - 10);
        Expect(Hero.Health.Current < 20 && !Hero.IsDead, $"the hero to be badly hurt, and alive, with {Hero.Health.Current:0} health");
        Hit(thug, 50);
        Expect(!Hero.IsDead && Hero.Health.Current == Hero.Health.Max, "the kit to save the hero");
        ExpectEqual(ShopManager.BoughtItemsCoins.GetValueOrDefault(ItemCatalogue.HealthKit), 0);

        // Another vest from the shop, worn down a little, to find again after the restart.
        ShopManager.Instance!.Buy(ItemsManager.Instance!.GetItem(ItemCatalogue.BodyArmor));
        player.Press(Key.Digit2);
        player.WaitUntil(() => armour.BodyArmor.Current > 0, 2, what: "the second vest to go on");
        Hit(thug, 30);
        player.Wait(1);
        return (PlayerInfoManager.Money, PlayerInfoManager.Level, Hero.Health.Max, armour.BodyArmor.Current);
    }

    private void Hit(HitEntity from, float damage)
    {
        Hero.OnHit(DamageType.MeleeHit, from, damage, Hero.Object.Position + Vector3.UnitY, Hero.Object.Forward, 0);
        player.Wait(0.5f);
    }

    /// <summary>Where the hero swings: towards the view, on the hero's level.</summary>
    private static Vector3 InFront(float distance)
    {
        var hero = Hero.Object;
        var view = TargetManager.Instance!.GetCameraScreenPointToRay();
        return hero.Position + (view.At(10) - hero.Position).Flat.Normalized * distance;
    }

    /// <summary>A gangster who stands and takes it.</summary>
    private static HitEntity Thug(Vector3 at)
    {
        var thug = StandIn.Gangster("Thug", 50, look: 3);
        thug.Object.Position = at;
        return thug;
    }

    /// <summary>What the weapon panel does when a slot is chosen.</summary>
    private static void Take(Template template)
    {
        var item = Stage.Add("Journey" + template.Name).Add(new GameItemWeapon { Weapon = template });
        item.ID = 9200;
        var holder = Hero.WeaponController!;
        var slot = holder.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(template.Prototype.Get<Weapon>()));
        holder.EquipWeapon(item, slot, false);
        holder.ChooseSlot(slot);
    }
}
