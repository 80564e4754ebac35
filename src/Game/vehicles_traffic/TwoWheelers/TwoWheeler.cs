using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// What a bicycle and a motorcycle do alike: the steered wheel in front and the driven one behind, hand brakes, a rider
/// thrown off by a hard knock (or a lesser one with both wheels in the air), and the wheels held fast when he is gone.
/// </summary>
internal static class TwoWheeler
{
    /// <summary>With both wheels off the ground a smaller knock throws the rider; brushing past somebody or a kerb does not.</summary>
    public const float AirborneDropSpeed = 6;

    /// <summary>The steered wheel is the front one; the other is the back.</summary>
    public static (RayWheel? Front, RayWheel? Rear) Wheels(DrivableVehicle vehicle, IEnumerable<RayWheel> wheels)
    {
        var steered = vehicle.Object.Find<SteeringWheels>()?.Wheels.FirstOrDefault();
        (RayWheel? front, RayWheel? rear) = (null, null);
        foreach (var wheel in wheels)
        {
            if (wheel == steered) front = wheel;
            else rear = wheel;
        }

        return (front, rear);
    }

    /// <summary>
    /// Lets go: a light drag on both wheels. Pulled back while rolling forward: the back brake bites, the front a fifth as
    /// hard. Otherwise both run free. True while braking.
    /// </summary>
    public static bool Brake(RayWheel front, RayWheel rear, float motorInput, bool reversing, float brake)
    {
        if (MathF.Abs(motorInput) <= 0.05f)
        {
            front.BrakeTorque = rear.BrakeTorque = brake / 25;
            return false;
        }

        if (motorInput < 0 && !reversing)
        {
            front.BrakeTorque = MathF.Abs(motorInput) / 5 * brake;
            rear.BrakeTorque = brake * MathF.Abs(motorInput);
            return true;
        }

        front.BrakeTorque = rear.BrakeTorque = 0;
        return false;
    }

    /// <summary>Whether a knock of this speed, metres a second either way, throws the rider.</summary>
    public static bool Throws(float relativeSpeed, float dropSpeed, bool airborne)
    {
        var knock = MathF.Abs(relativeSpeed);
        return knock >= dropSpeed || (airborne && knock >= AirborneDropSpeed);
    }

    /// <summary>The rider has gone: no drive, both wheels braked hard.</summary>
    public static void Park(RayWheel? front, RayWheel? rear, float brake)
    {
        if (rear is not null) (rear.MotorTorque, rear.BrakeTorque) = (0, brake);
        if (front is not null) front.BrakeTorque = brake;
    }

    /// <summary>Up off the seat, out of the vehicle, into a ragdoll that keeps the bike's speed.</summary>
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
