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

    internal override void Draw(DrawList list, float distance)
    {
        var mesh = MeshAt(distance);
        var first = list.Bones.Length;
        var count = Math.Min(Math.Min(Bones.Length, mesh.BindPoses.Length), MaxBones);
        for (var i = 0; i < count; i++)
            list.AddBone(mesh.BindPoses[i] * Bones[i].DrawMatrix);

        DrawParts(list, mesh, Object.DrawMatrix, first, count);
    }
}
