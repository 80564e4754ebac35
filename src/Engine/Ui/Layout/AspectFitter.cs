/*
 * Derives one side of the element's rectangle from the other on each arrange pass; the parent
 * modes first stretch it to the parent, so the earlier pass's result isn't measured.
 */
namespace Engine.Ui;

public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitParent,
    CoverParent,
}

/// <summary>Holds a rectangle to a ratio of width to height.</summary>
public sealed class AspectFitter : Component, IArranger
{
    public float Ratio { get; set; } = 1;
    public AspectMode Mode { get; set; } = AspectMode.FitParent;

    void IArranger.Arrange()
    {
        var rect = Object.Rect;
        if (Mode is AspectMode.FitParent or AspectMode.CoverParent) rect.Stretch();

        var size = rect.Size;
        var tooWide = size.X > size.Y * Ratio;
        // Ratio 2 in a 300 by 100 parent: fitting keeps the height, giving 200 by 100; covering
        // keeps the width, giving 300 by 150.
        var keepsHeight = Mode == AspectMode.WidthFromHeight || Mode == (tooWide ? AspectMode.FitParent : AspectMode.CoverParent);
        rect.Size = keepsHeight ? size with { X = size.Y * Ratio } : size with { Y = size.X / Ratio };
    }
}
