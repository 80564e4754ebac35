namespace Engine.Graphics;

/// <summary>A rectangle of a texture, shown in the interface or in the world.</summary>
public sealed class Sprite(Texture texture)
{
    public string Name { get; init; } = texture.Name;
    public Texture Texture { get; } = texture;
    public Vector2 UvTopLeft { get; init; } = Vector2.Zero;
    public Vector2 UvBottomRight { get; init; } = Vector2.One;

    /// <summary>The rim that does not stretch, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 PixelSize => (UvBottomRight - UvTopLeft) * new Vector2(Texture.Width, Texture.Height);

    /// <summary>In world units, at scale 1.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The texture coordinate of a point given in shares of the sprite from its bottom left.</summary>
    public Vector2 UvAt(float x, float y) =>
        new(float.Lerp(UvTopLeft.X, UvBottomRight.X, x), float.Lerp(UvBottomRight.Y, UvTopLeft.Y, y));
}
