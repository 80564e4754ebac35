/*
 * Passes its three widgets to the open and close routines of CharacterControlPanel, so the rules
 * for switching them are kept there and not in this sub-panel.
 */
using Game.GlobalComponent;

namespace Game;

/// <summary>The character's controls as one sub-panel of the character panel.</summary>
public sealed class SubCharacterPanel : SubPanel
{
    public JoyPad? AimJoystick { get; set; }
    public TouchPad? RotatePad { get; set; }
    public Joystick? MoveJoystick { get; set; }

    public override void OnOpen() => CharacterControlPanel.OpenCharacterControls(AimJoystick, RotatePad, MoveJoystick);

    public override void OnClose() => CharacterControlPanel.CloseCharacterControls(AimJoystick, RotatePad, MoveJoystick);
}
