/*
 * Places a foot point and moves on when a point carrying this task is reached.
 */
namespace Game.GlobalComponent.Qwest;

public sealed class ReachPointTask : FootPointTask
{
    public Vector3 PointPosition { get; set; }
    public float AdditionalPointRadius { get; set; }

    public override void TaskStart()
    {
        base.TaskStart();
        PlaceFootPoint(PointPosition, AdditionalPointRadius);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask? task)
    {
        if (task != this) return;
        // Forgets the point first, so Finished has none to return.
        point = null;
        MoveToNext();
    }
}
