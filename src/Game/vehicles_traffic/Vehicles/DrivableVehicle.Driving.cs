using Game.GlobalComponent;

namespace Game.Vehicle;

// Taking the wheel and giving it back. The controller's release can be delayed by a closing door; the vehicle finishes it
// at once when it goes back to its pool meanwhile, so that it never comes back with the old controller attached.
public partial class DrivableVehicle
{
    private VehicleController? oldController;

    /// <summary>Attaches the player's controller: the detailed model comes, the simple one hides.</summary>
    protected bool TakeController()
    {
        if (VehicleControllerPrefab is null || controller is not null) return false;

        ChangeSubstrate(false);
        MainRigidbody.Velocity = Vector3.Zero;
        var taken = PoolManager.Instance.GetFromPool<VehicleController>(VehicleControllerPrefab);
        PoolManager.Instance.AddBeforeReturnEvent(taken, _ =>
        {
            if (SimpleModel is not null) SimpleModel.Active = true;
        });
        taken.Object.SetParent(Object, keepWorld: false);
        taken.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        controller = taken;
        taken.Init(this);
        if (SimpleModel is not null) SimpleModel.Active = false;
        AnimateGetInOut = true;
        return true;
    }

    /// <summary>Lets go of the wheel. The controller goes back to its pool once it has released its parts.</summary>
    public virtual void GetOut()
    {
        ClearDriver();
        if (controller is { } attached)
        {
            controller = null;
            ReleaseController(attached, hasPendingRelease: true);
        }

        AfterGetOut();
    }

    private void ReleaseController(VehicleController attached, bool hasPendingRelease)
    {
        controller = null;
        if (!hasPendingRelease)
        {
            attached.DeInit(() => { });
            PoolManager.Instance.ReturnToPool(attached);
            return;
        }

        oldController = attached;
        attached.DeInit(() => OnControllerReleased(attached));
    }

    private void OnControllerReleased(VehicleController released)
    {
        if (oldController != released) return;
        oldController = null;
        ChangeSubstrate(true);
        PoolManager.Instance.ReturnToPool(released);
        SendGetOutEvent();
    }

    /// <summary>A release still waiting for its door: done now, once.</summary>
    private void CompletePendingRelease()
    {
        if (oldController is { } pending) pending.FinishPendingDeInit();
    }

    partial void ClearDriver();

    partial void AfterGetOut();

    partial void SendGetOutEvent();
}
