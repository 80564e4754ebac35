namespace Game.GlobalComponent;

/// <summary>One set of on-screen controls: on foot, or in one kind of vehicle. It wakes its controls when it opens.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType { get; set; }

    public ControlsType GetPanelType() => ControlsType;

    public PanelAnimator GetPanelAnimator() => Object.GetOrAdd<PanelAnimator>();

    public virtual void OnOpen()
    {
    }

    public virtual void OnClose()
    {
    }

    protected static void Enable(Component? control, bool on)
    {
        if (control.IsAlive) control.Enabled = on;
    }

    protected static void Show(SceneObject? element, bool on)
    {
        if (element.IsAlive) element.Active = on;
    }
}
