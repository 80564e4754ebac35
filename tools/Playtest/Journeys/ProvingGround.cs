using Playtest.ProvingGround;

namespace Playtest.Journeys;

/// <summary>The engine on its own yard: walking by root motion, paths, a ragdoll, a car, a fast fall and an instant click.</summary>
public sealed class ProvingGround : Journey
{
    protected override GameDescription Description => ProvingGroundScene.Description;

    protected override void Play()
    {
        player.Frames();
        var walker = Stage.Find<Walker>()!;
        var car = Stage.Find<TestCar>()!;
        var plunge = Stage.Find<Plunge>()!;
        player.Shot("yard");

        // Over the kerb and up the ramp, by the walking clip alone.
        player.WaitUntil(() => walker.Object.Position.Z > -4 && walker.Object.Position.Y > 0.1f, seconds: 8);
        player.WaitUntil(() => walker.IsOnTerrace, seconds: 20);
        player.Shot("up-the-ramp");

        // Round the wall to the far end of the terrace.
        player.WaitUntil(() => walker.HasArrived, seconds: 40);
        Expect(walker.WidestDetour > ProvingGroundScene.WallSize.X / 2);
        Expect(walker.Object.Position.Y > ProvingGroundScene.TerraceHeight - 0.05f);

        // Knocked over, the bones fall and come to rest.
        player.Press(Key.K);
        player.WaitUntil(() => walker.IsRagdoll, seconds: 3);
        player.Shot("knocked");
        player.WaitUntil(walker.HasComeToRest, seconds: 20);
        player.Shot("at-rest");

        // Nothing dropped at 110 m/s passes through the ground.
        Expect(plunge.Lowest > -0.1f);
        ExpectBetween(plunge.Object.Position.Y, 0, 0.5f);

        Stage.Find<Spectator>()!.Subject = car.Object;
        DriveAndPark(car);

        // A click whose press and release fall within one frame still counts.
        var counter = Stage.Find<ClickCounter>()!;
        player.PointAt(player.PointOn(counter.Object));
        Devices.ReportMouseButton(MouseButton.Left, true);
        Devices.ReportMouseButton(MouseButton.Left, false);
        player.Frames(5);
        ExpectEqual(counter.Clicks, 1);
    }

    private void DriveAndPark(TestCar car)
    {
        player.Hold(Key.W, seconds: 3);
        Expect(car.Speed > 6);
        player.Shot("driving");

        var headingBefore = car.Object.EulerAngles.Y;
        using (player.Holding(Key.W, Key.Right)) player.Wait(0.8f);
        var turned = Scalar.DeltaAngle(headingBefore, car.Object.EulerAngles.Y);
        Expect(turned > 10, $"a right turn, but the heading changed by {turned:0} degrees");

        // Up the slope, steering as a driver would, and not too fast.
        player.WaitUntil(() => car.Object.Position.Z > ProvingGroundScene.SlopeFoot.Z + 10, seconds: 25, eachFrame: () => SteerTowardsSlope(car));
        player.SetKey(Key.A, false);
        player.SetKey(Key.D, false);
        player.SetKey(Key.W, false);
        player.WaitUntil(() => car.Speed < 0.5f, seconds: 8, eachFrame: () => player.SetKey(Key.S, true));
        player.SetKey(Key.S, false);
        player.WaitUntil(() => car.Speed < 0.02f, seconds: 3);

        var parkedAt = car.Object.Position;
        player.Wait(5);
        Expect(car.Object.Position.Y > 1, "a car up on the slope");
        ExpectBetween(Vector3.Distance(parkedAt, car.Object.Position), 0, 0.05f);
        player.Shot("parked");
    }

    /// <summary>Steers left or right towards the slope's line and then along it, at a cruising speed.</summary>
    private void SteerTowardsSlope(TestCar car)
    {
        const float Cruise = 9;
        player.SetKey(Key.W, car.Speed < Cruise);
        var wantedHeading = Scalar.Clamp((ProvingGroundScene.SlopeFoot.X - car.Object.Position.X) * 3, -25, 25);
        var error = Scalar.DeltaAngle(car.Object.EulerAngles.Y, wantedHeading);
        player.SetKey(Key.D, error > 2);
        player.SetKey(Key.A, error < -2);
    }
}
