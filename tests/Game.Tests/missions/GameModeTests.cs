/*
 * Drives game mode managers, directly and through the static Manager, and checks the order in
 * which rules begin, run and end and which events are announced. Each Recorder writes its name and
 * phase to the shared calls list, so a test compares whole sequences and not just counts. Tests
 * spawn a manager, give it a mode made by Mode, activate it and step frames, clearing the list
 * between stages.
 */
using Zorvik.GameModes;

namespace Game.Tests.Missions;

public sealed class GameModeTests : RunningGame
{
    private readonly List<string> calls = [];

    [Fact]
    public void ChangingTheModeWhileActiveBeginsNewcomersBeforeEndingTheDroppedOnes()
    {
        var (a, b, c) = (Rule("A"), Rule("B"), Rule("C"));
        var manager = Spawn(new GameModeManager());
        // B stands in two rules but is the same interpreter, so it must begin only once.
        manager.CurrentMod = Mode(a, b, b);
        manager.Activate();
        Assert.Equal(["A begin", "B begin"], calls);

        calls.Clear();
        // From A and B to B and C: C begins first, then A ends, and B carries on without any call.
        manager.CurrentMod = Mode(b, c);
        Assert.Equal(["C begin", "A end"], calls);

        calls.Clear();
        Frames();
        Assert.Equal(["B process", "C process"], calls);
    }

    [Fact]
    public void ARestartOfAnInactiveManagerActivatesItAndAnnouncesBoth()
    {
        var announced = new List<string>();
        Manager.OnActivate += () => announced.Add("activate");
        Manager.OnRestart += () => announced.Add("restart");
        Manager.OnFinal += () => announced.Add("final");
        var manager = Spawn(new GameModeManager { });
        manager.CurrentMod = Mode(Rule("A"));

        // Final on an inactive manager announces nothing, so the list starts with "activate".
        Manager.Final();
        manager.Restart();

        Assert.Equal(["activate", "restart"], announced);
        Assert.Equal(["A begin"], calls);
    }

    [Fact]
    public void AnActivationWishedBeforeAnyManagerReachesTheFirstOneAndATakeOverDoesNotAnnounceAgain()
    {
        var activations = 0;
        Manager.OnActivate += () => activations++;
        Manager.Activate();
        Assert.Null(Manager.CurrentMod);

        var first = Spawn(new GameModeManager());
        Assert.True(first.IsActivated);
        Assert.Equal(1, activations);

        // The newer manager takes over the active state silently. From then on only its Final is
        // announced, and that of the first one is not.
        var second = Spawn(new GameModeManager());
        Assert.True(second.IsActivated);
        Assert.Equal(1, activations);

        var finals = 0;
        Manager.OnFinal += () => finals++;
        first.Final();
        Assert.Equal(0, finals);
        second.Final();
        Assert.Equal(1, finals);
    }

    [Fact]
    public void DestroyingAnActiveManagerEndsItsRulesAndTheNextStartsInactive()
    {
        var manager = Spawn(new GameModeManager());
        manager.CurrentMod = Mode(Rule("A"));
        Manager.Activate();
        manager.Object.Destroy();
        // The destroyed manager still processes its rules once in this frame before they end,
        // hence "A process" ahead of "A end".
        Frames();

        Assert.Equal(["A begin", "A process", "A end"], calls);
        Assert.False(Spawn(new GameModeManager()).IsActivated);
    }

    private RuleInterpreter Rule(string name) => new Recorder(name, calls);

    private static GameMode Mode(params RuleInterpreter[] interpreters) =>
        new() { m_rules = [.. interpreters.Select(interpreter => new Rule { m_RuleInterpreters = [interpreter] })] };

    private sealed class Recorder(string name, List<string> calls) : RuleInterpreter
    {
        public override void RuleBegin() => calls.Add($"{name} begin");

        public override void RuleProcess() => calls.Add($"{name} process");

        public override void RuleEnd() => calls.Add($"{name} end");

        public override void RuleRestart() => calls.Add($"{name} restart");
    }
}
