namespace Engine.Ui;

/// <summary>Something on screen, with the part of its box in window pixels that no mask or window edge cuts off.</summary>
public readonly record struct Shown<T>(T Element, Rect Area);

public static partial class UiSystem
{
    /// <summary>The labels, buttons or other components that are not hidden, faded out or scrolled away, back to front.</summary>
    public static List<Shown<T>> Visible<T>() where T : Component
    {
        var found = new List<Shown<T>>();
        foreach (var canvas in Canvases) Survey(canvas.Object, Placement.Window, new Rect(0, 0, Screen.Width, Screen.Height), found);
        return found;
    }

    /// <summary>
    /// Adds to <paramref name="found"/> what is shown of <paramref name="root"/> and inside it, as <see cref="Visible{T}"/>
    /// would list it; a list that already has room grows no garbage, so this may be asked every frame.
    /// </summary>
    public static void Visible<T>(SceneObject root, List<Shown<T>> found) where T : Component
    {
        if (root.IsActive) Survey(root, Placement.Of(root.Parent), new Rect(0, 0, Screen.Width, Screen.Height), found);
    }

    /// <summary>Whether a press at the pixel would land on the element or on something inside it.</summary>
    public static bool Reaches(Vector2 point, SceneObject element) => Hit(point) is { } hit && hit.IsUnder(element);

    private static void Survey<T>(SceneObject element, Placement outer, Rect clip, List<Shown<T>> found) where T : Component
    {
        if (element.Find<UiGroup>() is { Enabled: true, Alpha: <= 0 }) return;

        var placement = outer.Enter(element);
        var bounds = placement.Bounds;
        var area = clip.Intersection(bounds);
        if (element.Find<T>() is { Enabled: true } component and not (Visual { Alpha: <= 0 } or Visual { Fade: <= 0 }) && Touches(clip, bounds))
            found.Add(new Shown<T>(component, area));

        var inner = element.Find<UiMask>() is { Enabled: true } ? area : clip;
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (IsBranch(element.Children[i])) Survey(element.Children[i], placement, inner, found);
        }
    }
}
