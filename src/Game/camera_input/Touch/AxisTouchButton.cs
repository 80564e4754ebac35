/*
 * Lets two buttons with the same axis name drive one virtual axis. In OnEnable a button takes over
 * its partner's axis if there is one, and otherwise registers its own; only the button that
 * registered the axis removes it in OnDisable.
 */
namespace Game.GlobalComponent;

/// <summary>A button that nudges an axis toward its value, one small step per press; its partner nudges the other way.</summary>
public sealed class AxisTouchButton : Component, IPressListener
{
    private VirtualAxis? axis;
    private bool ownsAxis;

    public string axisName { get; set; } = "Horizontal";
    public float axisValue { get; set; } = 1;

    /// <summary>Axis units per second.</summary>
    public float responseSpeed { get; set; } = 3;

    public AxisTouchButton? pairedWith { get; set; }

    public float Value => VirtualInput.Axis(axisName);

    public void OnPointerDown(PointerEvent pointer)
    {
        pairedWith ??= FindPartner();
        Nudge(axisValue);
    }

    public void OnPointerUp(PointerEvent pointer) => Nudge(0);

    protected override void OnEnable()
    {
        var partner = FindPartner();
        if (partner?.axis is { } shared) (axis, ownsAxis) = (shared, false);
        else (axis, ownsAxis) = (VirtualInput.RegisterAxis(axisName), true);
        pairedWith = partner;
    }

    protected override void OnDisable()
    {
        if (ownsAxis) VirtualInput.RemoveAxis(axis);
        axis = null;
    }

    private void Nudge(float goal)
    {
        // Runs once per pointer event, not per frame: at speed 3 and a 0.02 s frame, a press moves
        // the axis by 0.06, and a release moves it 0.06 back toward 0.
        if (axis is not null) axis.Value = Scalar.MoveTowards(axis.Value, goal, responseSpeed * Time.Delta);
    }

    private AxisTouchButton? FindPartner() =>
        Stage.FindAll<AxisTouchButton>().FindLast(other => other != this && other.axisName == axisName);
}
