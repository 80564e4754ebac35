using Content.Kit;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>The look of a fight: blood and sparks where hits land, muzzle flashes, tracers, laser lines, smoke and fire.</summary>
public static class Effects
{
    /// <summary>A laser beam: a thin bright line the tracer bends into a jagged path.</summary>
    public static readonly Template LaserLine = new("LaserLine", root =>
        root.Add(new LineView { Width = 0.04f, Color = new Color(1, 0.25f, 0.2f), Material = Material.Overlay }));

    /// <summary>Smoke that a rocket drags behind it and leaves hanging in the air.</summary>
    public static readonly Template RocketSmoke = new("RocketSmoke", root => root.Add(new Emitter
    {
        Rate = 60,
        Lifetime = (0.8f, 1.6f),
        Size = (0.25f, 0.5f),
        Growth = 3,
        Speed = (0.2f, 0.6f),
        Spread = 25,
        Color = new Color(0.8f, 0.8f, 0.78f, 0.7f),
        EndColor = new Color(0.5f, 0.5f, 0.5f, 0),
        Material = Material.Puff,
    }));

    /// <summary>The thin grey streak a tank's shell leaves along its flight.</summary>
    public static readonly Template ShellTrail = new("ShellTrail", root => root.Add(new Emitter
    {
        Rate = 120,
        Lifetime = (0.4f, 0.9f),
        Size = (0.12f, 0.22f),
        Growth = 2.5f,
        Speed = (0.1f, 0.3f),
        Spread = 10,
        Color = new Color(0.85f, 0.85f, 0.82f, 0.6f),
        EndColor = new Color(0.6f, 0.6f, 0.6f, 0),
        Material = Material.Puff,
    }));

    /// <summary>The fireball of a blast, pooled per blast and gone in a few seconds.</summary>
    public static readonly Template Fireball = FireballOf("Fireball", 1);

    /// <summary>A tank shell's burst: the same fire and smoke, as wide as the ground it clears.</summary>
    public static readonly Template ShellFireball = FireballOf("ShellFireball", 1.8f);

    private static Template FireballOf(string name, float scale) => new(name, root =>
    {
        root.AddChild("Fire").Add(new Emitter
        {
            Burst = (int)(40 * scale),
            Lifetime = (0.4f, 0.9f),
            Size = (1 * scale, 2.2f * scale),
            Growth = 2,
            Speed = (3 * scale, 9 * scale),
            Spread = 180,
            Color = new Color(1, 0.75f, 0.3f),
            EndColor = new Color(0.9f, 0.2f, 0.05f, 0),
            Material = Material.Spark,
            Duration = 0.1f,
            PlaysOnEnable = true,
        });
        root.AddChild("Smoke").Add(new Emitter
        {
            Burst = (int)(30 * scale),
            Lifetime = (1.5f, 2.8f),
            Size = (1.2f * scale, 2.5f * scale),
            Growth = 2.5f,
            Speed = (1 * scale, 4 * scale),
            Spread = 180,
            Gravity = -0.5f,
            Color = new Color(0.25f, 0.23f, 0.22f, 0.8f),
            EndColor = new Color(0.4f, 0.4f, 0.4f, 0),
            Material = Material.Puff,
            Duration = 0.1f,
            PlaysOnEnable = true,
        });
    });

    /// <summary>The green cloud of a gas grenade, grown to its area's size.</summary>
    public static readonly Template GasCloud = new("GasCloud", root => root.Add(new Emitter
    {
        Rate = 25,
        Lifetime = (1.5f, 2.5f),
        Size = (1.2f, 2),
        Growth = 1.5f,
        Speed = (0.2f, 0.8f),
        Spread = 180,
        Color = new Color(0.55f, 0.85f, 0.3f, 0.45f),
        EndColor = new Color(0.4f, 0.7f, 0.2f, 0),
        Material = Material.Puff,
    }));

    /// <summary>The scene's hit splashes, flash and tracer, each built once and moved to where it is wanted.</summary>
    public static void AddTo(SceneObject combat)
    {
        combat.AddChild("BloodHitEffect").Add(Burst(new Color(0.6f, 0.02f, 0.02f), 14, 2.5f, 0.12f, gravity: 9)).Object.Add<BloodHitEffect>();
        combat.AddChild("SparksHitEffect").Add(Burst(new Color(1, 0.85f, 0.4f), 12, 6, 0.05f, gravity: 6, additive: true)).Object.Add<SparksHitEffect>();
        combat.AddChild("BloodSFX").Add(Burst(new Color(0.5f, 0.02f, 0.02f), 8, 2, 0.1f, gravity: 9)).Object.Add<BloodSFX>();
        combat.AddChild("SparksSFX").Add(Burst(new Color(1, 0.8f, 0.3f), 8, 5, 0.05f, gravity: 6, additive: true)).Object.Add<SparksSFX>();
        combat.AddChild("WaterSpraySFX").Add(Burst(new Color(0.8f, 0.9f, 1, 0.7f), 14, 3, 0.15f, gravity: 7)).Object.Add<WaterSpraySFX>();
        combat.AddChild("TraceSFX").Add(new Emitter
        {
            Clump = 1,
            Lifetime = (0.08f, 0.1f),
            Size = (0.05f, 0.05f),
            Speed = (220, 260),
            Spread = 0,
            Stretch = 0.03f,
            Color = new Color(1, 0.9f, 0.6f),
            Material = Material.Spark,
        }).Object.Add<TraceSFX>();
        var blasts = combat.AddChild("ExplosionSFX");
        blasts.Add(Burst(new Color(1, 0.6f, 0.2f), 30, 8, 1.2f, gravity: -1, additive: true));
        blasts.Add<ExplosionSFX>();
    }

    public static GunSFX Flash(SceneObject parent, string name, Color color) =>
        parent.AddChild(name).Add(new Emitter
        {
            Clump = 6,
            Lifetime = (0.04f, 0.08f),
            Size = (0.12f, 0.3f),
            Speed = (1, 4),
            Spread = 20,
            Color = color,
            Material = Material.Spark,
        }).Object.Add<GunSFX>();

    private static Emitter Burst(Color color, int clump, float speed, float size, float gravity, bool additive = false) => new()
    {
        Clump = clump,
        Lifetime = (0.3f, 0.7f),
        Size = (size * 0.6f, size),
        Speed = (speed * 0.4f, speed),
        Spread = 70,
        Gravity = gravity,
        Color = color,
        EndColor = color with { A = 0 },
        Material = additive ? Material.Spark : Material.Puff,
    };
}
