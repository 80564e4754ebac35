namespace Content.Figures;

/// <summary>
/// The one skeleton of every person in the game: the hero, passers-by, ragdolls and riders. At rest a figure stands upright with
/// its arms hanging, and every bone's local rotation is none, so a clip's angles read as bends away from standing.
/// </summary>
public static class Skeleton
{
    public const string Root = "metarig";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";

    /// <summary>Where guns and blades are held, in the right palm.</summary>
    public const string WeaponsPlaceholder = "WeaponsPlaceholder";

    /// <summary>Where a second weapon is held, in the left palm.</summary>
    public const string LeftWeaponsPlaceholder = "LeftWeaponsPlaceholder";

    /// <summary>The point of the right hand that the rope leaves from.</summary>
    public const string HookPlaceholder = "HookPlaceholder";

    /// <summary>Metres from the ground to the hip bone at rest, for a figure of scale 1 (about 1.8 tall).</summary>
    public const float HipsHeight = 0.98f;

    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.42f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;

    /// <summary>From the hip bone down to each hip joint.</summary>
    public const float HipJointDrop = 0.04f;

    public const float HipJointWidth = 0.1f;

    /// <summary>Of the ankle above the ground, standing.</summary>
    public const float AnkleHeight = HipsHeight - HipJointDrop - ThighLength - ShinLength;

    /// <summary>Every skinned bone, parents before children; a mesh's bone indices count in this order.</summary>
    public static IReadOnlyList<BoneSpec> Bones { get; } =
    [
        new(Hips, Root, new(0, HipsHeight, 0)),
        new(Spine, Hips, new(0, 0.1f, 0)),
        new(Chest, Spine, new(0, 0.22f, 0)),
        new(Neck, Chest, new(0, 0.22f, 0)),
        new(Head, Neck, new(0, 0.09f, 0.01f)),
        .. Arm("L", -1),
        .. Arm("R", 1),
        .. Leg("L", -1),
        .. Leg("R", 1),
    ];

    /// <summary>The bones that a human figure's look-at and reaching use, by the engine's names for them.</summary>
    public static IReadOnlyDictionary<HumanBone, string> Human { get; } =
        Enum.GetValues<HumanBone>().ToDictionary(bone => bone, HumanBones.NameOf);

    public static int IndexOf(string bone)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == bone)
                return i;
        }

        throw new ArgumentException($"The skeleton has no bone {bone}");
    }

    public static int IndexOf(HumanBone bone) => IndexOf(HumanBones.NameOf(bone));

    /// <summary>The bone on the other side, or the same one on the middle line.</summary>
    public static string Mirror(string bone) =>
        bone.EndsWith(".L") ? bone[..^2] + ".R" : bone.EndsWith(".R") ? bone[..^2] + ".L" : bone;

    /// <summary>
    /// Where a weapon placeholder sits on its hand, and how it is turned: its +z runs along the fingers, which is where a held
    /// gun's muzzle points, and its +y is the thumb's side, the gun's top.
    /// </summary>
    public static readonly Vector3 GripOffset = new(0, -0.085f, 0.015f);

    public static readonly Quaternion GripTurn = Quaternion.Euler(90, 0, 0);

    /// <summary>Each bone's place at rest, in the space of the figure's root.</summary>
    public static Vector3[] RestPositions
    {
        get
        {
            var places = new Vector3[Bones.Count];
            for (var i = 0; i < Bones.Count; i++)
            {
                var parent = Bones[i].Parent == Root ? Vector3.Zero : places[IndexOf(Bones[i].Parent)];
                places[i] = parent + Bones[i].Offset;
            }

            return places;
        }
    }

    /// <summary>What a skinned mesh of this skeleton needs: per bone, from the figure's space into the bone's at rest.</summary>
    public static Matrix4x4[] BindPoses { get; } = [.. RestPositions.Select(place => Matrix4x4.CreateTranslation(-place))];

    /// <summary>Builds the bones under <paramref name="model"/>, with the three hand points. The first is the hips.</summary>
    public static SceneObject[] Build(SceneObject model)
    {
        var root = model.AddChild(Root);
        var built = new SceneObject[Bones.Count];
        for (var i = 0; i < Bones.Count; i++)
        {
            var parent = Bones[i].Parent == Root ? root : built[IndexOf(Bones[i].Parent)];
            built[i] = parent.AddChild(Bones[i].Name, Bones[i].Offset);
        }

        var rightHand = built[IndexOf("hand.R")];
        rightHand.AddChild(WeaponsPlaceholder, GripOffset).LocalRotation = GripTurn;
        rightHand.AddChild(HookPlaceholder, GripOffset + new Vector3(0, -0.02f, 0.02f)).LocalRotation = GripTurn;
        built[IndexOf("hand.L")].AddChild(LeftWeaponsPlaceholder, GripOffset).LocalRotation = GripTurn;
        return built;
    }

    private static BoneSpec[] Arm(string side, float sign) =>
    [
        new("shoulder." + side, Chest, new(0.05f * sign, 0.16f, -0.01f)),
        new("upper_arm." + side, "shoulder." + side, new(0.15f * sign, 0, 0)),
        new("forearm." + side, "upper_arm." + side, new(0, -UpperArmLength, 0)),
        new("hand." + side, "forearm." + side, new(0, -ForearmLength, 0)),
    ];

    private static BoneSpec[] Leg(string side, float sign) =>
    [
        new("thigh." + side, Hips, new(HipJointWidth * sign, -HipJointDrop, 0)),
        new("shin." + side, "thigh." + side, new(0, -ThighLength, 0)),
        new("foot." + side, "shin." + side, new(0, -ShinLength, 0)),
        new("toe." + side, "foot." + side, new(0, -AnkleHeight + 0.03f, 0.13f)),
    ];
}

/// <summary>A bone: its name, its parent's, and where it sits on the parent at rest.</summary>
public readonly record struct BoneSpec(string Name, string Parent, Vector3 Offset);
