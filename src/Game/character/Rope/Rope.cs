/*
 * A throw starts in one of the Shoot methods, which place the object at the hook, turn it towards
 * the target and let Begin build a spiral and start the clock. OnFrame then moves the state on by
 * the time since startTime: increasing uncovers the spiral, straightening flattens it, and
 * decreasing holds a two-point line until another call ends it. A failed throw goes on to
 * dragDecreasing instead, which shortens the line and disables it. Each active frame aims first
 * and draws last, because shape is kept in the object's local space.
 */
namespace Game.Character.CharacterController;

/// <summary>
/// The visible rope: thrown from the hand as a spiral that stretches out, straightens, then holds its target or is
/// pulled back in.
/// </summary>
public sealed class Rope : Component
{
    public enum State
    {
        disabled = 0,
        increasing = 1,
        straightening = 2,
        /// <summary>
        /// Despite its name this holds the line on the target; only Decrease, Disable or a new
        /// throw leaves it.
        /// </summary>
        decreasing = 3,
        dragDecreasing = 4,
        fail = 5,
    }

    /// <summary>
    /// Radians per curve point: ten points make a turn, which at a PointSpacing of 0.1 is one turn
    /// per unit of length.
    /// </summary>
    private const float PhiSpeed = MathF.PI / 5;
    private const float MaxRadius = 0.1f;
    private const float MaxCurveLength = 20;
    private const float PointSpacing = 0.1f;
    private const float NearestTarget = 1;

    public required SceneObject HookPlaceholder { get; set; }
    public required LineView lr { get; set; }
    public State state { get; private set; }
    public float increasingTime { get; set; } = 0.5f;
    public float straighteningTime { get; set; } = 0.5f;
    public float dragDecreasingTime { get; set; } = 0.1f;

    private readonly RopePointsMaker maker = new(PhiSpeed, MaxRadius, MaxCurveLength, PointSpacing);
    private Vector3[] shape = [];
    private float startTime;
    private bool failShoot;
    private Vector3 staticTarget;
    private SceneObject? movingTarget;
    private Vector3 offset;
    private float progress;

    public Vector3 target => movingTarget.IsAlive ? movingTarget.Position + offset : staticTarget;
    public bool RopeEnabled => lr.Enabled;

    public void ShootTarget(Vector3 point, float incTime, float strTime, bool useDelay = false)
    {
        Aim(point);
        movingTarget = null;
        var distance = Vector3.Distance(Object.Position, point);
        if (distance <= NearestTarget) return;
        staticTarget = point;
        Begin(false, incTime, strTime, distance);
    }

    public void ShootMovingTarget(SceneObject targetObject, Vector3 targetOffset, float incTime, float strTime, bool useDelay = false)
    {
        (movingTarget, offset) = (targetObject, targetOffset);
        Aim(target);
        Begin(false, incTime, strTime, Vector3.Distance(Object.Position, target));
    }

    /// <summary>The rope flies out as far as it reaches, towards nothing, and comes back.</summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay = false)
    {
        Object.Position = HookPlaceholder.Position;
        Object.Rotation = Quaternion.Look(direction);
        (movingTarget, offset) = (null, Object.Position + direction.Normalized * maxDistance);
        staticTarget = offset;
        Begin(true, incTime, strTime, maxDistance);
    }

    public void Disable()
    {
        state = State.disabled;
        lr.Enabled = false;
    }

    public void Hide() => Disable();

    public void Decrease()
    {
        // The pull-back is timed from here and begins at full length, whatever share was showing.
        startTime = Time.Now;
        state = State.dragDecreasing;
    }

    /// <summary>Shows that share of the rope's length, from the hand.</summary>
    public void SetRopeExpandProgress(float n) => progress = Scalar.Clamp01(n);

    protected override void OnStart() => Disable();

    protected override void OnFrame()
    {
        if (state == State.disabled) return;
        Aim(target);
        switch (state)
        {
            case State.increasing:
                var grow = Phase(Time.Now - startTime, increasingTime);
                SetRopeExpandProgress(grow);
                if (grow >= 1) state = State.straightening;
                break;
            case State.straightening:
                // Timed from the planned end of the growth, so a late frame loses nothing: with
                // both times at 0.5, 0.75 seconds after the throw gives 0.5.
                var straight = Phase(Time.Now - startTime - increasingTime, straighteningTime);
                shape = maker.straighteningPoints(straight);
                if (straight >= 1)
                {
                    state = failShoot ? State.dragDecreasing : State.decreasing;
                    // The pull-back measures from startTime; the old value would count the time
                    // already flown and could end it at once.
                    if (failShoot) startTime = Time.Now;
                    shape = [Vector3.Zero, Object.ToLocalPoint(target)];
                }

                break;
            case State.decreasing:
                shape = [Vector3.Zero, Object.ToLocalPoint(target)];
                break;
            case State.dragDecreasing:
                var back = Phase(Time.Now - startTime, dragDecreasingTime);
                SetRopeExpandProgress(1 - back);
                if (back >= 1) Disable();
                break;
        }

        Draw();
    }

    /// <summary>
    /// A length of zero or less counts as finished, which avoids the division and ends that phase
    /// on its first frame.
    /// </summary>
    private static float Phase(float elapsed, float length) => length > 0 ? Scalar.Clamp01(elapsed / length) : 1;

    private void Aim(Vector3 point)
    {
        Object.Position = HookPlaceholder.Position;
        // Equal points give no direction to look along, so the old rotation stays.
        if (point != Object.Position) Object.Rotation = Quaternion.Look(point - Object.Position);
    }

    private void Begin(bool failed, float incTime, float strTime, float distance)
    {
        failShoot = failed;
        (increasingTime, straighteningTime) = (incTime, strTime);
        shape = maker.CreateCurve(distance);
        startTime = Time.Now;
        progress = 0;
        state = State.increasing;
        lr.IsLocal = true;
        lr.Enabled = true;
        Draw();
    }

    private void Draw()
    {
        // Long shapes are shown by whole points, at least two: 52 points at progress 0.5 draw 26.
        // A two-point line has none to leave out, so its end is interpolated below instead.
        var count = shape.Length <= 2 ? shape.Length : Math.Max(2, (int)MathF.Ceiling(shape.Length * progress));
        if (shape.Length == 2 && progress < 1)
        {
            lr.PointCount = 2;
            lr[0] = shape[0];
            lr[1] = Vector3.Lerp(shape[0], shape[1], progress);
            return;
        }

        lr.PointCount = Math.Min(count, shape.Length);
        for (var i = 0; i < lr.PointCount; i++) lr[i] = shape[i];
    }
}
