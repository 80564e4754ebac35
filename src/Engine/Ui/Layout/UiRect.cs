namespace Engine.Ui;

/// <summary>
/// An element's rectangle, anchored to its parent's, in canvas units with y up. A new one fills its parent.
/// The object's <c>LocalScale</c> scales it about the pivot; the rest of the object's 3D pose is ignored.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>What is added to the distance between the anchors to give the size.</summary>
    public Vector2 SizeOffset { get; set; }

    /// <summary>Degrees, anticlockwise about the pivot.</summary>
    public float Angle { get; set; }

    public Vector2 Size
    {
        get => Span + SizeOffset;
        set => SizeOffset = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => SizeOffset = SizeOffset with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeOffset = SizeOffset with { Y = value - Span.Y };
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeOffset * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeOffset * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot, in window pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreenPoint(Vector2.Zero);
        set
        {
            var parent = Placement.Of(Object.Parent);
            var local = parent.Local(value);
            if (!float.IsNaN(local.X)) AnchoredPosition = local - AnchorPoint(parent.Size);
        }
    }

    /// <summary>The upright box round the rectangle, in window pixels.</summary>
    public Rect ScreenRect => Placement.Of(Object).Bounds;

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : SizeOf(Object.Parent) * (AnchorMax - AnchorMin);

    /// <summary>Pins the rectangle by one of its own points to the same point of its parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = position;
        SizeOffset = size;
        return this;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>From window pixels to canvas units measured from the pivot.</summary>
    public Vector2 ToLocalPoint(Vector2 screenPoint)
    {
        var placement = Placement.Of(Object);
        return placement.Local(screenPoint) - placement.Size * Pivot;
    }

    public Vector2 ToScreenPoint(Vector2 localPoint)
    {
        var placement = Placement.Of(Object);
        return placement.Point(localPoint + placement.Size * Pivot);
    }

    public bool Contains(Vector2 screenPoint) => Placement.Of(Object).Contains(screenPoint);

    internal Placement Within(in Placement parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeOffset;
        var scale = Object.LocalScale;
        var matrix = Matrix3x2.CreateTranslation(-size * Pivot) * Matrix3x2.CreateScale(scale.X, scale.Y);
        if (Angle != 0) matrix *= Matrix3x2.CreateRotation(Angle * Scalar.DegToRad);
        matrix.Translation += AnchorPoint(parent.Size) + AnchoredPosition;
        return new Placement(size, matrix * parent.ToScreen);
    }

    private static Vector2 SizeOf(SceneObject? element) => element == null ? Canvas.Size : element.Find<UiRect>()?.Size ?? SizeOf(element.Parent);

    private Vector2 AnchorPoint(Vector2 parentSize) => parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeOffset = max - min;
        AnchoredPosition = min + SizeOffset * Pivot;
    }
}

/// <summary>Short ways to an element's rectangle, which is added on first use.</summary>
public static class UiRectAccess
{
    extension(SceneObject element)
    {
        public UiRect Rect => element.GetOrAdd<UiRect>();
    }
}
