/*
 * Blends an object's position or rotation from its value at the call to a target. MoveTo and
 * RotateTo only queue a Tween; OnFixedStep advances the queue, applies each share, runs the
 * callback and drops what has finished. Tweens are neither merged nor cancelled, so when two move
 * the same object, the one queued later has the last word in each step.
 */
namespace Game.Character.CharacterController;

/// <summary>Moves and turns things smoothly over a set time, each fixed step: the pulls and turns of climbing.</summary>
public sealed class Tweener : Component
{
    public delegate void OnFinish();

    private readonly List<Tween> tweens = [];
    private readonly List<Tween> finishedTweens = [];

    public static Tweener Instance => Manager<Tweener>.Search() ?? Stage.Add(nameof(Tweener)).Add<Tweener>();

    public void MoveTo(SceneObject transform, Vector3 targetPos, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenPos(transform, time, onFinish, transform.Position, targetPos));

    public void RotateTo(SceneObject transform, Quaternion targetRot, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenRot(transform, time, onFinish, transform.Rotation, targetRot));

    protected override void OnCreate() => Manager<Tweener>.Register(this);

    protected override void OnFixedStep()
    {
        // Works on a copy because a callback may queue another tween, which would break a loop
        // over the list itself. The new tween first moves in the next step.
        foreach (var tween in tweens.ToArray())
        {
            tween.Timeout += Time.Delta;
            // After 0.1 of 0.2 seconds the share is 0.5. The clamp makes the last step land
            // exactly on the target, and a time of zero goes there at once without a division.
            var share = tween.Time > 0 ? Scalar.Clamp01(tween.Timeout / tween.Time) : 1;
            if (tween.Transform.IsAlive) tween.Apply(share);
            if (tween.Timeout < tween.Time) continue;
            // Runs even if the object is gone, so a caller waiting on it, as the wall climber
            // does, is still released.
            tween.callback?.Invoke();
            finishedTweens.Add(tween);
        }

        foreach (var finished in finishedTweens) tweens.Remove(finished);
        finishedTweens.Clear();
    }

    private abstract class Tween(SceneObject transform, float time, OnFinish? onFinish)
    {
        public SceneObject Transform => transform;
        public float Time => time;
        /// <summary>
        /// Seconds already run, counting up towards Time.
        /// </summary>
        public float Timeout { get; set; }
        public OnFinish? callback => onFinish;

        public abstract void Apply(float share);
    }

    private sealed class TweenPos(SceneObject transform, float time, OnFinish? callback, Vector3 startPos, Vector3 targetPos)
        : Tween(transform, time, callback)
    {
        public Vector3 StartPos => startPos;
        public Vector3 TargetPos => targetPos;

        public override void Apply(float share) => Transform.Position = StartPos + (TargetPos - StartPos) * share;
    }

    private sealed class TweenRot(SceneObject transform, float time, OnFinish? callback, Quaternion startRot, Quaternion targetRot)
        : Tween(transform, time, callback)
    {
        public Quaternion StartRot => startRot;
        public Quaternion TargetRot => targetRot;

        public override void Apply(float share) => Transform.Rotation = Quaternion.Slerp(StartRot, TargetRot, share);
    }
}
