namespace Engine.Tests.Graphics;

/// <summary>
/// A figure casts its shadow with its plainer mesh, and is seen with the finer one near by; far off, it is seen and casts
/// with its plainest.
/// </summary>
public sealed class SkinShadowTests : RunningGame
{
    private static readonly Matrix4x4[] Rest = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)];
    private static readonly Mesh Fine = Body("Fine", triangles: 6);
    private static readonly Mesh Plain = Body("Plain", triangles: 2);
    private static readonly Mesh Plainest = Body("Plainest", triangles: 1);

    [Theory]
    [InlineData(10, "Fine", "Plain")]
    [InlineData(60, "Plain", "Plain")]
    [InlineData(79, "Plain", "Plain")]
    [InlineData(90, "Plainest", "Plainest")]
    public void ShadowsTakeThePlainMesh(float metres, string seen, string cast)
    {
        var camera = Spawn(new Camera { FarClip = 500 }, new Vector3(0, 2, -metres));
        var figure = Spawn("Figure");
        var hips = figure.AddChild("Hips", new Vector3(0, 1, 0));
        figure.Add(new SkinView { Mesh = Fine, FarMesh = Plain, FarMeshDistance = 35, FarthestMesh = Plainest, FarthestMeshDistance = 80, Bones = [figure, hips] });
        Frames();

        var list = new DrawList();
        list.Gather(camera);
        var sight = Assert.Single(list.Opaque.ToArray());
        var shadow = Assert.Single(list.ShadowCasters.ToArray());
        Assert.Equal(seen, sight.Mesh!.Name);
        Assert.Equal(cast, shadow.Mesh!.Name);

        // Each is bent by its own bones, both the figure's.
        foreach (var item in new[] { sight, shadow })
        {
            Assert.Equal(2, item.BoneCount);
            Assert.Equal(hips.DrawMatrix.Translation + Rest[1].Translation, list.Bones[item.FirstBone + 1].Translation);
        }
    }

    private static Mesh Body(string name, int triangles)
    {
        var vertices = Enumerable.Range(0, triangles * 3).Select(i => new Vertex { Position = new Vector3(i % 3 * 0.2f, i / 3 * 0.3f, 0), Normal = -Vector3.UnitZ }).ToArray();
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]) { Name = name, BindPoses = Rest };
    }
}
