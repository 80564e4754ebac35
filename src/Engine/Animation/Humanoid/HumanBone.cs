/*
 * Numbers the bones and limbs of a human figure and maps them to bone names and to the bone that
 * ends each limb. The enum values serve as array indices, so their order matters.
 */
namespace Engine.Animation;

public enum HumanBone
{
    Hips,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    RightShoulder,
    LeftUpperArm,
    RightUpperArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftToes,
    RightToes,
}

public enum HumanLimb
{
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}

/// <summary>The names by which the bones of a human figure are found.</summary>
public static class HumanBones
{
    /// <summary>
    /// Holds only while RightToes is the last member; a bone added after it would not be counted.
    /// </summary>
    public const int Count = (int)HumanBone.RightToes + 1;

    internal const int LimbCount = (int)HumanLimb.RightLeg + 1;

    /// <summary>
    /// Indexed by HumanBone, so entries must keep the order of the enum: LeftShin is 3 and finds
    /// "shin.L".
    /// </summary>
    private static readonly string[] Names =
    [
        "hips", "thigh.L", "thigh.R", "shin.L", "shin.R", "foot.L", "foot.R", "spine", "chest", "neck", "head",
        "shoulder.L", "shoulder.R", "upper_arm.L", "upper_arm.R", "forearm.L", "forearm.R", "hand.L", "hand.R", "toe.L", "toe.R",
    ];

    public static string NameOf(HumanBone bone) => Names[(int)bone];

    internal static HumanBone EndOf(HumanLimb limb) => limb switch
    {
        HumanLimb.LeftArm => HumanBone.LeftHand,
        HumanLimb.RightArm => HumanBone.RightHand,
        HumanLimb.LeftLeg => HumanBone.LeftFoot,
        _ => HumanBone.RightFoot,
    };
}
