namespace Engine.Ui;

/// <summary>Lines the active children up in order, downwards or to the right. Each keeps its own length.</summary>
public sealed class ListLayout : Component, IArranger
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the line sits when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Children are made as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set; }

    /// <summary>The list's own length follows its children's.</summary>
    public bool FitsContent { get; set; }

    void IArranger.Arrange()
    {
        int along = Horizontal ? 0 : 1, across = 1 - along;
        var children = Object.Children;
        var length = -Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active) length += children[i].Rect.Size[along] + Spacing;
        }

        length = MathF.Max(0, length);
        var rect = Object.Rect;
        if (FitsContent) rect.Size = rect.Size.WithElement(along, length + 2 * Padding[along]);

        var room = rect.Size - 2 * Padding;
        var cursor = (room[along] - length) * Alignment[along] + (Horizontal ? 0 : length);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;

            var child = children[i].Rect;
            var size = Stretches ? child.Size.WithElement(across, room[across]) : child.Size;
            var corner = ((room - size) * Alignment).WithElement(along, Horizontal ? cursor : cursor - size.Y);
            cursor += (size[along] + Spacing) * (Horizontal ? 1 : -1);
            Pin(child, Padding + corner, size, rect.Height);
        }
    }

    /// <summary>Hangs a child from the top left, so that it holds still while the list grows.</summary>
    internal static void Pin(UiRect child, Vector2 bottomLeft, Vector2 size, float parentHeight)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeOffset = size;
        child.AnchoredPosition = bottomLeft + size * child.Pivot - new Vector2(0, parentHeight);
    }
}
