/*
 * Lets the scripted player read the screen and work the pointer. A click by caption finds a
 * reachable button, then follows the same path as a click on an element: scroll to it, wait until
 * its reachable point holds still, move the mouse there and press. ReachablePoint underlies both
 * the button search and the aiming, so a covered element is neither found nor clicked.
 */
namespace Playtest;

// Only what is on screen can be read, and only what a pointer would really reach can be clicked.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Applies separately to finding a button and to its coming to rest, so a click by caption may
    /// wait about twice this long.
    /// </summary>
    private const float PatienceSeconds = 5;
    private const int MostScrollNotches = 80;

    public IEnumerable<string> Texts => UiSystem.Visible<Label>().Select(shown => shown.Element.PlainText);

    /// <summary>
    /// Matches part of a text in any case, so "suit" finds "Racer Suit"; button captions must match
    /// whole.
    /// </summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool Sees(SceneObject element) => UiSystem.Visible<UiRect>().Exists(shown => shown.Element.Object == element);

    public void WaitToSee(string text, float seconds = 10) => WaitUntil(() => Sees(text), seconds, what: $"the text \"{text}\"");

    public bool CanClick(string button) => FindButton(button) is not null;

    /// <summary>Clicks the button with that caption, or else with that object name, as soon as it can be reached.</summary>
    public void Click(string button)
    {
        WaitUntil(() => CanClick(button), PatienceSeconds, what: $"a button \"{button}\"");
        Click(FindButton(button)!);
    }

    /// <summary>Clicks an element, scrolling its list to it if need be.</summary>
    public void Click(SceneObject element) => ClickAt(PointOn(element));

    public void Touch(SceneObject element) => Touch(PointOn(element));

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Press(MouseButton.Left);
    }

    public void PointAt(Vector2 pixel)
    {
        Journey.Expect(!Mouse.Locked, "a free cursor");
        // The mouse moves by an offset, hence the subtraction of its present position.
        NudgeMouse(pixel - Mouse.Position);
        Frames();
    }

    public void Drag(Vector2 fromPixel, Vector2 byPixels, float seconds = 0.4f)
    {
        PointAt(fromPixel);
        using (Holding(MouseButton.Left))
        {
            // Lets the press register at the starting point before the mouse moves.
            Frames();
            MoveMouse(byPixels, seconds);
        }

        Frames(TapFrames);
    }

    /// <summary>A pixel at which a pointer lands on the element, once it has stopped sliding in.</summary>
    public Vector2 PointOn(SceneObject element)
    {
        ScrollTo(element);
        Vector2? before = null;
        // Compares the current point with the one sampled by the per-frame callback: a jump from x
        // 300 to 310 keeps waiting, 310 to 310.4 passes.
        WaitUntil(
            () => ReachablePoint(element) is { } now && before is { } last && Vector2.Distance(now, last) < 1,
            PatienceSeconds,
            () => before = ReachablePoint(element),
            $"{element.Path} to be within reach");
        return before!.Value;
    }

    private static Vector2? ReachablePoint(SceneObject element)
    {
        var area = element.Rect.ScreenRect.Intersection(new Rect(Vector2.Zero, Screen.Size));
        // Tries the centre, then four points nearer the corners: for a 100 by 50 area starting at
        // (10, 20), first (60, 45), then (30, 60).
        foreach (var spot in (Vector2[])[new(0.5f), new(0.2f, 0.8f), new(0.8f, 0.8f), new(0.2f), new(0.8f, 0.2f)])
        {
            var point = area.Min + area.Size * spot;
            if (UiSystem.Reaches(point, element)) return point;
        }

        return null;
    }

    private static SceneObject? FindButton(string button)
    {
        bool IsIt(string text) => text.Equals(button, StringComparison.OrdinalIgnoreCase);
        var reachable = UiSystem.Visible<UiButton>().Select(shown => shown.Element.Object).Where(shown => ReachablePoint(shown) is not null).ToList();
        // A caption match beats an object name, and among equals the last in the list wins.
        return reachable.FindLast(shown => shown.FindAllInChildren<Label>().Exists(label => IsIt(label.PlainText)))
            ?? reachable.FindLast(shown => IsIt(shown.Name));
    }

    private void ScrollTo(SceneObject element)
    {
        // The search starts at the parent, so an element that is itself a scroll view is not
        // scrolled within itself.
        if (!element.IsActive || element.Parent?.FindInParents<ScrollView>() is not { } list) return;

        var view = list.Content.Object.Parent!.Rect;
        // Running out of notches raises no error here; the wait in PointOn then decides.
        for (var notch = 0; notch < MostScrollNotches && !view.ScreenRect.Contains(element.Rect.ScreenRect.Center); notch++)
        {
            var offset = element.Rect.ScreenRect.Center - view.ScreenRect.Center;
            PointAt(view.ScreenRect.Center);
            // One notch per pass, with opposite signs by axis: offset.Y of 120 gives +1, offset.X
            // of 120 in a horizontal list gives -1.
            TurnWheel(MathF.Sign(list.Horizontal ? -offset.X : offset.Y));
            Frames(TapFrames);
        }
    }
}
