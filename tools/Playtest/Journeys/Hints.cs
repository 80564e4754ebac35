using Content.Scenes;
using Game.GlobalComponent;
using Game.GlobalComponent.Training;

namespace Playtest.Journeys;

/// <summary>
/// First-play hints: each frames one control, a tap or Enter ends a plain one and using the control ends an input one. Finished
/// hints stay away after a restart, and come back after "New Game".
/// </summary>
public sealed class Hints : Journey
{
    private const string MoveHint = "Walk with W A S D";
    private const string JumpHint = "JUMP leaps";
    private const string RunHint = "Hold RUN";

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.WaitToSee(MoveHint, seconds: 8);
        player.Shot("move-hint");
        player.Click(Blocker);
        player.Wait(0.3f);
        Expect(player.Sees(MoveHint), "a tap does not end an input hint");
        player.Hold(Key.S, 1.5f);
        player.WaitUntil(() => !player.Sees(MoveHint), seconds: 2);

        foreach (var hint in new[] { JumpHint, RunHint })
        {
            player.WaitToSee(hint, seconds: 8);
            Expect(Time.Scale == 0, $"the game waits while \"{hint}\" shows");
            player.Shot(hint.Split(' ')[0].ToLowerInvariant() + "-hint");

            // Tapped, or passed with the keyboard alone.
            if (hint == JumpHint) player.Click(Blocker);
            else player.Press(Key.Enter);
            player.WaitUntil(() => !player.Sees(hint), seconds: 2);
            Expect(Time.Scale == 1);
        }

        player.Playthrough.Quit();
        player.Playthrough.Start();
        Expect(!player.Within(8, () => player.Sees(MoveHint) || player.Sees(JumpHint)), "finished hints stay away after a restart");

        // A device that was tested and a consent given, so that the menu opens on the title screen.
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
            BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        });
        player.Playthrough.Start();
        Stage.Load(MenuScene.Name);
        player.WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, seconds: 5);
        player.Wait(1);
        player.Click("New Game");
        player.WaitToSee("All progress will be lost");
        player.Click("Yes");
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        if (player.Within(3, () => player.CanClick("Receive"))) player.Click("Receive");
        player.WaitToSee(MoveHint, seconds: 10);
        player.Shot("after-new-game");
    }

    private static SceneObject Blocker => TrainingManager.Instance!.TrainingPanel.Child("Continue");
}
