/*
 * Moves a body step by step under a CameraRig and checks where each camera mode ends up. The usual
 * path is to build the rig, let frames run, switch with SetMode, let the camera settle for a
 * second or two, and then read the mode's state or the camera's own position and angles. The
 * vehicle and dead cameras come with the rig; the other modes are put on a holder and registered
 * with the manager before they are selected. Times and speeds rest on the fixed step, so movement
 * goes through Steps.
 */
using ModeType = global::Game.Character.Modes.Type;
using Game.Character.Config;
using Game.Character.Modes;
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class ModeTests : RunningGame
{
    /// <summary>The dead zone is 2 m either side and 4 m along the view; the view looks along +z.</summary>
    [Theory]
    [InlineData(1.5f, 0, false, 0, 0)]
    [InlineData(0, 3, false, 0, 0)]
    [InlineData(3, 0, true, 1, 0)]
    [InlineData(0, -5, true, 0, -1)]
    public void The_camera_target_stays_while_the_body_moves_within_its_dead_zone_and_follows_to_the_edge(
        float sideways, float along, bool leaves, float goalX, float goalZ)
    {
        // The view is not turned, so sideways is x and along is z. The goal is the part of the
        // move that lies beyond the edge: 3 - 2 = 1 to the side, -5 + 4 = -1 along, and zero while
        // the body stays inside.
        var view = Spawn("View");
        var left = global::Game.Character.Utils.Math.LeavesDeadZone(Vector3.Zero, new Vector3(sideways, 0, along), new Vector2(2, 4), view, out var goal);

        Assert.Equal(leaves, left);
        Assert.Equal(goalX, goal.X, 3);
        Assert.Equal(goalZ, goal.Z, 3);
    }

    [Fact]
    public void The_vehicle_camera_pulls_back_with_speed_and_turns_toward_the_travel()
    {
        var rig = new CameraRig();
        Frames();
        rig.Manager.SetMode(rig.Vehicle, true);
        Seconds(1.5f);
        var config = rig.Vehicle.Configuration!;
        var (distance, rollback) = (config.GetFloat("Distance"), config.GetFloat("SpeedRollback"));

        // Ten metres a second to the right: well above the 20 km/h at which the camera starts to follow the travel.
        for (var i = 0; i < 150; i++)
        {
            // 0.2 m in a fixed step of 0.02 s makes the 10 m/s; 150 steps last three seconds.
            rig.Target.Position += new Vector3(0.2f, 0, 0);
            Steps();
        }

        // The extra distance is the normal distance times speed times SpeedRollback, with that
        // factor capped at 1, so the camera pulls back by at most one more distance.
        Assert.Equal(distance * MathF.Min(rollback * 10, 1), rig.Vehicle.rollbackDistance, 1);
        Assert.True(rig.Vehicle.autoCameraVelocityTurn);
        // Travel along +x is a yaw of 90 degrees. The wide range accepts a turn that is still
        // closing in on it.
        Assert.InRange(rig.Yaw, 60, 100);
    }

    /// <summary>
    /// The threshold of 20 km/h is 5.556 m/s, so 5 m/s (18 km/h) stays below it and 6 m/s (21.6
    /// km/h) passes it. Letting go happens at a much lower speed than taking hold, which keeps the
    /// camera from flickering between the two near the threshold.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_vehicle_camera_follows_the_travel_only_above_its_speed_and_until_nearly_stopped(float metresPerSecond, bool turns)
    {
        var rig = new CameraRig();
        Frames();
        rig.Manager.SetMode(rig.Vehicle, true);
        Seconds(1.5f);
        Drive(rig, metresPerSecond, seconds: 2);
        Assert.Equal(turns, rig.Vehicle.autoCameraVelocityTurn);
        if (!turns) return;

        // Above a tenth of the threshold (0.556 m/s) it keeps following; below, it lets go.
        Drive(rig, 0.7f, seconds: 1);
        Assert.True(rig.Vehicle.autoCameraVelocityTurn);
        Drive(rig, 0.4f, seconds: 1);
        Assert.False(rig.Vehicle.autoCameraVelocityTurn);
    }

    [Fact]
    public void The_dead_camera_circles_at_the_distance_it_had_when_the_body_fell()
    {
        var rig = new CameraRig();
        Seconds(1.5f);
        // Measured before the switch, because the dead mode has to keep the distance that the
        // previous camera left behind.
        var distance = Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position);
        rig.Manager.SetMode(ModeType.Dead, true);
        // With collision on, scenery or the ground could shorten the distance and spoil the
        // comparison.
        rig.Dead.Configuration!.SetBool("Default", "Collision", false);
        var yaw = rig.Yaw;
        Seconds(3);
        Assert.Equal(distance, rig.Dead.targetDistance, 2);
        Assert.True(Scalar.DeltaAngle(yaw, rig.Yaw) > 20, "the camera to circle");
    }

    /// <summary>
    /// Moves the target along +x at a steady speed, one fixed step at a time. The position changes
    /// before each step so that the step sees the new place; 2 seconds at 0.02 s is about 100
    /// steps.
    /// </summary>
    private void Drive(CameraRig rig, float metresPerSecond, float seconds)
    {
        for (var i = 0; i < seconds / Time.FixedStep; i++)
        {
            rig.Target.Position += new Vector3(metresPerSecond * Time.FixedStep, 0, 0);
            Steps();
        }
    }

    [Fact]
    public void The_first_person_pitch_stays_within_its_bounds()
    {
        var rig = new CameraRig();
        var holder = rig.Manager.Object.Parent!.AddChild("FPS");
        // The holder is switched off while the mode and its config go on, so neither runs half set
        // up; the test then registers and selects the mode without switching the holder on itself.
        holder.Active = false;
        var fps = holder.Add(new FPSCameraMode());
        holder.Add(new FPSConfig());
        rig.Manager.RegisterMode(fps);
        Frames();
        rig.Manager.SetMode(fps, true);
        var look = VirtualInput.RegisterAxis("Vertical_R");
        // Holding the axis fully over for two seconds would carry the pitch past its bound. It
        // must come to rest at 80 degrees.
        look.Value = -1;
        Seconds(2);
        Assert.Equal(80, rig.Camera.Object.EulerAngles.X, 1);
    }

    [Theory]
    [InlineData(ModeType.RPG)]
    [InlineData(ModeType.RTS)]
    [InlineData(ModeType.Orbit)]
    [InlineData(ModeType.LookAt)]
    [InlineData(ModeType.Debug)]
    [InlineData(ModeType.Dead)]
    public void Every_other_mode_places_the_camera_near_its_target(ModeType type)
    {
        // The target stands off the origin, so a camera aimed at the origin is not aimed at the
        // target by accident.
        var rig = new CameraRig(new Vector3(3, 0, 3));
        var root = rig.Manager.Object.Parent!;
        var holder = root.AddChild(type.ToString());
        holder.Active = false;
        CameraMode mode = type switch
        {
            ModeType.RPG => Add(new RPGCameraMode(), new RPGConfig()),
            ModeType.RTS => Add(new RTSCameraMode(), new RTSConfig()),
            ModeType.Orbit => Add(new OrbitCameraMode(), new OrbitConfig()),
            ModeType.LookAt => Add(new LookAtCameraMode(), new LookAtConfig()),
            ModeType.Debug => Add(new DebugCameraMode(), new DebugConfig()),
            _ => rig.Dead,
        };

        // The rig's own dead mode is used as it is; a mode made here is unknown to the manager
        // until it is registered, and SetMode looks it up by type.
        if (mode != rig.Dead) rig.Manager.RegisterMode(mode);
        Frames();
        rig.Manager.SetMode(type, true);
        // This mode is told its point explicitly, unlike the others, which take the rig's target.
        if (mode is LookAtCameraMode lookAt) lookAt.LookAt(rig.Target.Position, 0.5f);
        Seconds(2);
        Assert.True(rig.Camera.Object.Position.AllFinite);
        // One wide range has to fit all the modes, from close behind the body to high above it.
        Assert.InRange(Vector3.Distance(rig.Camera.Object.Position, rig.Target.Position), 0.5f, 60);
        Assert.True(Vector3.Dot(rig.Camera.Object.Forward, rig.Target.Position - rig.Camera.Object.Position) > 0, "the camera to face its target");

        T Add<T>(T added, Config config) where T : CameraMode
        {
            holder.Add(added);
            holder.Add(config);
            return added;
        }
    }
}
