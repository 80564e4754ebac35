namespace Game.GlobalComponent;

/// <summary>A panel made of sub-panels of which one shows at a time: the character's, on foot (0) and in flight (1).</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels { get; set; } = [];
    public int IndexForFirstPanel { get; set; }
    public int currentPanelIndex { get; private set; }

    /// <summary>The sub-panel that shows when the panel opens stays as the scene left it.</summary>
    public override void OnOpen()
    {
    }

    public void OnOpen(ControlsType type)
    {
    }

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index >= ControlPanels.Length || index < 0) return;

        var current = ControlPanels[currentPanelIndex];
        current.Active = false;
        current.Find<ControlPanel>()?.OnClose();
        var next = ControlPanels[index];
        next.Active = true;
        next.Find<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
