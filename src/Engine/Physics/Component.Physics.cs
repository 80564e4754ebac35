namespace Engine.Scenes;

// Physics calls these after its step, so they may change the world freely. They reach disabled components too.
public abstract partial class Component
{
    /// <summary>A trigger and another collider began to overlap. It reaches both their objects, and a solid's body.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>Also when the other collider was switched off, pooled or destroyed.</summary>
    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>Two solids began to touch. It reaches each one's body, or the collider's own object when it is scenery.</summary>
    protected virtual void OnContactBegin(in Contact contact) { }

    /// <summary>Every later step in which one of the two is awake.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    protected virtual void OnContactEnd(in Contact contact) { }

    internal static void Tell(SceneObject listener, Hooks hook, Collider other, in Contact contact = default)
    {
        if ((listener.Hooks & hook) == 0)
            return;

        for (var i = 0; i < listener.Components.Count && listener.IsActive; i++)
            listener.Components[i].Call(hook, other, contact);
    }

    private void Call(Hooks hook, Collider other, in Contact contact)
    {
        if ((Hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.OverlapBegin: OnOverlapBegin(other); break;
                case Hooks.OverlapStay: OnOverlapStay(other); break;
                case Hooks.OverlapEnd: OnOverlapEnd(other); break;
                case Hooks.ContactBegin: OnContactBegin(contact); break;
                case Hooks.ContactStay: OnContactStay(contact); break;
                case Hooks.ContactEnd: OnContactEnd(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
