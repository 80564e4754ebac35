using Content.City;
using Code.Game.Object_Respawner;
using Content.Figures.People;
using Content.Kit;
using Content.Kit.Ui;
using Content.Screens;
using Content.Quests;
using Game.DialogSystem;
using Game.GlobalComponent;
using Game.GlobalComponent.Cutscene;
using Game.GlobalComponent.Qwest;
using Game.GlobalComponent.Training;
using Game.UI;

namespace Content.Scenes;

// The quests' hub with its markers, and the panels through which quests talk to the player.
public static partial class GameScene
{
    /// <summary>The hub's root; the achievements hang below it.</summary>
    public const string MissionsRoot = "GameEventManager";

    private static readonly Color MarkerGold = Color.Hex(0xFFC23C);
    private static readonly Color PointBlue = Color.Hex(0x3CC8F5);
    private static readonly Color DrivePointGreen = Color.Hex(0x4CD97B);

    /// <summary>Where a quest starts: a golden ring with a beam of light. Walking into it starts the quest.</summary>
    public static readonly Template<QwestStart> QuestStartMarker = new("QuestStartMarker", marker =>
    {
        marker.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        marker.Add(new QwestStart());
        marker.Add(new Quests.QuestGiver());
        Beacon(marker, MarkerGold, radius: 1.2f, height: 6);
    });

    /// <summary>A place to reach on foot.</summary>
    public static readonly Template<QwestPoint> QuestPoint = new("QuestPoint", point =>
    {
        point.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        point.Add(new QwestPoint());
        Beacon(point, PointBlue, radius: 1.5f, height: 8);
    });

    /// <summary>A place to drive to; the radius is the task's.</summary>
    public static readonly Template<QwestVehiclePoint> QuestVehiclePoint = new("QuestVehiclePoint", point =>
    {
        point.Add(new SphereCollider { Radius = 4, IsTrigger = true });
        point.Add(new QwestVehiclePoint());
        Beacon(point, DrivePointGreen, radius: 4, height: 5);
    });

    /// <summary>The arrow over the player's head that points at the marked quest's target.</summary>
    public static readonly Template<DirectionArrow> QuestArrow = new("QuestArrow", arrow =>
    {
        // Just above the hero's head, where the view behind the hero keeps it in sight.
        arrow.Add(new DirectionArrow { Shift = new Vector3(0, 1.1f, 0) });
        // A flat arrow with its nose raised, so that from behind the hero its face, not its end, is seen.
        var mesh = new MeshBuilder().Paint(MarkerGold, glow: 0.3f);
        using (mesh.At(Vector3.Zero, new Vector3(-35, 0, 0)))
        {
            mesh.Extrude(Axis.Y, -0.035f, 0.035f,
                new(0, 0.5f), new(0.22f, 0.04f), new(0.07f, 0.04f), new(0.07f, -0.3f),
                new(-0.07f, -0.3f), new(-0.07f, 0.04f), new(-0.22f, 0.04f));
        }
        arrow.Add(new MeshView { Mesh = mesh.Build("QuestArrow"), Materials = [Material.Plain] });
    });

    static partial void AddMissions(Scene scene)
    {
        var hub = scene.Add(MissionsRoot);
        var quests = Resources.Text(GameTexts.QuestsText) ?? "";
        hub.Add(new GameEventManager
        {
            SerializedQwests = quests,
            QwestStartPrefab = QuestStartMarker,
            QwestPointPrefab = QuestPoint,
            QwestVehiclePointPrefab = QuestVehiclePoint,
            questPickUps = QuestItems.All,
            MapMarksListTransform = QuestMapMarks(hub, quests),
            MMMark = GoalMapMark(hub),
            QuestsBeforeAds = Campaign.OpeningQuests,
            QuestsWithoutAds = new HashSet<string> { Campaign.BossQuest },
        });
        // Built awake so that it registers; with nothing to point at it puts itself away until a goal is marked.
        hub.AddChild(QuestArrow.Build("QuestArrow"));
        var entrance = AddArenaEntrance(hub);
        AddBoss(hub);
        AddCrew(hub);
        AddScouts(hub);
        AddRaces(hub, scene);
        AddMissionPanels(scene, entrance);
    }

    /// <summary>One map mark for each quest that names one, by its index; the hub shows a quest's mark while its ring stands.</summary>
    private static SceneObject QuestMapMarks(SceneObject hub, string quests)
    {
        var list = hub.AddChild("QuestMapMarks");
        var count = QwestsText.Read(quests).Select(quest => quest.MMMarkId + 1).DefaultIfEmpty(0).Max();
        for (var i = 0; i < count; i++)
        {
            var mark = list.AddChild("QuestMark");
            mark.Add(new MarkForMiniMap { IconImage = MapScreens.QuestBadge, ArrowImage = MapScreens.QuestEdgeArrow, IconScale = 26, ArrowScale = 20, SortLayer = 2 });
            mark.Active = false;
        }

        return list;
    }

    private static MarkForMiniMap GoalMapMark(SceneObject hub) => hub.AddChild("GoalMapMark")
        .Add(new MarkForMiniMap { IconImage = MapScreens.GoalBadge, ArrowImage = MapScreens.GoalEdgeArrow, IconScale = 26, ArrowScale = 24, SortLayer = 4 });

    /// <summary>Baron Grell waits at the quay with the last four of his men, but only once the quest has come for them.</summary>
    private static void AddBoss(SceneObject hub)
    {
        var lair = hub.AddChild("BossLair");
        lair.SetPose(Places.BossLair.Position, Places.BossLair.Rotation);
        lair.Add(new ObjectBossRespawner { ObjectPrefab = People.Boss, QuestName = Campaign.BossQuest, TaskName = Campaign.BossTask, RespawnTime = 5 });

        // Two gunmen stand either side of him, a step ahead, and two bruisers further out come for the hero first: the
        // finale is a fight, not a duel at a distance.
        (Vector3 At, Template Who)[] guards =
        [
            (new(-BossGuardSpread, 0, 3), People.GangMember), (new(BossGuardSpread, 0, 3), People.GangMember),
            (new(-2.5f, 0, 7), People.GangBruiser), (new(2.5f, 0, 7), People.GangBruiser),
        ];
        foreach (var (at, who) in guards)
        {
            var post = hub.AddChild("BossGuard", Places.BossLair.Position + Places.BossLair.Rotation * at);
            post.Add(new QuestCrewRespawner
            {
                ObjectPrefab = who,
                QuestName = Campaign.BossQuest,
                TaskName = Campaign.BossTask,
                RespawnTime = BossGuardRespawnSeconds,
            });
        }
    }

    private const float BossGuardSpread = 5, BossGuardRespawnSeconds = 120;

    /// <summary>The Grell crew with the stolen cases, on their turf while the quest sends the player there.</summary>
    private static void AddCrew(SceneObject hub)
    {
        var turf = hub.AddChild("GrellCrew");
        turf.SetPose(Places.GangTurf.Position, Places.GangTurf.Rotation);
        // Bruisers with clubs: a fight that a courier with a sidearm wins by keeping them at a distance.
        (Vector3 At, Template Who)[] posts = [(new(-4, 0, 3), People.GangBruiser), (new(5, 0, 1), People.GangBruiser), (new(0, 0, -6), People.GangBruiser)];
        foreach (var (post, who) in posts)
        {
            var point = turf.AddChild("Post", post);
            point.Add(new QuestCrewRespawner
            {
                ObjectPrefab = who,
                QuestName = Campaign.CasesQuest,
                TaskName = Campaign.CasesTask,
                RespawnTime = CrewRespawnSeconds,
            });
        }
    }

    private const float CrewRespawnSeconds = 20;

    /// <summary>
    /// The Grell scouts who have crept onto the army's parade ground, spread over it in two ragged lines, while the tank
    /// is sent to clear them. One who falls is back only after a good while, so the ground is soon clear.
    /// </summary>
    private static void AddScouts(SceneObject hub)
    {
        var ground = hub.AddChild("GrellScouts");
        ground.SetPose(Places.ParadeGround.Position, Places.ParadeGround.Rotation);
        for (var i = 0; i < Campaign.Scouts; i++)
        {
            var post = ground.AddChild("Post", new Vector3(-15 + i % 4 * 10, 0, i < 4 ? -4 : 8));
            post.Add(new QuestCrewRespawner
            {
                ObjectPrefab = i % 2 == 0 ? People.GangMember : People.GangBruiser,
                QuestName = Campaign.TankQuest,
                TaskName = Campaign.ScoutsTask,
                RespawnTime = ScoutRespawnSeconds,
            });
        }
    }

    private const float ScoutRespawnSeconds = 90;

    /// <summary>A ring on the ground and a soft column of light above it, seen from streets away.</summary>
    private static void Beacon(SceneObject holder, Color color, float radius, float height)
    {
        var ring = new MeshBuilder().Paint(color, glow: 0.8f).Torus(new Vector3(0, 0.15f, 0), radius, 0.12f, sides: 24).Build("Ring");
        holder.Add(new MeshView { Mesh = ring, Materials = [Material.Plain], CastsShadow = false });
        var beam = new MeshBuilder().Paint(color.WithAlpha(0.35f), glow: 1).Cylinder(Vector3.Zero, new Vector3(0, height, 0), radius * 0.55f, endRadius: radius * 0.2f, sides: 12).Build("Beam");
        holder.AddChild("Beam").Add(new MeshView { Mesh = beam, Materials = [Material.Overlay], CastsShadow = false });
    }
}
