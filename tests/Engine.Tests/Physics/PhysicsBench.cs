/*
 * Supplies the scene builders, the tolerant comparison and the hook recorder that the physics
 * tests share. The builders put objects into the running game and return the collider or body,
 * from which a test reaches the object to add more.
 */
namespace Engine.Tests.Physics;

/// <summary>A run with short ways to make floors, crates and witnesses.</summary>
public abstract class PhysicsBench : RunningGame
{
    protected static BoxCollider Block(Vector3 position, Vector3 size) => Spawn("Block", position).Add(new BoxCollider { Size = size });

    protected static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    /// <summary>
    /// Built on Block, so the object carries that name, which error messages then show.
    /// </summary>
    protected static Body Crate(Vector3 position, bool falls = true) =>
        Block(position, Vector3.One).Object.Add(new Body { Mass = 10, UsesGravity = falls });

    protected static Body Walker(Vector3 position)
    {
        var walker = Spawn("Walker", position);
        // The raised centre puts the walker's position at its feet: standing on a floor with its
        // top at 0, it reads Y = 0.
        walker.Add(new CapsuleCollider { Radius = 0.35f, Center = Vector3.Up, Surface = Surface.Slippery, StepHeight = 0.22f });
        return walker.Add(new Body { Mass = 75, LockedRotation = Axes.All, IsSwept = true });
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    protected sealed class Witness : Component
    {
        /// <summary>
        /// Overlap and contact endings share this list, so their order relative to each other is
        /// kept.
        /// </summary>
        public List<string> Seen { get; } = [];
        public List<(Vector3 Velocity, Vector3 Normal, Vector3 Impulse)> Hits { get; } = [];
        public int Stays { get; private set; }

        protected override void OnOverlapBegin(Collider other) => Seen.Add("in");

        protected override void OnOverlapStay(Collider other) => Stays++;

        protected override void OnOverlapEnd(Collider other) => Seen.Add("out");

        /// <summary>
        /// Copies the values out, since the contact arrives by reference for the length of the
        /// call.
        /// </summary>
        protected override void OnContactBegin(in Contact contact) => Hits.Add((contact.RelativeVelocity, contact.Normal, contact.Impulse));

        protected override void OnContactEnd(in Contact contact) => Seen.Add("parted");
    }
}
