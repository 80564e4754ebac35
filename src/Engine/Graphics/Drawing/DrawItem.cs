namespace Engine.Graphics;

/// <summary>One run of triangles to draw. Without a mesh, the run lies in the draw list's own quads.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public int FirstIndex;
    public int IndexCount;
    public Material Material;
    public Texture? Texture;
    public Vector2 TextureOffset;
    public Vector4 Tint;
    public Matrix4x4 Matrix;
    public int FirstBone;
    public int BoneCount;

    /// <summary>It reaches into the part of the world that has shadows.</summary>
    public bool IsShadowed;

    /// <summary>Part of the scenery past the far clip, such as the sea and the far shores: it does not fade out at the edge of view.</summary>
    public bool IsBackdrop;

    /// <summary>Metres from the eye to the farthest corner of its view's bounds: nearer than the haze at the edge of view, it needs none.</summary>
    public float Farthest;

    /// <summary>Lower is drawn earlier.</summary>
    public float Order;
}
