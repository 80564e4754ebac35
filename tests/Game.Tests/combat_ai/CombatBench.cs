/*
 * Sets up the shared ground for the combat tests: managers, scenery, targets and templates for
 * whole people. The constructor spawns the managers before any test body runs, so tests can use
 * the pools and faction relations at once. Floor, Wall and Target put single objects straight into
 * the scene, while the templates describe objects that a pool builds on demand. Person ties them
 * together, since its status names the ragdoll and wake-up templates and its controller list names
 * the two brains.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Items;

namespace Tests.Game.Combat;

/// <summary>A scene with pools and factions, a floor, and small people built in code: enough for blows, shots and falls.</summary>
public abstract class CombatBench : RunningGame
{
    protected CombatBench()
    {
        Pools = Spawn(new PoolManager());
        Spawn(new FactionsManager());
        CombatLinks.Install();
        Spawn(new PickUpManager { Pickups = [Money, Armour, Health] });
    }

    private static readonly Template Money = new("TestMoney", root => root.Add<MoneyPickup>());
    private static readonly Template Armour = new("TestArmour", root => root.Add<BodyArmorPickUp>());
    private static readonly Template Health = new("TestHealth", root => root.Add(new HealthPickup { HealthPackType = PickUpManager.HealthPackType.Large }));

    protected PoolManager Pools { get; }

    protected static SceneObject Floor(float size = 100)
    {
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, where targets
        // stand.
        var floor = Spawn("Floor", new Vector3(0, -0.5f, 0));
        floor.Layer = Layers.Terrain;
        floor.Add(new BoxCollider { Size = new Vector3(size, 1, size) });
        return floor;
    }

    /// <summary>
    /// The position is the centre and the size is the full extent: a wall at height 1 that is 4
    /// high reaches from -1 to 3.
    /// </summary>
    protected static SceneObject Wall(Vector3 at, Vector3 size)
    {
        var wall = Spawn("Wall", at);
        wall.Layer = Layers.SimpleStaticObject;
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }

    /// <summary>Something that can be hurt, standing on its own capsule.</summary>
    protected static T Target<T>(Vector3 at, Faction faction = Faction.Gang) where T : HitEntity, new()
    {
        var body = Spawn(typeof(T).Name, at);
        body.Layer = Layers.Character;
        body.Add(new Body { IsKinematic = true, Mass = 70 });
        var collider = body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        var entity = body.Add(new T { Faction = faction, MainCollider = collider });
        // Called here so that health can be read or set as soon as the target is returned. The
        // collider and faction must be given before it.
        entity.Initialization(true);
        return entity;
    }

    /// <summary>A ragdoll of three bodies: hips, chest and head, named as a real one.</summary>
    protected static readonly Template Ragdoll = new("TestRagdoll", root =>
    {
        root.Add<Animator>().Enabled = false;
        // Offsets are relative to the parent, so the hips are at 1, the chest at 1.3 and the head
        // at 1.7.
        var hips = root.AddChild("metarig").AddChild("hips", new Vector3(0, 1, 0));
        Bone(hips);
        Bone(hips.AddChild("chest", new Vector3(0, 0.3f, 0)));
        // Finds the chest by the name it was given in the line before, so that line has to come
        // first.
        Bone(hips.Child("chest").AddChild("head", new Vector3(0, 0.4f, 0)));

        static void Bone(SceneObject bone)
        {
            bone.Layer = Layers.SmallDynamic;
            bone.Add(new Body { Mass = 10 });
            bone.Add(new SphereCollider { Radius = 0.15f });
        }
    });

    protected static readonly Template WakeUper = new("TestWakeUper", root =>
    {
        root.Add<RagdollStatus>();
        root.Add<RagdollWakeUper>();
    });

    /// <summary>A city person with a quiet brain and a fighting one, as the game's templates hold them.</summary>
    protected static Template Person(string name, Faction faction, ActionType temper = ActionType.Neutral, Template? weapons = null) => new(name, root =>
    {
        root.Layer = Layers.Character;
        // Turning about X and Z is locked, which keeps the person upright while still free to turn
        // about Y.
        var body = root.Add(new Body { Mass = 70, LockedRotation = Axes.X | Axes.Z });
        var model = root.AddChild("Model");
        var collider = model.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        // The same path as in the ragdoll template, metarig and then hips, at the same height.
        model.AddChild("metarig").AddChild("hips", new Vector3(0, 1, 0));
        // Both hands are the model itself, which is enough here because no arms are built.
        var links = root.Add(new SpecificNPCLinks { SmartActionType = temper, UsingWeapons = weapons, RightHand = model, LeftHand = model });
        var status = root.Add(new HumanoidStatusNPC { Faction = faction, MainCollider = collider, Ragdoll = Ragdoll, RagdollWakeUper = WakeUper, RagdollDestroyTime = 5 });
        var npc = root.Add(new HumanoidNPC
        {
            NPCRigidbody = body,
            RootModel = model,
            SpecificNpcLinks = links,
            StatusNpc = status,
            QuietControllerType = BaseNPC.NPCControllerType.Simple,
            Controllers =
            [
                new(BaseNPC.NPCControllerType.Simple, QuietBrain),
                new(BaseNPC.NPCControllerType.Smart, SmartBrain),
            ],
        });
        // Status and NPC refer to each other, so this half of the link can only be set once both
        // exist.
        status.BaseNPC = npc;
    });

    protected static readonly Template QuietBrain = new("TestQuietBrain", root => root.Add<SimpleHumanoidController>());

    protected static readonly Template SmartBrain = new("TestSmartBrain", root =>
    {
        // The motor and weapon parts are added first because the controller takes references to
        // them.
        var motor = root.Add<SmartHumanoidAnimationController>();
        var weapons = root.Add<SmartHumanoidWeaponController>();
        root.Add(new SmartHumanoidController { AnimationController = motor, WeaponController = weapons });
    });
}
