using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Vehicle;

// The seated NPC driver, and which door someone leaving can use.
public partial class DrivableVehicle
{
    /// <summary>The NPC at the wheel of a traffic, police or race vehicle; none otherwise.</summary>
    public DummyDriver? DummyDriver { get; private set; }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver is null) return;
        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            if (DummyDriver == driver) DummyDriver = null;
            if (IsPlayerInside) return;
            CurrentDriver = null;
            if (GetVehicleStatus() is { } status) status.Faction = Faction.NoneFaction;
        });
    }

    partial void DrowningDummyDriver()
    {
        if (!DeepInWater || DummyDriver is not { HaveDriver: true } dummy) return;
        dummy.DropRagdoll(null, Vector3.Zero, false, true, WaterDepth);
        ResetDriver();
    }

    /// <summary>
    /// Whether the driver must leave by the right or over the roof: true when the left is blocked. The offset is where a
    /// forced-out player is put, from the vehicle's position.
    /// </summary>
    public virtual bool IsDoorBlockedOffset(int blockedLayerMask, SceneObject driver, out Vector3 offset, bool horizontalCheckOnly)
    {
        var root = Object;
        var roof = root.Position + root.Up * (VehicleSpecificPrefab?.Settings.MaxHeight ?? 2) * 0.5f;
        var leftBlocked = Cast.Ray(roof, -root.Right, ExitLeftMinDistance, blockedLayerMask, triggers: false);
        var downFree = horizontalCheckOnly || !DownBlocked(blockedLayerMask);
        if (!leftBlocked && downFree)
        {
            offset = -root.Right * ExitLeftMinDistance;
            return false;
        }

        offset = Cast.Ray(roof, root.Right, ExitRightMinDistance, blockedLayerMask, triggers: false)
            ? Vector3.Up * ExitUpMinDistance
            : root.Right * ExitRightMinDistance;
        return true;
    }

    /// <summary>Whether something stands under the player's capsule where it would be put down.</summary>
    private static bool DownBlocked(int mask)
    {
        if (PlayerInteractionsManager.CurrentPlayer?.collider is not CapsuleCollider capsule) return false;
        var top = capsule.Object.Position + capsule.Center + capsule.Object.Up * capsule.Height * 0.5f;
        return Cast.Ray(top, -capsule.Object.Up, capsule.Height, mask, triggers: false);
    }
}
