/*
 * Builds a drivable car and turns held keys into commands for its wheels. Build puts the body, its
 * box and the wheels under one root and hands them to the component. Each fixed step then reads
 * the keys, eases the steering angle kept in a field, and writes steering, motor and brake to
 * every wheel. Both halves rely on the wheel list holding the front pair first.
 */
using Content.Kit;

namespace Playtest.ProvingGround;

/// <summary>A box on four ray wheels, driven with W and S, and steered with A and D or the arrow keys. Left alone it holds its brakes.</summary>
public sealed class TestCar : Component
{
    private const float MotorTorque = 900;
    private const float BrakeTorque = 6000;
    private const float ParkingBrake = 40;
    private const float SteerDegrees = 28;
    private const float SteerDegreesPerSecond = 90;

    private float steer;

    public required Body Body { get; init; }
    public required List<RayWheel> Wheels { get; init; }

    public float Speed => Body.Velocity.Length();

    public static TestCar Build(Scene scene, Vector3 position)
    {
        var root = scene.Add("Test car", position);
        root.Layer = 11;
        var body = root.Add(new Body { Mass = 1200, IsSwept = true });
        var size = new Vector3(1.8f, 0.9f, 4.2f);
        var middle = new Vector3(0, 0.75f, 0);
        root.Add(new BoxCollider { Size = size, Center = middle });
        root.Add(new MeshView
        {
            Mesh = new MeshBuilder()
                .Paint(new Color(0.85f, 0.2f, 0.15f), gloss: 0.6f).TaperedBox(middle, size, new Vector2(0.9f, 0.95f))
                .Paint(new Color(0.15f, 0.2f, 0.25f), gloss: 0.8f).TaperedBox(middle + new Vector3(0, 0.7f, -0.3f), new Vector3(1.5f, 0.5f, 2), new Vector2(0.8f, 0.7f))
                .Build("Test car"),
        });
        var wheels = new List<RayWheel>();
        // The pair with positive z, the front, must stay first: the fixed step tells front from
        // rear by index alone.
        foreach (var (x, z) in new[] { (-0.8f, 1.35f), (0.8f, 1.35f), (-0.8f, -1.35f), (0.8f, -1.35f) })
        {
            var wheel = root.AddChild("Wheel", new Vector3(x, 0.5f, z));
            wheels.Add(wheel.Add(new RayWheel { Radius = 0.34f }));
        }

        return root.Add(new TestCar { Body = body, Wheels = wheels });
    }

    protected override void OnFixedStep()
    {
        var throttle = (Held(Key.W) ? 1 : 0) - (Held(Key.S) ? 1 : 0);
        var wanted = ((Held(Key.D) || Held(Key.Right) ? 1 : 0) - (Held(Key.A) || Held(Key.Left) ? 1 : 0)) * SteerDegrees;
        // From straight ahead to full lock takes 28 / 90, about 0.31 s.
        steer = Scalar.MoveTowards(steer, wanted, SteerDegreesPerSecond * Time.Delta);

        var forwardSpeed = Vector3.Dot(Body.Velocity, Object.Forward);
        // S brakes all four wheels above 0.5 forwards; below that it drives the rear pair
        // backwards with -900.
        var braking = throttle < 0 && forwardSpeed > 0.5f;
        for (var i = 0; i < Wheels.Count; i++)
        {
            var wheel = Wheels[i];
            var isFront = i < 2;
            wheel.SteerAngle = isFront ? steer : 0;
            wheel.MotorTorque = braking || isFront ? 0 : throttle * MotorTorque;
            // W and S together cancel to a throttle of 0, so they too put the parking brake on.
            wheel.BrakeTorque = braking ? BrakeTorque : throttle == 0 ? ParkingBrake : 0;
        }
    }

    private static bool Held(Key key) => Keyboard.IsHeld(key);
}
