/*
 * Runs the camera's input side inside a live game: smoothing filters, the input hub with its
 * groups, the double-click reset, waypoint picking, the touch layer and the camera maths. Input is
 * set through VirtualInput or Devices, then frames run, and the test asks the hub for the value
 * together with the default to fall back on. A CameraRig supplies the manager that drives the hub;
 * the orbit test has none and calls GameUpdate itself.
 */
using Game.Character.Input;
using Game.Character.Input.Mobile;
using Game.Character.Utils;
using Game.GlobalComponent;
using CameraMath = Game.Character.Utils.Math;

namespace Tests.Game.camera_input;

public sealed class InputHubTests : RunningGame
{
    [Fact]
    public void The_filters_average_with_falling_weights()
    {
        var one = new InputFilter(1, 0.5f);
        one.AddSample(3, 4);
        Assert.Equal(new Vector2(3, 4), one.value);

        var reset = new PositionFilter(10, 0.6f);
        reset.Reset(new Vector3(2));
        reset.AddSample(new Vector3(2));
        Assert.Equal(new Vector3(2), reset.value);

        // The newest sample has weight 1 and each older slot 0.6 times the one after it. Slots not
        // yet filled count as zero, so the first sample of 1 reads 1 / 2.485, about 0.402, instead
        // of 1.
        var stick = new InputFilter(10, 0.6f);
        stick.AddSample(1, 0);
        var weights = Enumerable.Range(0, 10).Sum(i => MathF.Pow(0.6f, i));
        Assert.Equal(1 / weights, stick.value.X, 5);
    }

    [Fact]
    public void A_switched_off_group_reads_as_defaults_while_the_camera_inputs_still_work()
    {
        var rig = new CameraRig();
        Spawn("Fire").Add(new ButtonHandler { ButtonName = "Fire" });
        var look = VirtualInput.RegisterAxis("Horizontal_R");
        look.Value = 0.2f;
        VirtualInput.Press("Fire");
        var hub = InputManager.Instance;
        // Fire is held down, yet its group is off, so the hub hands back the default passed in.
        // Rotate does not belong to the switched-off group and still delivers 0.2.
        hub.EnableInputGroup(InputGroup.Character, false);
        Frames();
        Assert.False(hub.GetInput(InputType.Fire, false));
        Assert.Equal(new Vector2(0.2f, 0), hub.GetInput(InputType.Rotate, Vector2.Zero));

        hub.EnableInputGroup(InputGroup.All, true);
        Frames();
        Assert.True(hub.GetInput(InputType.Fire, false));
        Assert.NotNull(rig.Manager.currMode);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void Two_quick_middle_clicks_reset_the_orbit(float gap, bool resets)
    {
        var holder = Spawn("CameraInput");
        holder.Add(new OrbitInput());
        var hub = holder.Add(new InputManager { InputPreset = InputPreset.Orbit });
        Frames();
        Click();
        // The first click already runs one frame after its press, hence the minus one: the second
        // press is seen exactly the rounded number of frames after the first. The release is
        // reported after that frame, so a loop frame is needed for the hub to see the button up
        // between the clicks.
        for (var i = 0; i < Scalar.RoundToInt(gap / FrameSeconds) - 1; i++) Frame();
        Click();
        Assert.Equal(resets, hub.GetInput(InputType.Reset, false));

        void Click()
        {
            Devices.ReportMouseButton(MouseButton.Middle, true);
            Frame();
            Devices.ReportMouseButton(MouseButton.Middle, false);
        }

        // Without a camera manager nothing runs the hub, so the test does, as the manager would each frame.
        void Frame()
        {
            Frames();
            hub.GameUpdate();
        }
    }

    [Fact]
    public void A_waypoint_needs_solid_ground_under_the_pointer()
    {
        var rig = new CameraRig();
        Frames();
        var centre = Screen.Size / 2;
        Assert.False(GameInput.FindWaypointPosition(centre, out _));

        // The box is centred five metres down the view, so the ray through the screen centre meets
        // a collider tagged Player. That gives true with the point left at the origin.
        var ghost = Spawn("Ghost", rig.Camera.Object.Position + rig.Camera.Object.Forward * 5);
        ghost.Tag = "Player";
        ghost.Add(new BoxCollider { Size = new Vector3(3) });
        Steps();
        Assert.True(GameInput.FindWaypointPosition(centre, out var point));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void An_empty_touch_layer_answers_nothing()
    {
        // No control has been created, so a lookup by name finds nothing and must give zero or
        // false instead of throwing.
        var layer = MobileControls.Instance;
        Frames();
        Assert.Equal(0, layer.GetAxis("Horizontal"));
        Assert.False(layer.GetButton("Jump"));
        Assert.Equal(Vector2.Zero, layer.GetPan("Pan"));
        Assert.Equal(0, layer.GetZoom("Zoom"));
    }

    [Fact]
    public void The_camera_maths_round_trips_and_blends()
    {
        Assert.Equal(0.625f, Interpolation.LerpS2(0, 1, 0.5f), 5);
        Assert.Equal(0.375f, Interpolation.LerpS3(0, 1, 0.5f), 5);
        Assert.Equal(0.5f, Interpolation.LerpS(0, 1, 0.5f), 5);
        // The range from 3 to 3 is empty, which would divide by zero if scaled; a value above it
        // reads as 1.
        Assert.Equal(1, CameraMath.NormalizeValueInRange(5, 3, 3));
        Assert.Equal(Vector3.Zero, CameraMath.VectorXZ(new Vector3(0, 5, 0)));

        // One full turn at most is taken off: 7 - 6.283 = 0.717, but 20 - 6.283 = 13.717, which is
        // still outside the range.
        var (seven, twenty) = (7f, 20f);
        CameraMath.ToPIRange(ref seven);
        CameraMath.ToPIRange(ref twenty);
        Assert.Equal(0.717f, seven, 3);
        Assert.Equal(13.717f, twenty, 3);

        var direction = Vector3.Normalize(new Vector3(1, -2, 3));
        CameraMath.ToSpherical(direction, out var yaw, out var elevation);
        CameraMath.ToCartesian(yaw, elevation, out var back);
        Assert.Equal(0, Vector3.Distance(direction, back), 5);
    }
}
