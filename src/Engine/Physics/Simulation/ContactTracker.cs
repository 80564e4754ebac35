/*
 * Collects the solver's contact points into one Touch for each pair of colliders and turns those
 * into hook calls on the colliders' owners. Gather comes first, after the solver's step: it stores
 * the step number and records the contacts of the awake bodies. Report then compares each Touch
 * with that number to choose begin, stay, silence or end. Touch holds its data as A sees it, and
 * Tell flips the signs for B.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Turns the solver's contacts into begin, stay and end calls, one for each pair of colliders, once the step is over.</summary>
internal sealed class ContactTracker
{
    private const int MaxPoints = 8;

    // Sweeps make contacts ahead of time. One counts when it pushes, or when the gap is this small.
    private const float TouchingGap = 0.02f;

    private readonly PairSet<Touch> touches = new();
    private readonly ContactPoint[] shownPoints = new ContactPoint[MaxPoints];
    private readonly Func<Touch, bool> report;
    private int step;

    public ContactTracker() => report = Report;

    public static void ApplySurfaces(Arbiter arbiter)
    {
        var (first, second) = CollidersOf(arbiter);
        ref var data = ref arbiter.Handle.Data;
        // Slippery against Grippy gives 1: Highest is the later rule and takes the larger of 0 and
        // 1.
        data.Friction = first.Surface.FrictionAgainst(second.Surface);
        data.Restitution = MathF.Max(first.Surface.Bounce, second.Surface.Bounce);
    }

    public static (Collider First, Collider Second) CollidersOf(Arbiter arbiter) =>
        (ColliderOf(arbiter.Body1, arbiter.Handle.Data.Key), ColliderOf(arbiter.Body2, arbiter.Handle.Data.Key));

    public void Gather(List<Body> awake, int stepNumber)
    {
        step = stepNumber;
        foreach (var body in awake)
        {
            foreach (var arbiter in body.Rigid!.Contacts)
            {
                // Two awake bodies both list their contact.
                if (arbiter.Body1 == body.Rigid || !IsAwake(arbiter.Body1))
                    Record(arbiter);
            }
        }
    }

    public void Report() => touches.Keep(report);

    private static bool IsAwake(RigidBody? rigid) => rigid is { IsActive: true, MotionType: MotionType.Dynamic };

    /// <summary>
    /// A Body is searched for either shape id, because the key is not split by side here. Any other
    /// tag must be the collider itself.
    /// </summary>
    private static Collider ColliderOf(RigidBody rigid, ArbiterKey key)
    {
        if (rigid.Tag is not Body body)
            return (Collider)rigid.Tag!;

        foreach (var solid in body.Solids)
        {
            if (solid.Shape.ShapeId == key.Key1 || solid.Shape.ShapeId == key.Key2)
                return solid;
        }

        throw new InvalidOperationException($"A contact outlived its collider on '{body.Object.Name}'.");
    }

    private void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // Slot i counts if bit i or bit i + 4 is set: a mask of 0x21 folds to 0x23, so slots 0 and
        // 1 are read.
        var used = data.UsageMask | data.UsageMask >> 4;
        Touch? touch = null;
        var isFirstA = false;
        for (var i = 0; i < 4; i++)
        {
            if ((used & 1 << i) == 0)
                continue;

            ref var point = ref i == 0 ? ref data.Contact0 : ref i == 1 ? ref data.Contact1 : ref i == 2 ? ref data.Contact2 : ref data.Contact3;
            Vector3 onFirst = arbiter.Body1.Position + point.RelativePosition1;
            Vector3 onSecond = arbiter.Body2.Position + point.RelativePosition2;
            if (point.Impulse <= 0 && Vector3.Dot(onSecond - onFirst, point.Normal) > TouchingGap)
                continue;

            // Opened only once a point counts, so a pair with nothing but distant points is not
            // marked as seen and can end.
            if (touch is null)
            {
                var (first, second) = CollidersOf(arbiter);
                touch = touches.Of(first, second);
                touch.Open(step);
                // The set orders a pair by visit, so A may be the arbiter's second collider. The
                // stored normal points towards A either way.
                isFirstA = touch.A == first;
            }

            // A swept body's own point is still short of the wall; the wall's is where they meet.
            var place = arbiter.Body1.MotionType == MotionType.Dynamic ? onSecond : onFirst;
            touch.Add(new ContactPoint(place, isFirstA ? -point.Normal : point.Normal), point.Impulse);
        }
    }

    private bool Report(Touch touch)
    {
        if (touch.IsWhole && touch.SeenInStep == step)
        {
            Tell(touch, touch.HasBegun ? Hooks.ContactStay : Hooks.ContactBegin);
            touch.HasBegun = true;
            return true;
        }

        // Contacts between sleeping bodies are not gathered, so an unseen pair at rest is kept
        // without a call instead of ending.
        if (touch.IsWhole && IsResting(touch))
            return true;

        if (touch.HasBegun)
            Tell(touch, Hooks.ContactEnd);
        return false;
    }

    private static bool IsResting(Touch touch) =>
        !IsAwake(touch.A.Body?.Rigid) && !IsAwake(touch.B.Body?.Rigid) && (touch.A.Body is { IsDynamic: true } || touch.B.Body is { IsDynamic: true });

    private void Tell(Touch touch, Hooks hook)
    {
        if (touch.HasA)
            Tell(touch, touch.A, touch.B, 1, hook);
        // Asked after A's hook has run, since that hook may have taken B out of the world.
        if (touch.HasB)
            Tell(touch, touch.B, touch.A, -1, hook);
    }

    private void Tell(Touch touch, Collider own, Collider other, float side, Hooks hook)
    {
        // The next call overwrites this buffer, so the slice handed on shows these points only
        // until then.
        for (var i = 0; i < touch.Count; i++)
            shownPoints[i] = touch.Points[i] with { Normal = touch.Points[i].Normal * side };

        var contact = new Contact(own, other, touch.RelativeVelocity * side, touch.Impulse * side, shownPoints.AsMemory(0, touch.Count));
        Component.Tell(own.Owner, hook, other, contact);
    }

    /// <summary>A contact as its first collider sees it.</summary>
    private sealed class Touch : Pair
    {
        public ContactPoint[] Points { get; } = new ContactPoint[MaxPoints];

        public int Count { get; private set; }

        public Vector3 Impulse { get; private set; }

        public Vector3 RelativeVelocity { get; private set; }

        public void Open(int step)
        {
            // If a pair has several arbiters in a step, the first clears the old data and the rest
            // add to it. Step numbers must not be 0, the value that Join sets.
            if (SeenInStep == step)
                return;

            (SeenInStep, Count, Impulse) = (step, 0, Vector3.Zero);
            RelativeVelocity = SpeedOf(B) - SpeedOf(A);
        }

        public void Add(ContactPoint point, float impulse)
        {
            // A ninth point still adds its impulse, though there is no room to store it.
            Impulse += point.Normal * impulse;
            if (Count < MaxPoints)
                Points[Count++] = point;
        }

        private static Vector3 SpeedOf(Collider collider) => collider.Body is { IsDynamic: true } body ? body.VelocityBeforeStep : Vector3.Zero;
    }
}
