/*
 * Eases an object's scale between two sizes. SetSelectStatus only records the choice and raises
 * scaleChanging; OnFrame then moves each axis at the speed worked out in OnCreate and lowers the
 * flag on arrival. A change of choice midway turns back from the scale reached so far.
 */
namespace Game.UI;

/// <summary>An element that grows when selected and shrinks back, over <see cref="ScaleTime"/> seconds of real time.</summary>
public sealed class ScalableElement : Component
{
    private const float Arrived = 1e-10f;

    private Vector3 ScaleSpeed;
    private bool scaleChanging, m_selectStatus;

    public bool m_StartedSelectStatus { get; init; }
    public Vector3 m_SelectedScale { get; init; } = new(1.1f);
    public Vector3 m_UnselecredScale { get; init; } = Vector3.One;

    public float ScaleTime { get; init; } = 0.25f;

    public bool SelectStatus => m_selectStatus;

    public void SetSelectStatus(bool value)
    {
        if (value == m_selectStatus) return;

        m_selectStatus = value;
        scaleChanging = true;
    }

    protected override void OnCreate()
    {
        // Scale units per second for each axis: from 1 to 1.1 in 0.25 seconds gives 0.4.
        ScaleSpeed = ScaleTime > 0 ? (m_SelectedScale - m_UnselecredScale) / ScaleTime : Vector3.Zero;
        // A choice made before creation wins over the starting status.
        if (!scaleChanging) m_selectStatus = m_StartedSelectStatus;
        Object.LocalScale = m_selectStatus ? m_SelectedScale : m_UnselecredScale;
    }

    protected override void OnFrame()
    {
        if (!scaleChanging) return;

        var target = m_selectStatus ? m_SelectedScale : m_UnselecredScale;
        var scale = Object.LocalScale;
        var step = Vector3.Abs(ScaleSpeed) * Time.RealDelta;
        Object.LocalScale = new Vector3(Towards(scale.X, target.X, step.X), Towards(scale.Y, target.Y, step.Y), Towards(scale.Z, target.Z, step.Z));
        if (Vector3.DistanceSquared(Object.LocalScale, target) < Arrived) scaleChanging = false;

        // Lands exactly on the target when the rest is within one step, so it cannot overshoot. A
        // step of zero, as with ScaleTime 0, jumps there at once.
        static float Towards(float from, float to, float step) => MathF.Abs(to - from) <= step || step <= 0 ? to : from + MathF.Sign(to - from) * step;
    }
}
