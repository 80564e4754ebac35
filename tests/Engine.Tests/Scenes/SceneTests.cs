/*
 * Checks the life of scenes and components: hook order, activation, scene changes, routines, poses
 * and the split between fixed steps and frames. Probes made by Probed write into the shared list,
 * and Calls reads that list and empties it, so a bare call to Calls marks the point from which a
 * test listens. Hooks run as the inherited game is stepped or as objects are switched on and off.
 */
namespace Engine.Tests.Scenes;

public sealed class SceneTests : RunningGame
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsBuiltWholeThenWokenInHierarchyOrder()
    {
        Restart(GameOf(new SceneRecipe("Only", scene =>
        {
            // Probes are added in the order c, b, a, yet a wakes before its child b and c comes
            // last, so the hierarchy decides. The disabled probe gets its create hook but no
            // enable, start, step or frame.
            var first = scene.Add("a");
            scene.Add("c").Add(new Probe(calls) { Enabled = false });
            first.AddChild("b").Add(new Probe(calls));
            first.Add(new Probe(calls));
            Assert.Empty(calls);
        })));
        Steps();
        Assert.Equal("a create, a enable, b create, b enable, c create, a start, b start, a step, b step, a frame, b frame", Calls());
    }

    [Fact]
    public void WhatAFrameActivatesGetsNoFrameHookUntilTheNext()
    {
        var opener = Probed("opener");
        var panel = Probed("panel");
        // Gets the start hooks out of the way, so that only the activation is tested.
        Frames();
        panel.Object.Active = false;
        opener.WhenFrame = () => panel.Object.Active = true;
        Calls();
        Frames();
        Assert.DoesNotContain("panel frame", Calls());
        Frames();
        Assert.Single(calls, "panel frame");
    }

    [Fact]
    public void EnablingOnAnObjectThatIsGoingInactiveRunsNoEnableHook()
    {
        var first = Probed("x");
        // Sits on the same object, so an enable hook would be logged as "x enable".
        var second = first.Object.Add(new Probe(calls) { Enabled = false });
        first.WhenDisabled = () => second.Enabled = true;
        Calls();
        first.Object.Active = false;
        Assert.Equal("x disable", Calls());
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheOthersRun()
    {
        Probed("faulty").WhenFrame = () => throw new InvalidOperationException("boom");
        Probed("sound");
        Frames();
        ExpectError("faulty (Probe): System.InvalidOperationException: boom");
        Assert.Contains("sound frame", calls);
    }

    [Fact]
    public void ASceneChangeLeavesNoManagerOrListenerBehindButKeepsWhatIsKept()
    {
        // Gives the game a scene named "Only", which Stage.Load can then ask for.
        Restart(GameOf(new SceneRecipe("Only", _ => { })));
        var signal = new Signal();
        var (manager, user, kept) = (Probed("manager"), Probed("user"), Probed("kept"));
        Manager<Probe>.Register(manager);
        Stage.KeepAcrossLoads(kept.Object);
        signal.Add(manager.Hear);
        signal.Add(kept.Hear);
        // The manager must still be registered while others are being destroyed, even though it
        // was spawned before them.
        user.WhenDestroyed = () => Assert.Same(manager, Manager<Probe>.Required);

        Stage.Load("Only");
        Frames();
        Calls();
        signal.Raise();
        Assert.Equal("kept heard", Calls());
        Assert.False(manager.IsAlive);
        Assert.Equal("Probe is not initialized", Assert.Throws<InvalidOperationException>(() => Manager<Probe>.Required).Message);
    }

    [Fact]
    public void RoutinesWaitInTheirOwnTimeAndEndWithTheirObject()
    {
        IEnumerator<Wait> Script()
        {
            calls.Add("at once");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("game");
            yield return Wait.Frame;
            yield return Wait.Seconds(5);
            calls.Add("too late");
        }

        // Has a list of its own, so its hooks do not mix with the script's lines.
        var owner = Spawn(new Probe([]));
        Time.Scale = 0;
        owner.Run(Script());
        owner.After(3, () => calls.Add("delayed"));
        Seconds(3);
        // The script runs to its first wait as soon as it is started. With the scale at 0 only
        // real time passes, so it then stops at the game-time wait and the delayed call does not
        // come due.
        Assert.Equal("at once, real", Calls());

        Time.Scale = 1;
        Seconds(1.1f);
        // Switching the object off ends the script during its five second wait, but the delayed
        // call, with 1.9 of its 3 seconds left, still comes.
        owner.Object.Active = false;
        owner.Object.Active = true;
        Seconds(10);
        Assert.Equal("game, delayed", Calls());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderATurnedAndScaledParent()
    {
        var parent = Spawn("parent", new Vector3(5, 1, 2));
        (parent.EulerAngles, parent.LocalScale) = (new Vector3(20, 90, 10), new Vector3(2));
        var child = Spawn("child", new Vector3(1, 2, 3));
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, child.Rotation) < 0.01f);
        Assert.Equal(Vector3.One, child.Scale);

        parent.Position += Vector3.Up;
        // The child follows the move in world space: 2 + 1 = 3.
        Assert.Equal(3, child.Position.Y, 1e-4f);
    }

    [Fact]
    public void WhatMovesInFixedStepsIsDrawnMovingEvenly()
    {
        var mover = Probed("mover");
        // Moves 0.12 per step, while a frame of 1/60 s is worth 0.1. Drawn without blending, five
        // frames in six would jump by 0.12 and the sixth would stand still.
        mover.WhenStep = () => mover.Object.Position += Vector3.Right * 6 * Time.Delta;
        var rider = mover.Object.AddChild("rider");
        Frames(3);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = rider.DrawMatrix.Translation.X;
            Frames();
            Assert.Equal(0.1f, rider.DrawMatrix.Translation.X - before, 1e-3f);
        }
    }

    [Fact]
    public void ALongFrameIsNotCaughtUpWith()
    {
        Frames(1, seconds: 30);
        // Thirty seconds would hold 1,500 steps; only five are run.
        Assert.Equal(5, Time.Step);
    }

    private static GameDescription GameOf(params SceneRecipe[] scenes) => new() { Scenes = scenes };

    private Probe Probed(string name) => Spawn(name).Add(new Probe(calls));

    /// <summary>
    /// Reading empties the list, so each check covers what happened since the last call.
    /// </summary>
    private string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }
}
