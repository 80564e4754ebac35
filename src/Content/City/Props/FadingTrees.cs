using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>Trees that the camera sees through when they come between it and the hero: each its own object with a trunk to find.</summary>
public static class FadingTrees
{
    /// <summary>Shared by every fading tree; the camera changes its alpha and puts it back.</summary>
    public static readonly Material Leaves = new() { Name = "FadingLeaves", Blend = Blend.Alpha };

    private const float Height = 9;

    private static readonly Lazy<Mesh> PalmMesh = new(() =>
    {
        var mesh = new MeshBuilder();
        Furniture.Palm(mesh, Vector3.Zero, Height, 0.08f, 20);
        return mesh.Build("Fading palm");
    });

    public static readonly Template Palm = new("FadingPalm", tree =>
    {
        tree.Tag = Tags.CameraTransparent;
        tree.Layer = Layers.ComplexStaticObject;
        tree.Add(new MeshView { Mesh = PalmMesh.Value, Material = Leaves, Range = CityBuilder.DetailRange * 1.5f, IsStatic = true });
        tree.Add(new BoxCollider { Size = new Vector3(0.45f, Height, 0.45f), Center = new Vector3(0, Height / 2, 0) });
    });

}
