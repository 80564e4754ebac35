/*
 * Casts downward from the NPC at enabling and again in each fixed step, and keeps the result for
 * the motor to read. NPCMovable turns gravity on or off by IsGrounded and settles the body to
 * Height. The detecting type picks the shape of the cast, and each shape has its own data object.
 */
using Game.GlobalComponent;

namespace Zorvik.AI;

/// <summary>Whether there is ground under an arena NPC, and how high. Keep it short: gravity is off while it finds ground.</summary>
public sealed class GroundSensor : Component
{
    private const float SphereReach = 1;

    public enum SensorDetecting
    {
        Ray = 0,
        Sphere = 1,
        Box = 2,
        NavMesh = 3,
    }

    /// <summary>
    /// The default ray starts 0.3 above the body and runs 0.5 down, so it finds ground as far as
    /// 0.2 below the body's position.
    /// </summary>
    public sealed class RayDetectingData
    {
        private Vector3 direction;
        private float distance;
        private bool IsCalculated;

        public Vector3 m_Offset { get; set; } = new(0, 0.3f, 0);
        public Vector3 m_Direction { get; set; } = Vector3.Down;

        /// <summary>Metres; a negative value casts the other way.</summary>
        public float m_Distance { get; set; } = 0.5f;

        public Vector3 Offset => m_Offset;
        public Vector3 Direction => Calculate().direction;
        public float Distance => Calculate().distance;
        public Vector3 Ray => Direction * Distance;

        private RayDetectingData Calculate()
        {
            // Worked out once, on first use: later changes to m_Direction or m_Distance have no
            // effect, while m_Offset is read afresh.
            if (IsCalculated) return this;
            var unit = m_Direction.Normalized;
            // The sign moves from distance to direction: down with -0.5 becomes up with 0.5.
            direction = unit * (m_Distance < 0 ? -1 : 1);
            distance = MathF.Abs(m_Distance);
            IsCalculated = true;
            return this;
        }
    }

    public sealed class BoxDetectionData
    {
        public Vector3 m_Size { get; set; } = new(0.4f, 0.1f, 0.4f);
        public float m_Offset { get; set; } = 0.3f;

        public float Offset => m_Offset;
        public Vector3 Extents => Vector3.Abs(m_Size);
        public Vector3 HalfExtents => Extents / 2;
    }

    public sealed class SphereDetectingData
    {
        public float m_Radius { get; set; } = 0.3f;
        public float Radius => MathF.Abs(m_Radius);
    }

    private bool m_isGrounded;
    private float m_lastGroundTime;
    private float m_height;

    public SensorDetecting m_DetectingType { get; set; } = SensorDetecting.Ray;
    public RayDetectingData m_RayData { get; set; } = new();
    public BoxDetectionData m_BoxData { get; set; } = new();
    public SphereDetectingData m_SphereData { get; set; } = new();
    public int m_GroundLayer { get; set; } = Layers.StaticMask;
    public bool m_QueryTriggerInteraction { get; set; }

    /// <summary>
    /// A disabled sensor reports ground at the body's own height, so the motor neither drops nor
    /// lifts the NPC.
    /// </summary>
    public bool IsGrounded => Enabled ? m_isGrounded : true;
    public int GroundLayer => m_GroundLayer;
    public float Height => Enabled ? m_height : Object.Position.Y;
    public float LastGroundTime => m_lastGroundTime;

    /// <summary>
    /// Gives a reading at once, without waiting for the first fixed step.
    /// </summary>
    protected override void OnEnable() => Check();

    protected override void OnFixedStep() => Check();

    private void Check()
    {
        var body = Object;
        CastHit hit;
        // The sphere starts at the body's position, the box is lifted by its offset and cast back
        // down by the same length, and the remaining types use the ray.
        var found = m_DetectingType switch
        {
            SensorDetecting.Sphere => Cast.Sphere(body.Position, m_SphereData.Radius, Vector3.Down, out hit, SphereReach, m_GroundLayer, m_QueryTriggerInteraction),
            SensorDetecting.Box => Cast.Box(body.Position + Vector3.Up * m_BoxData.Offset, m_BoxData.HalfExtents, body.Rotation, Vector3.Down, out hit, m_BoxData.Offset, m_GroundLayer, m_QueryTriggerInteraction),
            _ => Cast.Ray(body.Position + m_RayData.Offset, m_RayData.Direction, out hit, m_RayData.Distance, m_GroundLayer, m_QueryTriggerInteraction),
        };

        m_isGrounded = found;
        // Zero here means no ground was found, not ground at height zero, so check IsGrounded
        // first.
        m_height = found ? hit.Point.Y : 0;
        if (found) m_lastGroundTime = Time.FixedNow;
    }
}
