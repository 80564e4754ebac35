/*
 * Feeds the mouse and touches into Pointer objects once a frame, and finds which elements lie
 * under a window pixel. Each pointer is moved before it is pressed or released, so that those act
 * at the new position. Hit and HitAll walk the canvases and their children through CollectHits in
 * the reverse of the drawing order, while Send delivers one event to the listeners on a single
 * element.
 */
namespace Engine.Ui;

public static partial class UiSystem
{
    private static readonly List<Pointer> Fingers = [];
    private static readonly List<SceneObject> Hits = [];
    private static Pointer mouse = new(PointerEvent.MouseId);

    /// <summary>Turns this frame's mouse and touches into pointer events. A locked mouse points at nothing.</summary>
    public static void BeginFrame()
    {
        Overlay.Clear();
        FollowMouse();
        FollowFingers();
    }

    /// <summary>The topmost element that takes the pointer at a window pixel.</summary>
    public static SceneObject? Hit(Vector2 point)
    {
        HitAll(point, Hits);
        var top = Hits.Count > 0 ? Hits[0] : null;
        Hits.Clear();
        return top;
    }

    /// <summary>Every element that takes the pointer at a window pixel, topmost first.</summary>
    public static void HitAll(Vector2 point, List<SceneObject> results)
    {
        results.Clear();
        for (var i = Canvases.Count - 1; i >= 0; i--) CollectHits(Canvases[i].Object, Placement.Window, point, results);
    }

    /// <summary>Gives an event to each of an element's running listeners of one kind.</summary>
    public static void Send<T>(SceneObject? element, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // Both conditions are checked on each pass, because a listener may destroy the element or
        // change its components.
        for (var i = 0; element.IsAlive && i < element.Components.Count; i++)
        {
            if (element.Components[i] is not ({ IsRunning: true } and T listener)) continue;

            try
            {
                message(listener, pointer);
            }
            catch (Exception error)
            {
                Log.Error(error, element.Path);
            }
        }
    }

    private static void FollowMouse()
    {
        if (Mouse.Locked)
        {
            mouse.Leave();
            return;
        }

        mouse.MoveTo(Mouse.Position);
        if (Mouse.WasPressed(MouseButton.Left))
        {
            // Ends a press that is still open when the button was let go and pressed again within
            // one frame.
            mouse.Release();
            mouse.Press();
        }

        // Comes after the press, so a click that begins and ends within one frame gets both.
        if (!Mouse.IsHeld(MouseButton.Left)) mouse.Release();
        if (Mouse.Wheel != 0) mouse.Roll(Mouse.Wheel);
    }

    private static void FollowFingers()
    {
        var touches = Touchscreen.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var finger = FingerFor(touch.Id);
            finger.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Began) finger.Press();
            if (touch.Phase != TouchPhase.Ended) continue;

            // A finger's Pointer is kept from its first reported touch until here; a later touch
            // with the same id starts with a new one.
            finger.Release();
            finger.Leave();
            Fingers.Remove(finger);
        }
    }

    private static Pointer FingerFor(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id) return finger;
        }

        Fingers.Add(new Pointer(id));
        return Fingers[^1];
    }

    private static void CollectHits(SceneObject element, Placement parent, Vector2 point, List<SceneObject> results)
    {
        var placement = parent.Enter(element);
        var takesPointer = false;
        for (var i = 0; i < element.Components.Count; i++)
        {
            var component = element.Components[i];
            if (!component.Enabled) continue;
            // Returning here drops the whole branch, children included.
            if (component is UiGroup { BlocksPointer: false } || (component is UiMask && !placement.Contains(point))) return;

            takesPointer |= component is Visual { BlocksPointer: true } or IPointerListener;
        }

        // Children are drawn over their parent and later ones over earlier, so they are searched
        // first and backwards to keep the results topmost first.
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (IsBranch(element.Children[i])) CollectHits(element.Children[i], placement, point, results);
        }

        // Only the element's own box is tested here, so a child that sticks out of its parent can
        // still be hit unless a mask cuts it off.
        if (takesPointer && placement.Contains(point)) results.Add(element);
    }
}
