/*
 * Builds a boned figure and steers it over the course until it arrives or is knocked down. Build
 * assembles capsule, bones, animator and agent on one root, and the nested Figure supplies the
 * bones and both clips. While it walks, the clip's root velocity moves it, and the fixed step only
 * turns it along the agent's path once it is on the terrace. A contact with a fast enough body
 * ends the walk through Collapse, which hands the bones over to physics. The flags for arrival and
 * ragdoll each stop the fixed step for good.
 */
using Content.Kit;

namespace Playtest.ProvingGround;

/// <summary>
/// A jointed figure that walks by the root motion of its clip: straight ahead until it is up on the terrace, then along a
/// path to <see cref="ProvingGroundScene.WalkerGoal"/>. A hard enough blow lets its bones go as a ragdoll.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>
    /// The root goes on this layer and the bones on the next one; the scene's Prepare switches off
    /// contact between exactly these two, so change them only through these constants.
    /// </summary>
    public const int BodyLayer = 13;
    public const int BoneLayer = 12;

    private const float TurnDegreesPerSecond = 240;
    private const float ArrivalDistance = 0.6f;
    /// <summary>
    /// Compared with the relative speed at contact: a ball thrown at 16 is well over it, the
    /// walking pace of 1.4 well under.
    /// </summary>
    private const float KnockSpeed = 6;

    private readonly NavPath path = new();

    public required Animator Animator { get; init; }
    public required Body Capsule { get; init; }
    public required List<Body> Bones { get; init; }
    public required NavAgent Agent { get; init; }

    /// <summary>
    /// These three flags only ever go from false to true, so a second run needs a newly built
    /// walker.
    /// </summary>
    public bool IsOnTerrace { get; private set; }
    public bool HasArrived { get; private set; }
    public bool IsRagdoll { get; private set; }

    /// <summary>How far from the middle line the walker went while crossing the wall's line: it has to leave it to get round.</summary>
    public float WidestDetour { get; private set; }

    public static Walker Build(Scene scene, Vector3 position)
    {
        var root = scene.Add("Walker", position);
        root.Layer = BodyLayer;
        var capsule = root.Add(new Body { Mass = 75, LockedRotation = Axes.All, IsSwept = true });
        // The step height of 0.18 has to stay above the kerb's 0.15, or the walker would be
        // stopped there.
        root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0), StepHeight = 0.18f });
        var bones = new List<Body>();
        Figure.Build(root, bones);
        var animator = root.Add(new Animator { Graph = Figure.Graph, AppliesRootMotion = true });
        var agent = root.Add(new NavAgent { Speed = Figure.WalkSpeed });
        return root.Add(new Walker { Animator = animator, Capsule = capsule, Bones = bones, Agent = agent });
    }

    protected override void OnFixedStep()
    {
        if (IsRagdoll || HasArrived) return;

        var position = Object.Position;
        // Needs z above 9 and y above 1.3, so that passing the ramp's end at ground level does not
        // count. The flag makes the path be calculated once.
        if (!IsOnTerrace && position.Z > ProvingGroundScene.RampEnd + 1 && position.Y > ProvingGroundScene.TerraceHeight - 0.1f)
        {
            IsOnTerrace = true;
            // The scene's navigation floor covers only the terrace, so a path is not asked for any
            // earlier.
            Agent.CalculatePath(ProvingGroundScene.WalkerGoal, path);
            Agent.SetPath(path);
        }

        if (!IsOnTerrace) return;

        // Samples only between z = 17 and 19. The wall reaches from x = -6 to 6, so a way round it
        // shows as a detour of more than 6.
        if (MathF.Abs(position.Z - ProvingGroundScene.Wall.Position.Z) < 1)
            WidestDetour = MathF.Max(WidestDetour, MathF.Abs(position.X));
        if (Vector3.Distance(position.Flat, ProvingGroundScene.WalkerGoal.Flat) < ArrivalDistance)
        {
            HasArrived = true;
            // Idle has no root velocity, so leaving the walk clip is also what halts the walker.
            Animator.Play("Idle", fade: 0.3f);
            return;
        }

        var heading = Agent.DesiredVelocity;
        // A zero heading gives no direction to look in, so the old rotation stays. A quarter turn
        // takes 90 / 240, about 0.38 s.
        if (heading != Vector3.Zero)
            Object.Rotation = Quaternion.RotateTowards(Object.Rotation, Quaternion.Look(heading), TurnDegreesPerSecond * Time.Delta);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // The scene's solids have no Body, so bumping into kerb or wall cannot knock the walker
        // down, and a fallen one takes no second blow.
        if (IsRagdoll || contact.OtherBody is null || contact.RelativeVelocity.Length() < KnockSpeed) return;
        // A body moving at 16 passes on 4.8 to each bone.
        Collapse(contact.OtherBody.Velocity * 0.3f);
    }

    /// <summary>The animator lets go of the bones, which carry on with the blow; the capsule steps aside.</summary>
    private void Collapse(Vector3 blow)
    {
        IsRagdoll = true;
        // Animator and agent are switched off before the push, so that neither goes on driving a
        // figure that physics now moves.
        Animator.Enabled = false;
        Agent.Enabled = false;
        // Being kinematic keeps the capsule's body from falling once its collider is off.
        Capsule.IsKinematic = true;
        Object.Find<CapsuleCollider>()!.Enabled = false;
        foreach (var bone in Bones) bone.Push(blow, PushMode.VelocityChange);
    }

    /// <summary>Whether every bone has come to rest above the ground.</summary>
    public bool HasComeToRest() => Bones.TrueForAll(bone => bone.Velocity.Length() < 0.1f && bone.Position.Y > -0.05f);

    /// <summary>Eleven boxes on eleven bodies, and the clips that move them.</summary>
    private static class Figure
    {
        /// <summary>
        /// Shared by the agent's speed, the clip's root velocity and the length of its cycle, which
        /// must agree.
        /// </summary>
        public const float WalkSpeed = 1.4f;
        private const float Stride = 1.1f;

        private static readonly Color Shirt = new(0.2f, 0.45f, 0.8f);
        private static readonly Color Trousers = new(0.2f, 0.22f, 0.3f);
        private static readonly Color SkinTone = new(0.85f, 0.65f, 0.5f);

        public static AnimatorGraph Graph { get; } = MakeGraph();

        public static void Build(SceneObject root, List<Body> bones)
        {
            // With the hips at 1, straight legs end at 1 - 0.08 - 0.44 - 0.44 = 0.04 above the
            // root.
            var hips = Bone(root, null, "hips", new Vector3(0, 1, 0), new Vector3(0.34f, 0.2f, 0.2f), Trousers, 12, bones);
            // Bone appends to the list, so hips must be built first and chest second: the index 0
            // and 1 below pick the bodies that limbs are jointed to.
            var chest = Bone(hips, bones[0], "chest", new Vector3(0, 0.1f, 0), new Vector3(0.4f, 0.5f, 0.22f), Shirt, 20, bones, up: true);
            Bone(chest, bones[1], "head", new Vector3(0, 0.55f, 0), new Vector3(0.22f, 0.26f, 0.24f), SkinTone, 5, bones, up: true);
            foreach (var (side, x) in new[] { ("L", -1), ("R", 1) })
            {
                var arm = Bone(chest, bones[1], $"upper_arm.{side}", new Vector3(0.26f * x, 0.45f, 0), new Vector3(0.1f, 0.3f, 0.1f), Shirt, 3, bones);
                // The last body in the list is the upper arm just added; a bone built in between
                // would be jointed to the forearm instead. The same holds for thigh and shin.
                Bone(arm, bones[^1], $"forearm.{side}", new Vector3(0, -0.3f, 0), new Vector3(0.09f, 0.28f, 0.09f), SkinTone, 2, bones);
                var thigh = Bone(hips, bones[0], $"thigh.{side}", new Vector3(0.1f * x, -0.08f, 0), new Vector3(0.14f, 0.44f, 0.14f), Trousers, 8, bones);
                Bone(thigh, bones[^1], $"shin.{side}", new Vector3(0, -0.44f, 0), new Vector3(0.12f, 0.44f, 0.12f), Trousers, 4, bones);
            }
        }

        /// <summary>A bone whose box hangs down from its joint, or stands up from it.</summary>
        private static SceneObject Bone(SceneObject parent, Body? parentBody, string name, Vector3 at, Vector3 size, Color color, float mass, List<Body> bones, bool up = false)
        {
            var bone = parent.AddChild(name, at);
            bone.Layer = BoneLayer;
            // Shifts the box by half its height so that the joint sits at its end: a thigh of 0.44
            // is centred at -0.22, the chest of 0.5 at 0.25.
            var middle = new Vector3(0, (up ? 0.5f : -0.5f) * size.Y, 0);
            bone.Add(new BoxCollider { Size = size, Center = middle });
            bone.Add(new MeshView { Mesh = new MeshBuilder().Paint(color).Box(middle, size).Build(name) });
            var body = bone.Add(new Body { Mass = mass, IsSwept = true, AngularDrag = 2.5f });
            // The joint's axis points the way the box extends. The hips have no parent body and
            // get no joint, so they are the free root of the ragdoll.
            if (parentBody is not null)
                bone.Add(new BallJoint(body, parentBody, up ? Vector3.Up : Vector3.Down) { Swing = 50, Twist = 15 });
            bones.Add(body);
            return bone;
        }

        private static AnimatorGraph MakeGraph()
        {
            var graph = new AnimatorGraph("Walker");
            graph.Base.State("Walk", Walk());
            graph.Base.State("Idle", Idle());
            return graph;
        }

        /// <summary>One stride of each leg a cycle, arms against legs, the hips lowest as a foot lands.</summary>
        private static Clip Walk()
        {
            // 2 * 1.1 / 1.4 is about 1.57 s, in which the root covers 2.2, two strides.
            var cycle = 2 * Stride / WalkSpeed;
            var clip = new Clip("Walk", cycle) { Loops = true, RootVelocity = new Vector3(0, 0, WalkSpeed) };
            (float, Vector3)[] Swing(float degrees, float knee = 0) =>
            [
                (0, new Vector3(degrees, 0, 0)), (cycle / 4, new Vector3(knee, 0, 0)),
                (cycle / 2, new Vector3(-degrees, 0, 0)), (cycle * 3 / 4, new Vector3(knee, 0, 0)), (cycle, new Vector3(degrees, 0, 0)),
            ];
            // Swing goes from the given angle to its opposite and back, ending on its first key so
            // that the loop closes without a jump. Opposite signs keep the legs half a cycle
            // apart.
            clip.Turn("thigh.L", Swing(-25)).Turn("thigh.R", Swing(25));
            clip.Turn("shin.L", [(0, Vector3.Zero), (cycle / 4, new Vector3(35, 0, 0)), (cycle / 2, new Vector3(5, 0, 0)), (cycle, Vector3.Zero)]);
            clip.Turn("shin.R", [(0, new Vector3(5, 0, 0)), (cycle / 2, Vector3.Zero), (cycle * 3 / 4, new Vector3(35, 0, 0)), (cycle, new Vector3(5, 0, 0))]);
            clip.Turn("upper_arm.L", Swing(20)).Turn("upper_arm.R", Swing(-20));
            // Two equal keys hold the elbow bent at the same angle for the whole cycle.
            clip.Turn("forearm.L", [(0, new Vector3(-20, 0, 0)), (cycle, new Vector3(-20, 0, 0))]);
            clip.Turn("forearm.R", [(0, new Vector3(-20, 0, 0)), (cycle, new Vector3(-20, 0, 0))]);
            clip.Turn("chest", [(0, new Vector3(4, -6, 0)), (cycle / 2, new Vector3(4, 6, 0)), (cycle, new Vector3(4, -6, 0))]);
            // Nearly cancels the chest's lean and twist: -4 against 4, and 5 against -6, which
            // leaves the head within a degree of straight ahead.
            clip.Turn("head", [(0, new Vector3(-4, 5, 0)), (cycle / 2, new Vector3(-4, -5, 0)), (cycle, new Vector3(-4, 5, 0))]);
            // These are heights from the root, not offsets from the rest height of 1. They dip
            // twice a cycle, once for each leg.
            clip.Move("hips", [(0, new Vector3(0, 0.97f, 0)), (cycle / 4, new Vector3(0, 1.01f, 0)), (cycle / 2, new Vector3(0, 0.97f, 0)), (cycle * 3 / 4, new Vector3(0, 1.01f, 0)), (cycle, new Vector3(0, 0.97f, 0))]);
            return clip;
        }

        /// <summary>
        /// Keys every bone that the walk moves, even those held at zero, so that the fade has a
        /// pose to bring each limb back to.
        /// </summary>
        private static Clip Idle() => new Clip("Idle", 3) { Loops = true }
            .Move("hips", [(0, new Vector3(0, 1, 0)), (1.5f, new Vector3(0, 0.99f, 0)), (3, new Vector3(0, 1, 0))])
            .Turn("chest", [(0, Vector3.Zero), (1.5f, new Vector3(-2, 0, 0)), (3, Vector3.Zero)])
            .Turn("head", [(0, Vector3.Zero), (3, Vector3.Zero)])
            .Turn("thigh.L", [(0, Vector3.Zero), (3, Vector3.Zero)]).Turn("thigh.R", [(0, Vector3.Zero), (3, Vector3.Zero)])
            .Turn("shin.L", [(0, Vector3.Zero), (3, Vector3.Zero)]).Turn("shin.R", [(0, Vector3.Zero), (3, Vector3.Zero)])
            .Turn("upper_arm.L", [(0, Vector3.Zero), (3, Vector3.Zero)]).Turn("upper_arm.R", [(0, Vector3.Zero), (3, Vector3.Zero)])
            .Turn("forearm.L", [(0, new Vector3(-10, 0, 0)), (3, new Vector3(-10, 0, 0))])
            .Turn("forearm.R", [(0, new Vector3(-10, 0, 0)), (3, new Vector3(-10, 0, 0))]);
    }
}
