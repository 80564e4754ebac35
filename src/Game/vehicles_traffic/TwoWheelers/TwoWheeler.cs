using Game.Character;

namespace Game.Vehicle;

/// <summary>What both two-wheelers do with a rider who falls off: up off the seat, out of the vehicle, into a ragdoll.</summary>
internal static class TwoWheelerRider
{
    public static void ThrowOff(Body body, float lift)
    {
        body.LockedRotation = Axes.None;
        if (PlayerInteractionsManager.Instance is not { } hand || hand.Player is not { } player) return;
        var velocity = body.Velocity;
        player.Object.Position += Vector3.Up * lift;
        hand.InstantExitVehicle();
        player.ReplaceOnRagdoll(true, velocity, false);
    }
}
