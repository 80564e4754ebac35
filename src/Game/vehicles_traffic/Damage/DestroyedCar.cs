/*
 * Throws a wreck's wheels off and restores them for reuse. VehicleStatus calls Init when the
 * vehicle dies, then DeInitWithDelay, which waits, hangs the wheels back in their recorded places
 * and returns the wreck to the pool.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>A wreck: its wheels fly off sideways, and are put back before it returns to its pool.</summary>
public sealed class DestroyedCar : Component
{
    private readonly List<StartedTranform> startedTranforms = [];

    public List<Body> LeftWheels { get; set; } = [];

    public List<Body> RightWheels { get; set; } = [];

    /// <summary>Newtons, for one step.</summary>
    public float WheelPushStrength { get; set; } = 10;

    private sealed record StartedTranform(SceneObject Object, Vector3 LocalPosition, Quaternion LocalRotation);

    public void Init()
    {
        // Recorded once, before the first throw unparents the wheels. A wreck that comes back from
        // the pool keeps these poses instead of measuring again.
        if (startedTranforms.Count == 0)
        {
            foreach (var wheel in LeftWheels.Concat(RightWheels))
                startedTranforms.Add(new StartedTranform(wheel.Object, wheel.Object.LocalPosition, wheel.Object.LocalRotation));
        }

        var right = Object.Right;
        foreach (var wheel in LeftWheels) Throw(wheel, -right);
        foreach (var wheel in RightWheels) Throw(wheel, right);
    }

    public void DeInitWithDelay(float delay) => Run(PutBackAndReturn(delay));

    private void Throw(Body wheel, Vector3 direction)
    {
        // Unparented first, so the wheel flies on its own and does not move with the wreck.
        wheel.Object.SetParent(null);
        wheel.Push(direction * WheelPushStrength);
    }

    private IEnumerator<Wait> PutBackAndReturn(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var started in startedTranforms)
        {
            started.Object.SetParent(Object, keepWorld: false);
            started.Object.SetLocalPose(started.LocalPosition, started.LocalRotation);
            // Without this a wheel would keep its flying speed and spin into the wreck's next use.
            if (started.Object.Find<Body>() is { } body) (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        PoolManager.Instance.ReturnToPool(Object);
    }
}
