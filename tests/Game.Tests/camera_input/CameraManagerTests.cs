/*
 * Runs the whole camera rig through simulated time and checks where the view ends up: behind the
 * target at the start, through mode switches and teleports, and while the game is paused. Each
 * test builds its own CameraRig, lets Frames, Seconds or Steps pass, changes the target, mode or
 * input, and then reads the pose of rig.Camera. Time.Scale belongs to the whole game and not to
 * the rig, so the tests that stop time set it back to 1 at their end.
 */
using Game.Character.CameraEffects;
using ModeType = Game.Character.Modes.Type;

namespace Tests.Game.camera_input;

public sealed class CameraManagerTests : RunningGame
{
    [Fact]
    public void The_camera_starts_behind_the_target_and_a_look_to_the_right_turns_it_right()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        Assert.Equal(0, rig.Yaw, 1);
        // The target faces +Z at yaw 0, so a camera behind it has a negative Z offset.
        var behind = rig.Camera.Object.Position - rig.Target.Position;
        Assert.True(behind.Z < -1, $"the camera is at {behind} from the target");

        var look = VirtualInput.RegisterAxis("Horizontal_R");
        look.Value = 0.01f;
        Frames(10);
        Assert.InRange(rig.Yaw, 40, 50);
        // With the axis back at zero the heading has to stay where the look left it, neither
        // gliding on nor swinging back behind the target.
        look.Value = 0;
        Frames(30);
        Assert.InRange(rig.Yaw, 40, 50);
    }

    [Fact]
    public void After_a_long_first_frame_the_camera_still_starts_behind_the_target_as_it_faces()
    {
        // As after loading the city: the body faces west, far from where the camera object was built, and the first frame is long.
        var rig = new CameraRig();
        rig.Camera.Object.Position = new Vector3(0, 3, 140);
        rig.Target.Rotation = Quaternion.Euler(0, 270, 0);
        Frames(1, seconds: 2);
        Frames(30);
        // Yaw is signed: the 270 degrees given to the body come back as 270 - 360 = -90.
        Assert.Equal(-90, rig.Yaw, 1);
    }

    [Fact]
    public void A_switch_eases_from_the_pose_on_screen_and_ends_within_its_time()
    {
        var rig = new CameraRig();
        Seconds(1);
        var finished = 0;
        rig.Manager.RegisterTransitionCallback(() => finished++);
        var before = rig.Camera.Object.Position;

        rig.Manager.SetMode(ModeType.ThirdPersonVehicle, true);
        Assert.True(rig.Manager.FastTranslation);
        // Asking again for the same mode, now without the fast flag, must neither clear
        // FastTranslation nor start a second switch; the callback count of 1 below depends on
        // that.
        rig.Manager.SetMode(ModeType.ThirdPersonVehicle, false);
        Assert.True(rig.Manager.FastTranslation);
        Frames();
        Assert.True(Vector3.Distance(before, rig.Camera.Object.Position) < 0.5f);

        Seconds(1);
        Assert.Equal(1, finished);
        Assert.False(rig.Manager.transition);
    }

    [Fact]
    public void The_camera_follows_a_moving_target_and_keeps_its_distance()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        var distance = Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position);
        for (var i = 0; i < 100; i++)
        {
            // A hundred steps of 0.05 carry the target 5 units along +Z, more than the slack
            // allowed below, so a camera that stood still would fail.
            rig.Target.Position += new Vector3(0, 0, 0.05f);
            Steps();
        }

        Assert.InRange(Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position), distance - 0.1f, distance + 0.5f);
        Assert.True(rig.Camera.Object.Position.Z < rig.Target.Position.Z);
    }

    [Fact]
    public void A_point_counts_as_in_view_up_to_half_its_little_box_outside()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        var view = rig.Camera.Object;
        var ahead = view.Position + view.Forward * 10;
        Assert.True(rig.Manager.IsInCameraFrustrum(ahead));
        Assert.False(rig.Manager.IsInCameraFrustrum(view.Position - view.Forward * 10));

        // Half the view's width at distance 10 is tan(FOV / 2) * aspect * 10; with a field of view
        // of 60 and an aspect of 16:9 that is about 10.3. The points tested lie 0.03 and 0.5
        // beyond that edge.
        var halfWidth = MathF.Tan(rig.Camera.FieldOfView * Scalar.DegToRad / 2) * rig.Camera.Aspect * 10;
        var edge = ahead + view.Right * halfWidth;
        Assert.True(rig.Manager.IsInCameraFrustrum(edge + view.Right * 0.03f));
        Assert.False(rig.Manager.IsInCameraFrustrum(edge + view.Right * 0.5f));
    }

    [Fact]
    public void The_shop_camera_at_full_speed_snaps_onto_its_spot_beside_the_item()
    {
        var rig = new CameraRig();
        var holder = rig.Manager.Object.Parent!.AddChild("Shop");
        holder.Active = false;
        var shop = holder.Add(new global::Game.Character.Modes.ShopCameraMode { CameraSpeed = 1 });
        // CameraRig does not build this mode, so it is registered by hand, and SetMode is given
        // the instance instead of a ModeType.
        rig.Manager.RegisterMode(shop);
        Frames();
        rig.Manager.SetMode(shop, true);

        // Once the switch has eased over, every frame puts the camera right on the spot.
        Seconds(1);
        Assert.Equal(shop.positionFinder!.Position, rig.Camera.Object.Position);
        Assert.Equal(-2, shop.positionFinder.LocalPosition.X);
    }

    [Fact]
    public void After_a_teleport_the_camera_starts_again_behind_the_body()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        // The jump is about 85 units long, so a camera that merely eased after the body could
        // hardly be within 6 units of it ten steps later.
        rig.Target.SetPose(new Vector3(60, 0, 60), Quaternion.Euler(0, 90, 0));
        Steps(10);
        Assert.Equal(90, rig.Yaw, 0);
        Assert.InRange(Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position), 1, 6);
    }

    [Fact]
    public void An_unknown_mode_is_named_in_the_error()
    {
        var rig = new CameraRig();
        Frames();
        // Orbit is not among the four modes that CameraRig builds. The message is compared in
        // full, so a change to its wording has to be made here too.
        var error = Assert.Throws<KeyNotFoundException>(() => rig.Manager.SetMode(ModeType.Orbit));
        Assert.Equal("Camera Manager not contains moode for 'Orbit' mode type.", error.Message);
    }

    [Fact]
    public void A_game_that_starts_paused_still_shows_the_view_behind_the_target()
    {
        // Time has to stop before the rig exists, so that its very first frame is already a paused
        // one.
        Time.Scale = 0;
        var rig = new CameraRig(new Vector3(10, 0, 10));
        rig.Camera.Object.Position = new Vector3(100, 50, 100);
        Frames(3);
        Assert.True(Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position) < 5);
        Assert.True(rig.Camera.Object.Position.Z < 10);
        Time.Scale = 1;
    }

    [Fact]
    public void A_pause_freezes_the_view_and_the_shakes_do_not_push_it_on()
    {
        var rig = new CameraRig();
        Seconds(1);
        var stomp = rig.Effects.Create<Stomp>();
        (stomp.Mass, stomp.Distance, stomp.Strength, stomp.Damping) = (1, 1, 50, 2);
        stomp.Play();
        Frames(3);

        Time.Scale = 0;
        Frames();
        var frozen = rig.Camera.Object.Position;
        // CameraRig places the camera at (0, 2, -4) for a target at the origin, so this proves
        // that the manager had already moved the view and the freeze is not just an untouched
        // start pose.
        Assert.NotEqual(new Vector3(0, 2, -4), frozen);
        Frames(20);
        Assert.Equal(frozen, rig.Camera.Object.Position);
        Time.Scale = 1;
    }
}
