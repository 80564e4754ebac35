namespace Game.GlobalComponent;

/// <summary>A panel that belongs to a <see cref="SubPanelsController"/> rather than to the panel manager.</summary>
public class SubPanel : ControlPanel;
