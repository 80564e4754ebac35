using Content.City;
using Content.Quests;
using Content.Sounds;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.UI;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// Hot Cases, the story's job against the clock: the music changes at its marker, the timer runs, and marks stand over the
/// Grell crew. Left to run out, it fails with a red line and its marker stands again. The second time the courier shoots the
/// crew down and picks up the cases they drop; the pause list counts them, and the job is done with the timer gone.
/// </summary>
public sealed class TimedJob : Journey
{
    private const string Job = Content.Quests.Campaign.CasesQuest;

    private const float SturdyHealth = 5000;

    /// <summary>Metres from the lookout that the courier backs off to while the clock runs out.</summary>
    private const float WellAway = 40;

    protected override GameDescription Description => StartingInTheCity;

    private static Qwest Quest => Courier.Quest(Job);

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, Job, ownSidearm: true);

        // The job's clock is what is shown here, not whether a courier with a first pistol lives through the Grell turf.
        Hero.Health.Max = Hero.Health.Current = SturdyHealth;
        var courier = new Courier(player);

        courier.Begin(Job, byTheStreets: true, northFirst: true);
        DrawThePistol();
        Expect(Quest.IsTimeQwest && QwestTimerManager.Instance.IsCounting, "the clock to start");
        player.WaitUntil(TimedMusicPlays, seconds: 2, what: "the timed job's music");
        var clock = QwestTimerManager.Instance.CurrentTimerValue;
        player.Wait(2);
        Expect(QwestTimerManager.Instance.CurrentTimerValue < clock, "the timer to run");
        Expect(player.Sees(QwestTimerManager.Instance.TimerText.Object), "the timer on screen");

        courier.RunStreets(Content.Quests.Campaign.CasesLookout, northFirst: true, until: () => Quest.currentTask is CollectItemsTask);
        courier.Talk();
        player.WaitUntil(() => MarkedCrew().Any(), seconds: 30, what: "marks over the Grell crew");
        player.Shot("marks-on-the-crew");

        // The courier keeps out of the crew's way until the clock has run out.
        var awayFrom = Hero.Object.Position + Vector3.Normalize(Hero.Object.Position - Places.GangTurf.Position) * WellAway;
        courier.RunTo(awayFrom, until: () => !Courier.Running(Job), seconds: 200);
        player.WaitToSee("failed!", seconds: 2);
        player.Shot("failed");
        Expect(!QwestTimerManager.Instance.IsCounting && !TimedMusicPlays(), "the clock and its music to stop");
        Expect(MissionStage.MarkerStands(Quest), "the marker to stand again");

        courier.Begin(Job, byTheStreets: true);
        DrawThePistol();
        courier.RunStreets(Content.Quests.Campaign.CasesLookout, northFirst: true, until: () => Quest.currentTask is CollectItemsTask);
        courier.Talk();
        var task = (CollectItemsTask)Quest.currentTask!;
        TakeOutTheCrew(courier, task);
        courier.Complete(Job);
        Expect(!QwestTimerManager.Instance.TimerText.Object.IsActive, "the timer to be hidden");
        Expect(QwestProfile.IsFinished(Job), "the job to be done");
    }

    private static bool TimedMusicPlays() => BackgroundMusic.instance?.Speaker is { IsPlaying: true } music && music.Sound == Tunes.TimedQuest;

    /// <summary>The Grell crew members that a mark stands over.</summary>
    private static IEnumerable<SceneObject> MarkedCrew() => UIMarkManager.Instance!.DinamicMarks
        .Select(mark => mark?.Target)
        .OfType<SceneObject>()
        .Where(target => target.IsActive && target.Find<HumanoidStatusNPC>() is { Dead: false, Faction: Faction.Gang });

    /// <summary>Opens the weapon choice with Tab and takes the pistol.</summary>
    private void DrawThePistol()
    {
        player.Press(Key.Tab);
        player.WaitToSee("Choose a weapon");
        player.Click("Sidearm");
        player.WaitUntil(() => Hero.WeaponController!.CurrentWeapon is RangedWeapon, seconds: 3, what: "the pistol in hand");
    }

    /// <summary>The Grell crew's people who are out for the hero and near enough to matter.</summary>
    private static List<SceneObject> Foes() => [.. Stage.FindAll<HumanoidNPC>()
        .Where(npc => npc.Object.IsActive && npc.StatusNpc is { Dead: false, Faction: Faction.Gang } && npc.CurrentController is SmartHumanoidController { EnemyTarget: Player } &&
            Courier.Flat(npc.Object.Position - Hero.Object.Position) < InRange)
        .Select(npc => npc.Object)];

    /// <summary>Turns to the nearest foe with the mouse and fires; answers whether anyone was there to fight.</summary>
    private bool Fight()
    {
        var foes = Foes();
        player.SetMouseButton(MouseButton.Left, foes.Count > 0);
        if (foes.Count == 0) return false;
        player.SetKey(Key.W, false);
        MissionStage.FaceNearest(player, Hero, foes);
        return true;
    }

    private void StopFighting()
    {
        player.SetKey(Key.W, false);
        player.SetMouseButton(MouseButton.Left, false);
    }

    /// <summary>
    /// Runs over to each case that drops, fights the crew in between, goes after the nearest marked member when nobody
    /// comes, and looks at the pause list after the first case.
    /// </summary>
    private void TakeOutTheCrew(Courier courier, CollectItemsTask task)
    {
        var looked = false;
        player.WaitUntil(() => task.ItemsCollected >= task.InitialCountToCollect || !Courier.Running(Job), seconds: 150, eachFrame: () =>
        {
            courier.TurnDownOffers();
            if (Cases().FirstOrDefault() is { } dropped)
            {
                player.SetMouseButton(MouseButton.Left, false);
                var target = dropped.Object.Position;
                player.SetKey(Key.W, Courier.Flat(Hero.Object.Position - target) > 0.5f);
                MissionStage.Face(Hero, target);
                return;
            }

            if (!looked && task.ItemsCollected > 0)
            {
                StopFighting();
                LookAtThePauseList(task);
                looked = true;
                return;
            }

            if (Fight()) return;
            if (MarkedCrew().MinBy(member => Courier.Flat(member.Position - Hero.Object.Position)) is { } next)
            {
                player.SetKey(Key.W, true);
                MissionStage.Face(Hero, next.Position);
            }
        });
        StopFighting();
        Expect(looked, "the pause list to be looked at");
    }

    /// <summary>Metres within which the courier takes on a foe.</summary>
    private const float InRange = 30;

    private static IEnumerable<QuestPickUp> Cases() => Stage.FindAll<QuestPickUp>()
        .Where(pickup => pickup.Object.IsActive && pickup.RelatedTask is CollectItemsTask)
        .OrderBy(pickup => Vector3.Distance(pickup.Object.Position, Hero.Object.Position));

    /// <summary>The Quests tab of the pause menu: the job's record counts the cases.</summary>
    private void LookAtThePauseList(CollectItemsTask task)
    {
        player.Press(Key.Escape);
        player.WaitToSee("PAUSED", seconds: 3);
        player.Click("Quests");
        var count = $"Item collected {task.ItemsCollected}/{task.InitialCountToCollect}";
        player.WaitUntil(() => Stage.FindAll<QwestUIRecord>().Any(record => record.Qwest == Quest && record.Text is { } text && player.Sees(text.Object) &&
            text.Text.Contains(count, StringComparison.Ordinal)), seconds: 3, what: $"\"{count}\" in the pause list");
        player.Shot("pause-list");
        player.Press(Key.Escape);
        player.WaitUntil(() => Time.Scale > 0, seconds: 3, what: "the game going on");
    }
}
