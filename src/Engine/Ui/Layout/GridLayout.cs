/*
 * Counts the active children, works out columns and the block of cells they fill, then pins each
 * child in order; inactive children take no cell.
 */
namespace Engine.Ui;

/// <summary>Puts the active children into equal cells, row by row from the top.</summary>
public sealed class GridLayout : Component, IArranger
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>The grid's own height follows its rows.</summary>
    public bool FitsContent { get; set; }

    void IArranger.Arrange()
    {
        var children = Object.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++) count += children[i].Active ? 1 : 0;

        var rect = Object.Rect;
        var step = CellSize + Spacing;
        // n cells need only n - 1 gaps, so one spacing is added before dividing: width 320 with
        // cells of 100 and gaps of 10 gives 330.01 / 110, so 3. The 0.01 absorbs rounding.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((rect.Width - 2 * Padding.X + Spacing.X + 0.01f) / step.X));
        // Rows round up, and an empty grid's negative size becomes zero.
        var block = Vector2.Max(Vector2.Zero, new Vector2(Math.Min(columns, count), (count + columns - 1) / columns) * step - Spacing);
        if (FitsContent) rect.Height = block.Y + 2 * Padding.Y;

        var size = rect.Size;
        // The bottom left of the top row's first cell; y points up, so later rows subtract.
        var firstCell = Padding + (size - 2 * Padding - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;

            ListLayout.Pin(children[i].Rect, firstCell + new Vector2(cell % columns, -(cell / columns)) * step, CellSize, size.Y);
            cell++;
        }
    }
}
