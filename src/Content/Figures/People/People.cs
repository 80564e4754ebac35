/*
 * Defines each kind of person as a static Template, built through Person, which assembles the
 * physics body, figure, colliders, status, links, voice and three brains. The parts refer to one
 * another, so the order inside Person matters: the figure comes before the bone lookups, the
 * status before the damage receivers and the HumanoidNPC, and the back link and the optional extra
 * step come last. FoldingRobot uses that extra step, Fold, to gain a spark model and a Transformer
 * component. Strollers and TurfOf pair the templates with weights for populating the streets.
 */
using Content.Kit;
using Content.Sounds;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;

namespace Content.Figures.People;

/// <summary>
/// The people of the city, one template per kind: strollers, gangs, police, soldiers and the rest, a maniac and a robot.
/// Each is a pooled body with a status, a quiet brain to stroll with and a fighting brain for trouble.
/// </summary>
public static class People
{
    /// <summary>
    /// Metres for a look whose Height is 1; Person multiplies it by the look's Height, so a robot
    /// at 1.15 gets a 2.07 m capsule.
    /// </summary>
    private const float Height = 1.8f;
    /// <summary>
    /// Not scaled by the look: heavy and slim builds collide with the same width.
    /// </summary>
    private const float Radius = 0.3f;
    private const float Mass = 70;

    /// <summary>Metres within which a gang at war with the hero notices him on its streets.</summary>
    private const float NoticeRange = 20;

    /// <summary>
    /// Static initializers run in textual order, so the templates must stay above All and
    /// Strollers, which would otherwise capture nulls. The number given to FactionLooks.Of is a
    /// look seed, not a count.
    /// </summary>
    public static readonly Template Civilian = Person("Civilian", Faction.Civilian, FactionLooks.Of(Faction.Civilian, 1), ActionType.Coward, PeopleParts.FistsSet, health: 45);
    public static readonly Template CivilianWoman = Person("CivilianWoman", Faction.Civilian, FactionLooks.Of(Faction.Civilian, 4), ActionType.Coward, PeopleParts.FistsSet, health: 45);
    /// <summary>
    /// A civilian by faction, but with a club, a neutral temper and twice the health of the other
    /// two.
    /// </summary>
    public static readonly Template Tough = Person("Tough", Faction.Civilian, FactionLooks.Of(Faction.Civilian, 9), ActionType.Neutral, PeopleParts.ClubSet, health: 90);
    public static readonly Template GangMember = Person("GangMember", Faction.Gang, FactionLooks.Of(Faction.Gang, 2), ActionType.Agressive, PeopleParts.PistolSet, health: 100);
    public static readonly Template GangBruiser = Person("GangBruiser", Faction.Gang, FactionLooks.Of(Faction.Gang, 7), ActionType.Neutral, PeopleParts.ClubSet, health: 120);
    /// <summary>
    /// Also listed in Strollers with weight 15 of 100, so changes here show in the quiet parts of
    /// town too.
    /// </summary>
    public static readonly Template Cop = Person("Cop", Faction.Police, FactionLooks.Of(Faction.Police, 5), ActionType.Agressive, PeopleParts.BatonSet, health: 120);
    public static readonly Template Soldier = Person("Soldier", Faction.Military, FactionLooks.Of(Faction.Military, 6), ActionType.Agressive, PeopleParts.RifleSet, health: 160);
    public static readonly Template Redneck = Person("Redneck", Faction.Rednecks, FactionLooks.Of(Faction.Rednecks, 8), ActionType.Neutral, PeopleParts.ShotgunSet, health: 130);
    public static readonly Template Mobster = Person("Mobster", Faction.Mafia, FactionLooks.Of(Faction.Mafia, 10), ActionType.Agressive, PeopleParts.PistolSet, health: 120);
    public static readonly Template Yakuza = Person("Yakuza", Faction.Yakuza, FactionLooks.Of(Faction.Yakuza, 11), ActionType.Agressive, PeopleParts.RifleSet, health: 120);
    /// <summary>
    /// Shares the robots' faction but leaves the robot flag off, so it bleeds, has the ordinary
    /// fighting brain and is not marked IsTransformer.
    /// </summary>
    public static readonly Template Transformer = Person("TransformerPilot", Faction.Transformer, FactionLooks.Of(Faction.Transformer, 12), ActionType.Neutral, PeopleParts.PistolSet, health: 150);
    /// <summary>
    /// Health doubles as the experience for a kill, so raising these 600 points raises the reward
    /// as well.
    /// </summary>
    public static readonly Template Boss = Person("Boss", Faction.Boss, FactionLooks.Of(Faction.Boss, 13), ActionType.Agressive, PeopleParts.ShotgunSet, health: 600);
    /// <summary>
    /// Keeps the civilian faction in its status and damage receivers; the look, temper, weapons and
    /// the maniac brain set it apart.
    /// </summary>
    public static readonly Template Maniac = Person("Maniac", Faction.Civilian, FactionLooks.Maniac, ActionType.Agressive, PeopleParts.ClubSet, health: 110, maniac: true);
    public static readonly Template Robot = Person("Robot", Faction.Transformer, FactionLooks.Robot, ActionType.Agressive, PeopleParts.RobotSet, health: 400, robot: true);

    /// <summary>A robot that can be folded up as a car: the one that stands up out of a transformer car in the traffic.</summary>
    public static readonly Template FoldingRobot = Person(
        "FoldingRobot", Faction.Transformer, FactionLooks.Robot, ActionType.Agressive, PeopleParts.RobotSet, health: 400, robot: true, more: Fold);

    /// <summary>Everyone, for the pools and for the traffic's sidewalks.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [Civilian, CivilianWoman, Tough, GangMember, GangBruiser, Cop, Soldier, Redneck, Mobster, Yakuza, Transformer, Boss, Maniac, Robot];

    /// <summary>Who strolls the sidewalks of the quiet parts of town: harmless people and the odd policeman.</summary>
    public static IReadOnlyList<(Template Person, float Weight)> Strollers { get; } =
        [(Civilian, 35), (CivilianWoman, 35), (Tough, 15), (Cop, 15)];

    /// <summary>Who walks a faction's turf: its own people among the locals. Hostile factions are met only here.</summary>
    public static IReadOnlyList<(Template Person, float Weight)> TurfOf(Faction faction) => faction switch
    {
        Faction.Gang => [(GangMember, 20), (GangBruiser, 20), (Civilian, 35), (CivilianWoman, 25)],
        Faction.Mafia => [(Mobster, 40), (Civilian, 35), (CivilianWoman, 25)],
        Faction.Yakuza => [(Yakuza, 40), (Civilian, 35), (CivilianWoman, 25)],
        Faction.Rednecks => [(Redneck, 50), (Civilian, 25), (Tough, 25)],
        _ => Strollers,
    };

    /// <summary>
    /// The look and the other arguments are evaluated once, when the template field is initialized,
    /// and captured by the builder, so bodies built from one template share the same look.
    /// </summary>
    private static Template Person(
        string name, Faction faction, FigureLook look, ActionType temper, Template weapons, float health, bool maniac = false, bool robot = false,
        Action<SceneObject>? more = null) =>
        new Template<HumanoidNPC>(name, root =>
        {
            root.Layer = Layers.Character;
            // Locking X and Z leaves only turning about the vertical axis, so pushes cannot tip
            // the person over.
            var body = root.Add(new Body { Mass = Mass, LockedRotation = Axes.X | Axes.Z, IsSwept = true });
            var animator = root.Add(new Animator { Graph = PeopleAnimators.Quiet, Timing = AnimationTiming.FixedStep, AppliesRootMotion = true });
            // The list serves two graphs: Quiet has only Idle and Walk of these states, while
            // Locomotion and Strafe belong to Smart.
            root.Add(new FootPlanting { PlantingStates = PeopleAnimators.OnFootStates });
            root.Add(new Flinching());
            var model = FigureBuilder.Attach(root, look);
            model.SetLayerOfTree(Layers.Character);
            // The centre sits at half the scaled height, which puts the capsule's bottom at the
            // model's origin: for the boss, 1.8 × 1.12 gives 2.016 m with the centre at 1.008.
            var collider = model.Add(new CapsuleCollider { Radius = Radius, Height = Height * look.Height, Center = new Vector3(0, Height * look.Height / 2, 0), StepHeight = 0.2f });
            // Found by bone name; a skeleton without "head" would make the next line throw while
            // the body is being built.
            var head = model.FindDescendant("head")!;
            head.Layer = Layers.Character;
            var headCollider = head.Add(new SphereCollider { Radius = 0.13f, Center = new Vector3(0, 0.1f, 0) });

            // Kept in a local because the receivers, the water sensor and the HumanoidNPC below
            // all connect to this one status.
            var status = root.Add(new HumanoidStatusNPC
            {
                Faction = faction,
                Health = new CharacterStat { Name = "Health", Max = health, Current = health },
                MainCollider = collider,
                Ragdoll = PeopleParts.RagdollOf(look, name),
                RagdollWakeUper = PeopleParts.WakeUper,
                RagdollDestroyTime = 20,
                HitEffect = robot ? HitEffectType.Sparks : HitEffectType.Blood,
                IsTransformer = robot,
                NPCShootVectorOffset = new Vector3(0, 1.3f * look.Height, 0),
                ExperienceForAKill = health,
            });
            // Body and head each have a receiver, but both reroute to the same status, so there is
            // one pool of health. The head's DamageCounter is 3 against 1 here. HitEffect is read
            // back from the status so that sparks or blood are chosen in one place.
            model.Add(new BodyPartDamageReciever { RerouteEntity = status, Faction = faction, DamageCounter = 1, HitEffect = status.HitEffect, MainCollider = collider });
            head.Add(new BodyPartDamageReciever { RerouteEntity = status, Faction = faction, DamageCounter = 3, HitEffect = status.HitEffect, MainCollider = headCollider });

            // With radius 0.2 at height 0.3, the trigger spans 0.1 to 0.5 m above the root, about
            // shin height.
            var water = root.AddChild("WaterSensor", new Vector3(0, 0.3f, 0));
            water.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            status.WaterSensor = water.Add(new CharacterWaterSensor());

            var links = root.Add(new SpecificNPCLinks
            {
                Hips = model.FindDescendant(Skeleton.Hips),
                Head = head,
                RightHand = model.FindDescendant(Skeleton.WeaponsPlaceholder),
                LeftHand = model.FindDescendant(Skeleton.LeftWeaponsPlaceholder),
                ModelColliders = [collider, headCollider],
                UsingWeapons = weapons,
                SmartActionType = temper,
                SmartSprintTime = 2,
            });

            var voice = root.AddChild("Voice", new Vector3(0, 1.6f, 0));
            // Under the blows and shots that make people cry out, and falling off within a few steps.
            voice.Add(new Speaker { Spatial = true, MinDistance = 3, MaxDistance = 40, Volume = 0.7f });
            var phrases = voice.Add(new TalkingObject { Phrases = PeopleParts.Voice(robot) });

            // Only the Smart entry varies between people. The robot flag is tested first, so it
            // would win if both flags were set.
            var brains = new List<BaseNPC.NPCControllerLink>
            {
                new(BaseNPC.NPCControllerType.Simple, PeopleParts.QuietBrain),
                new(BaseNPC.NPCControllerType.Pedestrian, PeopleParts.PedestrianBrain),
                new(BaseNPC.NPCControllerType.Smart, robot ? PeopleParts.RobotBrain : maniac ? PeopleParts.ManiacBrain : PeopleParts.SmartBrain),
            };

            // QuietControllerType has to name one of the entries in Controllers, here the
            // pedestrian brain.
            var npc = root.Add(new HumanoidNPC
            {
                Controllers = [.. brains],
                QuietControllerType = BaseNPC.NPCControllerType.Pedestrian,
                NPCRigidbody = body,
                NPCAnimator = animator,
                RootModel = model,
                SpecificNpcLinks = links,
                StatusNpc = status,
                NPCPhrases = phrases,
                WaterSensor = status.WaterSensor,
                NoticeRange = NoticeRange,
            });
            // The two components point at each other; the status had to exist first for the
            // initializer above, so its half of the link is set afterwards.
            status.BaseNPC = npc;
            if (robot) root.Tag = Tags.Robot;
            // Runs last because an extra step may look up finished components, as Fold does with
            // HumanoidNPC and its RootModel.
            more?.Invoke(root);
        });

    /// <summary>Sparks of steel that fade into <paramref name="fade"/>, thrown about while a body changes into another.</summary>
    public static SceneObject TransformationSparks(SceneObject root, Color fade)
    {
        var change = root.AddChild("TransformationModel", new Vector3(0, 1, 0));
        // At 120 sparks a second living 0.3 to 0.6 s, roughly 36 to 72 are alive at once. The end
        // colour has zero alpha, so they melt away instead of popping out.
        change.Add(new Emitter
        {
            Rate = 120,
            Lifetime = (0.3f, 0.6f),
            Speed = (2, 6),
            Size = (0.1f, 0.25f),
            Spread = 180,
            Color = Palette.Steel,
            EndColor = fade.WithAlpha(0),
        });
        // Returned as it was created, not switched off; a caller that wants it dormant must do
        // that itself, as Fold does.
        return change;
    }

    /// <summary>The change from car to robot: sparks of steel round a model that is hidden while the car unfolds.</summary>
    private static void Fold(SceneObject root)
    {
        var change = TransformationSparks(root, Palette.Slate);
        // Starts inactive so that a newly built robot throws no sparks before its change begins.
        change.Active = false;
        root.Add(new Game.Character.Transformer { robotModel = root.Get<HumanoidNPC>().RootModel, transformationModel = change });
    }
}
