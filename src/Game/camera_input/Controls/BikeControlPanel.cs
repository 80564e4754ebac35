namespace Game.GlobalComponent;

/// <summary>
/// A two-wheeler's controls, also the motorcycle's. The way out shows only once the rider has climbed on, so that a quick
/// tap cannot undo the climb.
/// </summary>
public class BikeControlPanel : ControlPanel
{
    public Joystick[] Joysticks { get; set; } = [];
    public ControlButtonManager? ButtonManager { get; set; }
    public SceneObject? GetOutButton { get; set; }

    /// <summary>Seconds from opening until the way out shows.</summary>
    public float GetInAnimationLength { get; set; } = 1;

    public override void OnOpen()
    {
        foreach (var stick in Joysticks) Enable(stick, true);
        Enable(ButtonManager, true);
        After(GetInAnimationLength, DefferedGetOutButtonActivate);
    }

    public override void OnClose()
    {
        foreach (var stick in Joysticks) Enable(stick, false);
        Enable(ButtonManager, false);
        Show(GetOutButton, false);
    }

    public void DefferedGetOutButtonActivate() => Show(GetOutButton, true);
}
