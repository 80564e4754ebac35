/*
 * Plays the "Pit" quest as one straight script, from its marker in the city through the arena and
 * back out. Play alternates input with waits on game state, so each step starts only once the game
 * has reached the state it needs, and a step moved ahead of its wait would act on a screen that is
 * not there yet. The quest and the hero are looked up once at the start and used to the end.
 * ExpectDialogClearOfFingers checks the layout of the victory dialog while it is still playing.
 */
using Content.City;
using Game.Character;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;
using Zorvik.GameModes;

namespace Playtest.Journeys;

/// <summary>
/// The arena quest: through the door, the tutorial's group beaten, the roulette spun, and out again, alive, in the city.
/// </summary>
public sealed class ArenaTutorial : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        MissionStage.FinishQuestsBefore(player, "Pit");
        var hub = GameEventManager.Instance;
        // Single throws unless exactly one offered quest has this name, so the earlier quests have
        // to be finished first.
        var pit = hub.AvailableQwests.Single(quest => quest.Name == "Pit");
        var hero = PlayerManager.Instance!.Player!;
        // Seven units short of the marker along Z, so that holding W walks the player into it and
        // starts the quest.
        MissionStage.PutPlayer(pit.StartPosition + new Vector3(0, 0, -7), Quaternion.Identity);
        player.Wait(0.5f);

        using (player.Holding(Key.W)) player.WaitUntil(() => hub.ActiveQwests.Contains(pit), seconds: 6);
        MissionStage.TapThroughDialogs(player);
        player.Shot("at-the-door");

        MissionStage.WalkTo(player, Places.ArenaDoor.Position + new Vector3(0, 0, 2), seconds: 20);
        player.WaitUntil(() => ClosedRoom.Current is not null, seconds: 15);
        player.WaitToSee("The Pit", seconds: 5);
        // The full name is needed because the plain one would mean this journey class.
        player.WaitUntil(() => Zorvik.GameModes.ArenaTutorial.State == Zorvik.GameModes.ArenaTutorial.TutorialState.ClickTutorial, seconds: 3);
        player.Shot("choose");
        player.Click("Tutorial");

        player.WaitUntil(() => Stage.FindScene(Content.Arena.ArenaScene.Name) is { IsLoaded: true }, seconds: 10);
        player.Wait(1);
        MissionStage.TapThroughDialogs(player);
        player.Shot("in-the-pit");

        MissionStage.TakePistol(hero);

        // Shoot whatever comes close until the group is down.
        using (player.Holding(MouseButton.Left))
        {
            // The trigger stays held for the whole wait, while the callback turns the hero to the
            // nearest enemy each frame.
            player.WaitUntil(() => player.Sees("Victory"), seconds: 90, eachFrame: () => MissionStage.FaceNearestEnemy(player, hero));
        }

        player.Shot("victory");
        // Has to come before the dialogs are tapped away, since it waits for one to be playing.
        ExpectDialogClearOfFingers("Roulette", "Leave");
        MissionStage.TapThroughDialogs(player);
        player.Click("Roulette");
        player.WaitToSee("You have", seconds: 3);
        MissionStage.PullLever(player);
        player.WaitUntil(() => Stage.Find<Roulette.GetPrizePanel>() is { Object.IsActive: true }, seconds: 15);
        player.Shot("prize");
        player.Click("Back");
        player.WaitToSee("Mission complete", seconds: 5);
        MissionStage.TapThroughDialogs(player);
        player.Click("OK");
        player.WaitUntil(() => QwestProfile.IsFinished("Pit"), seconds: 3);

        player.Click("Leave");
        // The map works again from the moment the player stands outside, while the screen still fades in.
        player.WaitUntil(() => Vector3.Distance(hero.Object.Position, Places.ArenaForecourt.Position) < 6, seconds: 10, what: "the player outside");
        player.Frames(2);
        // Checked before the wait for the closed room to clear; after it, a map that came back
        // late would pass too.
        Expect(Game.UI.MiniMap.Instance is { HasSignal: true }, "the map to have its signal back outside the arena");
        player.WaitUntil(() => ClosedRoom.Current is null, seconds: 10);
        player.Wait(1);
        Expect(!hero.Dead, "the player leaves the arena alive");
        Expect(Vector3.Distance(hero.Object.Position, Places.ArenaForecourt.Position) < 6, "the player is back in the city");
        Expect(Stage.FindScene(Content.Arena.ArenaScene.Name) is null, "the arena is unloaded");
        player.Shot("back-in-the-city");
    }

    /// <summary>Pike's card, once it has slid in, leaves the buttons that the fingers point at in view, and the fingers too.</summary>
    private void ExpectDialogClearOfFingers(params string[] pointedAt)
    {
        player.WaitUntil(() => DialogManager.Instance.IsPlaying, seconds: 4);
        player.Wait(0.4f);
        var card = Stage.Find<Game.UI.CardClearOfPointers>()!;
        var shown = card.Pointers.Where(finger => finger.IsActive).ToList();
        // With two captions, exactly two fingers must be active and each caption must match a
        // label under some finger's parent, so a third finger fails the count.
        Expect(shown.Count == pointedAt.Length && pointedAt.All(caption => shown.Exists(finger => finger.Parent!.FindAllInChildren<Label>().Exists(label => label.PlainText == caption))),
            $"fingers over {string.Join(" and ", pointedAt)}");
        var place = card.Object.Rect.ScreenRect;
        foreach (var finger in shown)
        {
            Expect(!place.Overlaps(finger.Rect.ScreenRect) && !place.Overlaps(finger.Parent!.Rect.ScreenRect),
                $"the dialog at {place} clear of the finger and the button it points at ({finger.Parent!.Rect.ScreenRect})");
        }
    }
}
