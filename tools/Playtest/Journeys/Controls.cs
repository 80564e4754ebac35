using Content;
using Content.Scenes;
using Game.Character;
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>Looking round the city with the mouse, the on-screen pads and a gamepad; freeing and taking back the cursor.</summary>
public sealed class Controls : Journey
{
    /// <summary>Straight into the city: the menu's way there is another journey's.</summary>
    protected override GameDescription Description =>
        UpdraftGame.Description with { Scenes = [.. UpdraftGame.Description.Scenes.OrderBy(scene => scene.Name != GameScene.Name)] };

    private static SceneObject View => CameraManager.Instance!.ViewCamera!.Object;

    private static float Yaw => View.Forward.Yaw;

    protected override void Play()
    {
        player.Wait(1.5f);
        Expect(CursorLocking.IsLocked, "the mouse to be captured in play");
        player.Shot("on-foot");
        LookWithMouse();
        LookWithPad();
        LookWithGamepad();
    }

    private void LookWithMouse()
    {
        var before = Yaw;
        player.MoveMouse(new Vector2(200, 0), seconds: 0.3f);
        var turned = Scalar.DeltaAngle(before, Yaw);

        // A full screen width of mouse is 8 radians of turn, whatever the window's size.
        var expected = 200f / MathF.Max(Screen.Width, Screen.Height) * 8 * Scalar.RadToDeg;
        ExpectBetween(turned, expected * 0.9f, expected * 1.1f);

        // No drift once the mouse rests.
        player.Wait(1);
        ExpectBetween(Scalar.DeltaAngle(before, Yaw), turned - 0.5f, turned + 0.5f);
        var pitch = View.EulerAngles.X;
        player.MoveMouse(new Vector2(0, 100), seconds: 0.3f);
        Expect(Scalar.DeltaAngle(pitch, View.EulerAngles.X) < -5, "moving the mouse up to look up");
    }

    private void LookWithPad()
    {
        player.Press(Key.Backquote);
        Expect(!Mouse.Locked, "the cursor to be free");
        var look = Stage.FindObject("Character/OnGroundControls/LookArea")!;
        var from = look.Rect.ScreenRect.Center + new Vector2(-150, 150);
        var before = Yaw;
        player.Drag(from, new Vector2(-200, 0));
        Expect(Scalar.DeltaAngle(before, Yaw) < -20, "a drag to the left to turn left");
        player.Shot("free-cursor");

        // A click on the city takes the mouse back.
        player.ClickAt(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.9f));
        player.Frames(2);
        Expect(Mouse.Locked, "a click on the game to capture the mouse again");
    }

    private void LookWithGamepad()
    {
        var before = Yaw;
        using (player.Holding(PadAxis.RightX, 1)) player.Wait(0.5f);
        ExpectBetween(Scalar.DeltaAngle(before, Yaw), 70, 110);
    }
}
