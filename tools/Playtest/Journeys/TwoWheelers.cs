/*
 * Rides a bicycle and then a motorcycle, checking speed, animation and movement while the controls
 * are held. Mount puts the hero on the nearest active vehicle of a type and returns it ready to
 * drive; Dismount waits until he is off again. Each ride has to end with Dismount before the next
 * Mount, which starts from the get-in button shown to a hero on foot.
 */
using Content;
using Content.Scenes;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>Pedal the bicycle, which costs stamina, and jump it; then ride the motorcycle, lean through a bend and get off.</summary>
public sealed class TwoWheelers : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var bicycle = Mount(VehicleType.Bicycle);
        var rider = ((DrivableBike)bicycle).animator!;
        player.WaitUntil(() => rider.State().Name == "Coast", seconds: 3, what: $"the rider climbing onto the saddle, but the bicycle plays {rider.State().Name}");
        Expect(Hand.SkeletonOfCharacter?.Parent == bicycle.Object, "the hero's skeleton lent to the bicycle");
        var stamina = Hero.stats.stamina.Current;
        var start = bicycle.Object.Position;
        player.Hold(Key.W, 4);
        var bike = (BikeController)bicycle.controller!;
        Expect(Vector3.Distance(start, bicycle.Object.Position) > 12 && bicycle.Speed() > 8, $"pedalling, but the bicycle does {bicycle.Speed():0} km/h at {bicycle.Object.Position}");
        Expect(bike.MotorInput > 0 && !bike.crashed, "the rider pedalling");
        Expect(bike.EngineAudioSource is { IsPlaying: true, Muted: false, Pitch: > 0.3f }, "the chain ticking with the wheels");
        // Hold has let W go, so it is pressed again here and stays down through the nested turn
        // with A.
        using (player.Holding(Key.W))
        {
            player.Wait(0.3f);
            Expect(rider.State().Name == "Pedal" && rider.GetFloat("Speed") > 0.5f, $"the pedals going round with the speed, but the bicycle plays {rider.State().Name} at {rider.GetFloat("Speed"):0.00}");
            player.Shot("pedalling");
            using (player.Holding(Key.A))
            {
                player.Wait(0.3f);
                Expect(rider.GetFloat("Steer") < 0.1f, "the rider leaning into the turn");
                player.Shot("steering");
            }
        }

        var before = bicycle.Object.Position.Y;
        // The height is sampled on each frame and the greatest kept, since the bicycle may have
        // landed by the end of the wait. Starting at 1.0, a peak of 1.3 passes and one of 1.1
        // fails.
        var highest = before;
        player.Press(Key.Space);
        player.Wait(0.6f, () => highest = MathF.Max(highest, bicycle.Object.Position.Y));
        Expect(highest > before + 0.2f, "a jump");
        Dismount();
        Expect(Hand.SkeletonOfCharacter?.Parent != bicycle.Object && !rider.Enabled, "the hero's skeleton back from the bicycle");

        var motorcycle = Mount(VehicleType.Motorbike);
        player.Hold(Key.W, 4);
        var moto = (MotorcycleController)motorcycle.controller!;
        Expect(motorcycle.Speed() > 30, $"the motorcycle to pull away, but it does {motorcycle.Speed():0} km/h: input {moto.MotorInput} crashed {moto.crashed} gear {moto.CurrentGear} {moto.GearEffect} up {motorcycle.Object.Up} at {motorcycle.Object.Position} rear {moto.RearWheelCollider?.IsGrounded} {moto.RearWheelCollider?.MotorTorque} front {moto.FrontWheelCollider?.IsGrounded} brakes {moto.RearWheelCollider?.BrakeTorque}");
        // DeltaAngle brings the roll into the half turn either side of zero, so 350 degrees counts
        // as a lean of 10, not 350. The largest lean of any frame is kept.
        var leaned = 0f;
        using (player.Holding(Key.W, Key.D)) player.Wait(0.6f, () => leaned = MathF.Max(leaned, MathF.Abs(Scalar.DeltaAngle(0, motorcycle.Object.EulerAngles.Z))));
        Expect(leaned > 5, $"a lean into the bend, but it leaned {leaned:0} degrees");
        player.Shot("leaning");
        Dismount();
    }

    /// <summary>
    /// Throws when no active vehicle of the type exists, naming the inactive ones too, so that a
    /// missing vehicle can be told from one that is switched off.
    /// </summary>
    private DrivableVehicle Mount(VehicleType type)
    {
        var vehicle = Stage.FindAll<DrivableVehicle>().Where(candidate => candidate.GetVehicleType() == type && candidate.Object.IsActive)
            .MinBy(candidate => Vector3.Distance(candidate.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure($"no {type} in the city: {string.Join(", ", Stage.FindAll<DrivableVehicle>(includeInactive: true).Select(v => $"{v.Object.Name} {v.Object.IsActive} {v.Object.Position}"))}");
        // A metre and a half to the vehicle's left, facing along its right, which is towards it.
        Hand.TeleportPlayerToPosition(vehicle.Object.Position - vehicle.Object.Right * 1.5f, Quaternion.Look(vehicle.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 4, what: $"the get-in button by the {type}");
        player.Press(Key.E);
        // Also false while there is no controller yet; callers cast the controller straight after
        // this returns.
        player.WaitUntil(() => vehicle.controller is { IsInitialized: true }, seconds: 15, what: $"the hero on the {type}");
        player.Wait(0.5f);
        return vehicle;
    }

    private void Dismount()
    {
        player.Wait(1);
        player.WaitUntil(() => Hand.IsPossibleGetOut(), seconds: 8, what: "a chance to get off");
        // Gets out by a direct call instead of a key press, and only once the game allows it.
        Hand.GetOutFromVehicle(false);
        player.WaitUntil(() => !Hand.inVehicle, seconds: 8, what: "the hero off the saddle");
        player.Wait(1);
    }
}
