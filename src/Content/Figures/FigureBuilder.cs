using Game.Items;

namespace Content.Figures;

/// <summary>
/// Makes a person's model: the skeleton under an object named "Model", and one skinned view of the look. Swapping clothes
/// swaps that view's mesh, which is shared by everyone who looks the same.
/// </summary>
public static class FigureBuilder
{
    public const string ModelName = "Model";
    public const string BodyName = "Body";

    /// <summary>Beyond this a figure is drawn with fewer triangles.</summary>
    public const float FarDistance = 35;

    /// <summary>Beyond this a figure stands a few pixels tall, and is drawn with fewer triangles still.</summary>
    public const float FarthestDistance = 80;

    /// <summary>People farther off cast no shadow: it would be a few texels of the shadow map.</summary>
    public const float ShadowRange = 50;

    private static readonly Dictionary<string, Mesh> Meshes = [];
    private static readonly Lock Guard = new();

    /// <summary>A dormant model, ready to hang under a body.</summary>
    public static SceneObject Build(FigureLook look, string name = ModelName)
    {
        var model = new SceneObject(name);
        Dress(model, look, Skeleton.Build(model));
        return model;
    }

    /// <summary>Builds the model under <paramref name="parent"/>.</summary>
    public static SceneObject Attach(SceneObject parent, FigureLook look) => parent.AddChild(Build(look));

    /// <summary>Puts another look on a model built here: new clothes, hair or build. Its height changes too.</summary>
    public static void Dress(SceneObject model, FigureLook look)
    {
        var root = model.Child(Skeleton.Root);
        Dress(model, look, [.. Skeleton.Bones.Select(bone => root.FindDescendant(bone.Name)!)]);
    }

    /// <summary>
    /// A model whose body is cut into the parts that clothes replace: one skinned view for each slot, named "Body " and the
    /// slot, so that the shop can dress a hero one part at a time. Slots that the look leaves empty draw nothing.
    /// </summary>
    public static SceneObject BuildParted(FigureLook look, string name = ModelName)
    {
        var model = new SceneObject(name);
        var bones = Skeleton.Build(model);
        model.Child(Skeleton.Root).LocalScale = new Vector3(look.Height);
        foreach (var slot in PartedSlots)
            model.AddChild(BodyName + " " + slot).Add(new SkinView { Bones = bones, Reach = 1.3f, Mesh = PartOf(look, slot) });

        return model;
    }

    /// <summary>The slots that a parted model has a view for.</summary>
    public static IReadOnlyList<SkinSlot> PartedSlots { get; } =
    [
        SkinSlot.Head, SkinSlot.Face, SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms, SkinSlot.Hands, SkinSlot.Thighs, SkinSlot.Shins,
        SkinSlot.Foots, SkinSlot.ExternalBody,
    ];

    /// <summary>The view of one slot on a model from <see cref="BuildParted"/>.</summary>
    public static SkinView PartView(SceneObject model, SkinSlot slot) => model.Child(BodyName + " " + slot).Get<SkinView>();

    /// <summary>One part of a look on the skeleton: what a garment for that slot puts on the body. Empty where the look has nothing.</summary>
    public static Mesh PartOf(FigureLook look, SkinSlot slot)
    {
        var parts = SharedParts(look);
        return parts.GetValueOrDefault(slot) ?? Empty;
    }

    private static readonly Mesh Empty = new([], []) { Name = "Nothing worn", BindPoses = Skeleton.BindPoses };

    private static readonly Dictionary<string, IReadOnlyDictionary<SkinSlot, Mesh>> Parts = [];

    private static IReadOnlyDictionary<SkinSlot, Mesh> SharedParts(FigureLook look)
    {
        lock (Guard)
        {
            if (!Parts.TryGetValue(look.Key, out var parts))
                Parts[look.Key] = parts = FigureMesh.Parts(look);

            return parts;
        }
    }

    public static Mesh MeshOf(FigureLook look) => Shared(look.Key, () => FigureMesh.Build(look));

    /// <summary>The same look with fewer triangles, for beyond <see cref="FarDistance"/>.</summary>
    public static Mesh FarMeshOf(FigureLook look) => Shared("far " + look.Key, () => FigureMesh.Build(look, FigureDetail.Plain));

    /// <summary>The same outline with fewer triangles still, for beyond <see cref="FarthestDistance"/>.</summary>
    public static Mesh FarthestMeshOf(FigureLook look) => Shared("farthest " + look.Key, () => FigureMesh.Build(look, FigureDetail.Plainest));

    private static void Dress(SceneObject model, FigureLook look, SceneObject[] bones)
    {
        model.Child(Skeleton.Root).LocalScale = new Vector3(look.Height);
        var body = model.FindChild(BodyName) ?? model.AddChild(BodyName);
        var view = body.Find<SkinView>() ?? body.Add(new SkinView { Bones = bones, Reach = 1.3f });
        view.Mesh = MeshOf(look);
        view.FarMesh = FarMeshOf(look);
        view.FarMeshDistance = FarDistance;
        view.FarthestMesh = FarthestMeshOf(look);
        view.FarthestMeshDistance = FarthestDistance;
        view.ShadowRange = ShadowRange;
    }

    private static Mesh Shared(string key, Func<Mesh> build)
    {
        lock (Guard)
        {
            if (!Meshes.TryGetValue(key, out var mesh))
                Meshes[key] = mesh = build();

            return mesh;
        }
    }
}
