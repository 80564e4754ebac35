/*
 * Checks when CursorLocking captures the mouse and when it lets go, and that keys can click
 * interface buttons. The constructor ties IsPlaying to the controls object and runs a frame, so
 * every test starts with the mouse captured. Tests then change time, focus, panels or keys, run
 * frames and read Mouse.Locked.
 */
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Tests.Game.camera_input;

public sealed class CursorTests : RunningGame
{
    private readonly SceneObject controls;

    public CursorTests()
    {
        controls = Spawn("Controls");
        // The lambda asks for the object's state at each call, so switching controls on or off is
        // all a test needs to do to start or stop play.
        var locking = Spawn("Cursor").Add(new CursorLocking { IsPlaying = () => controls.IsActive });
        Frames();
        Assert.True(Mouse.Locked && CursorLocking.IsLocked && !locking.FreedByPlayer);
    }

    [Fact]
    public void Anything_that_wants_a_click_frees_the_mouse_and_play_takes_it_back()
    {
        (string What, Action Free, Action Resume)[] cases =
        [
            ("a pause", () => Time.Scale = 0, () => Time.Scale = 1),
            ("a hidden panel", () => controls.Active = false, () => controls.Active = true),
            ("a dialog", () => CursorLocking.Free(controls), () => CursorLocking.EndFree(controls)),
            ("a lost focus", () => Devices.ReportFocus(false), () => Devices.ReportFocus(true)),
        ];

        // The cases run one after another in the same game, so each Resume has to undo its Free
        // completely before the next one begins.
        foreach (var (what, free, resume) in cases)
        {
            free();
            Frames();
            Assert.False(Mouse.Locked, $"{what} frees the mouse");
            resume();
            Frames();
            Assert.True(Mouse.Locked, $"the end of {what} captures it again");
        }
    }

    [Fact]
    public void The_free_key_lets_go_and_a_click_on_the_city_or_the_key_takes_the_mouse_back()
    {
        Tap(() => Devices.ReportKey(Key.Backquote, true), () => Devices.ReportKey(Key.Backquote, false));
        Assert.False(Mouse.Locked);
        // Unlike a pause or a dialog, this release has no end of its own: the mouse has to stay
        // free until the player acts.
        Frames(10);
        Assert.False(Mouse.Locked);

        Tap(() => Devices.ReportMouseButton(MouseButton.Left, true), () => Devices.ReportMouseButton(MouseButton.Left, false));
        Assert.True(Mouse.Locked);

        Tap(() => Devices.ReportKey(Key.Backquote, true), () => Devices.ReportKey(Key.Backquote, false));
        // The first tap frees the mouse again after the click, and this second one takes it back.
        Tap(() => Devices.ReportKey(Key.Backquote, true), () => Devices.ReportKey(Key.Backquote, false));
        Assert.True(Mouse.Locked);
    }

    [Fact]
    public void A_key_clicks_an_interface_button_only_while_it_is_shown()
    {
        var clicks = 0;
        var holder = Spawn("Pause");
        holder.Add(new UiButton()).Clicked += () => clicks++;
        holder.Add(new InputButton { InputButtonName = ActionNames.Pause });
        Tap(() => Devices.ReportKey(Key.Escape, true), () => Devices.ReportKey(Key.Escape, false));
        Assert.Equal(1, clicks);

        // The second tap must add no click, so the count stays at 1.
        holder.Active = false;
        Tap(() => Devices.ReportKey(Key.Escape, true), () => Devices.ReportKey(Key.Escape, false));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Lets one frame see the input down and another see it up, so that a second tap of the same
    /// key counts as a new press.
    /// </summary>
    private void Tap(Action down, Action up)
    {
        down();
        Frames();
        up();
        Frames();
    }
}
