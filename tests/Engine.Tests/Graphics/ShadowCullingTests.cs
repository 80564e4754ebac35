namespace Engine.Tests.Graphics;

/// <summary>
/// Out of sight, a thing casts into the shadow map only when its shadow can fall where the camera looks. The camera looks
/// north along +z; the afternoon sun stands east, up and south of it, so shadows fall west and north.
/// </summary>
public sealed class ShadowCullingTests : RunningGame
{
    [Theory]
    [InlineData(0, 20, 3, true)]    // in sight
    [InlineData(-30, -10, 3, false)] // behind on the left: its shadow falls farther left
    [InlineData(30, -10, 3, false)]  // behind on the right: a short shadow stops short of the view
    [InlineData(25, -5, 40, true)]   // a tower there: its long shadow falls across the view
    [InlineData(-70, 40, 3, false)] // far off to the left
    public void OnlyShadowsThatCanBeSeenAreCast(float x, float z, float height, bool casts)
    {
        var camera = Spawn(new Camera { FarClip = 500 }, new Vector3(0, 2, 0));
        var post = Spawn("Post", new Vector3(x, 0, z));
        post.Add(new MeshView { Mesh = Post(height) });
        Frames();

        var list = new DrawList();
        list.Gather(camera);
        Assert.Equal(casts, list.ShadowCasters.Length == 1);
    }

    private static Mesh Post(float height)
    {
        Vertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0), Normal = -Vector3.UnitZ, Color = Color.White.Packed };
        return new Mesh([Corner(-0.5f, 0), Corner(0.5f, 0), Corner(0.5f, height), Corner(-0.5f, height)], [0, 1, 2, 0, 2, 3]) { Name = "Post" };
    }
}
