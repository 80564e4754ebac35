/*
 * Steps a spring back towards distance zero: Setup sets its start at rest, then Calculate advances
 * it once per frame.
 */
namespace Game.Character.CameraEffects;

/// <summary>A damped spring along one line, stepped by hand.</summary>
public sealed class Spring
{
    public float mass, distance, springConstant, damping, acceleration, velocity, springForce;

    public void Setup(float newMass, float newDistance, float newSpringConstant, float newDamping)
    {
        (mass, distance, springConstant, damping) = (newMass, newDistance, newSpringConstant, newDamping);
        velocity = 0;
    }

    public void Calculate(float dt)
    {
        // Velocity is updated before distance uses it. Mass 1, distance 1, constant 100, no
        // damping and dt 0.01 give velocity -1 and distance 0.99.
        springForce = -springConstant * distance - velocity * damping;
        acceleration = springForce / mass;
        velocity += acceleration * dt;
        distance += velocity * dt;
    }

    public void AddForce(float force) => velocity += force;
}
