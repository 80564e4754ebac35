namespace Game.GlobalComponent;

/// <summary>The controls on foot: a move stick, a look pad, and the aim stick that the look area turns into while pressed.</summary>
public class CharacterControlPanel : ControlPanel
{
    public JoyPad? AimJoystick { get; set; }
    public TouchPad? RotatePad { get; set; }
    public Joystick? MoveJoystick { get; set; }

    public override void OnOpen() => OpenCharacterControls(AimJoystick, RotatePad, MoveJoystick);

    public override void OnClose() => CloseCharacterControls(AimJoystick, RotatePad, MoveJoystick);

    internal static void OpenCharacterControls(JoyPad? aim, TouchPad? rotate, Joystick? move)
    {
        Enable(aim, false);
        Enable(rotate, true);
        Enable(move, true);
    }

    internal static void CloseCharacterControls(JoyPad? aim, TouchPad? rotate, Joystick? move)
    {
        Enable(aim, false);
        Enable(rotate, false);
        Enable(move, false);
    }
}

/// <summary>The controls in flight; they work as those on foot.</summary>
public sealed class CharacterFlyControlPanel : CharacterControlPanel;
