/*
 * Builds an overlay canvas with a frame counter, a column of cheat buttons and a separate kill
 * button. Each button only forwards its click to a method of the CheatManager or PlayerKiller on
 * the same canvas, so the buttons hold no game logic.
 */
using Content.Kit.Ui;
using Game.Character.Cheats;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// Higher than the metro canvas's 6 and the radio's -1.
    /// </summary>
    private const int DebugCanvasOrder = 30;

    /// <summary>The frame counter, the cheats and the kill button: in debug builds only.</summary>
    private static void AddDebugTools(Scene scene)
    {
        var canvas = scene.Add("Debug");
        canvas.Add(new Canvas { Order = DebugCanvasOrder });
        canvas.Add(new FPSCounter());

        var panel = canvas.AddColumn("Cheats", 8).At(Anchor.Left, 20, 80, 300, 640);
        // The manager takes the finished column, and the buttons below bind to the manager's
        // methods, so the order is column, manager, buttons.
        var cheats = canvas.Add(new CheatManager { Panel = panel });
        Cheat(panel, "+ Experience", cheats.AddExperience);
        Cheat(panel, "Immortal", cheats.Immortality);
        Cheat(panel, "Stamina", cheats.RefillStamina);
        Cheat(panel, "+ Money", cheats.AddMoney);
        Cheat(panel, "+ Weapons", cheats.AddWeapons);
        Cheat(panel, "Finish task", cheats.CompleteCurrentTask);
        Cheat(panel, "To the mark", cheats.TeleportToMark);
        Cheat(panel, "Camera settings", cheats.ToggleCameraSettings);

        var kill = canvas.AddButton("Kill me", color: Theme.Bad).At(Anchor.TopLeft, 20, -60, 200, 60);
        // The killer needs the button's object first; only then can the click be tied to its Kill.
        var killer = canvas.Add(new PlayerKiller { KillButton = kill.Object });
        kill.Clicked += killer.Kill;
    }

    private static void Cheat(SceneObject panel, string caption, Action action) =>
        panel.AddButton(caption, action).Sized(0, 60);
}
