/*
 * Moves a camera setting from t0 to t1, one tween class per value type. CameraEvent counts the
 * timeout down and passes Interpolate a progress from 0 to 1.
 */
namespace Game.Character.Events;

public sealed partial class CameraEvent
{
    /// <summary>Eases one parameter of one set along a smoothstep over its time.</summary>
    public abstract class ITween
    {
        public required Config.Config config;
        /// <summary>
        /// The set is fixed at the start, so writes still reach it after the configuration switches
        /// to another.
        /// </summary>
        public required string mode;
        public required string key;
        public float time;
        public float timeout;

        public abstract void Interpolate(float t);

        /// <summary>
        /// Progress 0.25 gives about 0.16, so 0 to 10 stands near 1.6.
        /// </summary>
        protected static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    public sealed class FloatTween : ITween
    {
        public float t0, t1;

        public override void Interpolate(float t) => config.SetFloat(mode, key, t0 + (t1 - t0) * Smooth(t));
    }

    public sealed class Vector2Tween : ITween
    {
        public Vector2 t0, t1;

        public override void Interpolate(float t) => config.SetVector2(mode, key, t0 + (t1 - t0) * Smooth(t));
    }

    public sealed class Vector3Tween : ITween
    {
        public Vector3 t0, t1;

        public override void Interpolate(float t) => config.SetVector3(mode, key, t0 + (t1 - t0) * Smooth(t));
    }
}
