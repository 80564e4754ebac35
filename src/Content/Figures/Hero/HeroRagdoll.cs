using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Content.Figures.Hero;

/// <summary>
/// The hero gone limp: the same skeleton and look, with a body on each main bone, joined at the shoulders, elbows, hips
/// and knees. Its parts are named like the model's, so the pose of the moment can be copied onto it.
/// </summary>
public static class HeroRagdoll
{
    private const float HeadRadius = 0.12f;
    private const float LimbRadius = 0.07f;

    public static void Build(SceneObject ragdoll) => Build(ragdoll, Looks.Hero);

    /// <summary>Any person gone limp: city people fall in the same bodies, in their own clothes.</summary>
    public static void Build(SceneObject ragdoll, FigureLook look)
    {
        var bones = Skeleton.Build(ragdoll);
        FigureBuilder.Dress(ragdoll, look);

        // Switched on only to get up; until then the bodies fall where they will.
        ragdoll.Add(new Animator { Graph = HeroAnimator.WakeUp, Enabled = false });
        ragdoll.SetLayerOfTree(Layers.SmallDynamic);
        SceneObject Bone(string name) => Array.Find(bones, bone => bone.Name == name)!;

        var hips = Part(Bone(Skeleton.Hips), 14, new CapsuleCollider { Radius = 0.14f, Height = 0.4f, Axis = Axes.X, Center = new(0, 0.05f, 0) });
        var chest = Part(Bone(Skeleton.Chest), 16, new CapsuleCollider { Radius = 0.16f, Height = 0.42f, Axis = Axes.X, Center = new(0, 0.12f, 0) });
        var head = Part(Bone(Skeleton.Head), 6, new SphereCollider { Radius = HeadRadius, Center = new(0, 0.1f, 0) });
        Join(chest, new BallJoint(chest, hips, Vector3.UnitY) { Swing = 30, Twist = 20 });
        Join(head, new BallJoint(head, chest, Vector3.UnitY) { Swing = 40, Twist = 40 });

        foreach (var side in new[] { "L", "R" })
        {
            var upperArm = Part(Bone("upper_arm." + side), 3, Limb(Skeleton.UpperArmLength));
            var forearm = Part(Bone("forearm." + side), 2.5f, Limb(Skeleton.ForearmLength + 0.08f));
            var thigh = Part(Bone("thigh." + side), 8.5f, Limb(Skeleton.ThighLength, 0.09f));
            var shin = Part(Bone("shin." + side), 5, Limb(Skeleton.ShinLength + 0.08f, 0.06f));
            Join(upperArm, new BallJoint(upperArm, chest, -Vector3.UnitY) { Swing = 80, Twist = 40 });
            Join(forearm, new Hinge(forearm, upperArm, Vector3.UnitX) { Limits = (-140, 0) });
            Join(thigh, new BallJoint(thigh, hips, -Vector3.UnitY) { Swing = 60, Twist = 20 });
            Join(shin, new Hinge(shin, thigh, Vector3.UnitX) { Limits = (0, 140) });
        }
    }

    /// <summary>Put into the hips of a knocked-down hero: it watches the body come to rest, then stands it up.</summary>
    public static void BuildWakeUper(SceneObject wakeUper)
    {
        wakeUper.Add(new RagdollStatus());
        wakeUper.Add(new RagdollWakeUper
        {
            WakeUpAnimController = HeroAnimator.WakeUp,
            WakeUpFromBackAnimationLength = Clips.HumanClips.Named("GetUpFromBack").Length,
            WakeUpFromChestAnimLength = Clips.HumanClips.Named("GetUpFromChest").Length,
        });
    }

    private static CapsuleCollider Limb(float length, float radius = LimbRadius) =>
        new() { Radius = radius, Height = length + 2 * radius, Center = new(0, -length / 2, 0) };

    private static Body Part(SceneObject bone, float mass, Collider collider)
    {
        bone.Add(collider);
        bone.Add(new RunOverPart());
        return bone.Add(new Body { Mass = mass, IsSwept = true, AngularDrag = 0.05f });
    }

    private static void Join(Body body, Joint joint) => body.Object.Add(joint);
}
