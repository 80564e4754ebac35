namespace Game.GlobalComponent.Qwest;

/// <summary>The shared part of the tasks that put a point in the world.</summary>
public abstract class PointTask<TPoint> : BaseTask where TPoint : Component
{
    protected TPoint? point;

    public override void Finished()
    {
        ReturnPoint();
        base.Finished();
    }

    protected void ReturnPoint()
    {
        var held = point;
        point = null;
        TaskPoints.Return(held);
    }

    protected TPoint PlacePoint(Template template, Vector3 position, Action<TPoint, BaseTask?> setTask) =>
        TaskPoints.Place<TPoint>(template, position, placed =>
        {
            setTask(placed, this);
            point = placed;
        }, () =>
        {
            if (point is null) return;
            setTask(point, null);
            point = null;
        }, target => Target = target);
}

/// <summary>A point task that the player reaches on foot.</summary>
public abstract class FootPointTask : PointTask<QwestPoint>
{
    protected QwestPoint PlaceFootPoint(Vector3 position, float additionalRadius)
    {
        var placed = PlacePoint(GameEventManager.Instance.QwestPointPrefab, position, (p, task) => p.Task = task);
        placed.Object.LocalScale = Vector3.One * (additionalRadius + 1);
        return placed;
    }
}

/// <summary>A point task that the player reaches in a vehicle.</summary>
public abstract class VehiclePointTask : PointTask<QwestVehiclePoint>
{
    protected QwestVehiclePoint PlaceVehiclePoint(Vector3 position, float radius)
    {
        var placed = PlacePoint(GameEventManager.Instance.QwestVehiclePointPrefab, position, (p, task) => p.Task = task);
        placed.SetRadius(radius);
        return placed;
    }
}
