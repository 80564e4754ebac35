using Content;
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>On foot with keys and mouse, then with the on-screen controls, then with a gamepad; freeing and taking back the cursor.</summary>
public sealed class Controls : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    private static Camera View => CameraManager.Instance!.ViewCamera!;

    private static float Yaw => View.Object.Forward.Yaw;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.PlayFromTheMenu();

        // This player knows the game: the day's bonus is taken and the first-play hints go.
        if (player.Within(4, () => player.CanClick("Receive"))) player.Click("Receive");
        if (player.Within(8, () => player.CanClick("Skip hints"))) player.Click("Skip hints");
        player.Wait(0.5f);
        Expect(CursorLocking.IsLocked, "the mouse to be captured in play");
        player.Shot("on-foot");
        BackAgainstAWall();
        RunWithKeysAndMouse();
        Sprint();
        LookAndRunWithTouches();
        LookAndRunWithGamepad();
        PauseFreezesTheView();
        SeaViewWidensTheView();
    }

    /// <summary>On the beach the view opens up to take in the sea, and closes again on the way back.</summary>
    private void SeaViewWidensTheView()
    {
        var hand = PlayerInteractionsManager.Instance!;
        var normal = View.FieldOfView;
        hand.TeleportPlayerToPosition(Content.City.Places.Beach.Position, Content.City.Places.Beach.Rotation);
        player.WaitUntil(() => View.FieldOfView > normal + 8, seconds: 4);
        player.Shot("sea-view");
        hand.TeleportPlayerToPosition(Content.City.Places.Beach.Position + new Vector3(0, 0, 60), Content.City.Places.Beach.Rotation);
        player.WaitUntil(() => MathF.Abs(View.FieldOfView - normal) < 1, seconds: 4);
    }

    /// <summary>A pause frees the cursor, and nothing the mouse does moves the view until the game goes on.</summary>
    private void PauseFreezesTheView()
    {
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Sees("Resume"), seconds: 2);
        Expect(!Mouse.Locked, "a pause to free the cursor");
        var pose = View.Object.Pose;
        player.MoveMouse(new Vector2(150, 40), seconds: 0.3f);
        player.Wait(0.5f);
        Expect(View.Object.Pose == pose, "the view to stay still in a pause");
        player.Shot("paused");

        player.Click("Resume");
        player.WaitUntil(() => Mouse.Locked, seconds: 2);
    }

    private void RunWithKeysAndMouse()
    {
        ExpectRunsAlongView(() => player.Hold(Key.W, seconds: 1.5f));

        var before = Yaw;
        player.MoveMouse(new Vector2(200, 0), seconds: 0.3f);
        var turned = Scalar.DeltaAngle(before, Yaw);

        // A full screen width of mouse is 8 radians of turn, whatever the window's size.
        var expected = 200f / MathF.Max(Screen.Width, Screen.Height) * 8 * Scalar.RadToDeg;
        ExpectBetween(turned, expected * 0.9f, expected * 1.1f);

        // No drift once the mouse rests.
        player.Wait(1);
        ExpectBetween(Scalar.DeltaAngle(before, Yaw), turned - 0.5f, turned + 0.5f);
        var pitch = View.Object.EulerAngles.X;
        player.MoveMouse(new Vector2(0, 60), seconds: 0.3f);
        Expect(Scalar.DeltaAngle(pitch, View.Object.EulerAngles.X) < -3, "moving the mouse up to look up");
        ExpectRunsAlongView(() => player.Hold(Key.W, seconds: 1.5f));
    }

    /// <summary>South of the start the plaza ends at a wall: backing into it pulls the camera in, walking off lets it out.</summary>
    private void BackAgainstAWall()
    {
        var open = CameraDistance;
        using (player.Holding(Key.S)) player.WaitUntil(() => CameraDistance < open - 1.5f, seconds: 14);
        player.Wait(0.5f);
        player.Shot("against-the-wall");
        var head = Hero.Object.Position + Vector3.Up * 1.6f;
        Expect(!Engine.Physics.Cast.Line(head, View.Object.Position, mask: Game.GlobalComponent.Layers.StaticMask), "the camera to stay on the hero's side of the wall");

        player.Hold(Key.W, seconds: 2);
        player.Wait(1);
        ExpectBetween(CameraDistance, open - 0.5f, open + 0.5f);
    }

    private static float CameraDistance => Vector3.Distance(View.Object.Position, Hero.Object.Position);

    private void Sprint()
    {
        using (player.Holding(Key.W, Key.LeftShift))
        {
            player.Wait(1.5f);
            Expect(EffectManager.Instance!.effects.OfType<SprintShake>().Any(shake => shake.Playing), "sprinting to shake the view");
        }
    }

    private void LookAndRunWithTouches()
    {
        player.Press(Key.Backquote);
        Expect(!Mouse.Locked, "the cursor to be free");
        var look = Stage.FindObject("Character/OnGroundControls/LookArea")!.Rect.ScreenRect;
        var before = Yaw;
        Swipe(finger: 1, look.Center + new Vector2(-150, 150), new Vector2(-200, 0));
        Expect(Scalar.DeltaAngle(before, Yaw) < -20, "a swipe to the left to turn left");

        // One thumb on the stick and the other swiping the view, at once: the hero runs round the turn.
        var move = Stage.FindObject("Character/OnGroundControls/MoveArea")!.Rect.ScreenRect;
        var thumb = move.Center;
        player.SetFinger(0, thumb);
        player.Frames(2);
        player.SetFinger(0, thumb + new Vector2(0, 120));
        ExpectRunsAlongView(() => player.Wait(1.2f));
        var heading = Yaw;
        Swipe(finger: 1, look.Center + new Vector2(150, 150), new Vector2(150, 0));
        Expect(Scalar.DeltaAngle(heading, Yaw) > 15, "a swipe to the right while running to turn right");
        player.Shot("touch-stick");
        ExpectRunsAlongView(() => player.Wait(1.2f));
        player.SetFinger(0, thumb + new Vector2(0, 120), down: false);
        player.Frames(4);

        // A click on the city takes the mouse back.
        player.ClickAt(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.85f));
        player.Frames(2);
        Expect(Mouse.Locked, "a click on the game to capture the mouse again");
    }

    private void LookAndRunWithGamepad()
    {
        var before = Yaw;
        using (player.Holding(PadAxis.RightX, 1)) player.Wait(0.5f);
        ExpectBetween(Scalar.DeltaAngle(before, Yaw), 70, 110);
        ExpectRunsAlongView(() =>
        {
            using (player.Holding(PadAxis.LeftY, 1)) player.Wait(1.5f);
        });
    }

    private void Swipe(int finger, Vector2 from, Vector2 by, float seconds = 0.4f)
    {
        player.SetFinger(finger, from);
        player.Frames(2);
        var frames = Scalar.RoundToInt(seconds / Playthrough.FrameSeconds);
        for (var i = 1; i <= frames; i++)
        {
            player.SetFinger(finger, from + by * i / frames);
            player.Frames();
        }

        player.SetFinger(finger, from + by, down: false);
        player.Frames(4);
    }

    /// <summary>Forward is where the camera looks.</summary>
    private static void ExpectRunsAlongView(Action run)
    {
        var look = View.Object.Forward.Flat.Normalized;
        var start = Hero.Object.Position;
        run();
        var moved = (Hero.Object.Position - start).Flat;
        Expect(moved.Length() > 1.5f, $"the hero to run, but it moved {moved.Length():0.0} m");
        var along = Vector3.Dot(moved.Normalized, look);
        Expect(along > 0.85f, $"the hero to run where the camera looks, but along the view it went only {along:0.00}");
    }
}
