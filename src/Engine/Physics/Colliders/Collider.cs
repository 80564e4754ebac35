/*
 * Keeps a collider's shape in one of three places: the trigger tree, a scenery twin of its own, or
 * the twin of its body. A change sets flags and queues the collider through Invalidate; Refresh
 * later finds the owner if that is in doubt, and one of the Place methods measures the form and
 * puts it in. Withdraw takes it out again and tells the place from `scenery`, IsTrigger and
 * `body`, so it must run before IsTrigger or `body` changes. Subclasses supply the form through
 * Measure.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>A solid or a trigger. It belongs to the nearest body at or above its object, and is scenery when there is none.</summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;
    private RigidBody? scenery;
    /// <summary>
    /// The owner found by the last Refresh. While `needsOwner` is set it may be out of date, so the
    /// Body property searches afresh.
    /// </summary>
    private Body? body;
    private bool isPresent;
    private bool isPlaced;
    private bool isStale;
    private bool needsOwner;
    private bool needsReview;

    private protected Collider() => Shape = new ColliderShape(this);

    /// <summary>A trigger stops nothing. It reports the colliders inside it, as long as one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            // Runs while the field still holds the old value, by which Withdraw tells whether the
            // shape is in the trigger tree.
            if (field != value)
                Rehome();
            field = value;
        }
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public Surface Surface
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                Review();
            field = value;
        }
    } = Surface.Plain;

    public Body? Body => isPresent && !needsOwner ? body : FindBody();

    /// <summary>The object of the collider's body, or its own when it has none.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    /// <summary>The axis-aligned box round the collider as its object stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            // Measured from the object and not read from Shape, so the box follows a change even
            // before the next Refresh.
            var form = Measure(Object.Scale, out var middle);
            return Bounds.Around(Object.ToWorldPoint(middle), form.Reach(Object.Rotation) * 2);
        }
    }

    internal ColliderShape Shape { get; }

    /// <summary>From the origin of the body's object, along its axes.</summary>
    internal Vector3 Offset { get; private set; }

    /// <summary>Differs for every stay in the world, and is 0 outside it.</summary>
    internal int Visit { get; private set; }

    internal int MovedInStep { get; set; }

    internal virtual bool IsConvex => true;

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var form = Measure(Object.Scale, out var middle);
        var (origin, rotation) = (Object.ToWorldPoint(middle), Object.Rotation);
        var local = Vector3.Transform(point - origin, rotation.Inverted);
        var nearest = form.Nearest(local);
        // A point inside is returned as it came, without the rounding of a turn there and back.
        return nearest == local ? point : origin + Vector3.Transform(nearest, rotation);
    }

    /// <summary>A body has come or gone: the colliders below it may have a new owner.</summary>
    internal static void FindOwnersBelow(SceneObject root)
    {
        // Colliders under a lower body are marked too; Refresh finds their owner unchanged and
        // leaves them with it.
        for (var i = 0; i < root.Components.Count; i++)
            (root.Components[i] as Collider)?.OnReparented();
        for (var i = 0; i < root.Children.Count; i++)
            FindOwnersBelow(root.Children[i]);
    }

    internal bool Meets(Collider other)
    {
        // Two colliders without a body compare equal here as well, both being null, so scenery
        // never meets scenery.
        if (body == other.body || !PhysicsWorld.LayersMeet(Object.Layer, other.Object.Layer) || ignored?.Contains(other) == true)
            return false;

        return body is null || other.body is null || !Joint.Links(body, other.body);
    }

    internal void SetIgnored(Collider other, bool ignore)
    {
        // Removing first keeps a collider in the list at most once, so that one call is enough to
        // stop ignoring it.
        ignored?.Remove(other);
        if (ignore)
            (ignored ??= []).Add(other);
        Review();
    }

    /// <summary>Leaves the solver at once, to come back with the next refresh.</summary>
    internal void Rehome()
    {
        Withdraw();
        needsOwner = true;
        Invalidate();
    }

    internal void Refresh()
    {
        isStale = false;
        if (!isPresent)
            return;

        var world = PhysicsWorld.Current;
        if (needsOwner && FindBody() is var owner && owner != body)
        {
            // The shape must leave the old owner's twin while `body` still names that owner.
            Withdraw();
            body = owner;
        }

        needsOwner = false;
        // The sum is finite only if both parts are, so one test covers position and scale. A
        // collider that fails is logged and not placed anew.
        if (!Finite.Is(Object.Position + Object.Scale, Object.Rotation))
            Log.Error(Finite.Complaint(this));
        else if (IsTrigger)
            PlaceTrigger(world);
        else if (body is null)
            PlaceScenery(world);
        else
            PlaceInBody(body);

        world.Triggers.NoteMoved(this);
        if (needsReview && (scenery ?? Shape.RigidBody) is { } rigid)
            world.ReviewContacts(rigid);
        needsReview = false;
    }

    internal void ShiftShape()
    {
        // The twin's origin is the centre of mass: an Offset of (0, 1, 0) with a pivot of (0,
        // 0.25, 0) gives (0, 0.75, 0).
        Shape.Offset = Offset - body!.Pivot;
        PhysicsWorld.Current.Solver.DynamicTree.Update(Shape);
    }

    protected sealed override void OnEnable()
    {
        isPresent = true;
        Visit = PhysicsWorld.Current.NextVisit();
        Rehome();
    }

    protected sealed override void OnDisable()
    {
        Withdraw();
        isPresent = false;
        Visit = 0;
        // The loop ends because each call takes the last entry off this list. No ignored pair
        // outlasts the collider's stay in the world.
        while (ignored is { Count: > 0 })
            PhysicsWorld.Ignore(this, ignored[^1], false);
    }

    protected sealed override void OnMoved() => Invalidate();

    protected sealed override void OnReparented()
    {
        needsOwner = true;
        Invalidate();
    }

    protected sealed override void OnLayerChanged() => Review();

    /// <summary>The collider's form at a scale, and where its middle is in the object's space.</summary>
    private protected abstract Convex Measure(Vector3 scale, out Vector3 middle);

    private protected virtual void AddSceneryShapes(RigidBody rigid) => rigid.AddShape(Shape, MassInertiaUpdateMode.Preserve);

    private protected void Resize<T>(ref T size, T value) where T : IEquatable<T>
    {
        if (size.Equals(value))
            return;
        if (value is float length && !float.IsFinite(length) || value is Vector3 vector && !Finite.Is(vector))
            throw Finite.Refusal(this);

        size = value;
        Invalidate();
    }

    private Body? FindBody()
    {
        for (var above = Object; above is not null; above = above.Parent)
        {
            // A body that is not present is passed over, unless the collider itself is out of the
            // world; then the nearest body counts in either state.
            if (above.Find<Body>() is { } found && (found.IsPresent || !isPresent))
                return found;
        }

        return null;
    }

    private void Review()
    {
        needsReview = true;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale || !isPresent)
            return;

        isStale = true;
        PhysicsWorld.Current.Invalidate(this);
    }

    private void PlaceTrigger(PhysicsWorld world)
    {
        // No rigid body carries a trigger, so the shape itself holds the world pose, and its box
        // must be brought up to date before the tree uses it.
        Shape.Form = Measure(Object.Scale, out var middle);
        Shape.Offset = Object.ToWorldPoint(middle);
        Shape.Turn = Object.Rotation;
        Shape.UpdateWorldBoundingBox();
        if (isPlaced)
            world.Triggers.Tree.Update(Shape);
        else
            world.Triggers.Tree.AddProxy(Shape, active: false);
        isPlaced = true;
    }

    private void PlaceScenery(PhysicsWorld world)
    {
        var form = Measure(Object.Scale, out var middle);
        // A new form needs a new twin; a mere move keeps the shape and only places the twin again.
        if (form != Shape.Form)
            Withdraw();

        scenery ??= world.CreateTwin(this);
        Finite.Place(scenery, Object.ToWorldPoint(middle), Object.Rotation, this);
        if (isPlaced)
            return;

        (Shape.Form, Shape.Offset, Shape.Turn) = (form, Vector3.Zero, Quaternion.Identity);
        AddSceneryShapes(scenery);
        isPlaced = true;
    }

    private void PlaceInBody(Body owner)
    {
        // Composed from local values, so that a body's travels leave the result exactly as it was.
        var scale = owner.Object.Scale;
        for (var link = Object; link != owner.Object; link = link.Parent!)
            scale *= link.LocalScale;

        var form = Measure(scale, out var offset);
        var turn = Quaternion.Identity;
        // Climbs from the collider to the body's object. A middle of (0, 0.5, 0) on an unturned
        // child of scale 1 at (0, 2, 0) gives (0, 2.5, 0), and a body scale of 2 then makes it (0,
        // 5, 0).
        for (var link = Object; link != owner.Object; link = link.Parent!)
        {
            offset = link.LocalPosition + Vector3.Transform(offset * link.LocalScale, link.LocalRotation);
            turn = Quaternion.Multiply(link.LocalRotation, turn);
        }

        offset *= owner.Object.Scale;
        // A move of the body alone ends here, so it causes no new weighing.
        if (isPlaced && form == Shape.Form && offset == Offset && turn == Shape.Turn)
            return;

        (Shape.Form, Offset, Shape.Turn) = (form, offset, turn);
        if (isPlaced)
        {
            owner.Twin().ClearContactCache();
        }
        else
        {
            owner.Twin().AddShape(Shape, MassInertiaUpdateMode.Preserve);
            owner.Solids.Add(this);
            isPlaced = true;
        }

        // Places the shape by the present pivot. The weighing asked for next may move that pivot,
        // and then shifts the shape again.
        ShiftShape();
        owner.InvalidateMass();
    }

    private void Withdraw()
    {
        if (!isPlaced)
            return;

        isPlaced = false;
        if (scenery is not null)
        {
            scenery.ClearShapes(MassInertiaUpdateMode.Preserve);
            PhysicsWorld.Current.Solver.Remove(scenery);
            scenery = null;
        }
        else if (IsTrigger)
        {
            PhysicsWorld.Current.Triggers.Tree.RemoveProxy(Shape);
        }
        else
        {
            body!.Twin().RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
            body.Solids.Remove(this);
            body.InvalidateMass();
        }
    }
}
