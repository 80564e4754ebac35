/*
 * Takes the race quest from its offer, through a refusal, to the payout. StartAt walks the player
 * into the quest's start and stops at the yes-or-no question, so it serves both answers. From then
 * on Play follows the race manager's state from Start through Race and Finish to BeforeStart, and
 * each group of checks belongs to one of those states. Grid positions and money are noted before
 * the driving, to be compared later.
 */
using Content.Quests;
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;
using Racing = Code.Game.Race;

namespace Playtest.Journeys;

/// <summary>
/// Juno's lap round the blocks. No at the offer brings the marker back after 10 s; yes seats the player on the grid, the
/// countdown plays, and the place updates while the rivals drive. At the finish every racer is listed once, the place's
/// reward is paid, and closing the table frees the car.
/// </summary>
public sealed class Race : Journey
{
    private const string Job = "KerbKissers";

    protected override GameDescription Description => StartingInTheCity;

    private static Racing.RaceManager Races => Racing.RaceManager.Instance;

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, Job);
        var hub = GameEventManager.Instance;
        // Single throws unless exactly one available quest has this name, so the quests before it
        // must be finished first.
        var quest = hub.AvailableQwests.Single(found => found.Name == Job);

        StartAt(quest);
        player.Shot("offer");
        player.Click("No");
        player.WaitUntil(() => !hub.ActiveQwests.Contains(quest), seconds: 2);
        // The marker has to be seen gone first; otherwise the wait below could pass on a marker
        // that never left.
        Expect(!MissionStage.MarkerStands(quest), "the marker goes when the race is turned down");
        player.WaitUntil(() => MissionStage.MarkerStands(quest), seconds: 12);

        StartAt(quest);
        player.Click("Yes");
        player.WaitUntil(() => Races.PlayerVehicle is { } car && PlayerInteractionsManager.Instance!.IsDrivingAVehicle(), seconds: 8);
        var car = Races.PlayerVehicle!;
        player.WaitUntil(() => Races.CurrentRaceState == Racing.RaceState.Start, seconds: 10);
        player.WaitToSee("3", seconds: 3);
        player.Shot("countdown");
        // An uninitialised controller is the sign of a held car; a missing controller fails this
        // check as well.
        Expect(car.controller is { IsInitialized: false }, "the car waits for the start");
        player.WaitUntil(() => Races.CurrentRaceState == Racing.RaceState.Race, seconds: 6);
        Expect(Races.Racers.All(racer => racer?.GetDrivableVehicle() is { IsAlive: true }), "every rival is on the grid");

        // Start positions by racer, taken as the race begins, against which the rivals' progress
        // is measured.
        var grid = Races.Racers.ToDictionary(racer => racer!, racer => racer!.GetDrivableVehicle()!.Object.Position);
        var money = PlayerInfoManager.Money;
        var checkpoints = Tracks.Blocks.Checkpoints;
        var places = new HashSet<string>();
        var shot = false;
        MissionStage.Race(player, car, checkpoints, Races.GetLaps(), () => Races.CurrentRaceState == Racing.RaceState.Finish, seconds: 150, eachFrame: () =>
        {
            // Picks up a place such as "2/4" from the texts on screen. The set keeps each
            // different place once, and this runs on every frame, ahead of the early return below.
            if (player.Texts.FirstOrDefault(text => text.EndsWith("/4", StringComparison.Ordinal)) is { } shown) places.Add(shown);
            // The flag lets the picture and the check on the rivals happen once, on the first
            // frame with the checkpoint index at 2 or more; by then each racer must be over 30 m
            // from its grid position.
            if (shot || Races.CheckpointIndex < 2) return;
            shot = true;
            player.Shot("racing");
            Expect(Races.Racers.All(racer => Vector3.Distance(racer!.GetDrivableVehicle()!.Object.Position, grid[racer]) > 30), "the rivals drive");
        });
        Expect(places.Count > 0, "the place shows while racing");

        player.WaitUntil(() => Races.CurrentRaceState == Racing.RaceState.Finish, seconds: 5);
        player.WaitToSee("Race results", seconds: 3);
        MissionStage.TapThroughAnyDialogs(player);
        player.Wait(1);
        player.Shot("results");
        var table = Racing.UI.UiRaceManager.Instance.resultTableInfoPanelView;
        var rows = table.raceItemViewHolder.FindAllInChildren<Racing.UI.RaceItemView>().Select(row => row.racerName.Text).ToList();
        var names = new[] { Content.Quests.Cast.Juno, "Dizzy Lo", "Cabbie Ron", "Player" };
        // Four rows that contain all four names leave no room for a repeat: if "Player" stood
        // twice, another name would be missing.
        Expect(rows.Count == names.Length && names.All(rows.Contains), $"the table lists every racer once, not {string.Join(", ", rows)}");
        var place = table.GetPlayerPosition();
        // There are four racers, so only last place fails here.
        Expect(place is >= 1 and <= 3, $"the player finishes in a paid place, not {place}");

        player.Click("OK");
        player.WaitUntil(() => Races.CurrentRaceState == Racing.RaceState.BeforeStart, seconds: 2);
        MissionStage.TapThroughAnyDialogs(player);
        player.WaitToSee("Mission complete", seconds: 10);
        // The pointer has to be free before the OK button can be clicked.
        player.WaitUntil(() => !Mouse.Locked, seconds: 2);
        player.Shot("complete");
        player.Click("OK");
        // Compared with the sum noted at the start of the race, so money gained earlier does not
        // count.
        Expect(PlayerInfoManager.Money > money, "the place's reward is paid");
        Expect(QwestProfile.IsFinished(Job), "the race quest is done");
        // The opposite of the countdown check: the controller is initialised again, and the car no
        // longer carries a special tag.
        Expect(car.Object.Tag == "Untagged" && car.controller is { IsInitialized: true }, "closing the table frees the car");
        Expect(hub.AvailableQwests.Any(found => found.Name == "HarbourLoop"), "the harbour loop is offered next");
    }

    private void StartAt(Qwest quest)
    {
        // Six metres to the -X side of the start and turned 90 degrees to face it, so holding W
        // walks the player in.
        MissionStage.PutPlayer(quest.StartPosition + new Vector3(-6, 0, 0), Quaternion.Euler(0, 90, 0));
        player.Wait(0.5f);
        // The quest becomes active by walking there, and W is let go as soon as it does, before
        // the dialogs are tapped through.
        using (player.Holding(Key.W)) player.WaitUntil(() => GameEventManager.Instance.ActiveQwests.Contains(quest), seconds: 6);
        MissionStage.TapThroughDialogs(player);
        player.WaitToSee("start the race?", seconds: 3);
    }
}
