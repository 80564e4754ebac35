/*
 * Builds the templates for launched projectiles, for the explosions they set off and for the gas a
 * grenade leaves behind. Each projectile's builder first puts the body, collider, model and flame
 * on its root, then adds the component that drives it, which is handed an explosion template and
 * the flame as its trail. The explosions come from one helper and differ in damage, range, force
 * and look; some serve vehicles, creatures and the hero's own moves instead of a projectile. A
 * projectile's component repeats the figures of its explosion template, so a change of balance has
 * to be made in both places.
 */
using Content.Kit;
using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>What launchers throw, and the blasts and clouds they leave. Each projectile has a blast of its own.</summary>
public static class Projectiles
{
    /// <summary>People are thrown a few metres and cars tumble; a lying body's parts are each pushed, so they take a small share.</summary>
    private static readonly ForceMultipliers Throw = new() { human = 1.5f, ragdoll = 0.15f, PDO = 1.5f, car = 20, hevyVehicle = 3 };

    /// <summary>
    /// Damage 120, range 7 and force 450 stand again in the rocket's own component below; keep the
    /// two sets equal.
    /// </summary>
    public static readonly Template RocketBlast = Blast("RocketBlast", damage: 120, range: 7, force: 450);
    public static readonly Template GrenadeBlast = Blast("GrenadeBlast", damage: 90, range: 5, force: 350);
    /// <summary>
    /// Weak on purpose of its numbers: 10 damage within 2, against 12 for each tic of the gas area
    /// that the same grenade leaves.
    /// </summary>
    public static readonly Template GasBlast = Blast("GasBlast", damage: 10, range: 2, force: 100);
    public static readonly Template MissileBlast = Blast("MissileBlast", damage: 100, range: 6, force: 400);

    /// <summary>The hero's ground smash and hard landing, and a robot's fist.</summary>
    public static readonly Template SmashBlast = Blast("SmashBlast", damage: 40, range: 4, force: 300, fx: false);
    /// <summary>
    /// Reaches further than the smash, 5 against 4, but hurts and pushes less. Without effects it
    /// shows no fireball.
    /// </summary>
    public static readonly Template LandingBlast = Blast("LandingBlast", damage: 30, range: 5, force: 250, fx: false);

    /// <summary>
    /// A tank's shell: whoever stands within about five metres is killed, and everyone out to its edge is thrown off their feet.
    /// </summary>
    public static readonly Template ShellBlast = Blast("ShellBlast", damage: ShellDamage, range: ShellRange, force: 650, look: Effects.ShellFireball);

    /// <summary>
    /// Shared by the shell's blast and its projectile, so these two figures cannot drift apart; the
    /// force of 650 is still written out in both. Being constants, they can be used by the field
    /// above them.
    /// </summary>
    public const float ShellDamage = 300, ShellRange = 8;

    /// <summary>A car going up.</summary>
    public static readonly Template WreckBlast = Blast("WreckBlast", damage: 150, range: 8, force: 500);

    /// <summary>An arena creature bursting as it dies.</summary>
    public static readonly Template CreatureBlast = Blast("CreatureBlast", damage: 60, range: 4, force: 250);

    /// <summary>
    /// The lingering cloud: at 1.5 a second, growing from radius 1 to 4 takes 2 of its 8 seconds.
    /// </summary>
    public static readonly Template GasArea = new("GasArea", root =>
    {
        root.Layer = Layers.BodySensor;
        // One trigger sphere serves both the visuals and the damage, so what is seen and what
        // hurts are tied to the same shape. Its radius starts at the area's minimum of 1.
        var sphere = root.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        // Made before the damage component, which holds a reference to it; both carry the same
        // duration of 8.
        var visuals = root.Add(new AreaVFX { EffectObjects = [Effects.GasCloud.Spawn(root)], SampleCollider = sphere, EffectDuration = 8 });
        root.Add(new DamageOverTimeArea
        {
            TriggerCollider = sphere,
            EffectDuration = 8,
            MinRadius = 1,
            MaxRadius = 4,
            GrowPerSecond = 1.5f,
            DamagePerTic = 12,
            DamageType = DamageType.Energy,
            AffectedLayers = Layers.DynamicMask,
            VisualEffects = visuals,
        });
    });

    public static readonly Template Rocket = new("Rocket", root =>
    {
        // Has to come before the projectile component, because it adds the "Flame" child that the
        // trail looks up.
        Shell(root, WeaponModels.Rocket("RocketShell", Palette.Olive), gravity: false);
        root.Add(new BallisticProjectile
        {
            ExplosionTemplate = RocketBlast,
            ExplosionRange = 7,
            ExplosionDamage = 120,
            ExplosionForce = 450,
            ProjectileDamage = 60,
            DetachedTrail = Effects.RocketSmoke,
            DetachedTrailLifeTime = 2.5f,
            Trail = root.Child("Flame"),
        });
    });

    /// <summary>A tank's shell: a heavy slug that flies flat and fast, with a thin trail behind it.</summary>
    public static readonly Template TankShell = new("TankShell", root =>
    {
        Shell(root, WeaponModels.Rocket("TankShellSlug", Palette.Gold, 0.4f), gravity: false);
        root.Add(new BallisticProjectile
        {
            ExplosionTemplate = ShellBlast,
            ExplosionRange = ShellRange,
            ExplosionDamage = ShellDamage,
            ExplosionForce = 650,
            ProjectileDamage = 150,
            DetachedTrail = Effects.ShellTrail,
            DetachedTrailLifeTime = 1.5f,
            Trail = root.Child("Flame"),
        });
    });

    public static readonly Template Grenade = new("Grenade", root =>
    {
        Shell(root, WeaponModels.Grenade("GrenadeShell", Palette.Green), gravity: true);
        root.Add(new BallisticProjectile
        {
            ExplosionTemplate = GrenadeBlast,
            ExplosionRange = 5,
            ExplosionDamage = 90,
            ExplosionForce = 350,
            ProjectileDamage = 20,
            Trail = root.Child("Flame"),
        });
    });

    public static readonly Template GasGrenade = new("GasGrenade", root =>
    {
        Shell(root, WeaponModels.Grenade("GasShell", Palette.Lime), gravity: true);
        // Unlike the plain grenade, this one also names an area template, and it sets no explosion
        // force of its own; the 100 stands only in its blast.
        root.Add(new EffectAreaProjectile
        {
            ExplosionTemplate = GasBlast,
            ExplosionRange = 2,
            ExplosionDamage = 10,
            ProjectileDamage = 5,
            AreaEffectTemplate = GasArea,
            ReturnToPoolDelay = 2,
            Trail = root.Child("Flame"),
        });
    });

    /// <summary>A missile that flies its own path; its collider wakes after the first leg.</summary>
    public static readonly Template HomingMissile = new("HomingMissile", root =>
    {
        root.Layer = Layers.SmallDynamic;
        root.AddChild("Model").Add(new MeshView { Mesh = WeaponModels.Rocket("MissileShell", Palette.Navy, 0.4f), CastsShadow = false });
        // Kinematic, so physics does not push it and the homing component moves it. That is why
        // the missile is put together here and not by the shared helper, whose body is a free one
        // with its collider on.
        root.Add(new Body { Mass = 5, UsesGravity = false, IsKinematic = true });
        root.Add(new SphereCollider { Radius = 0.15f, Enabled = false });
        Flame(root);
        root.Add(new HomingProjectile
        {
            ExplosionTemplate = MissileBlast,
            ExplosionRange = 6,
            ExplosionDamage = 100,
            ProjectileDamage = 50,
            FirstPoint = new Vector3(0, 3, 4),
            Speed = 25,
            Trail = root.Child("Flame"),
        });
    });

    /// <summary>
    /// With effects off the fireball is left null, even if a look is given; otherwise a missing
    /// look falls back to the common fireball. Static and dynamic layers are both affected, but
    /// only static ones count as blockers, so a car is no cover while a wall is.
    /// </summary>
    private static Template Blast(string name, float damage, float range, float force, bool fx = true, Template? look = null) => new(name, root => root.Add(new Explosion
    {
        MaxDamage = damage,
        ExplosionRange = range,
        MaxForce = force,
        ChangeHumanOnRagdoll = true,
        ForceMultipliers = Throw,
        ExplosionFxTemplate = fx ? look ?? Effects.Fireball : null,
        AffectedLayerMask = Layers.DynamicMask | Layers.StaticMask,
        ExplosionBlockerLayerMask = Layers.StaticMask,
    }));

    /// <summary>
    /// The common base of rocket, shell and grenades; gravity alone decides between a flat flight
    /// and a lobbed one. The body is swept because a ball of radius 0.1 at speed could otherwise
    /// pass a thin wall between two steps.
    /// </summary>
    private static void Shell(SceneObject root, Mesh mesh, bool gravity)
    {
        root.Layer = Layers.SmallDynamic;
        root.AddChild("Model").Add(new MeshView { Mesh = mesh, CastsShadow = false });
        root.Add(new Body { Mass = 5, UsesGravity = gravity, IsSwept = true, Drag = 0 });
        root.Add(new SphereCollider { Radius = 0.1f });
        Flame(root);
    }

    /// <summary>
    /// Sits 0.3 behind the root's centre, at the tail. Callers find it by the name "Flame", so
    /// renaming it here breaks their trail lookup.
    /// </summary>
    private static void Flame(SceneObject root) => root.AddChild("Flame", new Vector3(0, 0, -0.3f)).Add(new Emitter
    {
        Rate = 80,
        Lifetime = (0.08f, 0.15f),
        Size = (0.15f, 0.3f),
        Speed = (1, 3),
        Spread = 10,
        Color = new Color(1, 0.7f, 0.3f),
        EndColor = new Color(1, 0.3f, 0.1f, 0),
        Material = Material.Spark,
        PlaysOnEnable = true,
    });
}
