using Content;
using Content.Scenes;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>The player opens the levels from the title screen: the first is open with the stars it has won, the rest are shut; choosing it loads the city.</summary>
public sealed class Levels : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.Playthrough.EditProfile(() => LevelsProfile.SetLevelInfo(1, new LevelInfo(2, true)));
        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, 20);
        Expect(!player.CanClick("Rate us"), "no store page, no rate button");
        player.Click("Levels");
        player.WaitUntil(() => Stage.FindAll<LevelButtonController>().Count == Content.Screens.LevelScreen.LevelsCount);
        var buttons = Stage.FindAll<LevelButtonController>();
        Expect(buttons[0].Button.Interactable && buttons.Skip(1).All(button => !button.Button.Interactable), "only the first level is open");
        ExpectEqual(buttons[0].Stars.Count(star => star.Active), 2);
        player.Wait(0.4f);
        player.Shot("levels");
        player.Click(buttons[0].Button.Object);
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, 30);
    }
}
