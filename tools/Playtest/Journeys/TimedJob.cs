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
/// Grell crew. Left to run out, it fails with a red line and its marker stands again. The second time the courier, with the
/// outfitter's pistol, the rounds he has and his own health, shoots the crew down and picks up the cases they drop; the
/// pause list counts them, and the job is done with the timer gone.
/// </summary>
public sealed class TimedJob : Journey
{
    private const string Job = Content.Quests.Campaign.CasesQuest;

    /// <summary>Where the courier waits for the clock to run out: on the street by the police station, short of Ortiz's marker.</summary>
    private static readonly Vector3 ShortOfTheMarker = new(-28, 0, -30);

    protected override GameDescription Description => StartingInTheCity;

    private static Qwest Quest => Courier.Quest(Job);

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, Job, ownSidearm: true);

        var courier = new Courier(player);

        courier.Begin(Job, byTheStreets: true, northFirst: true);
        DrawThePistol();
        Expect(Quest.IsTimeQwest && QwestTimerManager.Instance.IsCounting, "the clock to start");
        player.WaitUntil(TimedMusicPlays, seconds: 2, what: "the timed job's music");
        var clock = QwestTimerManager.Instance.CurrentTimerValue;
        player.Wait(2);
        Expect(QwestTimerManager.Instance.CurrentTimerValue < clock, "the timer to run");
        Expect(player.Sees(QwestTimerManager.Instance.TimerText.Object), "the timer on screen");

        courier.RunStreets(Content.Quests.Campaign.CasesLookout, northFirst: true, until: () => Quest.currentTask is CollectItemsTask, busy: Fight);
        StopFighting();
        courier.Talk();
        player.WaitUntil(() => MarkedCrew().Any(), seconds: 30, what: "marks over the Grell crew");
        player.Shot("marks-on-the-crew");

        // The courier goes back the way he came, out of the crew's streets, until the clock has run out, shooting only at
        // whoever catches up with him.
        courier.RunStreets(Quest.StartPosition + ShortOfTheMarker, until: () => !Courier.Running(Job), seconds: 200, northFirst: true, busy: () => Fight(CaughtUp));
        StopFighting();
        player.WaitToSee("failed!", seconds: 2);
        player.Shot("failed");
        Expect(!QwestTimerManager.Instance.IsCounting && !TimedMusicPlays(), "the clock and its music to stop");
        Expect(MissionStage.MarkerStands(Quest), "the marker to stand again");

        courier.Begin(Job, byTheStreets: true);
        DrawThePistol();
        courier.RunStreets(Content.Quests.Campaign.CasesLookout, northFirst: true, until: () => Quest.currentTask is CollectItemsTask, busy: Fight);
        StopFighting();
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
    private static List<SceneObject> Foes(float range) => [.. Stage.FindAll<HumanoidNPC>()
        .Where(npc => npc.Object.IsActive && npc.StatusNpc is { Dead: false, Faction: Faction.Gang } && npc.CurrentController is SmartHumanoidController { EnemyTarget: Player } &&
            Courier.Flat(npc.Object.Position - Hero.Object.Position) < range)
        .Select(npc => npc.Object)];

    /// <summary>Turns to the nearest foe with the mouse and fires; answers whether anyone was there to fight.</summary>
    private bool Fight() => Fight(InRange);

    private bool Fight(float range)
    {
        var foes = Foes(range);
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

    /// <summary>Metres within which the courier takes on a foe, and within which one has caught up with him as he leaves.</summary>
    private const float InRange = 30, CaughtUp = 12;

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
