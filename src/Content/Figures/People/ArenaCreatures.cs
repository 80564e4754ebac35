/*
 * Describes two arena creatures that share one behaviour graph and one attack and differ in look,
 * health and way of dying. Creature sets up the object: a root with body, entity and behaviour, a
 * model below it with the collider, and a child for navigation. NPCBehaviour comes last and
 * receives the graph, the mover, the attacker and the entity. Graph and Swipe are built on first
 * use and then shared, so a change to either reaches both kinds.
 */
using Content.Figures.Clips;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Zorvik.AI;
using Zorvik.AI.NPC;
using Zorvik.AI.StateSystem;
using Zorvik.AttaskSystem;
using Zorvik.Entity;

namespace Content.Figures.People;

/// <summary>
/// The arena's walking dead: they go for the player round walls and each other, turn to face it and strike in time with
/// their swipe. The common kind falls as a ragdoll; the bloated kind bursts and hurts whoever stands near.
/// </summary>
public static class ArenaCreatures
{
    /// <summary>
    /// Height of a figure at scale 1; Creature multiplies it by the height of the look to size the
    /// capsule.
    /// </summary>
    private const float Height = 1.8f;

    /// <summary>Chase, turn to face, strike: every state leads back to the chase, since a pooled creature keeps its state.</summary>
    public static NPCBehaviourGraph Graph => graph.Value;

    public static AnimatedAttackData Swipe => swipe.Value;

    /// <summary>
    /// Static initialisers run in the order written, so this field is filled before graph and swipe
    /// below. The lambda in Creature reads both, and so must not run until they are set.
    /// </summary>
    public static readonly Template Zombie = Creature("Zombie", FactionLooks.Of(Faction.Zombie, 21), health: 80, exploding: false);
    /// <summary>
    /// The build from the seed is replaced by the heavy one, whose belly is half as wide again as
    /// the average; the capsule keeps the same radius.
    /// </summary>
    public static readonly Template Bloater = Creature("Bloater", FactionLooks.Of(Faction.Zombie, 22) with { Build = BodyBuild.Heavy }, health: 60, exploding: true);

    private static readonly Lazy<NPCBehaviourGraph> graph = new(BuildGraph);

    private static readonly Lazy<AnimatedAttackData> swipe = new(() => DataAsset.Create<AnimatedAttackData>(attack =>
    {
        attack.m_MinDamage = 8;
        attack.m_MaxDamage = 12;
        attack.m_AttackClip = HumanClips.Named("ZombieAttack");
        attack.m_OverrideName = "ZombieAttack";
        attack.m_AttackDelay = 0.5f;
        // The enter and exit conditions must name the same animator parameter: one sets it for the
        // swipe, the other clears it again.
        attack.m_EnterConditions = [new AnimatorControllerParameter { m_Name = "Attacking", m_Type = AnimatorControllerParameter.Kind.Bool, m_BoolValue = true }];
        attack.m_ExitConditions = [new AnimatorControllerParameter { m_Name = "Attacking", m_Type = AnimatorControllerParameter.Kind.Bool, m_BoolValue = false }];
    }));

    /// <summary>
    /// With the player at 3 the creature stays in Chase; at 1.5 it goes to Turn, and once it faces
    /// the player to Strike. If the player then backs off to 2.5, "away" leads to Chase; if he
    /// slips round to the side, "lost" leads to Turn.
    /// </summary>
    private static NPCBehaviourGraph BuildGraph()
    {
        var g = DataAsset.Create<NPCBehaviourGraph>(graph => graph.name = "Creature");
        var chase = State(g, "Chase", DataAsset.Create<NPCMoveToPlayerAction>());
        var turn = State(g, "Turn", DataAsset.Create<NPCRotateToPlayerAction>());
        // Strike keeps turning while it attacks. Index 0 stands for the single entry of m_Attacks
        // in Creature.
        var strike = State(g, "Strike", DataAsset.Create<NPCRotateToPlayerAction>(), DataAsset.Create<NPCAttackPlayerAction>(action => action.AttackIndex = 0));

        // One decision serves a link in each of the three states, so changing its range moves the
        // start of the turn and the end of the strike together.
        var near = DataAsset.Create<NearPlayerDistanceDecision>(decision => decision.m_Range = 1.8f);
        var facing = DataAsset.Create<NearPlayerRotationDecision>(decision => decision.m_ViewingAngle = 35);

        Link(chase, "close", turn, "far", chase, near);
        // Turn and Strike have two links each, so the port names must differ within a state for
        // Connect to tell them apart.
        Link(turn, "facing", strike, "turning", turn, facing);
        Link(turn, "stillClose", turn, "gone", chase, near);
        Link(strike, "stillClose", strike, "away", chase, near);
        Link(strike, "stillFacing", strike, "lost", turn, facing);
        g.StartState = chase;
        return g;
    }

    private static NPCBehaviourState State(NPCBehaviourGraph graph, string name, params StateAction<NPCBehaviour>[] actions)
    {
        var state = graph.AddNode<NPCBehaviourState>();
        state.name = name;
        state.Actions = actions;
        return state;
    }

    private static void Link(NPCBehaviourState from, string truePort, NPCBehaviourState yes, string falsePort, NPCBehaviourState no, ProcessedDecision<NPCBehaviour> decision)
    {
        // The transition comes first because it introduces the two port names that Connect then
        // looks up.
        from.AddTransition(truePort, falsePort, decision);
        from.Connect(truePort, yes, BehaviourState.EnterPortName);
        from.Connect(falsePort, no, BehaviourState.EnterPortName);
    }

    private static Template Creature(string name, FigureLook look, float health, bool exploding) => new Template<NPCBehaviour>(name, root =>
    {
        root.Layer = Layers.Character;
        // Locking X and Z keeps the creature upright and leaves it free to turn about the vertical
        // axis.
        var body = root.Add(new Body { Mass = 70, LockedRotation = Axes.X | Axes.Z, UsesGravity = false });
        var animator = root.Add(new Animator { Graph = PeopleAnimators.Arena, Timing = AnimationTiming.FixedStep, AppliesRootMotion = true });
        var model = FigureBuilder.Attach(root, look);
        // The layer of the root does not cover the model, so its whole tree is set once the figure
        // is attached. The navigation child is added later and keeps its own layer.
        model.SetLayerOfTree(Layers.Character);
        // The centre lies at half the height, so the capsule stands on the origin of the model: at
        // scale 1 it is 1.8 tall and centred at 0.9.
        var collider = model.Add(new CapsuleCollider { Radius = 0.3f, Height = Height * look.Height, Center = new Vector3(0, Height * look.Height / 2, 0), StepHeight = 0.2f });

        // Both branches yield a HitEntity, so the wiring of faction, collider, health and blood
        // below serves either way of dying.
        HitEntity entity = exploding
            ? root.Add(new EffectDyingHitEntity { m_DeadEffectPrefab = Projectiles.CreatureBlast, m_Offset = new Vector3(0, 1, 0) })
            : root.Add(new RagdollableHitEntity
            {
                m_RootModel = model,
                m_Ragdoll = PeopleParts.RagdollOf(look, name),
                RagdollWakeUper = PeopleParts.WakeUper,
                m_RagdollDestroyTime = 8,
            });
        (entity.Faction, entity.MainCollider, entity.NPCShootVectorOffset) = (Faction.Zombie, collider, new Vector3(0, 1.3f, 0));
        entity.Health = new CharacterStat { Name = "Health", Max = health, Current = health };
        entity.HitEffect = HitEffectType.Blood;
        // The collider sits on the model but the entity on the root, so this receiver passes hits
        // on to the entity.
        model.Add(new Game.Enemy.BodyPartDamageReciever { RerouteEntity = entity, Faction = Faction.Zombie, DamageCounter = 1, MainCollider = collider });

        // The ray starts 0.3 above the feet and is 0.45 long, so pointing down it ends 0.15 below
        // them and still finds the ground on small dips.
        var sensor = root.Add(new GroundSensor { m_DetectingType = GroundSensor.SensorDetecting.Ray, m_RayData = new() { m_Offset = new Vector3(0, 0.3f, 0), m_Distance = 0.45f } });
        var agentObject = root.AddChild("Agent");
        agentObject.Layer = Layers.BodySensor;
        agentObject.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true, Center = new Vector3(0, 1, 0) });
        // The mask joins two layer bits. Creatures are themselves on the Character layer, so they
        // count as obstacles to one another.
        var agent = agentObject.Add(new NavigateAgent { dynamicObstacleMask = 1 << Layers.Character | 1 << Layers.BigDynamic });
        var forward = root.Add(new NPCAnimationController { m_animator = animator });
        var movable = root.Add(new NPCMovable { m_AnimatorController = forward, m_GroundSensor = sensor, m_NavigateAgent = agent, m_Rigidbody = body, rotationSpeed = 1.5f });
        var attacker = root.Add(new AnimatedAttackBehaviour { m_Animator = animator, m_Attacks = [Swipe] });
        // Added after the mover, the attacker and the entity, since it needs references to all
        // three.
        root.Add(new NPCBehaviour { m_BehaviourGraph = Graph, m_Movable = movable, m_Attacker = attacker, HitEntity = entity });
    });
}
