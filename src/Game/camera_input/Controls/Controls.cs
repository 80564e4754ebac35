using Game.Vehicle;

namespace Game.GlobalComponent;

/// <summary>
/// The one door to the named axes and buttons, and to the switching of the on-screen panels. An axis is the on-screen
/// control's value when that is not zero, else the keyboard's, mouse's or gamepad's; a button is held by either.
/// </summary>
public static class Controls
{
    public static float GetAxis(string name) => VirtualInput.Axis(name) is var onScreen && onScreen != 0 ? onScreen : DesktopBindings.Axis(name);

    /// <summary>Only what the on-screen controls write: a drag on the shop's preview, the map's own pads.</summary>
    public static float GetOnScreenAxis(string name) => VirtualInput.Axis(name);

    public static bool GetButton(string name) => VirtualInput.IsHeld(name) || DesktopBindings.IsHeld(name);

    public static bool GetButtonDown(string name) => VirtualInput.WasPressed(name) || DesktopBindings.WasPressed(name);

    public static bool GetButtonUp(string name) => VirtualInput.WasReleased(name) || DesktopBindings.WasReleased(name);

    public static void SetControlsByType(ControlsType type) => ControlsPanelManager.Instance.SwitchPanel(type);

    public static void SetControlsSubPanel(ControlsType type, int subPanelIndex) =>
        ControlsPanelManager.Instance.SwitchSubPanel(type, subPanelIndex);

    /// <summary>Boats, planes and no vehicle at all leave the panel as it is.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        ControlsType? type = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => null,
        };

        if (type is { } panel) SetControlsByType(panel);
    }
}
