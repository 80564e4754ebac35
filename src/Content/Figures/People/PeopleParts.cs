using Content.Figures.Clips;
using Content.Figures.Hero;
using Content.Sounds;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Figures.People;

/// <summary>The pooled parts a city person is made of besides its body: brains, ragdolls, the get-up controller, weapon sets.</summary>
public static class PeopleParts
{
    /// <summary>What hangs in a lying body's chest: a sensor that lets the world notice a body on the ground.</summary>
    public static readonly Template BoneSource = new("BoneSource", root =>
    {
        root.Layer = Layers.BodySensor;
        root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
    });

    public static readonly Template WakeUper = new("RagdollWakeUper", root =>
    {
        root.Add(new RagdollStatus { BoneSource = BoneSource });
        root.Add(new RagdollWakeUper
        {
            WakeUpAnimController = PeopleAnimators.WakeUp,
            WakeUpFromBackAnimationLength = HumanClips.Named("GetUpFromBack").Length,
            WakeUpFromChestAnimLength = HumanClips.Named("GetUpFromChest").Length,
            BlendTime = 0.5f,
        });
    });

    private static readonly Dictionary<FigureLook, Template> Ragdolls = [];

    /// <summary>The limp body of one look, pooled: its root plays the get-up.</summary>
    public static Template RagdollOf(FigureLook look, string name)
    {
        lock (Ragdolls)
        {
            if (Ragdolls.TryGetValue(look, out var known)) return known;
            return Ragdolls[look] = new Template(name + "Ragdoll", root => HeroRagdoll.Build(root, look));
        }
    }

    public static readonly Template QuietBrain = new Template<SimpleHumanoidController>("QuietBrain", root =>
        root.Add(new SimpleHumanoidController { AnimatorWithController = PeopleAnimators.Quiet, RotateSpeed = 2, ObstacleSensor = Feeler(root) }));

    public static readonly Template PedestrianBrain = new Template<PedestrianHumanoidController>("PedestrianBrain", root =>
        root.Add(new PedestrianHumanoidController { AnimatorWithController = PeopleAnimators.Quiet, RotateSpeed = 2, StoppingDistance = 0.8f, ObstacleSensor = Feeler(root) }));

    public static readonly Template SmartBrain = Brain("SmartBrain", smash: null);

    /// <summary>Goes for anyone who is not a friend, whoever started it.</summary>
    public static readonly Template ManiacBrain = Brain("ManiacBrain", smash: null, maniac: true);

    /// <summary>A robot's brain: its fist comes down as a blast on anyone smaller.</summary>
    public static readonly Template RobotBrain = Brain("RobotBrain", smash: Projectiles.SmashBlast);

    /// <summary>The weapon sets of fighters, by what they carry.</summary>
    public static readonly Template FistsSet = Set("FistsSet", WeaponNameList.Fists);
    public static readonly Template ClubSet = Set("ClubSet", WeaponNameList.Bat);
    public static readonly Template BatonSet = Set("BatonSet", WeaponNameList.LightPistol, WeaponNameList.Baton);
    public static readonly Template PistolSet = Set("PistolSet", WeaponNameList.LightPistol, WeaponNameList.Fists);
    public static readonly Template RifleSet = Set("RifleSet", WeaponNameList.AssaultRifle, WeaponNameList.Knife);
    public static readonly Template ShotgunSet = Set("ShotgunSet", WeaponNameList.Shotgun, WeaponNameList.Crowbar);
    public static readonly Template LauncherSet = Set("LauncherSet", WeaponNameList.RocketLauncher, WeaponNameList.Fists);
    public static readonly Template RobotSet = Set("RobotSet", WeaponNameList.Minigun, WeaponNameList.PlasmaBlades);

    private const float NpcDamageShare = 0.4f;
    private const float NpcDelayFactor = 1.8f;

    /// <summary>Degrees added to the spread of a gun in a person's hands.</summary>
    private const float NpcAimError = 6;

    /// <summary>Metres a fighter sees around it.</summary>
    private const float SightRange = 18;

    /// <summary>Metres from where a fight started beyond which a fighter lets the foe go: a gang keeps to its streets.</summary>
    private const float LeashRange = 50;

    /// <summary>Fighters who strike one foe hand to hand at once, while the rest of a crowd waits its turn.</summary>
    private const int MeleeCrowd = 1;

    private static Template Brain(string name, Template? smash, bool maniac = false) => new Template<SmartHumanoidController>(name, root =>
    {
        root.Layer = Layers.Character;
        if (smash is not null) root.Tag = Tags.Robot;
        var motor = root.Add(new SmartHumanoidAnimationController { SmashPrefab = smash });
        // Someone else's gun falls off from two metres, so that a shot a few steps away is not as loud as the hero's own.
        var gunSound = root.Add(new Speaker { Spatial = true, MinDistance = 2, MaxDistance = 70, Volume = WeaponTemplates.HolderVolume });
        var weapons = root.Add(new SmartHumanoidWeaponController { WeaponAudio = gunSound });

        var aim = root.AddChild("AutoAim", new Vector3(0, 1.1f, 0));
        aim.Layer = Layers.Character;
        var autoAim = aim.Add(new CapsuleCollider { Radius = 0.45f, Height = 2, IsTrigger = true, Enabled = false });

        var path = root.AddChild("PathAgent").Add(new NavAgent { Enabled = false });
        var brain = root.Add(new SmartHumanoidController
        {
            AnimatorWithController = PeopleAnimators.Smart,
            AnimationController = motor,
            WeaponController = weapons,
            AutoAimTrigger = autoAim,
            PathAgent = path,
            RunSpeed = 1,
            WalkSpeed = 0.4f,
            IsManiac = maniac,
            LeashRange = LeashRange,
            MeleeCrowd = MeleeCrowd,
        });

        var sight = root.AddChild("Sight", new Vector3(0, 1.4f, 0));
        sight.Layer = Layers.BodySensor;
        sight.Add(new SphereCollider { Radius = SightRange, IsTrigger = true });
        sight.Add(new NPCSensor { SmartNpcController = brain });

        foreach (var (side, at) in new[] { (SmartHumanoidCollisionTrigger.HumanoidSensorType.Front, new Vector3(0, 1, 0.8f)),
                     (SmartHumanoidCollisionTrigger.HumanoidSensorType.Right, new Vector3(0.6f, 1, 0.4f)), (SmartHumanoidCollisionTrigger.HumanoidSensorType.Left, new Vector3(-0.6f, 1, 0.4f)) })
        {
            var feeler = root.AddChild(side + "Feeler", at);
            feeler.Layer = Layers.CollisionSensor;
            feeler.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
            feeler.Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = brain });
        }
    });

    private static DummyNPCSensor Feeler(SceneObject root)
    {
        var feeler = root.AddChild("Feeler", new Vector3(0, 1, 0.7f));
        feeler.Layer = Layers.CollisionSensor;
        feeler.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        return feeler.Add<DummyNPCSensor>();
    }

    private static Template Set(string name, params WeaponNameList[] weapons) => new Template<WeaponForSmartHumanoidNPC>(name, root =>
    {
        var right = root.AddChild("RightHand");
        var left = root.AddChild("LeftHand");
        foreach (var weapon in weapons)
        {
            var copy = right.AddChild(WeaponTemplates.Of(weapon).Build(weapon.ToString()));

            // People hit less hard and less often than the hero, or a street fight would be over in a second; and a gunman
            // misses now and then, most of all far off.
            var held = copy.Get<Weapon>();
            held.Damage *= NpcDamageShare;
            held.AttackDelay *= NpcDelayFactor;
            if (held is RangedWeapon gun) gun.ScatterAngle += NpcAimError;
        }
        root.Add(new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = left });
    });

    /// <summary>What a person says, by the kind of moment.</summary>
    public static TalkingObject.Phrase[] Voice(bool robot) => robot
        ? [new(TalkingObject.PhraseType.Alarm, [.. Sfx.RobotCalls]), new(TalkingObject.PhraseType.Attack, [.. Sfx.RobotCalls], 0.5f)]
        : [
            new(TalkingObject.PhraseType.Greeting, [.. Sfx.Greetings], 0.5f),
            new(TalkingObject.PhraseType.Alarm, [.. Sfx.Alarms], 0.6f),
            new(TalkingObject.PhraseType.RunOut, [.. Sfx.Screams], 0.8f),
            new(TalkingObject.PhraseType.Attack, [.. Sfx.Threats], 0.5f),
        ];
}
