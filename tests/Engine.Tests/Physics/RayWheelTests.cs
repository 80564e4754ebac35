/*
 * Drives a four-wheeled car on a flat or tilted ground and checks its speed, grip and rest. The
 * constructor builds the same car for each test, with the wheels in a list whose first two entries
 * are the front pair. Tests set torque, brake or steering on the wheels, let time run and read the
 * body.
 */
using Tests.Support;

namespace Engine.Tests.Physics;

public sealed class RayWheelTests : RunningGame
{
    private readonly SceneObject ground;
    private readonly Body car;
    private readonly List<RayWheel> wheels = [];

    public RayWheelTests()
    {
        // The box is lowered by half its height, so its top passes through the object's origin and
        // still does when the slope test turns it.
        ground = Spawn(new BoxCollider { Size = new Vector3(2000, 2, 2000), Center = Vector3.Down }).Object;
        car = Spawn(new Body { Mass = 1400 });
        car.Object.Add(new BoxCollider { Size = new Vector3(1.9f, 1, 4.4f), Center = new Vector3(0, 0.8f, 0) });
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
        {
            wheels.Add(car.Object.AddChild("Wheel", new Vector3(x, 0.5f, z)).Add<RayWheel>());
        }
    }

    [Fact]
    public void TorqueDrivesStraightAndBrakesStopWithoutReversing()
    {
        wheels.ForEach(wheel => wheel.MotorTorque = 150);
        Seconds(5);
        // Four wheels at 150 / 0.35 push with about 1,714 N, which gives 1,400 kg some 1.22 m/s²
        // and about 6.1 m/s after five seconds before losses.
        Assert.InRange(car.Velocity.Z, 5, 6.2f);
        Assert.Equal(0, car.Position.X, 0.05f);
        Assert.Equal(car.Velocity.Z / 0.35f * 60 / MathF.Tau, wheels[0].Rpm, 2f);

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 800_000));
        Seconds(2);
        Assert.Equal(0, car.Velocity.Length(), 0.02f);
    }

    [Fact]
    public void AKickOfSpinBeyondTheCapIsHeldToItBeforeTheWheelsFeelIt()
    {
        car.MaxAngularVelocity = 5;
        // The car settles onto its wheels first, so that they are in contact when the kick comes.
        Seconds(1);
        car.Twist(new Vector3(0, 0, 2e7f), PushMode.Impulse);
        Steps();
        Assert.True(car.AngularVelocity.Length() <= 5.01f, $"spin {car.AngularVelocity.Length()}");
        Assert.True(car.Velocity.Length() < 10, $"the wheels threw the car at {car.Velocity.Length():0} m/s");
    }

    [Fact]
    public void FullRightLockAtSpeedTurnsRightAndSlidesBeforeItTips()
    {
        Seconds(1);
        car.Velocity = new Vector3(0, 0, 40);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 60;
        for (var step = 0; step < 100; step++)
        {
            Steps();
            // 0.98 allows a lean of about 11 degrees.
            Assert.True(car.Object.Up.Y > 0.98f);
        }

        Assert.True(car.Position.X > 5);
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(0, 12)]
    public void TheLightestBrakeHoldsOnASlope(float pitch, float roll)
    {
        ground.EulerAngles = car.Object.EulerAngles = new Vector3(pitch, 0, roll);
        // Four brakes of 10 at a radius of 0.35 make only about 114 N, against nearly 2,900 N of
        // pull down a 12 degree slope, so the car cannot be held by brake force alone.
        wheels.ForEach(wheel => wheel.BrakeTorque = 10);
        Seconds(2);
        var parkedAt = car.Position;

        Seconds(30);

        Assert.Equal(0, Vector3.Distance(parkedAt, car.Position), 0.05f);
        Assert.All(wheels, wheel => Assert.InRange(wheel.Extension, 0.2f, 0.9f));
    }
}
