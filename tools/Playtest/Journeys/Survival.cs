/*
 * Plays two modes of the pit through its menu, with a restart of the whole game between them. Both
 * fights hold the fire button while a callback turns the hero to the nearest enemy each frame, and
 * let go whenever a panel needs its OK. The first fight is then abandoned on purpose, so that
 * poison and death follow and leave a record and a spin to look for after the restart. EnterThePit
 * leads to the mode menu each time, and the hero is fetched again once the game has restarted.
 */
using Content.City;
using Game.Character;
using Roulette;
using Zorvik.GameModes;
using Zorvik.GameModes.Inheritors;

namespace Playtest.Journeys;

/// <summary>
/// Survival in the pit: the clock runs, the poison rises when the fighting stops, and a death after three minutes is a new
/// record with no death screen. A restart is a clean pit; the spin and the record outlast a restart of the game. Waves count.
/// </summary>
public sealed class Survival : Journey
{
    /// <summary>
    /// Three minutes and five seconds, so the result lies clearly past the 180 seconds that the
    /// spin is checked against.
    /// </summary>
    private const int FightSeconds = 185;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, "Pit");
        var hero = PlayerManager.Instance!.Player!;
        EnterThePit(hero);
        player.Click("Survival");
        player.Click("Start");
        player.WaitUntil(() => Stage.FindScene(Content.Arena.ArenaScene.Name) is { IsLoaded: true }, seconds: 10);
        MissionStage.TakePistol(hero);
        player.WaitUntil(() => SurvivalTimer.CurrentTimeToInt >= 3, seconds: 5);
        // The clock may tick between the wait and this look at the strip, so the next second is
        // accepted as well.
        Expect(player.Sees("3 S") || player.Sees("4 S"), "the clock runs on the strip");
        player.Shot("survival");

        // An achievement earned in the fight holds the game, and the clock, until it is acknowledged.
        for (var panels = 0; panels < 3 && SurvivalTimer.CurrentTimeToInt < FightSeconds && !hero.Dead; panels++)
        {
            // The button is held only inside this block: it is released before OK is clicked, and
            // stays released after the last round so that the fighting stops.
            using (player.Holding(MouseButton.Left))
            {
                // Ends on the goal, on death or on a panel, whichever comes first. The limit of
                // 185 + 10 seconds applies to each round anew.
                player.WaitUntil(() => SurvivalTimer.CurrentTimeToInt >= FightSeconds || hero.Dead || player.CanClick("OK"), seconds: FightSeconds + 10,
                    eachFrame: () => MissionStage.FaceNearestEnemy(player, hero));
            }

            if (player.CanClick("OK")) player.Click("OK");
        }

        // The loop also ends on death, so this tells a lost fight apart from a finished one before
        // the poison is awaited.
        Expect(!hero.Dead, "the courier fights on for three minutes");
        player.WaitUntil(() => ZombiePosionTimer.Value > 0, seconds: 12);
        player.Shot("poison");
        player.WaitUntil(() => hero.Dead, seconds: 120);
        player.WaitToSee("New Record!", seconds: 5);
        Expect(!player.Sees("Wasted") && !player.Sees("Resurrect"), "no death screen in the pit");
        player.Shot("record");
        // Kept in a local for the comparison after the restart. The clock ran on until the death,
        // so the result may exceed 185 but not fall below it.
        var best = Preferences.GetFloat(SurvivalTimer.SurvivalResultKey);
        Expect(best >= FightSeconds, $"the best result is stored, but it is {best}");
        Expect(SurvivalRouletteController.Instance!.Spins >= 1, "three minutes earn a spin");

        player.Click("Restart");
        player.Wait(2);
        Expect(!hero.Dead, "a restart brings the courier back");
        var stream = (NonstopNPCGeneratorInterpreter)GameMode.Collect(Manager.CurrentMod).First(rule => rule is NonstopNPCGeneratorInterpreter);
        // Two seconds have passed since the restart, and up to two entities are tolerated instead
        // of an empty pit.
        Expect(stream.EntityCount <= 2, $"a restart clears the pit, but {stream.EntityCount} remain");

        player.Playthrough.Quit();
        player.Playthrough.Start();
        player.Wait(1);
        // Exact equality is right for this float, as the same stored value is read twice and
        // nothing is computed from it.
        Expect(Preferences.GetFloat(SurvivalTimer.SurvivalResultKey) == best, "the record outlasts a restart of the game");
        Expect(SurvivalRouletteController.Instance!.Spins >= 1, "so does the spin");

        EnterThePit(PlayerManager.Instance!.Player!);
        player.Click("Waves");
        player.Click("Start");
        player.WaitToSee("1 Wave", seconds: 10);
        MissionStage.TakePistol(PlayerManager.Instance!.Player!);
        var wavesHero = PlayerManager.Instance!.Player!;
        // Each round lasts until the second wave or a panel, for at most 90 seconds, and three
        // rounds are allowed. The check after the loop decides whether the wave really came.
        for (var panels = 0; panels < 3 && !player.Sees("2 Wave"); panels++)
        {
            using (player.Holding(MouseButton.Left))
            {
                player.WaitUntil(() => player.Sees("2 Wave") || player.CanClick("OK"), seconds: 90, eachFrame: () => MissionStage.FaceNearestEnemy(player, wavesHero));
            }

            // An achievement earned in the fight holds the game until it is acknowledged.
            if (player.CanClick("OK")) player.Click("OK");
        }

        Expect(player.Sees("2 Wave"), "the second wave comes");

        player.Shot("second-wave");
    }

    /// <summary>
    /// The hero is put down just short of the forecourt and walks to the door, so the entrance
    /// itself is exercised. It returns only once a closed room is current and its title shows, and
    /// callers can then click a mode at once.
    /// </summary>
    private void EnterThePit(Player hero)
    {
        MissionStage.PutPlayer(Places.ArenaForecourt.Position + new Vector3(0, 0, -2), Quaternion.Identity);
        player.Wait(0.5f);
        MissionStage.WalkTo(player, Places.ArenaDoor.Position + new Vector3(0, 0, 2), seconds: 20);
        player.WaitUntil(() => ClosedRoom.Current is not null, seconds: 15);
        player.WaitToSee("The Pit", seconds: 5);
        _ = hero;
    }
}
