/*
 * Each fixed step asks the quest hub for the next goal, places the arrow by the vehicle, the
 * ragdoll or the standing player, turns it to the goal and advances the bob. The standing offset,
 * currShift, is set on creation, on start and through RefreshShift. Without a live goal or a
 * player the object switches itself off, and nothing here switches it on again.
 */
using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>The 3D arrow above the player that bobs and points at the next goal: the marked quest's target, or a waiting job.</summary>
public sealed class DirectionArrow : Component
{
    private const float BobSize = 0.3f;
    private const float RagdollFollowRate = 5;

    private float animValue;
    private Vector3 currShift;

    public static DirectionArrow? Instance => Manager<DirectionArrow>.Current;

    public Vector3 Shift { get; init; } = new(0, 2.6f, 0);

    /// <summary>Radians per fixed step.</summary>
    public float AnimSpeed { get; init; } = 0.4f;

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnCreate()
    {
        Manager<DirectionArrow>.Register(this);
        currShift = Shift;
    }

    protected override void OnStart()
    {
        if (PlayerManager.Instance?.Player is { } player) currShift = Shift + player.NPCShootVectorOffset;
    }

    protected override void OnFixedStep()
    {
        var target = GameEventManager.HasInstance ? GameEventManager.Instance.NextGoal() : null;
        var interactions = PlayerInteractionsManager.Instance;
        if (!target.IsAlive || interactions?.Player is not { } player)
        {
            Object.Active = false;
            return;
        }

        var bob = Object.Forward * (MathF.Cos(animValue) * BobSize);
        if (interactions.IsDrivingAVehicle() && interactions.LastDrivableVehicle is { } vehicle)
        {
            // This offset is in the vehicle's own space, so the arrow's place turns with the
            // vehicle.
            var offset = vehicle.VehicleSpecificPrefab?.Settings.ArrowPosOffset ?? Shift;
            Object.Position = vehicle.Object.ToWorldPoint(offset) + bob;
        }
        else if (player.GetRagdollHips() is { } hips)
        {
            var wanted = hips.Position + Shift + bob;
            // Closes part of the gap per step: a Time.Delta of 0.02 gives 0.02 * 5 = 0.1 of it.
            // The clamp keeps a long step from overshooting.
            Object.Position += (wanted - Object.Position) * Scalar.Clamp01(Time.Delta * RagdollFollowRate);
        }
        else
        {
            Object.Position = player.Object.Position + currShift + bob;
        }

        Object.LookAt(target.Position);
        animValue += AnimSpeed;
        // Cosine is equal at both ends, so the wrap hardly shows. From 0 at 0.4 per step, the
        // eighth step reaches 3.2 and wraps.
        if (animValue > MathF.PI) animValue = -MathF.PI;
    }
}
