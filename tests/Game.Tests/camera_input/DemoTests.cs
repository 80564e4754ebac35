/*
 * Checks the demo parts: a body that walks on input fed in by code, with the demo menu and help
 * screen present, and a ground marker that shrinks and then switches itself off.
 */
using Game.Character.Demo;
using Game.Character.Input;

namespace Tests.Game.camera_input;

public sealed class DemoTests : RunningGame
{
    [Fact]
    public void The_demo_body_walks_where_the_camera_looks_on_input_that_code_feeds_the_hub()
    {
        var rig = new CameraRig(default, new CustomInput());
        rig.Target.Add(new DummyPlayer());
        Spawn("Feeder").Add(new TestCustomInput());
        Spawn("Menu").Add(new DemoMain());
        Spawn("Help").Add(new HelpScreen());
        Frames();
        InputManager.Instance.SetInputPreset(InputPreset.Custom);
        // Taken before the walk, because the camera follows the body and may turn on the way.
        var look = rig.Camera.Object.Forward.Flat.Normalized;

        Devices.ReportKey(Key.W, true);
        Seconds(1);
        var moved = rig.Target.Position.Flat;
        Assert.InRange(moved.Length(), 2, 4);
        // A dot product above 0.95 allows about 18 degrees between the walk and the look.
        Assert.True(Vector3.Dot(moved.Normalized, look) > 0.95f);
    }

    [Fact]
    public void A_ground_marker_shrinks_away()
    {
        var marker = Spawn("Marker").Add(new RTSProjector { AnimTimeout = 0.5f });
        marker.Show(new Vector3(1, 0, 1), Color.Red);
        Assert.Equal(Color.Red, marker.Tint);
        // Half of the 0.5 s has passed here, so the scale is near one half; the next wait brings
        // the total to 0.65 s, past the end.
        Seconds(0.25f);
        Assert.InRange(marker.Object.LocalScale.X, 0.3f, 0.7f);
        Seconds(0.4f);
        Assert.False(marker.Object.Active);
    }
}
