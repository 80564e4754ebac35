namespace Game.UI;

/// <summary>
/// Keeps a card, such as the dialog's, off the buttons that a tutorial's pointers show, so that the player sees what they are
/// told to press: while a pointer over a button lies under the card's place, the card rises straight up until it clears the
/// pointer and its button, never into the strip kept free at the top; with none under it, it is back in its place.
/// </summary>
public sealed class CardClearOfPointers : Component
{
    /// <summary>The pointers; each stands over its parent, the button it points at, and counts while shown.</summary>
    public IReadOnlyList<SceneObject> Pointers { get; init; } = [];

    /// <summary>Canvas units between the card and what it clears.</summary>
    public float Gap { get; init; } = 16;

    /// <summary>Canvas units at the top of the screen that the card never rises into.</summary>
    public float Ceiling { get; init; }

    // The card's offset from its anchor at rest, as it was laid out.
    private Vector2? home;

    protected override void OnEnable() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        var rect = Object.Rect;
        var rest = home ??= rect.AnchoredPosition;
        var scale = Canvas.Scale;
        var now = rect.ScreenRect;
        var atRest = now with { Y = now.Y - (rect.AnchoredPosition.Y - rest.Y) * scale };
        var most = MathF.Max(0, Screen.Height - Ceiling * scale - atRest.Max.Y);
        var rise = 0f;
        // A pointer the risen card reaches in turn lifts it again, so a few rounds settle pointers standing one over another.
        for (var round = 0; round <= Pointers.Count; round++)
        {
            var placed = atRest with { Y = atRest.Y + rise };
            var needed = rise;
            foreach (var pointer in Pointers)
            {
                if (!pointer.IsActive) continue;
                var area = Cleared(pointer);
                if (placed.Overlaps(area)) needed = MathF.Max(needed, area.Max.Y + Gap * scale - atRest.Y);
            }

            var next = MathF.Min(needed, most);
            if (next == rise) break;
            rise = next;
        }

        rect.AnchoredPosition = rest with { Y = rest.Y + rise / scale };
    }

    private static Rect Cleared(SceneObject pointer)
    {
        var mark = pointer.Rect.ScreenRect;
        if (pointer.Parent is not { } button) return mark;
        var under = button.Rect.ScreenRect;
        return Rect.Between(Vector2.Min(mark.Min, under.Min), Vector2.Max(mark.Max, under.Max));
    }
}
