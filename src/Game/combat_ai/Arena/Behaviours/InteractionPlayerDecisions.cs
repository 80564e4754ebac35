using Game.Character;
using Game.Character.CharacterController;
using Zorvik.AI.StateSystem;

namespace Zorvik.AI.NPC;

/// <summary>A decision about the player, or about the player's lying body while the player is down.</summary>
public abstract class InteractionPlayerDecision : ProcessedDecision<NPCBehaviour>
{
    public const float tryPeriod = 0.1f;

    private Player? m_player;
    private SceneObject? m_ragdollTransform;
    private float nextTryTime;

    protected Player? Player
    {
        get
        {
            if (m_player.IsAlive) return m_player;
            return m_player = PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance?.Player : null;
        }
    }

    /// <summary>The player while standing; its ragdoll's get-up controller while it lies.</summary>
    protected SceneObject? PlayerOrRagdollTransform
    {
        get
        {
            if (Player is not { } player) return null;
            if (player.Object.IsActive) return player.Object;

            // A cached body from an earlier knock-down may since have been pooled or taken by someone else.
            var current = player.CurrentRagdoll;
            if (LiesIn(m_ragdollTransform, current)) return m_ragdollTransform;
            if (Time.Now > nextTryTime)
            {
                m_ragdollTransform = current?.FindInChildren<RagdollWakeUper>()?.Object;
                nextTryTime = Time.Now + tryPeriod;
            }

            return LiesIn(m_ragdollTransform, current) ? m_ragdollTransform : null;
        }
    }

    private static bool LiesIn(SceneObject? cached, SceneObject? ragdoll) => cached.IsAlive && ragdoll is not null && cached!.IsUnder(ragdoll);

    protected override void OnEnable()
    {
        nextTryTime = 0;
        m_ragdollTransform = null;
    }
}

/// <summary>The player is closer than the range.</summary>
public sealed class NearPlayerDistanceDecision : InteractionPlayerDecision
{
    /// <summary>Metres.</summary>
    public float m_Range { get; set; } = 2;

    public override bool GetDecision(NPCBehaviour entity) =>
        PlayerOrRagdollTransform is { } target && Vector3.Distance(entity.Object.Position, target.Position) < m_Range;
}

/// <summary>The player is within the viewing angle of the NPC's facing.</summary>
public sealed class NearPlayerRotationDecision : InteractionPlayerDecision
{
    private const float SmallestProduct = 1e-15f;

    /// <summary>Degrees.</summary>
    public float m_ViewingAngle { get; set; } = 30;

    public override bool GetDecision(NPCBehaviour entity)
    {
        if (PlayerOrRagdollTransform is not { } target) return false;
        var toTarget = (target.Position - entity.Object.Position) with { Y = 0 };
        var forward = entity.Object.Forward;
        var lengths = toTarget.Length() * forward.Length();
        var angle = lengths < SmallestProduct ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(toTarget, forward) / lengths, -1, 1)) * Scalar.RadToDeg;
        return angle < m_ViewingAngle;
    }
}
