/*
 * Draws a sprite as one quad centred on its object, which either lies along the object's own axes
 * or borrows the camera's.
 */
namespace Engine.Graphics;

/// <summary>An unlit picture in its object's x-y plane, read from behind (looking along +z), or always facing the camera.</summary>
public class SpriteView : View
{
    public Sprite? Sprite
    {
        get;
        set => Refile(ref field, value);
    }

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Overlay;
    public bool FacesCamera
    {
        get;
        set => Refile(ref field, value);
    }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, LocalSize).Transformed(Object.DrawMatrix);

    internal override bool HasContent => Sprite is not null && Color.A > 0;

    /// <summary>
    /// Facing the camera, the quad may turn any way, so its diagonal is used on each axis: 3 by 4
    /// gives a cube of 5.
    /// </summary>
    private Vector3 LocalSize => Sprite is null ? Vector3.Zero : FacesCamera ? new Vector3(Sprite.Size.Length()) : new Vector3(Sprite.Size, 0);

    internal override void Draw(DrawList list, float distance)
    {
        var matrix = Object.DrawMatrix;
        // Only the axis lengths are kept when facing the camera, so the object's scale still
        // counts but its rotation does not.
        var right = FacesCamera ? list.Right * matrix.X.Length() : matrix.X.AsVector3();
        var up = FacesCamera ? list.Up * matrix.Y.Length() : matrix.Y.AsVector3();
        var half = Sprite!.Size / 2;
        list.AddQuad(matrix.Translation, right * half.X, up * half.Y, Sprite.UvTopLeft, Sprite.UvBottomRight, Color);
        list.CloseQuads(Material, Sprite.Texture);
    }
}
