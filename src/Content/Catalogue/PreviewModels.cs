using Content.Kit;

namespace Content.Catalogue;

/// <summary>
/// The look of a weapon or vehicle for the shop's preview room: the meshes of its template where they sit, and nothing that
/// shoots, drives or collides.
/// </summary>
public static class PreviewModels
{
    private static readonly Dictionary<Template, Template> Made = [];

    public static Template Of(Template source)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(source, out var preview)) Made[source] = preview = new Template(source.Name + " Preview", root => Copy(source, root));
            return preview;
        }
    }

    private static void Copy(Template source, SceneObject root)
    {
        var original = source.Prototype;
        var toLocal = Matrix4x4.Invert(original.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var part in original.SelfAndDescendants())
        {
            if (!part.Active || part.Find<MeshView>() is not { Mesh: { } mesh } view || view is SkinView) continue;

            var pose = part.WorldMatrix * toLocal;
            Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
            var copy = root.AddChild(part.Name, position);
            (copy.LocalRotation, copy.LocalScale) = (rotation, scale);
            copy.Add(new MeshView { Mesh = mesh, Materials = view.Materials, Tint = view.Tint, CastsShadow = false });
        }
    }

    private const float StandHeight = 0.9f, CardSize = 0.8f;

    private static readonly Mesh Plinth = new MeshBuilder().Paint(Palette.Charcoal, gloss: 0.3f).BevelledBox(new Vector3(0, StandHeight / 2, 0), new Vector3(0.7f, StandHeight, 0.7f), 0.04f)
        .Paint(Palette.Slate, gloss: 0.4f).Box(new Vector3(0, StandHeight + 0.01f, 0), new Vector3(0.74f, 0.02f, 0.74f)).Build("Preview plinth");

    /// <summary>For what has no body of its own (rounds, kits, boosts, bonuses): its picture stood upright on a plinth.</summary>
    public static Template Stand(string name, Sprite icon) => new(name + " Stand", root =>
    {
        root.AddChild("Plinth").Add(new MeshView { Mesh = Plinth });
        var card = root.AddChild("Card", new Vector3(0, StandHeight + CardSize / 2 + 0.05f, 0));
        card.LocalRotation = Quaternion.Euler(-90, 180, 0);
        var material = new Material { Name = name + " card", Texture = icon.Texture, Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };
        card.Add(new MeshView { Mesh = Mesh.Plane(CardSize, CardSize), Material = material, CastsShadow = false });
    });
}
