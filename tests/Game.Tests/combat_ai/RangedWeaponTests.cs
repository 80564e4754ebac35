/*
 * Checks how ranged weapons load, reload, choose whom they hit and spin up, and how the player's
 * ammunition is kept between games. RangedWeaponTests takes pooled guns from TakeGun, hangs them
 * on a shooter where a shot is needed, and records victims through InflictDamageEvent. AmmoTests
 * builds the shop, catalogue and ammunition managers with StartGame, and runs it again after
 * Restart to see what was saved.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.Vehicle;
using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class RangedWeaponTests : CombatBench
{
    /// <summary>
    /// The optional action changes the gun's settings in the template, before the pool makes an
    /// instance of it.
    /// </summary>
    private RangedWeapon TakeGun(Action<RangedWeapon>? setUp = null)
    {
        var gun = Pools.GetFromPool<RangedWeapon>(WeaponFixtures.Gun(setUp));

        // Past the first cooldown, which counts from the start of the game.
        Seconds(0.2f);
        return gun;
    }

    private static void SetRelations(Faction first, Faction second, Relations relations)
    {
        // Drops whatever record the pair already has before adding the new one, so an older
        // relation cannot answer in its place.
        FactionsManager.Instance.NpcRelationsList.RemoveAll(record => record.Holds(first, second));
        FactionsManager.Instance.NpcRelationsList.Add(new NpcRelations { FirstFaction = first, SecondFaction = second, TheirRelations = relations });
    }

    /// <summary>
    /// The magazine holds 6. With 2 loaded it lacks 4: a reserve of 3 gives all it has, for 5 and
    /// 0, and a reserve of 10 gives 4, for 6 and 6. Endless ammunition fills the magazine and
    /// leaves the reserve alone, and a negative reserve moves nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, 5, 0)]
    [InlineData(2, 10, true, 6, 6)]
    [InlineData(2, 10, false, 6, 10)]
    [InlineData(0, -3, true, 0, -3)]
    public void AReloadTakesWhatTheMagazineLacksFromTheReserve(int loaded, int reserve, bool finite, int magazine, int left)
    {
        var gun = TakeGun();
        gun.IsFiniteAmmo = finite;
        gun.AmmoInCartridgeCount = loaded;
        gun.AmmoOutOfCartridgeCount = reserve;
        gun.RechargeFinish();
        Assert.Equal((magazine, left), (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
        Assert.Equal(finite ? $"{magazine} / {left}" : $"{magazine}", gun.AmmoCountText);
    }

    [Fact]
    public void PuttingAGunAwayEmptiesItsMagazineIntoTheReserveAndArmingLoadsItAtOnce()
    {
        var gun = TakeGun();
        gun.Init();
        // Init fills the magazine from the reserve, 12 rounds in all. After two are gone, DeInit
        // puts 4 back for a reserve of 10, and the next Init takes 6 and leaves 4.
        Assert.Equal((6, 6), (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount));

        gun.AmmoInCartridgeCount = 4;
        gun.DeInit();
        Assert.Equal((0, 10), (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
        gun.Init();
        Assert.Equal((6, 4), (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
    }

    [Fact]
    public void AnEmptyMagazineReloadsForItsDelayAndThenShoots()
    {
        // The delay of 0.5 s falls between the two waits: at 0.3 s the gun still reloads and at
        // 0.6 s it is ready. The test asks only for the state and never calls RechargeFinish
        // itself.
        var gun = TakeGun(g => g.RechargeDelay = 0.5f);
        gun.AmmoInCartridgeCount = 0;
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        Seconds(0.3f);
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        Seconds(0.3f);
        Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
    }

    [Fact]
    public void ShotsReachOnlyEnemiesAndAPelletEachForAShotgun()
    {
        Spawn(new TargetManager());
        var shooter = Target<HitEntity>(Vector3.Zero, Faction.Police);
        var enemy = Target<HitEntity>(new Vector3(0, 0, 10), Faction.Gang);
        SetRelations(Faction.Police, Faction.Gang, Relations.Hostile);
        var gun = TakeGun(g => (g.RangedWeaponType, g.ShotgunBulletsCount) = (RangedWeaponType.Shotgun, 5));
        // The gun hangs one unit above the shooter's origin and fires along Z, straight towards
        // the enemy at z = 10.
        gun.Object.SetParent(shooter.Object, keepWorld: false);
        gun.Object.LocalPosition = new Vector3(0, 1, 0);
        gun.Init();

        var struck = new List<HitEntity>();
        var shots = 0;
        gun.InflictDamageEvent = (_, _, victim, _, _, _) => struck.Add(victim);
        gun.AfterAttackEvent = _ => shots++;
        gun.Attack(shooter, Vector3.UnitZ);
        // AfterAttackEvent is raised for each pellet, not for each pull of the trigger, so one
        // Attack gives five.
        Assert.Equal(5, shots);
        Assert.Equal(5, struck.Count(victim => victim == enemy));

        SetRelations(Faction.Police, Faction.Gang, Relations.Friendly);
        // Lets the cooldown of the shot run out, so the state that comes back reflects who stands
        // in the line of fire.
        Seconds(0.2f);
        Assert.Equal(RangedAttackState.ShootInFriendly, gun.GetRangedAttackState());
    }

    /// <summary>
    /// Police are made hostile to the Gang and to the player, but no relation is set for Civilian.
    /// That is what separates the bystander from the two who are hurt.
    /// </summary>
    [Theory]
    [InlineData(Faction.Civilian, false)]
    [InlineData(Faction.Gang, true)]
    [InlineData(Faction.Player, true)]
    public void AFightersRoundStopsAtABystanderUnhurtButStrikesTheHeroAndItsFoes(Faction inTheWay, bool hurt)
    {
        Spawn(new TargetManager());
        var shooter = Target<HitEntity>(Vector3.Zero, Faction.Police);
        var between = Target<HitEntity>(new Vector3(0, 0, 5), inTheWay);
        var gun = TakeGun();
        gun.Object.SetParent(shooter.Object, keepWorld: false);
        gun.Object.LocalPosition = new Vector3(0, 1, 0);
        gun.Init();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        SetRelations(Faction.Police, Faction.Gang, Relations.Hostile);

        var struck = new List<HitEntity>();
        gun.InflictDamageEvent = (_, _, victim, _, _, _) => struck.Add(victim);
        gun.Attack(shooter, Vector3.UnitZ);
        Assert.Equal(hurt ? [between] : [], struck);
        // Holds in all three cases: the round ends at the body at z = 5 even when it does no harm,
        // so a bystander still blocks it.
        Assert.Equal(5, gun.LastHitPosition.Z, 0.5f);
    }

    /// <summary>A car's body lets a round through to whoever sits inside; a tank's armour takes it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundThatStrikesAVehicleGoesOnIntoItsDriverUnlessTheVehicleIsArmoured(bool armoured)
    {
        Spawn(new TargetManager());
        var shooter = Target<HitEntity>(Vector3.Zero, Faction.Police);
        var vehicle = Spawn("Vehicle", new Vector3(0, 0, 6));
        // Never driven here: the controller is only taken when someone gets in.
        Template<VehicleController> controller = new("NoController", _ => { });
        if (armoured) vehicle.Add(new DrivableTank { VehicleControllerPrefab = controller });
        else vehicle.Add(new DrivableVehicle { VehicleControllerPrefab = controller });
        var hull = vehicle.AddChild("Hull");
        hull.Layer = Layers.BigDynamic;
        hull.Add(new BoxCollider { Size = new Vector3(2, 2, 4), Center = new Vector3(0, 1, 0) });
        var status = hull.Add(new VehicleStatus { Faction = Faction.Gang });
        // The driver sits at the middle of the hull box, which runs from z = 4 to z = 8, so the
        // round meets the hull first. Both belong to the Gang, so faction does not decide which of
        // them is struck.
        var driver = Target<HitEntity>(new Vector3(0, 0, 6), Faction.Gang);
        driver.Object.SetParent(vehicle);
        SetRelations(Faction.Police, Faction.Gang, Relations.Hostile);
        var gun = TakeGun();
        gun.Object.SetParent(shooter.Object, keepWorld: false);
        gun.Object.LocalPosition = new Vector3(0, 1, 0);
        gun.Init();

        var struck = new List<HitEntity>();
        gun.InflictDamageEvent = (_, _, victim, _, _, _) => struck.Add(victim);
        gun.Attack(shooter, Vector3.UnitZ);
        // Exactly one victim either way: the armoured vehicle takes the round in place of its
        // driver, and the plain one passes it on without being hurt itself.
        Assert.Equal(armoured ? [status] : [driver], struck);
    }

    [Fact]
    public void TheMinigunSpinsUpBeforeItFires()
    {
        var gun = Pools.GetFromPool<MinigunRangedWeapon>(new Template("TestMinigun", root =>
        {
            root.AddChild("Muzzle");
            root.Add(new MinigunRangedWeapon { CrankingCounter = 50, AmmoCartridgeCapacity = 100, AmmoOutOfCartridgeCount = 100 });
        }));
        Seconds(0.2f);
        gun.Init();
        var steps = 0;
        // Asking for the state at each step stands for holding the trigger. The cap of 1000 steps
        // ends the loop if the gun never gets ready, and the range check then fails.
        while (gun.GetRangedAttackState() != RangedAttackState.Shoot && steps < 1000)
        {
            steps++;
            Steps();
        }

        // 50 degrees per step gained each second: 10 is passed after 0.2 s of holding, then the cooldown of 1 s runs out.
        Assert.InRange(steps * Time.FixedStep, 1.1f, 1.4f);
        Assert.True(gun.CurrentRotateSpeed > gun.RotateToShooting);
    }
}

/// <summary>The player's reserves are the shop's owned counts: they survive a quit and a new game.</summary>
public sealed class AmmoTests : CombatBench
{
    private const int PistolRoundsId = 501;

    private AmmoManager ammo = null!;
    private GameItemAmmo rounds = null!;

    /// <summary>
    /// Stands for starting the game and is called again after Restart. The round's item gets the
    /// same id each time, and its container is created only once the item is in the catalogue and
    /// the manager exists.
    /// </summary>
    private void StartGame()
    {
        Spawn(new ShopManager());
        var catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        rounds = catalogue.AddChild("Rounds").Add(new GameItemAmmo { AmmoType = AmmoTypes.mm9 });
        rounds.ID = PistolRoundsId;
        rounds.ShopVariables.PerStackAmount = 24;
        ItemsManager.Instance!.AddItem(rounds);
        ammo = Spawn(new AmmoManager());
        ammo.CreateContainer(rounds);
    }

    /// <summary>
    /// Here the catalogue is read before AmmoManager exists and nobody calls CreateContainer, so
    /// the manager has to find the rounds itself when it wakes. The 24 is one free stack.
    /// </summary>
    [Fact]
    public void RoundsOfACatalogueReadBeforeTheManagerWokeReachTheReserve()
    {
        Spawn(new ShopManager());
        var catalogue = Spawn("Catalogue");
        var items = catalogue.Add<ItemsManager>();
        rounds = catalogue.AddChild("Rounds").Add(new GameItemAmmo { AmmoType = AmmoTypes.mm9 });
        rounds.ID = PistolRoundsId;
        rounds.ShopVariables.PerStackAmount = 24;
        items.Init();

        ammo = Spawn(new AmmoManager());
        Assert.Equal(24, ammo.GetContainer(AmmoTypes.mm9)?.AmmoCount);
    }

    [Fact]
    public void PickedUpRoundsAreKeptAcrossAQuitAndNotResetToOneStack()
    {
        StartGame();
        Assert.Equal(24, ammo.GetContainer(AmmoTypes.mm9)!.AmmoCount);
        ammo.AddAmmo(AmmoTypes.mm9);
        ammo.AddAmmo(AmmoTypes.mm9);
        // One free stack and two picked up: 24 + 2 × 24 = 72.
        Assert.Equal(72, ammo.GetContainer(AmmoTypes.mm9)!.AmmoCount);
        // Frames run before the quit, so a save that is put off to a later frame still counts.
        Frames();

        Restart();
        StartGame();
        Assert.Equal(72, ammo.GetContainer(AmmoTypes.mm9)!.AmmoCount);
    }

    [Fact]
    public void BoxesBoughtInTheShopReachTheReserveAtOnceOnTopOfTheFreeStackAndStayAfterAQuit()
    {
        StartGame();
        Spawn(new StuffManager()).Init();
        // As the catalogue sells rounds: any number of boxes, each applied at once.
        (rounds.ShopVariables.InstantEquip, rounds.ShopVariables.MaxAmount) = (true, 0);
        ShopManager.Instance!.Give(rounds, onBuy: true);
        ShopManager.Instance.Give(rounds, onBuy: true);
        // The first free stack stays and each box adds one: 24 + 2 × 24 = 72. The second purchase
        // must count although the item is already owned.
        Assert.Equal(72, ammo.GetContainer(AmmoTypes.mm9)!.AmmoCount);
        Frames();

        Restart();
        StartGame();
        Assert.Equal(72, ammo.GetContainer(AmmoTypes.mm9)!.AmmoCount);
    }
}
