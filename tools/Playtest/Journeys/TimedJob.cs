using Content.City;
using Content.Quests;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// Sergeant Ortiz's hot cases, against the clock. The music changes and the timer runs; left to run out, a red "failed!"
/// line shows and the marker is back. Started again: the crew on their turf are marked, shot down, their cases picked up
/// one by one with the count on screen, and the quest completes with the timer gone.
/// </summary>
public sealed class TimedJob : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static Player Hero => PlayerManager.Instance!.Player!;

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, Campaign.CasesQuest);
        var hub = GameEventManager.Instance;
        var quest = hub.AvailableQwests.Single(found => found.Name == Campaign.CasesQuest);
        var timer = QwestTimerManager.Instance;

        StartAt(quest);
        Expect(hub.CurrentTimeQwest == quest, "the quest runs against the clock");
        Expect(timer.TimerText.Object.IsActive && timer.TimerText.Text.Contains(':'), "the timer shows");
        var music = BackgroundMusic.instance!;
        Expect(music.Speaker.IsPlaying && music.Speaker.Sound == music.TimeQuestClip, "the music changes");
        player.Shot("timer");

        // Standing about until the clock runs out, and turning down the extra time that is offered at the end.
        // Standing about until the clock runs out, seeing off whoever picks a fight, and turning down the extra time that is
        // offered at the end.
        MissionStage.TakePistol(Hero);
        player.WaitUntil(() => player.Sees("for extra time?"), seconds: 200, eachFrame: Defend);
        Release();
        player.Click("No");
        player.WaitToSee("failed!", seconds: 10);
        player.Shot("failed");
        Expect(!hub.ActiveQwests.Contains(quest) && hub.CurrentTimeQwest is null, "the quest is over");
        Expect(!timer.TimerText.Object.IsActive, "the timer goes");
        Expect(MissionStage.MarkerStands(quest), "the marker is back");

        StartAt(quest);
        using (player.Holding(Key.W, Key.LeftShift))
        {
            player.WaitUntil(() => quest.currentTask is CollectItemsTask, seconds: 60, eachFrame: () => MissionStage.Face(Hero, Campaign.CasesLookout));
        }

        MissionStage.TapThroughDialogs(player);
        player.WaitUntil(() => Crew().Any(), seconds: 3);
        var crew = Crew().ToList();
        Expect(UIMarkManager.Instance!.DinamicMarks.Any(mark => mark?.Target is { } target && crew.Exists(member => target == member || target.IsUnder(member))), "marks point at the crew");
        player.Shot("crew");

        // Shoot whoever is near, pick up a case when the coast is clear, else go after the next of the crew.
        var task = (CollectItemsTask)quest.currentTask!;
        var counts = new HashSet<string>();
        player.WaitUntil(() => !hub.ActiveQwests.Contains(quest), seconds: 150, eachFrame: () =>
        {
            Expect(!Hero.Dead, "the hero survives the turf");
            if (player.Texts.FirstOrDefault(text => text.Contains("Item collected")) is { } shown) counts.Add(shown);
            var near = Crew().Where(member => Vector3.Distance(member.Position, Hero.Object.Position) < 25).ToList();
            var loot = Stage.FindAll<QuestPickUp>().Where(pickup => pickup.Object.IsActive && pickup.RelatedTask == task).Select(pickup => pickup.Object).ToList();
            var onTurf = Crew().Where(member => Vector3.Distance(member.Position, Places.GangTurf.Position) < 40);
            var goal = near.Count == 0 ? loot.Concat(onTurf).MinBy(thing => Vector3.Distance(thing.Position, Hero.Object.Position)) : null;
            Defend();
            player.SetKey(Key.W, goal is not null);
            if (goal is not null) MissionStage.Face(Hero, goal.Position);
        });
        player.SetKey(Key.W, false);
        Release();

        Expect(counts.Count >= 2, $"the count of cases rises on screen ({string.Join(" / ", counts)})");
        player.WaitToSee("Mission complete", seconds: 10);
        Expect(!timer.TimerText.Object.IsActive, "the timer is hidden");
        player.Shot("complete");
        MissionStage.TapThroughDialogs(player);
        player.Click("OK");
        Expect(QwestProfile.IsFinished(Campaign.CasesQuest), "the quest is done");
    }

    /// <summary>Fires at the nearest gang member who comes close, and lets go of the trigger when none does.</summary>
    private void Defend()
    {
        var near = Crew().Where(member => Vector3.Distance(member.Position, Hero.Object.Position) < 25).ToList();
        player.SetMouseButton(MouseButton.Left, near.Count > 0);
        if (near.Count > 0) MissionStage.FaceNearest(player, Hero, near);
    }

    private void Release() => player.SetMouseButton(MouseButton.Left, false);

    private static IEnumerable<SceneObject> Crew() => Stage.FindAll<HumanoidStatusNPC>()
        .Where(npc => npc.Object.IsActive && !npc.Dead && npc.Faction == Faction.Gang)
        .Select(npc => npc.Object);

    private void StartAt(Qwest quest)
    {
        MissionStage.PutPlayer(quest.StartPosition + new Vector3(0, 0, -7), Quaternion.Identity);
        player.Wait(0.5f);
        using (player.Holding(Key.W)) player.WaitUntil(() => GameEventManager.Instance.ActiveQwests.Contains(quest), seconds: 6);
        MissionStage.TapThroughDialogs(player);
    }
}
