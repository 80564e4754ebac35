namespace Content.Figures.Clips;

// Off the ground: going up, coming down, and meeting it again.
public static partial class HumanClips
{
    private static IEnumerable<Clip> Airborne()
    {
        // Rising: one knee driven up, arms thrown up and out.
        var rising = new Stance()
            .Lower(0.02f)
            .Turn(Skeleton.Spine, -4).Turn(Skeleton.Chest, -6).Turn(Skeleton.Head, 4)
            .Right("thigh", -62, 0, 4).Right("shin", 88).Right("foot", 10)
            .Left("thigh", 12, 0, 4).Left("shin", 34).Left("foot", 24)
            .Right("upper_arm", 24, 0, 30).Right("forearm", -40)
            .Left("upper_arm", -70, 0, 24).Left("forearm", -44);
        yield return Breathing("Jump", rising, 0.8f);

        // Falling: the arms up and out to catch the balance, elbows bent and working against each other, the legs treading.
        var falling = new Stance()
            .Lower(0.04f)
            .Turn(Skeleton.Spine, 6).Turn(Skeleton.Chest, 4).Turn(Skeleton.Neck, -10).Turn(Skeleton.Head, -6)
            .Right("upper_arm", -38, 10, 46).Right("forearm", -72, 18).Left("upper_arm", -18, -6, 56).Left("forearm", -48, -12)
            .Both("hand", 0, 0, -10)
            .Right("thigh", -36, 0, 6).Right("shin", 62).Right("foot", 12)
            .Left("thigh", -8, 0, 6).Left("shin", 38).Left("foot", 18);
        yield return ClipMaker.Keys("Fall", 0.9f, new ClipFeel(Loops: true),
            (0, falling),
            (0.45f, falling.Mirrored()));

        // Landing: the knees take it, the body folds forward, and it stands up again.
        var impact = new Stance()
            .Lower(0.34f, -0.06f)
            .Turn(Skeleton.Hips, 22).Turn(Skeleton.Spine, 14).Turn(Skeleton.Chest, 8).Turn(Skeleton.Neck, -20).Turn(Skeleton.Head, -14)
            .Both("upper_arm", -30, 0, 30).Both("forearm", -40, 10)
            .Plant(FootPlant.OnGround(-0.15f, 0.06f), FootPlant.OnGround(0.15f, -0.02f));
        var touch = Stance.Standing().Lower(0.06f).Turn(Skeleton.Spine, 4).Both("upper_arm", -10, 0, 34).Both("forearm", -30);
        var settle = Stance.Standing().Lower(0.03f).Turn(Skeleton.Spine, 3);
        yield return ClipMaker.Keys("Land", 0.55f, new ClipFeel(),
            (0, touch.Plant(FootPlant.OnGround(-0.14f, 0.04f), FootPlant.OnGround(0.14f, -0.02f))),
            (0.1f, impact),
            (0.3f, impact.Copy().Lower(0.22f, -0.04f).Turn(Skeleton.Hips, 12).Turn(Skeleton.Spine, 8)),
            (0.55f, settle));
    }

    /// <summary>A held pose that still breathes a little, so a figure never freezes.</summary>
    private static Clip Breathing(string name, Stance pose, float length) =>
        ClipMaker.Keys(name, length, new ClipFeel(Loops: true),
            (0, pose),
            (length / 2, pose.Copy().Add(Skeleton.Chest, -2).Add("upper_arm.R", -4).Add("upper_arm.L", -4).Add("shin.R", 6)));
}
