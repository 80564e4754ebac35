namespace Engine.Ui;

/// <summary>Runs the canvases: pointer events at the start of a frame, layout at its end, and triangles whenever a renderer asks.</summary>
public static partial class UiSystem
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly UiDrawList DrawList = new();
    private static GlyphAtlas? glyphs;

    static UiSystem() => StaticState.OnReset(() =>
    {
        Canvases.Clear();
        Fingers.Clear();
        Overlay.Clear();
        mouse = new Pointer(PointerEvent.MouseId);
    });

    internal static GlyphAtlas Glyphs => glyphs ??= new GlyphAtlas();

    /// <summary>Brings every shown layout up to date.</summary>
    public static void Arrange()
    {
        for (var i = 0; i < Canvases.Count; i++) Arrange(Canvases[i].Object);
    }

    /// <summary>Lays one branch out now, for code that must measure what it has just built.</summary>
    public static void Arrange(SceneObject element)
    {
        var arranges = RunArrangers(element);
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].Active) Arrange(element.Children[i]);
        }

        if (arranges) RunArrangers(element);
    }

    /// <summary>The interface as it stands, for the size of <see cref="Screen"/>. The list is reused by the next call.</summary>
    public static UiDrawList Draw()
    {
        DrawAll();
        if (glyphs is { IsFull: true })
        {
            glyphs.Clear();
            DrawAll();
        }

        return DrawList;
    }

    internal static void Add(Canvas canvas)
    {
        var index = Canvases.Count;
        while (index > 0 && Canvases[index - 1].Order > canvas.Order) index--;
        Canvases.Insert(index, canvas);
    }

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    private static bool RunArrangers(SceneObject element)
    {
        var any = false;
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is { Enabled: true } and IArranger arranger)
            {
                arranger.Arrange();
                any = true;
            }
        }

        return any;
    }

    private static void DrawAll()
    {
        DrawList.Clear();
        foreach (var canvas in Canvases) Draw(canvas.Object, new Brush(DrawList));
        Overlay.Draw(DrawList);
    }

    private static void Draw(SceneObject element, Brush brush)
    {
        brush.Placement = brush.Placement.Enter(element);
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } and IRestyler restyler) restyler.Restyle(ref brush);
        }

        if (brush.Alpha <= 0) return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual && Touches(brush.Clip, brush.Placement.Bounds))
                visual.Draw(brush);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (IsBranch(element.Children[i])) Draw(element.Children[i], brush);
        }
    }

    /// <summary>A canvas inside another takes its own turn, by its order.</summary>
    private static bool IsBranch(SceneObject child) => child.Active && child.Find<Canvas>() == null;

    private static bool Touches(Rect a, Rect b) => a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
}
