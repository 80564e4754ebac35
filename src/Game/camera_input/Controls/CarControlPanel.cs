namespace Game.GlobalComponent;

/// <summary>The car's controls: every stick and pad below it, hidden ones included.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => EnableSticks(true);

    public override void OnClose() => EnableSticks(false);

    private void EnableSticks(bool on)
    {
        foreach (var stick in Object.FindAllInChildren<Joystick>(includeInactive: true)) stick.Enabled = on;
        foreach (var pad in Object.FindAllInChildren<JoyPad>(includeInactive: true)) pad.Enabled = on;
    }
}
