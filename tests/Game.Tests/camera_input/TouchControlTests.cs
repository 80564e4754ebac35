/*
 * Feeds pointer events straight into the on-screen aim pad, wheel and pedal buttons and reads back
 * the values they publish. A control takes a pointer down, then drags with the same pointer id;
 * frames or steps must run before an axis or a springing wheel shows the change. The pad and the
 * buttons publish through VirtualInput, while the wheel is read from its own Value.
 */
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class TouchControlTests : RunningGame
{
    /// <summary>
    /// With a radius of 100 and a dead zone of 0.2, the first 20 pixels give zero and the rest is
    /// stretched over the full range: (60 - 20) / 80 = 0.5. Beyond the rim the value is held at 1,
    /// and the sign follows the offset.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(20, 0)]
    [InlineData(60, 0.5f)]
    [InlineData(100, 1)]
    [InlineData(150, 1)]
    [InlineData(-60, -0.5f)]
    public void The_aim_pad_has_a_dead_zone_and_reaches_one_at_its_rim(float offset, float expected) =>
        Assert.Equal(expected, JoyPad.ClampTwoSided(offset, 100, 0.2f), 4);

    [Fact]
    public void The_aim_pad_follows_the_pointer_that_pressed_it_and_no_other()
    {
        var pad = Spawn("Aim").Add(new JoyPad
        {
            Thumb = Spawn("Thumb"),
            Base = Spawn("Base"),
            PadControlStyle = ControlStyle.Look,
            HorizontalAxisName = "Horizontal_R",
            VerticalAxisName = "Vertical_R",
            UseJoy = false,
        });
        Frames();
        pad.OnPointerDown(new PointerEvent(PointerEvent.MouseId, new Vector2(900, 300)));
        // Pointer 7 never pressed the pad, so its drag must not reach the axis.
        pad.OnDrag(new PointerEvent(7, new Vector2(10, 10)));
        Frames();
        Assert.Equal(0, VirtualInput.Axis("Horizontal_R"));

        pad.OnDrag(new PointerEvent(PointerEvent.MouseId, new Vector2(964, 300)));
        Frames();
        Assert.Equal(64f / Screen.Width, VirtualInput.Axis("Horizontal_R"), 5);
        // In this style the axis carries the movement since the last frame as a share of the
        // screen width, so a pointer that rests gives zero even though it is still 64 pixels from
        // where it pressed.
        Frames();
        Assert.Equal(0, VirtualInput.Axis("Horizontal_R"));
    }

    [Fact]
    public void A_clockwise_turn_of_the_wheel_steers_right_and_a_touch_on_its_centre_changes_nothing()
    {
        var holder = Spawn("Wheel");
        var image = holder.AddChild("Image");
        image.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(300, 300));
        var wheel = holder.Add(new Wheel { WheelImage = image });
        Frames();
        var centre = image.Rect.ScreenPosition;
        // The wheel is 300 canvas units wide, and pointer events are in screen pixels, so half the
        // width has to be scaled.
        var radius = 150 * Canvas.Scale;

        wheel.OnPointerDown(new PointerEvent(0, centre + new Vector2(0, radius)));
        for (var degrees = 90f; degrees >= 0; degrees -= 10)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
            wheel.OnDrag(new PointerEvent(0, centre + new Vector2(cos, sin) * radius));
        }

        // From the top of the rim to its right side, clockwise on screen, is a quarter turn of 540 degrees' lock.
        Assert.Equal(90f / 540, wheel.Value, 3);
        var steered = wheel.Value;
        // At the exact centre the pointer has no direction and no angle can be taken from it; the
        // wheel must keep its value and a finite angle.
        wheel.OnDrag(new PointerEvent(0, centre));
        Assert.Equal(steered, wheel.Value);
        Assert.True(float.IsFinite(image.Rect.Angle));

        wheel.OnPointerUp(new PointerEvent(0, centre));
        // Fifty steps are one second. The wheel must have sprung back at least halfway without
        // swinging past the middle.
        Steps(50);
        Assert.InRange(wheel.Value, 0, steered * 0.5f);
    }

    [Fact]
    public void A_second_writer_of_an_axis_is_refused_and_the_first_keeps_it()
    {
        // Neither button is given an axis name, so both fall back on Vertical and the second
        // clashes with the first.
        var first = Spawn("Gas").Add(new ControlButtonManager());
        var second = Spawn("Other gas").Add(new ControlButtonManager());
        ExpectError("There is already a virtual axis named Vertical registered.");
        first.SetAxis(1);
        second.SetAxis(-1);
        Assert.Equal(1, VirtualInput.Axis("Vertical"));
    }
}
