/*
 * Plays small animator graphs on a body with an arm and a leg and checks the pose, root motion,
 * events and parameters that come out. A test builds its graph, hands it to Animate, moves time on
 * with Advance, Frames or Seconds, and reads the bones. Held clips keep both bones at one height,
 * so the height of a bone tells which clip drives it and with what weight. The last tests leave
 * the graph aside for clip players and for the two-bone limb solver.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : RunningGame
{
    /// <summary>
    /// The arm sits one level deeper than the leg, under "Model", yet clips address both by bare
    /// name, so bones must be found at different depths.
    /// </summary>
    private readonly SceneObject body;
    private readonly SceneObject arm;
    private readonly SceneObject leg;

    public AnimatorTests()
    {
        body = Spawn("Body");
        arm = body.AddChild("Model").AddChild("arm");
        leg = body.AddChild("leg");
    }

    /// <summary>
    /// The trigger outlasts 5 seconds while Ready is false and is spent when the transition starts.
    /// A quarter second into the half-second fade the arm is halfway from 0 to 10, at 5.
    /// </summary>
    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItAndThePoseCrossFades()
    {
        var graph = new AnimatorGraph("Test").Triggers("Go").Bools("Ready");
        var low = graph.Base.State("Low", Held("Low", 0));
        var high = graph.Base.State("High", Held("High", 10));
        low.To(high, fade: 0.5f).When("Go").When("Ready");
        high.Then(low, fade: 0);
        var animator = Animate(graph);

        animator.Trigger("Go");
        animator.Advance(5);
        Assert.Equal("Low", animator.State().Name);

        animator.SetBool("Ready", true);
        animator.Advance(0.25f);
        Assert.Equal(("High", false, 5f), (animator.State().Name, animator.GetBool("Go"), arm.LocalPosition.Y));

        // High has run 0.25 + 0.8 = 1.05 seconds, past the end of its one-second clip, so Then
        // leads back to Low, and without a fade the arm drops to 0 at once.
        animator.Advance(0.8f);
        animator.Advance(0.1f);
        Assert.Equal(("Low", 0f), (animator.State().Name, arm.LocalPosition.Y));
    }

    /// <summary>
    /// Walk covers 2 m in a cycle of 1 s and run 4 m in 0.5 s, so halfway between them the stride
    /// is 3 m. The rates of 1 and 2 cycles a second blend to 1.5, which makes 3 cycles in 2
    /// seconds.
    /// </summary>
    [Fact]
    public void ABlendOfGaitsCoversTheBlendedStrideInTheBlendedCycle()
    {
        var walk = new Clip("Walk", 1) { Loops = true, RootVelocity = new Vector3(0, 0, 2) };
        var run = new Clip("Run", 0.5f) { Loops = true, RootVelocity = new Vector3(0, 0, 8) };
        var graph = new AnimatorGraph("Test").Float("Forward", 0.5f);
        graph.Base.State("Move", new Blend1D("Forward", (0, walk), (1, run)));
        var animator = Animate(graph);
        animator.AppliesRootMotion = true;
        // Turned by 90 degrees, the body's forward motion runs along world X; that is why X is
        // read below.
        body.EulerAngles = new Vector3(0, 90, 0);

        Seconds(2);

        Assert.Equal(3, animator.State().Progress, 0.05f);
        Assert.Equal(3, body.Position.X / animator.State().Progress, 0.01f);
    }

    /// <summary>
    /// The listener hears of 1 m with root motion off and 1 m with it on. The body stays at zero
    /// both times, since a listener takes the movement upon itself.
    /// </summary>
    [Fact]
    public void ARootMotionListenerTakesOverAndIsCalledEvenWhileRootMotionIsOff()
    {
        var graph = new AnimatorGraph("Test");
        graph.Base.State("Climb", new Clip("Climb", 1) { Loops = true, RootVelocity = Vector3.Up });
        var animator = Animate(graph);
        var climbed = 0f;
        animator.RootMotion += () => climbed += animator.DeltaPosition.Y;

        animator.Advance(1);
        animator.AppliesRootMotion = true;
        animator.Advance(1);

        Assert.Equal((2f, Vector3.Zero), (climbed, body.Position));
    }

    /// <summary>
    /// Motions sit at (0, 0), (1, 0) and (0, 1). The point (0, 5) lies beyond the last of them and
    /// still gives its full 20, not more; (0.5, 0) gives the even mix of 0 and 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 10)]
    [InlineData(0, 5, 20)]
    [InlineData(0.5f, 0, 5)]
    public void APlaneBlendGivesEachMotionAtItsOwnPoint(float x, float y, float height)
    {
        var graph = new AnimatorGraph("Test").Float("X", x).Float("Y", y);
        graph.Base.State("Move", new Blend2D("X", "Y", (0, 0, Held("A", 0)), (1, 0, Held("B", 10)), (0, 1, Held("C", 20))));

        Animate(graph).Advance(0.1f);

        Assert.Equal(height, arm.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// The Aim clip holds both bones at 7, but the layer is masked to the arm, so the leg keeps the
    /// base layer's 1. The state without a motion gives the arm back to the base layer.
    /// </summary>
    [Fact]
    public void AMaskedLayerOverridesOnlyItsBonesAndShowsThroughWhenEmpty()
    {
        var graph = new AnimatorGraph("Test").Bools("Aim");
        graph.Base.State("Walk", Held("Walk", 1));
        var upper = graph.Layer("arm");
        var (empty, aim) = (upper.State("Empty"), upper.State("Aim", Held("Aim", 7)));
        empty.To(aim, 0).When("Aim");
        aim.To(empty, 0).Unless("Aim");
        var animator = Animate(graph);

        animator.SetBool("Aim", true);
        animator.Advance(0.1f);
        Assert.Equal((7f, 1f), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        animator.SetBool("Aim", false);
        animator.Advance(0.1f);
        Assert.Equal(1, arm.LocalPosition.Y);
    }

    /// <summary>
    /// Stopping at 2.98 takes in the ends at 0.95, 1.95 and 2.95 but not a fourth start at 3. A
    /// clip that does not loop passes once.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void EventsAtBothEndsOfAClipFireOncePerPass(bool loops, int passes)
    {
        var graph = new AnimatorGraph("Test");
        graph.Base.State("Count", new Clip("Count", 1) { Loops = loops }.Event(0, "Say", "start").Event(0.95f, "Say", "end"));
        var said = new List<object>();
        var animator = Animate(graph);
        animator.On("Say", said.Add);
        // The same handler is added a second time on purpose: the expected list has each event
        // once, so a repeated registration must not call it twice.
        animator.On("Say", said.Add);

        Seconds(2.98f);

        Assert.Equal(Enumerable.Repeat<object[]>(["start", "end"], passes).SelectMany(pair => pair), said);
    }

    /// <summary>
    /// The factory given to With must run once for each animator. Each behaviour clears its
    /// animator's graph in its first update, so three frames still leave both counts at 1.
    /// </summary>
    [Fact]
    public void EachAnimatorHasItsOwnBehavioursAndOneMayClearTheGraph()
    {
        var made = new List<Quitter>();
        var graph = new AnimatorGraph("Test");
        graph.Base.State("Only", Held("Only", 1)).With(() =>
        {
            made.Add(new Quitter());
            return made[^1];
        });
        Animate(graph);
        Spawn("Other").Add(new Animator { Graph = graph });

        Frames(3);

        Assert.Equal([1, 1], made.Select(behaviour => behaviour.Updates));
    }

    /// <summary>
    /// The fade lasts a whole second, so a blended value would still be close to 1 after one frame.
    /// Tracks made by Write must jump to the new state's value instead.
    /// </summary>
    [Fact]
    public void AValueTrackWritesUnblendedInTheFrameOfTheTransition()
    {
        var graph = new AnimatorGraph("Door").Bools("Open");
        var shut = graph.Base.State("Shut", new Clip("Shut", 1).Write<ClipPlayer>("arm", (flag, value) => flag.Speed = value, (0, 1)));
        var open = graph.Base.State("Open", new Clip("Open", 1).Write<ClipPlayer>("arm", (flag, value) => flag.Speed = value, (0, 0)));
        shut.To(open, fade: 1).When("Open");
        var written = arm.Add<ClipPlayer>();
        var animator = Animate(graph);
        // Lets the shut state write its 1 first, so that the 0 below can come from the open state.
        Frames(2);

        animator.SetBool("Open", true);
        Frames(1);

        Assert.Equal(0, written.Speed);
    }

    /// <summary>
    /// The override is found by the name of the clip, "Slot", not by that of the state. It must
    /// also survive Rebind, so the new arm stands at Bite's 4 and not at the graph's 1.
    /// </summary>
    [Fact]
    public void OverridesAreOwnAndRebindFindsANewBone()
    {
        var graph = new AnimatorGraph("Test");
        graph.Base.State("Attack", Held("Slot", 1));
        var animator = Animate(graph);
        animator.Override("Slot", Held("Bite", 4));
        Frames(1);
        // Takes the bound arm out of the body, so that the one added next is the bone Rebind can
        // find there.
        arm.SetParent(Spawn("Elsewhere"), false);
        var newArm = body.AddChild("arm");

        animator.Rebind();
        Frames(1);

        Assert.Equal(4, newArm.LocalPosition.Y);
    }

    [Fact]
    public void OnlyUnscaledAnimationGoesOnWhileTheGameIsPaused()
    {
        // The empty path stands for the object that carries the player, so one clip can move the
        // arm and the leg alike.
        var rise = new Clip("Rise", 1).Move("", (0, Vector3.Zero), (1, Vector3.Up));
        arm.Add(new ClipPlayer { Clip = rise });
        leg.Add(new ClipPlayer { Clip = rise, Timing = AnimationTiming.Unscaled });
        Time.Scale = 0;

        Frames(90);

        Assert.Equal((0f, 1f), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    /// <summary>
    /// Playing 5 seconds first gets one-time allocations out of the way. The measured 100 advances
    /// of 0.05 are 5 seconds more, with several switches between the one-second states, a blend and
    /// the Step event among them.
    /// </summary>
    [Fact]
    public void SwitchingStatesAllocatesNothing()
    {
        var graph = new AnimatorGraph("Test").Floats("X");
        var first = graph.Base.State("First", new Blend1D("X", (-1, Held("A", 1)), (1, Held("B", 2))));
        var second = graph.Base.State("Second", Held("C", 3).Event(0.5f, "Step"));
        first.Then(second);
        second.Then(first);
        var animator = Animate(graph);
        animator.On("Step", () => { });
        Seconds(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            animator.Advance(0.05f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// "Opne" has to stay misspelt: the unknown name must throw in When, while the graph is being
    /// built, not later during play.
    /// </summary>
    [Fact]
    public void AMisspeltParameterIsRefusedWhileBuilding()
    {
        var graph = new AnimatorGraph("Test").Bools("Open");
        var state = graph.Base.State("Only");

        Assert.Throws<ArgumentException>(() => state.To(state).When("Opne"));
    }

    /// <summary>
    /// Two bones of length 1 reach 2 at most. A target at 1.2 is met, while for one at 9 the end
    /// stops 2 along the way, within 0.01. The joint must lean towards the hint even then, so the
    /// limb may not become perfectly straight.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(9, 2)]
    public void ALimbReachesItsTargetOrPointsAtItWithTheJointTowardsTheHint(float distance, float reached)
    {
        var lower = arm.AddChild("lower", Vector3.Down);
        var end = lower.AddChild("end", Vector3.Down);

        TwoBoneIk.Solve(arm, lower, end, Vector3.Forward * distance, hint: Vector3.Right);

        Assert.True(Vector3.Distance(end.Position, Vector3.Forward * reached) < 0.01f);
        Assert.True(lower.Position.X > 0);
    }

    /// <summary>
    /// A single key at time 0 gives a constant height, so the pose does not depend on how far the
    /// clip has played.
    /// </summary>
    private static Clip Held(string name, float height) =>
        new Clip(name, 1).Move("arm", (0, Vector3.Up * height)).Move("leg", (0, Vector3.Up * height));

    private Animator Animate(AnimatorGraph graph) => body.Add(new Animator { Graph = graph });

    private sealed class Quitter : StateBehaviour
    {
        public int Updates { get; private set; }

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            Updates++;
            // Clears the graph from within the animator's own update, the moment at which it is
            // still in use.
            animator.Graph = null;
        }
    }
}
