/*
 * Keeps one Chassis for each Body and runs its wheels whenever the body raises Stepping. Wheels
 * enter through Join and go through Leave, and both wake the body.
 */
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>Solves the wheels of one body together, so that none of them is favoured by coming first.</summary>
internal sealed class Chassis
{
    private const int Iterations = 5;

    private static readonly ConditionalWeakTable<Body, Chassis> Known = [];

    private readonly List<RayWheel> wheels = [];

    private Chassis(Body body)
    {
        Body = body;
        body.Stepping += Step;
    }

    public Body Body { get; }

    public static Chassis Join(Body body, RayWheel wheel)
    {
        var chassis = Known.GetValue(body, static owner => new Chassis(owner));
        chassis.wheels.Add(wheel);
        body.Wake();
        return chassis;
    }

    public void Leave(RayWheel wheel)
    {
        wheels.Remove(wheel);
        Body.Wake();
    }

    private void Step()
    {
        // Each phase finishes for all wheels before the next, since Weigh reads velocities that
        // Carry changes. Hold repeats because one wheel's impulse disturbs the grip of the others.
        foreach (var wheel in wheels) wheel.Weigh(Body, wheels.Count);
        foreach (var wheel in wheels) wheel.Carry(Body, wheels.Count);
        for (var pass = 0; pass < Iterations; pass++)
        {
            foreach (var wheel in wheels) wheel.Hold(Body);
        }

        foreach (var wheel in wheels) wheel.Spin(Body);
    }
}
