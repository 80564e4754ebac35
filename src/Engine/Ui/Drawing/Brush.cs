namespace Engine.Ui;

/// <summary>Changes how a whole branch is drawn.</summary>
internal interface IRestyler
{
    void Restyle(ref Brush brush);
}

/// <summary>What an element inherits from its ancestors while it is drawn.</summary>
internal struct Brush(UiDrawList list)
{
    public readonly UiDrawList List = list;
    public Placement Placement = Placement.Window;
    public Rect Clip = new(0, 0, Screen.Width, Screen.Height);
    public float Alpha = 1;
    public float Brightness = 1;

    /// <summary>Scales about the rectangle's centre, and shifts.</summary>
    public void Zoom(float scale, Vector2 shift = default)
    {
        var zoom = Matrix3x2.CreateScale(scale, Placement.Size / 2) * Matrix3x2.CreateTranslation(shift);
        Placement = Placement with { ToScreen = zoom * Placement.ToScreen };
    }

    public readonly Color Tint(Color color) => new(
        MathF.Min(color.R, 1) * Brightness, MathF.Min(color.G, 1) * Brightness, MathF.Min(color.B, 1) * Brightness, Scalar.Clamp01(color.A) * Alpha);

    /// <summary>An upright quad, in the rectangle's own units.</summary>
    public readonly void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Texture? texture, Color color) => List.AddFan(
    [
        new UiVertex(Placement.Point(min), uvMin, color),
        new UiVertex(Placement.Point(new Vector2(max.X, min.Y)), new Vector2(uvMax.X, uvMin.Y), color),
        new UiVertex(Placement.Point(max), uvMax, color),
        new UiVertex(Placement.Point(new Vector2(min.X, max.Y)), new Vector2(uvMin.X, uvMax.Y), color),
    ], texture, Clip);
}
