/*
 * Checks what Controls answers about buttons and axes when keys and mouse meet the on-screen
 * controls. A test reports raw input through Devices, runs a frame so that it takes effect, and
 * then asks Controls by name. Buttons need a ButtonHandler on an active object and axes need a
 * registration in VirtualInput; without these a held key gives nothing. The mouse also has to be
 * captured before its travel counts.
 */
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class ControlsTests : RunningGame
{
    [Fact]
    public void A_key_counts_only_while_its_on_screen_button_is_shown()
    {
        var jump = Spawn("Jump").Add(new ButtonHandler { ButtonName = "Jump" });
        Devices.ReportKey(Key.Space, true);
        Frames();
        Assert.True(Controls.GetButton("Jump"));
        Assert.True(Controls.GetButtonDown("Jump"));

        // The key is not released here, so only hiding the handler can turn the answer to false.
        jump.Object.Active = false;
        Frames();
        Assert.False(Controls.GetButton("Jump"));
    }

    [Fact]
    public void The_key_that_moves_a_hint_on_does_not_also_jump()
    {
        Spawn("Jump").Add(new ButtonHandler { ButtonName = "Jump" });
        var hint = Spawn("Hint").Add(new ButtonHandler { ButtonName = ActionNames.Continue });
        // Space serves both Jump and Continue, and while the hint is shown Continue alone gets it.
        // Jump receives the same held key once the hint is hidden.
        Devices.ReportKey(Key.Space, true);
        Frames();
        Assert.True(Controls.GetButtonDown(ActionNames.Continue));
        Assert.False(Controls.GetButton("Jump"));

        hint.Object.Active = false;
        Frames();
        Assert.True(Controls.GetButton("Jump"));
    }

    /// <summary>Every controller asks for its buttons every frame: the asking must leave nothing for the collector.</summary>
    [Fact]
    public void Asking_for_buttons_allocates_nothing()
    {
        Spawn("Jump").Add(new ButtonHandler { ButtonName = "Jump" });
        Spawn("Hint").Add(new ButtonHandler { ButtonName = ActionNames.Continue });
        Devices.ReportKey(Key.Space, true);
        Frames();
        // The names mix shown buttons with ones that have no handler here, so failed lookups are
        // measured too.
        string[] names = ["Jump", "Fire", ActionNames.Continue, "Sprint", "Unknown"];
        var allocated = new long[2];
        // The first round may pay for one-time work such as compiling the methods, so only the
        // second has to be free of allocations.
        for (var round = 0; round < 2; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The single | evaluates all three calls; with || the first true would skip the others
            // and leave them unmeasured.
            foreach (var name in names)
                _ = Controls.GetButton(name) | Controls.GetButtonDown(name) | Controls.GetButtonUp(name);
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated[1]);
    }

    /// <summary>
    /// D is held in all three cases. Without a registered axis the result is 0, a resting axis lets
    /// the key give 1, and an axis at -0.5 wins over the key.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(true, -0.5f, -0.5f)]
    public void An_axis_is_the_on_screen_value_unless_that_rests_then_the_keys(bool registered, float onScreen, float expected)
    {
        var axis = registered ? VirtualInput.RegisterAxis("Horizontal") : null;
        // With no axis registered nothing is assigned, and GetOnScreenAxis is expected to report
        // 0.
        axis?.Value = onScreen;
        Devices.ReportKey(Key.D, true);
        Frames();
        Assert.Equal(expected, Controls.GetAxis("Horizontal"));
        Assert.Equal(onScreen, Controls.GetOnScreenAxis("Horizontal"));
    }

    [Fact]
    public void A_held_fly_key_is_one_press_that_lasts_until_a_fixed_step_has_seen_it()
    {
        Spawn("Fly").Add(new ButtonHandler { ButtonName = "Fly" });
        Devices.ReportKey(Key.F, true);
        // Two frames of 5 ms add up to 10 ms, still short of a fixed step, so the press has to
        // outlive a normal frame.
        Frames(1, 0.005f);
        Assert.True(Controls.GetButton("Fly"));

        // Frames too short for a step keep it, the first frame after a step drops it, though the key is still down.
        Frames(1, 0.005f);
        Assert.True(Controls.GetButton("Fly"));
        Steps();
        Assert.False(Controls.GetButton("Fly"));
        Assert.True(Keyboard.IsHeld(Key.F));
    }

    [Fact]
    public void The_mouse_looks_only_while_it_is_captured()
    {
        var look = VirtualInput.RegisterAxis("Horizontal_R");
        Devices.ReportMouseMove(new Vector2(700, 360), new Vector2(64, 0));
        Frames();
        Assert.Equal(0, Controls.GetAxis("Horizontal_R"));

        Mouse.Locked = true;
        Devices.ReportMouseMove(new Vector2(700, 360), new Vector2(64, 0));
        Frames();
        // Travel is measured as a share of the screen's width: 64 on a width of 1280 would give
        // 0.05.
        Assert.Equal(64f / Screen.Width, Controls.GetAxis("Horizontal_R"), 5);
        VirtualInput.RemoveAxis(look);
    }

    /// <summary>
    /// The first three sizes are 16:9; 2560 x 1080 is wider and 1024 x 768 narrower, so the shape
    /// of the window changes as well as its size.
    /// </summary>
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_same_mouse_travel_turns_the_view_as_far_in_every_size_of_window(int width, int height)
    {
        var look = VirtualInput.RegisterAxis("Horizontal_R");
        Mouse.Locked = true;
        Devices.ReportMouseMove(new Vector2(500, 300), new Vector2(64, 0));
        Frames();
        // Measured before the resize, this is the reference that the same travel of 64 has to
        // match afterwards.
        var first = Controls.GetAxis("Horizontal_R");

        Screen.Resize(width, height);
        Devices.ReportMouseMove(new Vector2(500, 300), new Vector2(64, 0));
        Frames();
        Assert.Equal(first, Controls.GetAxis("Horizontal_R"), 5);
        VirtualInput.RemoveAxis(look);
    }
}
