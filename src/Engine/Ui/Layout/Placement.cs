namespace Engine.Ui;

/// <summary>Where a rectangle is: its size, and the map from its own units (origin bottom left) to window pixels.</summary>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    public static Placement Window => new(Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale));

    public Rect Bounds
    {
        get
        {
            Vector2 a = Point(Vector2.Zero), b = Point(Size), c = Point(new Vector2(Size.X, 0)), d = Point(new Vector2(0, Size.Y));
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.Between(min, max);
        }
    }

    /// <summary>An object without a <see cref="UiRect"/> fills its parent.</summary>
    public static Placement Of(SceneObject? element) => element == null ? Window : Of(element.Parent).Enter(element);

    public Placement Enter(SceneObject child) => child.Find<UiRect>()?.Within(this) ?? this;

    public Vector2 Point(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>Not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 Local(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    public bool Contains(Vector2 screenPoint)
    {
        var local = Local(screenPoint);
        return local.X >= 0 && local.Y >= 0 && local.X <= Size.X && local.Y <= Size.Y;
    }
}
