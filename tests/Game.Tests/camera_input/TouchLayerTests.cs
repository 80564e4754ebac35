/*
 * Drives the touch layer with simulated fingers and reads its controls by name. Controls are
 * created on the layer and placed by fractions of the screen; Finger reports a touch to Devices,
 * and the layer notices it when a frame runs. Because of that, a touch that has to be seen as a
 * start needs its own frame before the finger moves. The last test writes the layout to JSON and
 * builds it again from the text.
 */
using System.Text.Json.Nodes;
using Game.Character.Input.Mobile;

namespace Tests.Game.camera_input;

public sealed class TouchLayerTests : RunningGame
{
    private readonly MobileControls layer;

    public TouchLayerTests() => layer = MobileControls.Instance;

    [Fact]
    public void A_stick_answers_by_its_names_and_grows_with_the_square_of_the_push()
    {
        var stick = AddStick();
        Finger(0, new Vector2(100, 100), true);
        // This frame fixes the point where the finger landed; the push of 32 pixels is measured
        // from there.
        Frames();
        Finger(0, new Vector2(132, 100), true);
        Frames();

        // Half of the 64 pixel reach gives a quarter.
        Assert.Equal(0.25f, layer.GetAxis("Horizontal"), 3);
        Assert.Equal(0, layer.GetAxis("Vertical"), 3);
        Assert.Same(stick, layer.Object.FindAll<Stick>()[0]);
    }

    [Fact]
    public void A_name_that_two_controls_answer_to_is_served_by_the_first()
    {
        var first = layer.CreateButton("Jump");
        var second = layer.CreateButton("Jump");
        (first.Position, first.Size, second.Position, second.Size) = (new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        // The finger lands on the right half, which belongs to the second button. That one is
        // pressed, yet the lookup by name stops at the first Jump and answers false.
        Finger(0, new Vector2(Screen.Width * 0.75f, 300), true);
        Frames();
        Assert.False(layer.GetButton("Jump"));
        Assert.True(second.pressed);
    }

    [Fact]
    public void A_pinch_zooms_only_when_both_fingers_start_inside_its_area()
    {
        var zoom = layer.CreateZoom("Zoom");
        (zoom.Position, zoom.Size) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        var (left, right) = (Screen.Width * 0.6f, Screen.Width * 0.9f);
        // One finger starts at a fifth of the width, outside the zoom area on the right half, so
        // the whole pinch is ignored.
        Pinch(Screen.Width * 0.2f, right);
        Assert.Equal(0, layer.GetZoom("Zoom"));
        Finger(0, default, false);
        Finger(1, default, false);
        // Both fingers must be seen as lifted; otherwise the next pinch would continue the old
        // touches, with their old starting points.
        Frames(2);

        Pinch(left, right);
        Assert.True(layer.GetZoom("Zoom") > 0, "fingers closing in to zoom out");
    }

    [Fact]
    public void A_layout_written_out_reads_back_as_the_same_controls()
    {
        layer.CreateMasterControl();
        layer.CreatePan("Pan").DoublePan = false;
        var text = layer.SerializeText();
        // The layer is emptied first, so whatever is found after reading must come from the text.
        // The master control takes its stick and camera panel with it, while pans are removed one
        // by one.
        layer.RemoveMasterControl();
        foreach (var pan in layer.Object.FindAll<Pan>()) layer.RemoveControl(pan);
        Assert.Empty(layer.Object.FindAll<BaseControl>());

        layer.Deserialize((JsonObject)JsonNode.Parse(text)!);
        Assert.Equal(["Stick", "CameraPanel", "Pan"], layer.Object.FindAll<BaseControl>().Select(control => control.Type.ToString()));
        Assert.False(layer.Object.Find<Pan>()!.DoublePan);
        Assert.Equal(ControlSide.Right, layer.Object.Find<CameraPanel>()!.Side);
    }

    /// <summary>
    /// The master control brings a stick and a camera panel. The stick is stretched over the left
    /// half so that the test's finger surely lands on it.
    /// </summary>
    private Stick AddStick()
    {
        layer.CreateMasterControl();
        var stick = layer.Object.Find<Stick>()!;
        (stick.Position, stick.Size) = (Vector2.Zero, new Vector2(0.5f, 1));
        return stick;
    }

    /// <summary>
    /// Two frames at rest let both touches register their starting points. Then each finger moves 5
    /// pixels a frame, which closes the gap by 100 pixels over ten frames.
    /// </summary>
    private void Pinch(float a, float b)
    {
        Finger(0, new Vector2(a, 300), true);
        Finger(1, new Vector2(b, 300), true);
        Frames(2);
        for (var i = 1; i <= 10; i++)
        {
            Finger(0, new Vector2(a + i * 5, 300), true);
            Finger(1, new Vector2(b - i * 5, 300), true);
            Frames();
        }
    }

    private static void Finger(int id, Vector2 at, bool down) => Devices.ReportTouch(id, at, down);
}
