/*
 * Stateless helpers for RaceManager: they arrange the start grid, lock and unlock a car's
 * controls, and drive the checkpoint arrow on the HUD.
 */
using Game.Vehicle;
using Game.UI;

namespace Code.Game.Race.Utils;

public static class RaceUtils
{
    public static void SwapElements<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>Turns every offset by the rotation, in place.</summary>
    public static Vector3[] CalculateGridAdvanced(Vector3[] positions, Quaternion rotation)
    {
        for (var i = 0; i < positions.Length; i++) positions[i] = Vector3.Transform(positions[i], rotation);
        // This is the same array that was passed in, so the caller's unturned offsets are gone.
        return positions;
    }

    /// <summary>A blocked controller does not drive; a blocked motorbike also counts as crashed.</summary>
    public static void BlockVehicleControl(VehicleController? controller, bool block)
    {
        if (controller is null) return;
        controller.SetInitialization(!block);
        if (controller is MotorcycleController motorcycle) motorcycle.crashed = block;
    }

    /// <summary>
    /// The arrow shows only with both a target and activate set. Passing false also drops the old
    /// target, and without a mark manager nothing happens.
    /// </summary>
    public static void RefreshCheckPointArrow(SceneObject? target, bool activate)
    {
        if (!UIMarkManager.InstanceExist) return;
        UIMarkManager.Instance!.TargetStaticMark = activate ? target : null;
        UIMarkManager.Instance.ActivateStaticMark(activate && target is not null);
    }
}
