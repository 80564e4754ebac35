using Content.Catalogue;
using Content.Figures.People;
using Content.Vehicles;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Items;
using Game.Mech;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>The army's machines on a flat yard: the tank's shells among people on foot, and a walker climbed into.</summary>
public sealed class WarMachineTests : RunningGame
{
    public WarMachineTests()
    {
        Layers.Apply();
        Spawn(new PoolManager());
        Spawn(new PickUpManager { Pickups = [PickupModels.MoneyPickup, .. PickupModels.HealthPickups, PickupModels.BodyArmorPickUp] });
        Yard.Lay(200);
    }

    /// <summary>
    /// A crew like the one the tank is sent against, in rings round where the barrel points, off the shell's line of flight:
    /// those near the burst die, those further out are thrown down, and those beyond its reach stay on their feet.
    /// </summary>
    [Fact]
    public void A_shell_kills_the_people_near_its_burst_and_throws_down_those_round_them()
    {
        // The outer ring stands between the inner ones' corners, out of the way of the bodies thrown from them.
        float[] rings = [1.5f, 3, 4, 6, 7, 12];
        var crew = new List<(float Ring, HumanoidStatusNPC Person)>();
        foreach (var ring in rings)
        {
            for (var corner = 0; corner < (ring > 8 ? 3 : 4); corner++)
            {
                var angle = ((ring > 8 ? 0 : 45) + corner * 90) * Scalar.DegToRad;
                var template = corner % 2 == 0 ? People.GangMember : People.GangBruiser;
                crew.Add((ring, template.Spawn(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * ring, Quaternion.Identity).Get<HumanoidStatusNPC>()));
            }
        }

        var (tank, gun, gunner) = MannedTank(new Vector3(0, 0, -30));
        Seconds(Armour.ReloadSeconds);
        var muzzle = gun.Weapon!.Muzzle!;
        gun.Weapon.Attack(gunner, -muzzle.Position);
        var shell = Stage.FindAll<Game.Weapons.BallisticProjectile>().Single(found => found.Object.IsActive).Object;
        var last = shell.Position;
        for (var step = 0; step < 60 && shell.IsActive; step++)
        {
            last = shell.Position;
            Steps();
        }

        Seconds(1);
        Assert.InRange(last.Length(), 0, 2);
        foreach (var (ring, person) in crew)
        {
            var fate = $"{person.Object.Name} {ring} m from where the shell went, {person.Health.Current:0} of {person.Health.Max:0} left";
            if (ring < 5) Assert.True(person.Dead, $"Not killed: {fate}");
            else if (ring < 8) Assert.True(person.Dead || !person.Object.IsActive, $"Not thrown down: {fate}");
            else Assert.True(person.Object.IsActive && !person.Dead, $"Knocked over out of reach: {fate}");
        }

        Assert.True(tank.Object.IsActive);
    }

    /// <summary>A blast right beside a tank hurts the tank, not whoever sits hidden inside it; a car's driver is not so lucky.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tanks_armour_shields_its_crew_from_a_blast_beside_it(bool inTank)
    {
        var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(inTank ? Armour.Tank : VehicleCatalogue.Saloon, Vector3.Zero, Quaternion.Identity);
        var seat = vehicle.Object.AddChild("Crew", new Vector3(0, 1, 0));
        seat.Layer = Layers.Character;
        var crew = seat.Add(new HitEntity { MainCollider = seat.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.2f }) });
        crew.Initialization(true);
        Steps(10);
        var hull = vehicle.GetVehicleStatus()!;
        var (crewBefore, hullBefore) = (crew.Health.Current, hull.Health.Current);

        PoolManager.Instance.GetFromPool<Game.Weapons.Explosion>(Content.Weapons.Projectiles.ShellBlast, new Vector3(0, 1, 5), Quaternion.Identity)
            .Init(null, Content.Weapons.Projectiles.ShellDamage, Content.Weapons.Projectiles.ShellRange);
        Steps();

        Assert.True(hull.Health.Current < hullBefore, "the blast hurts the vehicle");
        Assert.Equal(inTank, crew.Health.Current == crewBefore);
    }

    [Fact]
    public void The_gun_fires_a_shell_each_time_it_has_loaded_and_never_runs_dry()
    {
        var (_, gun, gunner) = MannedTank(Vector3.Zero);
        Seconds(Armour.ReloadSeconds);
        var weapon = gun.Weapon!;
        int Shells() => Stage.FindAll<Game.Weapons.BallisticProjectile>().Count(found => found.Object.IsActive);
        var fired = 0;
        for (var frame = 0; frame < 60 * 3.5f * Armour.ReloadSeconds; frame++)
        {
            var before = Shells();
            weapon.Attack(gunner, gun.Weapon!.Muzzle!.Forward);
            if (Shells() > before) fired++;
            Frames();
        }

        Assert.Equal(4, fired);
    }

    /// <summary>A spider climbed into on a slope leans onto it, still facing the way it stood.</summary>
    [Fact]
    public void A_spider_on_a_slope_leans_onto_it_keeping_its_heading()
    {
        var slope = Spawn("Slope", new Vector3(0, -1, 0));
        slope.Layer = Layers.Terrain;
        slope.Rotation = Quaternion.Euler(20, 0, 0);
        slope.Add(new BoxCollider { Size = new Vector3(30, 2, 30) });
        var surface = slope.Up;
        var spider = (DrivableMech)PoolManager.Instance.GetFromPool<DrivableVehicle>(Mechs.SpiderMech, Vector3.Zero, Quaternion.Euler(0, 50, 0));
        Steps(30);
        Wheel.Take(spider);
        spider.FreezeRotation(true);

        // Its soles rest a few millimetres into the ground, as they do in the city.
        for (var step = 0; step < 100; step++)
        {
            spider.Object.Position = -surface * 0.005f;
            Steps();
        }

        var lean = Vector3.Angle(spider.Object.Up, surface);
        Assert.True(lean < 4, $"The spider stands {lean:0} degrees off the slope");
        var facing = Vector3.ProjectOnPlane(spider.Object.Forward, surface);
        var meant = Vector3.ProjectOnPlane(Quaternion.Euler(0, 50, 0) * Vector3.Forward, surface);
        Assert.True(Vector3.Angle(facing, meant) < 4, $"The spider turned {Vector3.Angle(facing, meant):0} degrees on the slope");
    }

    /// <summary>The turret swings round to what is aimed at, and the barrel follows it up and down as far as its mount lets it.</summary>
    [Theory]
    [InlineData(90, 0, 0)]
    [InlineData(-60, 3, 3)]
    [InlineData(0, 45, 25)]
    [InlineData(30, -45, -10)]
    public void The_turret_and_barrel_follow_the_aim_within_their_limits(float yaw, float pitch, float expectedPitch)
    {
        var (tank, gun, _) = MannedTank(Vector3.Zero);
        Steps(5);
        var barrel = tank.MainGun!;
        var aim = Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward;
        for (var step = 0; step < 60 * 5; step++)
        {
            gun.MoveBarrel(barrel.Position + aim * 60);
            Steps();
        }

        var pointing = barrel.Forward;
        var (turned, raised) = (MathF.Atan2(pointing.X, pointing.Z) * Scalar.RadToDeg, MathF.Asin(pointing.Y) * Scalar.RadToDeg);
        Assert.True(MathF.Abs(Scalar.DeltaAngle(yaw, turned)) < 3, $"The barrel points {turned:0} degrees round, not {yaw}");
        Assert.True(MathF.Abs(raised - expectedPitch) < 2, $"The barrel points {raised:0} degrees up, not {expectedPitch}");
    }

    /// <summary>
    /// The helicopter's and the walkers' guns are fed from the machine's own racks, never from a hand-held gun's few spare
    /// magazines: held down for a minute, every one of them fires far more than that.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Helicopter)]
    [InlineData(VehicleList.Mech)]
    [InlineData(VehicleList.BigfootMech)]
    public void A_war_machines_guns_never_run_dry(VehicleList model)
    {
        var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(VehicleCatalogue.ByModel[model], Vector3.Zero, Quaternion.Identity);
        var gunner = vehicle.Object.AddChild("Gunner").Add(new HitEntity());
        Steps(5);
        if (vehicle is DrivableHelicopter helicopter) Rig(helicopter.GunController!, vehicle).Init(helicopter, gunner);
        else Rig(((DrivableMech)vehicle).GunControllerPrefab!, vehicle).Init((DrivableMech)vehicle, gunner);

        var guns = vehicle.Object.FindAllInChildren<Game.Weapons.RangedWeapon>();
        Assert.NotEmpty(guns);
        var shots = guns.ToDictionary(gun => gun, _ => 0);
        var carried = guns.ToDictionary(gun => gun, gun => gun.AmmoInCartridgeCount + gun.AmmoOutOfCartridgeCount);
        foreach (var gun in guns)
        {
            var heard = gun.PerformAttackEvent;
            gun.PerformAttackEvent = fired =>
            {
                shots[gun]++;
                heard?.Invoke(fired);
            };
        }

        for (var frame = 0; frame < 60 * 60; frame++)
        {
            foreach (var gun in guns) gun.Attack(gunner, (gun.Muzzle ?? gun.Object).Forward);
            Frames();
        }

        Assert.All(guns, gun => Assert.True(shots[gun] > carried[gun], $"{gun.Name} fired {shots[gun]} times, no more than the {carried[gun]} rounds a hand-held one carries"));
    }

    /// <summary>The pools know templates by name: the helicopter's rockets and the bigfoot's missile pod, both out at once, stay what they are.</summary>
    [Fact]
    public void Each_machine_mounts_its_own_launcher_while_another_has_its_out()
    {
        var helicopter = (DrivableHelicopter)PoolManager.Instance.GetFromPool<DrivableVehicle>(Aircraft.Helicopter, Vector3.Zero, Quaternion.Identity);
        var bigfoot = (DrivableMech)PoolManager.Instance.GetFromPool<DrivableVehicle>(Mechs.BigfootMech, new Vector3(20, 0, 0), Quaternion.Identity);
        Steps(5);
        Rig(helicopter.GunController!, helicopter).Init(helicopter, null);
        Rig(bigfoot.GunControllerPrefab!, bigfoot).Init(bigfoot, null);

        string Shells(DrivableVehicle vehicle) => string.Join(", ", vehicle.Object.FindAllInChildren<Game.Weapons.RangeWeaponProjectile>().Select(launcher => launcher.Projectile!.Name));
        Assert.Equal("Rocket", Shells(helicopter));
        Assert.Equal("HomingMissile", Shells(bigfoot));
    }

    private static T Rig<T>(Template<T> template, DrivableVehicle vehicle) where T : Component
    {
        var rig = PoolManager.Instance.GetFromPool<T>(template);
        rig.Object.SetParent(vehicle.Object, keepWorld: false);
        return rig;
    }

    private (DrivableTank Tank, TankGunController Gun, HitEntity Gunner) MannedTank(Vector3 at)
    {
        var tank = (DrivableTank)PoolManager.Instance.GetFromPool<DrivableVehicle>(Armour.Tank, at, Quaternion.Identity);
        var gunner = tank.Object.AddChild("Gunner").Add(new HitEntity());
        var gun = PoolManager.Instance.GetFromPool<TankGunController>(Armour.TankGuns);
        gun.Object.SetParent(tank.Object, keepWorld: false);
        gun.Init(tank, gunner);
        return (tank, gun, gunner);
    }

    /// <summary>
    /// A walker that is climbed into stands up facing the way it stood parked, whichever way that is; a spider dropped from
    /// a height rights itself in the air the same way.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Mech, 130, 0)]
    [InlineData(VehicleList.BigfootMech, -70, 0)]
    [InlineData(VehicleList.SpiderMech, 200, 0)]
    [InlineData(VehicleList.SpiderMech, 60, 12)]
    public void A_walker_climbed_into_keeps_the_heading_it_stood_with(VehicleList model, float heading, float height)
    {
        var walker = (DrivableMech)PoolManager.Instance.GetFromPool<DrivableVehicle>(
            VehicleCatalogue.ByModel[model], Vector3.Up * height, Quaternion.Euler(0, heading, 0));
        Steps(30);
        Wheel.Take(walker);
        walker.FreezeRotation(true);
        Seconds(2);

        var turned = Scalar.DeltaAngle(heading, walker.Object.EulerAngles.Y);
        Assert.True(MathF.Abs(turned) < 3, $"The {model} turned {turned:0} degrees as it stood up");
        Assert.True(walker.Object.Up.Y > 0.99f, $"The {model} leans {Vector3.Angle(walker.Object.Up, Vector3.Up):0} degrees");
    }
}
