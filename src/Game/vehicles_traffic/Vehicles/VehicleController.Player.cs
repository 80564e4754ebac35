/*
 * Fills in the three partial hooks of VehicleController. Init calls TakeOverPlayerSide once the
 * body and vehicle are set, which points the camera and stores the player; BaseFixedStep then
 * calls the other two while there is a vehicle. The stats and the warning do nothing without a
 * player.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.UI;
using ModeType = Game.Character.Modes.Type;

namespace Game.Vehicle;

// The player's side of driving: the panel of the vehicle's kind, the vehicle camera, and the warning when it sinks.
public partial class VehicleController
{
    public const string DrowningWarning = "You are drowning.";

    public ModeType CameraModeType { get; set; } = ModeType.ThirdPersonVehicle;

    public Player? player { get; private set; }

    public virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        if (CameraManager.Instance is not { } cameras) return;
        cameras.SetCameraTarget(vehicle.Object);
        // A camera without this mode keeps its current one, which still gets the config below.
        if (cameras.HasMode(CameraModeType)) cameras.SetMode(CameraModeType, false);
        cameras.GetCurrentCameraMode()?.SetCameraConfigMode(ConfigName);
    }

    partial void TakeOverPlayerSide(DrivableVehicle vehicle)
    {
        if (Manager<ControlsPanelManager>.Search() is not null) Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        player = PlayerInteractionsManager.Instance?.Player;
    }

    partial void AdvancePlayerStats()
    {
        if (player is null) return;
        player.stats.stamina.DoFixedUpdate();
        player.Health.DoFixedUpdate();
    }

    partial void WarnOfDrowning(bool drowning)
    {
        // The warning is set anew in each step, so both branches must bear being repeated.
        if (player is null || DangerIndicator.Instance is not { } warning) return;
        if (!drowning)
        {
            warning.Deactivate();
            return;
        }

        warning.Activate(DrowningWarning);
        RadioManager.Instance?.DisableRadio();
    }
}
