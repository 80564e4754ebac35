namespace Engine.Graphics;

/// <summary>Draws a mesh bent by bones, in the order of the mesh's bind poses. Its own object's place does not matter.</summary>
public sealed class SkinView : MeshView
{
    public const int MaxBones = 32;

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>How far from the first bone any pose reaches, at scale 1. The first bone must travel with the body.</summary>
    public float Reach { get; set; } = 1.6f;

    public override Bounds Bounds
    {
        get
        {
            var root = (Bones.Length > 0 ? Bones[0] : Object).DrawMatrix;
            return Bounds.Around(root.Translation, new Vector3(Reach * 2 * root.Y.Length()));
        }
    }

    // Its bones move without telling it.
    internal override bool IsRestless => true;

    /// <summary>
    /// Near by, the figure is drawn with its finer mesh but casts its shadow with the plainer one: a shadow map's pixel is
    /// coarser than the finer mesh's detail, and figures are a third of the shadow pass's triangles on a busy street. The
    /// plainest mesh casts its own.
    /// </summary>
    internal override void Draw(DrawList list, float distance)
    {
        var mesh = MeshAt(distance);
        var shadow = mesh == FarthestMesh ? mesh : FarMesh ?? mesh;
        var (first, count) = AddBones(list, mesh);
        if (shadow == mesh)
        {
            DrawParts(list, mesh, Object.DrawMatrix, first, count, DrawList.Pass.Both);
            return;
        }

        DrawParts(list, mesh, Object.DrawMatrix, first, count, DrawList.Pass.Sight);
        if (shadow.BindPoses != mesh.BindPoses)
            (first, count) = AddBones(list, shadow);
        DrawParts(list, shadow, Object.DrawMatrix, first, count, DrawList.Pass.Shadow);
    }

    private (int First, int Count) AddBones(DrawList list, Mesh mesh)
    {
        var first = list.Bones.Length;
        var count = Math.Min(Math.Min(Bones.Length, mesh.BindPoses.Length), MaxBones);
        for (var i = 0; i < count; i++)
            list.AddBone(mesh.BindPoses[i] * Bones[i].DrawMatrix);
        return (first, count);
    }
}
