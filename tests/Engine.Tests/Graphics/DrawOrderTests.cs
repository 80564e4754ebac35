namespace Engine.Tests.Graphics;

/// <summary>Solids are drawn near to far, except that a floor comes after all that stands on it, however near it lies.</summary>
public sealed class DrawOrderTests : RunningGame
{
    [Fact]
    public void FloorsComeAfterTheSolidsOnThem()
    {
        var camera = Spawn(new Camera { FarClip = 500 }, new Vector3(0, 2, 0));
        Spawn("Street").Add(new MeshView { Mesh = Named("Street", 200), IsFloor = true });
        Spawn("Near", new Vector3(0, 0, 10)).Add(new MeshView { Mesh = Named("Near") });
        Spawn("Far", new Vector3(0, 0, 60)).Add(new MeshView { Mesh = Named("Far") });
        Frames();

        var list = new DrawList();
        list.Gather(camera);
        Assert.Equal(["Near", "Far", "Street"], list.Opaque.ToArray().Select(item => item.Mesh!.Name));
    }

    private static Mesh Named(string name, float size = 4)
    {
        var plane = Mesh.Plane(size, size);
        return new Mesh(plane.Vertices, plane.Indices) { Name = name };
    }
}
