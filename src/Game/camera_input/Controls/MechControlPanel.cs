/*
 * Switches the mech's widgets as the panel opens and closes. Opening leaves the two turn buttons
 * alone, so a mech that needs them must call EnableToSideRotationButtons after each opening,
 * because OnClose hides them.
 */
namespace Game.GlobalComponent;

/// <summary>The mech's controls: as on foot, with a reload fill and, on the bigfoot, buttons to turn on the spot.</summary>
public sealed class MechControlPanel : ControlPanel
{
    public static MechControlPanel Instance => Manager<MechControlPanel>.Required;

    public JoyPad? AimJoystick { get; set; }
    public TouchPad? RotatePad { get; set; }
    public Joystick? MoveJoystick { get; set; }
    public Picture? ReloadIndicator { get; set; }
    public SceneObject? GetOutButton { get; set; }
    public SceneObject? RotateRight { get; set; }
    public SceneObject? RotateLeft { get; set; }
    public float GetInAnimationLength { get; set; } = 1;

    public override void OnOpen()
    {
        Enable(AimJoystick, false);
        Enable(RotatePad, true);
        Enable(MoveJoystick, true);
        // Nothing here hides the button first: it is out of sight during the delay only if the
        // last OnClose, or the scene, left it hidden.
        After(GetInAnimationLength, () => Show(GetOutButton, true));
    }

    public override void OnClose()
    {
        Enable(AimJoystick, false);
        Enable(RotatePad, false);
        Enable(MoveJoystick, false);
        Show(GetOutButton, false);
        Show(RotateLeft, false);
        Show(RotateRight, false);
    }

    public void EnableToSideRotationButtons()
    {
        Show(RotateLeft, true);
        Show(RotateRight, true);
    }

    protected override void OnCreate() => Manager<MechControlPanel>.Replace(this);
}
