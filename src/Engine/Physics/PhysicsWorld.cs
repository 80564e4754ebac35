using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The one simulation. Bodies and colliders only note what has changed; the solver hears of it before the next step or query.
/// </summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const int LayerCount = 32;

    private static readonly Action<Arbiter> ApplySurfaces = ContactTracker.ApplySurfaces;
    private static readonly Comparison<Body> ParentsFirst = static (a, b) => a.Depth - b.Depth;
    private static PhysicsWorld? current;

    private readonly int[] layersKeptApart = new int[LayerCount];
    private readonly ContactTracker contacts = new();
    private readonly List<Collider> staleColliders = [];
    private readonly List<Body> staleBodies = [];
    private readonly List<Joint> staleJoints = [];
    private readonly List<Body> due = [];
    private readonly List<Body> stepping = [];
    private readonly List<Body> awake = [];
    private readonly List<Arbiter> parted = [];
    private int step;
    private int visits;

    static PhysicsWorld() => StaticState.OnReset(() =>
    {
        current?.Solver.Dispose();
        current = null;
    });

    private PhysicsWorld()
    {
        // Gravity and drag are ours, because the solver's act a step late.
        var filter = new ContactFilter();
        Solver = new World
        {
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (12, 4),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
    }

    /// <summary>How many bodies the last step simulated.</summary>
    public static int AwakeBodies => Current.awake.Count;

    internal static PhysicsWorld Current => current ??= new PhysicsWorld();

    internal World Solver { get; }

    internal TriggerTracker Triggers { get; } = new();

    internal ShapeSearch Search { get; } = new();

    internal bool IsPlacingBodies { get; private set; }

    /// <summary>Whether two layers meet, as solids and as triggers. All do until told otherwise.</summary>
    public static bool LayersMeet(int a, int b) => (Current.layersKeptApart[a] & 1 << b) == 0;

    public static void SetLayersMeet(int a, int b, bool meet)
    {
        var apart = Current.layersKeptApart;
        apart[a] = meet ? apart[a] & ~(1 << b) : apart[a] | 1 << b;
        apart[b] = meet ? apart[b] & ~(1 << a) : apart[b] | 1 << a;
    }

    /// <summary>Lets two colliders pass through each other, until told otherwise or until either is switched off.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    internal static void Step(float seconds) => current?.Advance(seconds);

    internal int NextVisit() => ++visits;

    internal void Invalidate(Collider collider) => staleColliders.Add(collider);

    internal void Invalidate(Body body) => staleBodies.Add(body);

    internal void Invalidate(Joint joint) => staleJoints.Add(joint);

    internal void Schedule(Body body) => due.Add(body);

    /// <summary>A body under a moving one does not ride along: it is put back where the solver has it.</summary>
    internal void KeepInPlace(Body body)
    {
        if (body.PlacedInStep == step)
            return;

        body.PlacedInStep = step;
        stepping.Add(body);
    }

    internal RigidBody CreateTwin(Component owner)
    {
        var rigid = Solver.CreateRigidBody();
        rigid.Tag = owner;
        rigid.Damping = (0, 0);
        if (owner is Body)
            rigid.BeginCollide += ApplySurfaces;
        else
            rigid.MotionType = MotionType.Static;
        return rigid;
    }

    /// <summary>Applies a change of layer, surface or ignored pair to the contacts that already exist.</summary>
    internal void ReviewContacts(RigidBody rigid)
    {
        foreach (var arbiter in rigid.Contacts)
        {
            var (first, second) = ContactTracker.CollidersOf(arbiter);
            if (first.Meets(second))
                ApplySurfaces(arbiter);
            else
                parted.Add(arbiter);
        }

        foreach (var arbiter in parted)
        {
            (arbiter.Body1.Tag as Body)?.Wake();
            (arbiter.Body2.Tag as Body)?.Wake();
            Solver.Remove(arbiter);
        }

        parted.Clear();
    }

    internal void Refresh()
    {
        if (staleColliders.Count + staleBodies.Count + staleJoints.Count == 0)
            return;

        // Bodies go first so that new shapes appear in the right place, and again last to be weighed with them.
        RefreshBodies();
        for (var i = 0; i < staleColliders.Count; i++)
            staleColliders[i].Refresh();
        staleColliders.Clear();
        RefreshBodies();

        foreach (var joint in staleJoints)
            joint.Refresh();
        staleJoints.Clear();
    }

    private void RefreshBodies()
    {
        foreach (var body in staleBodies)
            body.Refresh();
        staleBodies.Clear();
    }

    private void Advance(float seconds)
    {
        step++;
        Refresh();
        PrepareBodies(seconds);
        Solver.Step(seconds, multiThread: false);
        CollectBodies();
        contacts.Gather(awake, step);
        PlaceObjects();
        Refresh();
        Triggers.Gather(Solver.DynamicTree, Search);

        // Only now may the game react, and change the world as it likes.
        Triggers.Report();
        contacts.Report();
    }

    private void PrepareBodies(float seconds)
    {
        // Wheels push the bodies they stand on, which may add to the list.
        due.AddRange(awake);
        for (var i = 0; i < due.Count; i++)
        {
            var body = due[i];
            if (body.PreparedInStep == step)
                continue;

            body.PreparedInStep = step;
            body.ApplyPushes();
        }

        Refresh();
        foreach (var body in due)
        {
            if (body.PreparedInStep == step)
                body.BeginStep(seconds);
            body.PreparedInStep = 0;
        }
    }

    private void CollectBodies()
    {
        foreach (var body in due)
        {
            if (body.Rigid is { IsActive: false })
                body.FallAsleep();
        }

        due.Clear();
        awake.Clear();
        foreach (var rigid in Solver.RigidBodies.Active)
        {
            if (rigid.Tag is not Body { IsDynamic: true } body)
                continue;

            body.EndStep();
            body.PlacedInStep = step;
            awake.Add(body);
        }
    }

    private void PlaceObjects()
    {
        stepping.AddRange(awake);
        stepping.Sort(ParentsFirst);
        IsPlacingBodies = true;
        for (var i = 0; i < stepping.Count; i++)
            stepping[i].PlaceObject();
        IsPlacingBodies = false;

        // An object tells of its next move only once its pose has been read.
        foreach (var body in stepping)
            _ = body.Position;
        stepping.Clear();
    }
}
