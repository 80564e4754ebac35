/*
 * Assembles the playable hero from templates: the body itself, its ragdolls, the blast of a
 * landing and a robot variant. Build adds the physics and animation to the root object, then hangs
 * the model, sensors, rope and effects under it, and only then creates the locomotion and the
 * Player, which take references to those pieces. Links that point back to the Player are filled in
 * once it exists. BuildTransformer runs Build first and changes the outcome, so whatever Build
 * adds is part of the robot too.
 */
using Content.Kit;
using Content.Sounds;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Content.Figures.Hero;

/// <summary>The hero as the game scene holds it: a capsule of about 75 kg that the animator walks, with its sensors and rope.</summary>
public static class HeroBody
{
    public const string Name = "Player";

    /// <summary>Metres; the capsule stands this tall.</summary>
    public const float Height = 2;

    public const float Radius = 0.35f;
    public const float Mass = 75;

    /// <summary>The ground probe starts at the waist and ends this far below the feet.</summary>
    private const float ProbeBelowFeet = 0.3f;

    private const float ProbeStart = 1;

    public static readonly Template<Player> Template = new(Name, Build);

    /// <summary>
    /// Build hands this template and the two below to the Player as references; nothing of them is
    /// added to the hero's own object.
    /// </summary>
    public static readonly Template Ragdoll = new("PlayerRagdoll", HeroRagdoll.Build);

    public static readonly Template WakeUper = new("PlayerWakeUper", HeroRagdoll.BuildWakeUper);

    /// <summary>The shock of a hero's landing: it throws people and things about, and spares the hero.</summary>
    public static readonly Template LandingExplosion = new("LandingExplosion", blast =>
    {
        blast.Add(new Game.Weapons.Explosion { ExplosionRange = 7, MaxDamage = 40, MaxForce = 900, ChangeHumanOnRagdoll = true });
        // Rate is zero, so the dust is one burst of 40, set off as soon as the blast is enabled.
        blast.Add(new Emitter
        {
            Burst = 40,
            Rate = 0,
            Duration = 0.1f,
            Lifetime = (0.5f, 0.9f),
            Speed = (4, 9),
            Size = (0.6f, 1.4f),
            Growth = 2,
            Spread = 85,
            Color = Palette.Paving.WithAlpha(0.8f),
            Drag = 2,
            PlaysOnEnable = true,
        });
    });

    /// <summary>The hero as a robot that folds into a red sports car; the body-swap power-up lends it.</summary>
    public static readonly Template<Player> Transformer = new("TransformerPlayer", BuildTransformer);

    /// <summary>
    /// Build has to run first: the lines below read the Player, its rootModel and the
    /// PlayerSetuperHelper, all of which it creates.
    /// </summary>
    private static void BuildTransformer(SceneObject body)
    {
        Build(body);
        var player = body.Get<Player>();
        var model = player.rootModel!;
        // Only the model grows; the capsule and the sensors keep their size. The height from the
        // look sits on the skeleton root below the model, so the two scales multiply and neither
        // overwrites the other.
        model.LocalScale = new Vector3(1.15f);

        var change = People.People.TransformationSparks(body, Palette.Red);
        // The car's shape gets an object of its own because its layer differs from the body's
        // Character layer. The box is 1.4 high around a centre at 0.75, which leaves its underside
        // 0.05 above the feet.
        var space = body.AddChild("TransformationCollider");
        space.Layer = Layers.BigDynamic;
        var box = space.Add(new BoxCollider { Size = new Vector3(2, 1.4f, 4.5f), Center = new Vector3(0, 0.75f, 0) });

        var transformer = body.Add(new Game.Character.Transformer
        {
            robotModel = model,
            transformationModel = change,
            transformationCollider = box,
            CarPrefab = Content.Vehicles.VehicleCatalogue.PlayerTransformer,
        });
        // The Player and the Transformer component know each other only through this link, so the
        // flag and the reference must be set together.
        player.IsTransformer = true;
        player.Transformer = transformer;
        body.Get<PlayerSetuperHelper>().TransformationControlsPanels.Add("Car");
    }

    private static void Build(SceneObject body)
    {
        body.Tag = Tags.Player;
        body.Layer = Layers.Character;

        // Locking X and Z keeps the capsule upright whatever hits it, and leaves only turning
        // about the vertical.
        body.Add(new Body { Mass = Mass, LockedRotation = Axes.X | Axes.Z, IsSwept = true });
        // The centre at half the height puts the bottom of the capsule at the object's origin. The
        // origin is therefore the feet, and the heights of the children below are measured from
        // there.
        body.Add(new CapsuleCollider { Height = Height, Radius = Radius, Center = new Vector3(0, Height / 2, 0), StepHeight = 0.2f });
        // The animator moves a physics body, so it advances with the fixed step and not with the
        // drawn frames.
        body.Add(new Animator { Graph = HeroAnimator.Graph, Timing = AnimationTiming.FixedStep });
        body.Add(new Flinching());
        body.Add(new NavAgent { Enabled = false });
        body.Add(new Speaker { Spatial = false, Volume = 0.6f });

        // The parted model lets each slot of clothing change by itself. Unlike the models from
        // FigureBuilder.Build, its views are given no far meshes.
        var model = body.AddChild(FigureBuilder.BuildParted(Looks.Hero));
        var sensor = body.AddChild("SurfaceSensor", new Vector3(0, ProbeStart, 0));
        // The ray is 1 + 0.3 = 1.3 long from a start at height 1, so it still finds the ground
        // when the feet hang slightly above it.
        var surface = sensor.Add(new PlayerSurfaceSensor { CheckingRayLenght = ProbeStart + ProbeBelowFeet });
        sensor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });

        var proximity = body.AddChild("CharacterSensor", new Vector3(0, 1, 0));
        proximity.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        var characterSensor = proximity.Add(new CharacterSensor());

        var climbing = body.AddChild("ClimbingSensors");
        climbing.Add(new ClimbingSensors
        {
            TopPoint = climbing.AddChild("Top", new Vector3(0, 1.75f, 0.1f)),
            BottomPoint = climbing.AddChild("Bottom", new Vector3(0, 0.9f, 0.1f)),
            playerTransform = body,
            RaycastLength = 0.9f,
        });

        // The kick notices what moves, never the ground, the walls or the hero; the kick power switches it on.
        var kick = body.AddChild("SuperKick", new Vector3(0, 1, 1));
        kick.Layer = Layers.BodySensor;
        // With its centre 1 up and 1 ahead, the box reaches from the hero's own axis to 2 in
        // front, and from 0.1 to 1.9 in height.
        kick.Add(new BoxCollider { Size = new Vector3(1.4f, 1.8f, 2), IsTrigger = true });
        kick.Add(new SuperKick());
        kick.Active = false;

        var ropeObject = body.AddChild("Rope");
        var line = ropeObject.Add(new LineView { Width = 0.045f, Color = Palette.Cream, Enabled = false });
        // A skeleton without the hook bone falls back to the model itself, so the rope has an end
        // to hang from either way.
        var hook = model.FindDescendant(Skeleton.HookPlaceholder) ?? model;

        // A rope that found nothing is drawn back slowly enough to be seen going.
        var rope = ropeObject.Add(new Rope { HookPlaceholder = hook, lr = line, dragDecreasingTime = 0.35f });

        var ring = body.AddChild("WaterRing").Add(new Emitter
        {
            Rate = 6,
            Lifetime = (0.8f, 1.2f),
            Size = (0.6f, 1.4f),
            Growth = 2.5f,
            Speed = (0.1f, 0.3f),
            Spread = 90,
            Color = new Color(0.85f, 0.93f, 1, 0.5f),
            Facing = ParticleFacing.Up,
        });

        var burst = body.AddChild("LevelUpEffect", new Vector3(0, 1, 0));
        burst.Add(new Emitter
        {
            Burst = 60,
            Rate = 0,
            Duration = 0.2f,
            Lifetime = (0.8f, 1.4f),
            Speed = (1.5f, 4),
            Size = (0.15f, 0.35f),
            Spread = 180,
            Gravity = -1,
            Color = Palette.Gold,
            EndColor = Palette.Lamp.WithAlpha(0),
            PlaysOnEnable = true,
        });
        // The emitter plays when its object is enabled, so the enabler is given the object and not
        // the emitter.
        body.Add(new OnLevelUpEffectEnabler { Effect = burst });

        var locomotion = body.Add(new AnimationController
        {
            SurfaceSensor = surface,
            characterModel = model,
            rope = rope,
            staminaCost = 10,
        });

        // The spreads copy the shared sound lists, so a change to the hero's lists leaves those in
        // Sfx alone. The rootModel set here is what BuildTransformer reads back.
        var player = body.Add(new Player
        {
            Faction = Faction.Player,
            Ragdoll = Ragdoll,
            RagdollWakeUper = WakeUper,
            LandingExplosionPrefab = LandingExplosion,
            WaterEffect = ring,
            footsteps = [.. Sfx.Footsteps],
            SwimSplashes = [.. Sfx.Splashes],
            FlySounds = [.. Sfx.FlightWinds],
            StaminaAduioSource = body.AddChild("Breath").Add(new Speaker { Sound = Sfx.LowStamina, Loop = true, Volume = 0.5f }),
            stats = new StatsManager { upgradeValues = HeroStats.Table() },
            StaminaPerSwim = 5,
            StaminaPerSprint = 4,
            CharacterSensor = characterSensor,
            NPCShootVectorOffset = new Vector3(0, 1.4f, 0),
            rootModel = model,
            DriverStatusPrefab = Vehicles.Drivers.DriverStatusTemplate,
        });
        // The sensor had to exist before the Player that refers to the other parts, so its link
        // back can only be made now.
        surface.player = player;

        // One sensor serves twice: the locomotion uses it for the ground, and here it reports
        // water.
        body.Add(new PlayerInitializer { PlayerAm = locomotion, PlayerStatus = player, WaterSensor = surface });
        body.Add(new PlayerSetuperHelper { PlayerScript = player, AnimationController = locomotion });
        body.Add(new FootPlanting { animationController = locomotion });
        Weapons.HeroArms.Mount(body, model);
        player.MainCollider = body.Find<CapsuleCollider>();
    }
}
