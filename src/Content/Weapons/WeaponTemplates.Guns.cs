/*
 * Supplies the guns of the weapon catalogue. Guns yields pairs of name and template, which
 * Register stores by name while the catalogue's lock is held. An entry couples a GunShape, which
 * gives the mesh and the muzzle's place, with GunFigures, which hold the numbers and sounds. Gun,
 * Energy, Laser, Launcher and Minigun choose the weapon component, call Arm for the settings all
 * of them share, and then change what differs. LaserEyes uses none of these helpers and is not
 * yielded by Guns, so it is reached through its own field.
 */
using Content.Kit;
using Content.Sounds;
using Game.Character;
using Game.Weapons;
using static Game.Weapons.RangedWeaponType;

namespace Content.Weapons;

// The guns, from the pocket pistol to the minigun.
public static partial class WeaponTemplates
{
    /// <summary>
    /// Entries pass these by position, so a reordering that still compiles would silently swap
    /// numbers. Magazine here counts rounds and is unrelated to GunShape.Magazine, which is a
    /// length: the revolver holds 6 rounds with a shape length of 0. Arm copies the values to the
    /// weapon unchanged.
    /// </summary>
    private sealed record GunFigures(
        WeaponTypes Slot, RangedWeaponType Kind, AmmoTypes Ammo, float Damage, float Delay, int Magazine, int Reserve, float Scatter,
        float Kick, float Reload, Sound Attack, Sound ReloadSound, float Range = 80, float NpcRange = 15);

    /// <summary>
    /// Register writes these after the melee weapons and by key, so a name yielded twice would keep
    /// the later template.
    /// </summary>
    private static IEnumerable<(WeaponNameList, Template)> Guns()
    {
        // Read by position, this is damage 14, 0.28 between attacks, 12 rounds loaded, 48 in
        // reserve, scatter 1.5, kick 2 and reload 1. Both ranges are left at their defaults of 80
        // and 15.
        yield return Gun(WeaponNameList.LightPistol, new GunShape { Barrel = 0.08f, Body = 0.13f },
            new(WeaponTypes.Pistol, Pistol, AmmoTypes.mm9, 14, 0.28f, 12, 48, 1.5f, 2, 1, Sfx.Pistol, Sfx.Reload));
        yield return Gun(WeaponNameList.Revolver, new GunShape { Barrel = 0.14f, BarrelRadius = 0.014f, Magazine = 0, Drum = true, Metal = Palette.Silver, Furniture = Palette.Wood },
            new(WeaponTypes.Pistol, Revolver, AmmoTypes.cal357, 40, 0.65f, 6, 24, 1, 5, 1.6f, Sfx.Revolver, Sfx.Reload));
        yield return Gun(WeaponNameList.HeavyPistol, new GunShape { Barrel = 0.1f, Body = 0.16f, BodyHeight = 0.06f, Metal = Palette.Slate },
            new(WeaponTypes.Pistol, Pistol, AmmoTypes.cal357, 30, 0.45f, 8, 32, 1.5f, 4, 1.2f, Sfx.HeavyPistol, Sfx.Reload));
        // NpcRange is passed by name so that Range, which comes before it, keeps its default of
        // 80.
        yield return Gun(WeaponNameList.AssaultRifle, new GunShape { Barrel = 0.3f, Body = 0.3f, Stock = 0.2f, Magazine = 0.12f, Furniture = Palette.Olive },
            new(WeaponTypes.Rifle, AssaultRifle, AmmoTypes.mm556, 18, 0.11f, 30, 90, 2.5f, 1.5f, 1.6f, Sfx.Rifle, Sfx.Reload, NpcRange: 20));
        // The two trailing numbers are Range and then NpcRange.
        yield return Gun(WeaponNameList.Carbine, new GunShape { Barrel = 0.36f, Body = 0.28f, Stock = 0.22f, Scope = true, Furniture = Palette.Brown },
            new(WeaponTypes.Rifle, SemiRiffle, AmmoTypes.mm762, 45, 0.5f, 10, 40, 0.5f, 3, 1.8f, Sfx.Carbine, Sfx.Reload, 120, 25));
        yield return Gun(WeaponNameList.MachineGun, new GunShape { Barrel = 0.42f, BarrelRadius = 0.016f, Body = 0.34f, Stock = 0.22f, Drum = true, Metal = Palette.Steel },
            new(WeaponTypes.Heavy, AssaultRifle, AmmoTypes.mm762, 22, 0.09f, 80, 160, 4, 1.5f, 2.6f, Sfx.MachineGun, Sfx.HeavyReload, NpcRange: 20));
        yield return Gun(WeaponNameList.Shotgun, new GunShape { Barrel = 0.4f, BarrelRadius = 0.016f, Body = 0.22f, Stock = 0.24f, Magazine = 0, Tube = true, Furniture = Palette.Wood },
            new(WeaponTypes.Shotgun, Shotgun, AmmoTypes.cal12, 12, 0.9f, 6, 24, 7, 6, 2, Sfx.Shotgun, Sfx.Reload, 35, 10));
        yield return Gun(WeaponNameList.ShortShotgun, new GunShape { Barrel = 0.2f, BarrelRadius = 0.016f, Barrels = 2, Body = 0.16f, Magazine = 0, Furniture = Palette.Wood },
            new(WeaponTypes.Shotgun, Shotgun, AmmoTypes.cal12, 14, 0.6f, 2, 20, 9, 7, 1.4f, Sfx.SawnOff, Sfx.Reload, 25, 8));
        yield return Gun(WeaponNameList.AutoShotgun, new GunShape { Barrel = 0.34f, BarrelRadius = 0.017f, Body = 0.3f, Stock = 0.18f, Drum = true, Furniture = Palette.Charcoal },
            new(WeaponTypes.Shotgun, Shotgun, AmmoTypes.cal12, 11, 0.35f, 12, 36, 8, 5, 2.4f, Sfx.AutoShotgun, Sfx.HeavyReload, 35, 10));
        yield return Gun(WeaponNameList.SubmachineGun, new GunShape { Barrel = 0.12f, Body = 0.2f, Magazine = 0.14f },
            new(WeaponTypes.SMG, AssaultRifle, AmmoTypes.mm9, 10, 0.07f, 32, 96, 4, 1, 1.4f, Sfx.SubmachineGun, Sfx.Reload, 60, 14));
        // The kind is written out in full because a bare Launcher would mean the method of that
        // name in this class, which hides the statically imported value. The same goes for Minigun
        // below.
        yield return Launcher(WeaponNameList.Launcher, new GunShape { Barrel = 0.3f, BarrelRadius = 0.03f, Body = 0.22f, Stock = 0.2f, Magazine = 0, Drum = true, Metal = Palette.Green },
            new(WeaponTypes.Heavy, RangedWeaponType.Launcher, AmmoTypes.Grenade, 30, 1, 4, 8, 0, 4, 2.2f, Sfx.GrenadeLaunch, Sfx.HeavyReload, NpcRange: 18),
            Projectiles.Grenade, curve: 0.25f, speed: 22);
        yield return Energy(WeaponNameList.Blaster, new GunShape { Barrel = 0.12f, BarrelRadius = 0.018f, Body = 0.18f, Metal = Palette.Teal, Glow = Palette.Sky },
            new(WeaponTypes.Pistol, Lasergun, AmmoTypes.Battery, 16, 0.3f, 1, 0, 1, 1, 1, Sfx.Plasma, Sfx.EnergyReload), ShotSFXType.AlternativeLaser);
        yield return Laser(WeaponNameList.Lasergun, new GunShape { Barrel = 0.3f, BarrelRadius = 0.02f, Body = 0.26f, Stock = 0.18f, Metal = Palette.White, Glow = Palette.Red },
            new(WeaponTypes.Rifle, Lasergun, AmmoTypes.Battery, 24, 0.2f, 20, 60, 0.5f, 1, 1.6f, Sfx.Laser, Sfx.EnergyReload, 120, 25));
        yield return Laser(WeaponNameList.Railgun, new GunShape { Barrel = 0.5f, BarrelRadius = 0.02f, Barrels = 2, Body = 0.3f, Stock = 0.2f, Scope = true, Metal = Palette.Purple, Glow = Palette.Sky },
            new(WeaponTypes.Heavy, Lasergun, AmmoTypes.HVBattery, 120, 1.4f, 4, 12, 0, 8, 2.4f, Sfx.Rail, Sfx.EnergyReload, 200, 30));
        yield return Launcher(WeaponNameList.MultiLauncher, new GunShape { Barrel = 0.32f, BarrelRadius = 0.028f, Barrels = 3, Body = 0.26f, Stock = 0.16f, Magazine = 0, Metal = Palette.Khaki },
            new(WeaponTypes.Heavy, RangedWeaponType.Launcher, AmmoTypes.Grenade, 10, 1.2f, 3, 6, 0, 4, 2.6f, Sfx.GasLaunch, Sfx.HeavyReload, NpcRange: 18),
            Projectiles.GasGrenade, curve: 0.3f, speed: 20);
        yield return Launcher(WeaponNameList.RocketLauncher, new GunShape { Barrel = 0.5f, BarrelRadius = 0.055f, Body = 0.5f, Magazine = 0, Metal = Palette.Olive, Scope = true },
            new(WeaponTypes.Heavy, RocketLauncher, AmmoTypes.Rocket, 60, 1.5f, 1, 5, 0, 8, 2.2f, Sfx.RocketLaunch, Sfx.HeavyReload, 150, 30),
            Projectiles.Rocket, curve: 0, speed: 40, bigGun: true);
        // Barrels is 0 because the spinning barrels are added as a separate object. Barrel and
        // BarrelRadius still matter: they size that object, and Barrel also places the muzzle at
        // 0.15 + 0.45 = 0.6.
        yield return Minigun(new GunShape { Barrel = 0.45f, BarrelRadius = 0.012f, Barrels = 0, Body = 0.3f, BodyHeight = 0.08f, Magazine = 0, Drum = true, Metal = Palette.Steel },
            new(WeaponTypes.Heavy, RangedWeaponType.Minigun, AmmoTypes.mm762, 16, 0.06f, 200, 400, 4.5f, 1, 3, Sfx.Minigun, Sfx.HeavyReload, NpcRange: 20));
    }

    /// <summary>A weapon of the eyes, for the hero's laser gaze.</summary>
    public static readonly Template LaserEyes = new Template<FireEyes>("FireEyes", root =>
    {
        // The left eye's muzzle carries the standard muzzle name and the right one a name of its
        // own. They are 0.07 apart, evenly placed about the centre.
        var left = root.AddChild(RangedWeapon.MuzzleName, new Vector3(-0.035f, 0, 0.05f));
        var right = root.AddChild("SecondMuzzle", new Vector3(0.035f, 0, 0.05f));
        // Neither Weapon nor Arm runs for this one, so it gets no model, no icon and no catalogue
        // name, and whatever it needs must be set here.
        root.Add(new FireEyes
        {
            Name = "FireEyes",
            RangedWeaponType = RangedWeaponType.FireEyes,
            Type = WeaponTypes.None,
            AmmoType = AmmoTypes.None,
            WeaponDamageType = DamageType.Energy,
            Damage = 30,
            AttackDelay = 0.25f,
            AmmoCartridgeCapacity = 1,
            IsFiniteAmmo = false,
            ShotSfx = ShotSFXType.Laser,
            SoundAttack = Sfx.Beam,
            SoundHit = Sfx.EnergyHit,
            Muzzle = left,
            SecondMuzzle = right,
            AttackDistance = 60,
        });
        root.Add(new FireEyesTracer { LaserTemplate = Effects.LaserLine });
    });

    /// <summary>
    /// The mesh is built or fetched as soon as the entry is yielded, while Arm waits until the
    /// template's recipe runs. The recipe captures the shape, so the muzzle is worked out from the
    /// same sizes as the mesh.
    /// </summary>
    private static (WeaponNameList, Template) Gun(WeaponNameList name, GunShape shape, GunFigures figures) =>
        (name, Weapon<RangedWeapon>(name, WeaponModels.Gun(name.ToString(), shape), (root, gun) => Arm(root, gun, shape, figures)));

    private static (WeaponNameList, Template) Energy(WeaponNameList name, GunShape shape, GunFigures figures, ShotSFXType flash) =>
        (name, Weapon<EnergyAmmoRangedWeapon>(name, WeaponModels.Gun(name.ToString(), shape), (root, gun) =>
        {
            // Arm has to come first. It sets bullet damage, the ordinary gun flash and the tracer,
            // and would undo the lines below if it ran after them.
            Arm(root, gun, shape, figures);
            gun.WeaponDamageType = DamageType.Energy;
            gun.ShotSfx = flash;
            gun.EnergyCost = 4;
            gun.EnergyPerShot = 4;
            // Looks up the muzzle by name, so it relies on Arm having added that child.
            gun.Tracer = root.Child(RangedWeapon.MuzzleName);
        }));

    private static (WeaponNameList, Template) Laser(WeaponNameList name, GunShape shape, GunFigures figures) =>
        (name, Weapon<RangedWeapon>(name, WeaponModels.Gun(name.ToString(), shape), (root, gun) =>
        {
            Arm(root, gun, shape, figures);
            gun.WeaponDamageType = DamageType.Energy;
            gun.ShotSfx = ShotSFXType.Laser;
            // Clears the muzzle that Arm set as the tracer; the LaserTracer component is added in
            // its place. Weapon adds the gun to the root only after this set-up returns, so the
            // LaserTracer is there before the gun.
            gun.Tracer = null;
            root.Add(new LaserTracer { LaserTemplate = Effects.LaserLine });
        }));

    private static (WeaponNameList, Template) Launcher(
        WeaponNameList name, GunShape shape, GunFigures figures, Template projectile, float curve, float speed, bool bigGun = false) =>
        (name, Weapon<RangeWeaponProjectile>(name, WeaponModels.Gun(name.ToString(), shape), (root, gun) =>
        {
            Arm(root, gun, shape, figures);
            gun.WeaponDamageType = DamageType.Explosion;
            gun.Projectile = projectile;
            gun.CurveRate = curve;
            gun.ProjectileSpeedRate = speed;
            gun.BigGun = bigGun;
            gun.Tracer = null;
            // Weapon adds the "Model" child before it calls the set-up, so it can be found here.
            gun.WeaponObjects = [root.Child("Model")];
            // Moves the muzzle 0.3 beyond the end of the barrel that Arm placed it at. For the
            // rocket launcher that is 0.25 + 0.5 + 0.3 = 1.05 from the centre of the body. Before
            // Arm has run, Muzzle would not be set.
            gun.Muzzle!.LocalPosition += Vector3.UnitZ * 0.3f;
        }));

    private static (WeaponNameList, Template) Minigun(GunShape shape, GunFigures figures) =>
        (WeaponNameList.Minigun, Weapon<MinigunRangedWeapon>(WeaponNameList.Minigun, WeaponModels.Gun("Minigun", shape), (root, gun) =>
        {
            Arm(root, gun, shape, figures);
            // The barrels start at the front face of the body, at the height where BuildGun draws
            // fixed ones, and end level with the muzzle. Their ring is centred on this object's
            // own z axis, so turning the object spins them in place. They are added during set-up,
            // so they are already under the root when Weapon asks for the icon.
            var barrels = root.AddChild("Barrels", new Vector3(0, 0.01f, shape.Body / 2));
            barrels.Add(new MeshView { Mesh = WeaponModels.Barrels("MinigunBarrels", 6, shape.Barrel, shape.BarrelRadius), CastsShadow = false });
            gun.RotatedObject = barrels;

            // The barrels spin about the line they point along.
            var axis = root.AddChild("SpinAxis");
            // A quarter turn about x lays this object's y axis along the barrels, the same turn
            // that points an upright blade ahead of the fist.
            axis.LocalRotation = Quaternion.Euler(90, 0, 0);
            gun.RotationAxisY = axis;
            gun.CrankingCounter = 40;
            gun.RotateToShooting = 10;
        }));

    /// <summary>
    /// Gives any ranged weapon its muzzle and common settings. It adds a new muzzle child on each
    /// call, so a recipe should call it once, and before anything that reads or replaces what it
    /// sets.
    /// </summary>
    private static void Arm(SceneObject root, RangedWeapon gun, GunShape shape, GunFigures figures)
    {
        var muzzle = root.AddChild(RangedWeapon.MuzzleName, shape.Muzzle);
        gun.Muzzle = muzzle;
        gun.Archetype = WeaponArchetype.Ranged;
        gun.Type = figures.Slot;
        gun.RangedWeaponType = figures.Kind;
        gun.AmmoType = figures.Ammo;
        gun.Damage = figures.Damage;
        gun.AttackDelay = figures.Delay;
        gun.AmmoCartridgeCapacity = figures.Magazine;
        gun.AmmoOutOfCartridgeCount = figures.Reserve;
        gun.ScatterAngle = figures.Scatter;
        gun.FireKickPower = figures.Kick;
        gun.RechargeDelay = figures.Reload;
        gun.SoundAttack = figures.Attack;
        gun.RechargeSound = figures.ReloadSound;
        gun.SoundHit = Sfx.BulletHit;
        gun.AttackDistance = figures.Range;
        gun.RangedFireDistanceNPC = figures.NpcRange;
        // From here on the values are those of a plain bullet gun. Gun and Minigun keep them,
        // while Energy, Laser and Launcher replace some after Arm returns.
        gun.ShotSfx = ShotSFXType.Gun;
        gun.Tracer = muzzle;
        gun.WeaponDamageType = DamageType.Bullet;
    }
}
