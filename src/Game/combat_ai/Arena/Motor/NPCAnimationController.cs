/*
 * Drives an arena NPC's animator and gives access to its root motion. Callers set a forward target
 * at any time, and each frame the eased value is written to the animator, so changes of pace blend
 * in. The easing is computed on reading, from the time since the target was last set.
 */
namespace Zorvik.AI;

/// <summary>An arena NPC's animator parameters: a smoothed "Forward", "Run", "OnDead", and a random walk-cycle offset.</summary>
public sealed class NPCAnimationController : Component
{
    /// <summary>A value that eases toward each new target over a short time.</summary>
    public sealed class SmoothValue
    {
        private float m_Value;
        private float m_oldValue;
        private float m_TargetValue;
        private float m_changeTime;
        private float m_getterTime = -1;

        /// <summary>Seconds the easing takes.</summary>
        public float ThresholdTime { get; set; } = 0.2f;

        public Curve ModifyCurve { get; set; } = new((0, 0), (1, 1));

        public float Value
        {
            get
            {
                // Computes at most once per time stamp; further reads at that time return the
                // stored value.
                if (m_Value == m_TargetValue || Time.Now == m_getterTime) return m_Value;
                m_getterTime = Time.Now;
                var elapsed = Time.Now - m_changeTime;
                // From 0 to 1 over 0.2 s, the curve is read at 0.25 after 0.05 s; past 0.2 s the
                // value is exactly 1.
                m_Value = elapsed > ThresholdTime
                    ? m_TargetValue
                    : m_oldValue + (m_TargetValue - m_oldValue) * Scalar.Clamp01(ModifyCurve.Evaluate(elapsed / ThresholdTime));
                return m_Value;
            }
            set
            {
                // Read before the target changes, so the new ease starts from wherever the last
                // one had got to.
                m_oldValue = Value;
                m_TargetValue = value;
                m_changeTime = Time.Now;
                m_getterTime = -1;
            }
        }
    }

    public required Animator m_animator { get; set; }

    /// <summary>The largest start offset of the walk cycle.</summary>
    public float m_MaxCicleOffset { get; set; } = 1;

    public SmoothValue ForwardSetting { get; } = new();

    /// <summary>
    /// Setting only moves the target; reading returns what the animator last received, so a new
    /// value does not show at once.
    /// </summary>
    public float Forward
    {
        get => m_animator.GetFloat("Forward");
        set => ForwardSetting.Value = value;
    }

    public bool IsRun
    {
        get => m_animator.GetBool("Run");
        set => m_animator.SetBool("Run", value);
    }

    /// <summary>
    /// Reads the animator's root position but writes the position of its object.
    /// </summary>
    public Vector3 RootPosition
    {
        get => m_animator.RootPosition;
        set => m_animator.Object.Position = value;
    }

    public Quaternion RootRotation
    {
        get => m_animator.RootRotation;
        set => m_animator.Object.Rotation = value;
    }

    public void Dead()
    {
        if (m_animator.Object.IsActive) m_animator.Trigger("OnDead");
    }

    protected override void OnCreate() => m_animator.SetFloat("Offset", Rng.Range(0, m_MaxCicleOffset));

    protected override void OnFrame()
    {
        if (m_animator.Object.IsActive) m_animator.SetFloat("Forward", ForwardSetting.Value);
    }
}
