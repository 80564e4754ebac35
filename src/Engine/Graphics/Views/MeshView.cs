namespace Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshView : View
{
    private Bounds? fixedBounds;

    public MeshView() => CastsShadow = true;

    public Mesh? Mesh
    {
        get;
        set => Refile(ref field, value);
    }

    /// <summary>A plainer mesh for beyond <see cref="FarMeshDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarMeshDistance { get; set; } = 40;

    /// <summary>The plainest mesh, for beyond <see cref="FarthestMeshDistance"/>, where the thing is a few pixels across.</summary>
    public Mesh? FarthestMesh { get; set; }

    public float FarthestMeshDistance { get; set; } = 80;

    /// <summary>By the slots of the mesh's parts; a missing slot is drawn plain.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The material of slot 0.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material.Plain;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Multiplies the colour of this one view.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shifts the textures of this one view.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>A promise that neither the object nor the mesh changes, which makes culling nearly free.</summary>
    public bool IsStatic { get; init; }

    public override Bounds Bounds => IsStatic ? fixedBounds ??= Measure() : Measure();

    internal override bool HasContent => Mesh is not null;

    internal override bool IsStill => IsStatic;

    internal override void Draw(DrawList list, float distance) => DrawParts(list, MeshAt(distance), Object.DrawMatrix, 0, 0, DrawList.Pass.Both);

    private protected Mesh MeshAt(float distance) =>
        distance > FarthestMeshDistance && FarthestMesh is not null ? FarthestMesh
        : distance > FarMeshDistance && FarMesh is not null ? FarMesh
        : Mesh!;

    private protected void DrawParts(DrawList list, Mesh mesh, in Matrix4x4 matrix, int firstBone, int boneCount, DrawList.Pass pass)
    {
        foreach (var part in mesh.Parts)
        {
            var material = part.Slot < Materials.Length ? Materials[part.Slot] : Material.Plain;
            var tint = (material.Color * Tint).Rgba;
            if (tint.W <= 0 || part.IndexCount == 0)
                continue;

            list.Add(new DrawItem
            {
                Mesh = mesh,
                FirstIndex = part.FirstIndex,
                IndexCount = part.IndexCount,
                Material = material,
                Texture = material.Texture,
                TextureOffset = material.TextureOffset + TextureOffset,
                Tint = tint,
                Matrix = matrix,
                FirstBone = firstBone,
                BoneCount = boneCount,
            }, pass);
        }
    }

    private Bounds Measure() => (Mesh?.Bounds ?? default).Transformed(Object.DrawMatrix);
}
