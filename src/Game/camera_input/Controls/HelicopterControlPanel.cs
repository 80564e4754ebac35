/*
 * Switches the flight widgets as the panel opens and closes: rotating and moving come on at once,
 * the exit button only after GetInAnimationLength, and closing turns all of these off again.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The helicopter's controls. The way out shows only after the rotor has spun up.</summary>
public sealed class HelicopterControlPanel : ControlPanel
{
    public const float GetInAnimationLength = 5;

    public static HelicopterControlPanel Instance => Manager<HelicopterControlPanel>.Required;

    public JoyPad? AimJoystick { get; set; }
    public TouchPad? RotatePad { get; set; }
    public Joystick? MoveJoystick { get; set; }
    public Picture? ReloadIndicator { get; set; }
    public SceneObject? GetOutButton { get; set; }

    public override void OnOpen()
    {
        Enable(AimJoystick, false);
        // Hidden before the delay starts, so a button that was already visible does not offer the
        // exit during the wait.
        Show(GetOutButton, false);
        Enable(RotatePad, true);
        Enable(MoveJoystick, true);
        After(GetInAnimationLength, () => Show(GetOutButton, true));
    }

    public override void OnClose()
    {
        Enable(AimJoystick, false);
        Show(GetOutButton, false);
        Enable(RotatePad, false);
        Enable(MoveJoystick, false);
    }

    protected override void OnCreate() => Manager<HelicopterControlPanel>.Replace(this);
}
