namespace Game.GlobalComponent;

/// <summary>An axis set by buttons: gas +1, brake -1, and 0 when let go.</summary>
public sealed class ControlButtonManager : Component
{
    private VirtualAxis? axis;

    public string AxisName { get; set; } = "Vertical";

    public float Value => axis?.Value ?? 0;

    public void SetAxis(float value)
    {
        if (axis is not null) axis.Value = value;
    }

    protected override void OnEnable() => axis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable()
    {
        VirtualInput.RemoveAxis(axis);
        axis = null;
    }
}
