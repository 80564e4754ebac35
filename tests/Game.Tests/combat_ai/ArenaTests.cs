/*
 * Checks three independent parts of the combat AI: the state graph that decides what a character
 * does, the pipeline that schedules and resolves attacks, and the sector arithmetic that finds
 * free headings. The graph tests build states from small assets and let a controller step through
 * them, with the walker keeping a log. The attack tests use one dummy as both source and receiver,
 * and simulated time makes the scheduled blows land. The sector tests are plain calculations and
 * need no running game.
 */
using Zorvik.AI;
using Zorvik.AI.StateSystem;
using Zorvik.AttaskSystem;

namespace Tests.Game.Combat;

public sealed class BehaviourGraphTests : RunningGame
{
    private sealed class Walker
    {
        public List<string> Heard { get; } = [];
    }

    /// <summary>
    /// Writes to the walker and not to itself, because an action is an asset of the graph and may
    /// serve several walkers. The asset's name tells the states apart in the log.
    /// </summary>
    private sealed class Say : StateAction<Walker>
    {
        public override void OnStateEnter(Walker entity) => entity.Heard.Add($"enter {name}");

        public override void OnStateExit(Walker entity) => entity.Heard.Add($"exit {name}");

        public override void OnStateUpdate(Walker entity) => entity.Heard.Add($"step {name}");
    }

    /// <summary>
    /// A decision whose answer the test can change between updates.
    /// </summary>
    private sealed class Answer : ProcessedDecision<Walker>
    {
        public bool Value { get; set; }

        public override bool GetDecision(Walker entity) => Value;
    }

    private static BehaviourState<Walker> State(BehaviourGraph<Walker> graph, string name)
    {
        var state = graph.AddNode<BehaviourState<Walker>>();
        state.Actions = [DataAsset.Create<Say>(say => say.name = name)];
        return state;
    }

    [Fact]
    public void TheFirstTransitionThatChangesStateWinsAfterTheActionsAndExitComesBeforeEnter()
    {
        var graph = DataAsset.Create<BehaviourGraph<Walker>>();
        var (a, b, c) = (State(graph, "a"), State(graph, "b"), State(graph, "c"));
        // The first port is taken when the decision is true and the second when it is false. This
        // one is true but leads back to the same state, so it neither leaves it nor ends the
        // search, and the log shows no second entry.
        a.AddTransition("stay", "never", DataAsset.Create<Answer>(no => no.Value = true));
        a.Connect("stay", a, BehaviourState.EnterPortName);
        // Without a decision a transition counts as true, so this one moves to b, and the later
        // one to c is not followed.
        a.AddTransition("go", "other");
        a.Connect("go", b, BehaviourState.EnterPortName);
        a.AddTransition("late", "later");
        a.Connect("late", c, BehaviourState.EnterPortName);
        graph.StartState = a;

        var walker = new Walker();
        var machine = new BehaviourController<Walker>(walker, graph);
        machine.ProcessUpdate();
        Assert.Same(b, machine.CurrentState);
        Assert.Equal(["enter a", "step a", "exit a", "enter b"], walker.Heard);
    }

    [Fact]
    public void TwoWalkersOfOneGraphHaveTheirOwnStatesAndAGraphWithoutAStartIdles()
    {
        var graph = DataAsset.Create<BehaviourGraph<Walker>>();
        var (a, b) = (State(graph, "a"), State(graph, "b"));
        // Both walkers share this asset, so its value is switched between their updates. The first
        // finds the door open and goes to b. The second finds it shut, on a port that leads
        // nowhere, and stays in a.
        var door = DataAsset.Create<Answer>();
        a.AddTransition("open", "shut", door);
        a.Connect("open", b, BehaviourState.EnterPortName);
        graph.StartState = a;

        var first = new BehaviourController<Walker>(new Walker(), graph);
        door.Value = true;
        first.ProcessUpdate();
        door.Value = false;
        var second = new BehaviourController<Walker>(new Walker(), graph);
        second.ProcessUpdate();
        Assert.Equal((b, a), (first.CurrentState, second.CurrentState));

        var idle = new BehaviourController<Walker>(new Walker(), DataAsset.Create<BehaviourGraph<Walker>>());
        idle.ProcessUpdate();
        // Without a start state the controller logs an error and stays without a state instead of
        // throwing.
        Assert.Null(idle.CurrentState);
        ExpectError("Start state of ");
    }
}

public sealed class AttackPipelineTests : RunningGame
{
    /// <summary>
    /// Source and receiver in one, with no modifiers or protectors, so each blow takes exactly the
    /// given damage and both the sum and the results can be read in one place.
    /// </summary>
    private sealed class Dummy(float damage) : IAttackSource, IAttackReceiver
    {
        public List<AttackResult> Results { get; } = [];
        public float Taken { get; private set; }
        public float Damage => damage;
        public IEnumerable<AttackModifier> Modifiers => [];
        public IEnumerable<AttackProtector> Protectors => [];

        public bool CanAttack(IAttackReceiver receiver) => true;

        public bool CanBeAttaked(IAttackSource source) => true;

        public void ResultHandler(Attack attack, AttackResult result) => Results.Add(result);

        public AttackResult ProcessDamage(Attack attack)
        {
            Taken += attack.Damage;
            return AttackResult.Damage;
        }
    }

    /// <summary>
    /// Leaves the damage as it is; the chance tests only need a concrete modifier to attach a
    /// chance to.
    /// </summary>
    private sealed class Nothing : AttackModifier
    {
        public override float PreModify(Attack attack) => attack.Damage;

        public override float PostModify(Attack attack) => attack.Damage;
    }

    [Fact]
    public void ScheduledBlowsLandOnceWhenTheirMomentComesInOrder()
    {
        var dummy = new Dummy(7);
        var late = AttackManager.Create(dummy, dummy, Time.FixedNow + 1);
        var early = AttackManager.Create(dummy, dummy, Time.FixedNow + 0.5f);
        var alsoEarly = AttackManager.Create(dummy, dummy, Time.FixedNow + 0.5f);
        // Attacks are kept by time, and of two with the same time the one added last comes first.
        Assert.Equal([alsoEarly, early, late], AttackManager.Instance.NeedInvokeAttackStack.GetAttacks());

        // The two blows due at 0.5 give 2 times 7, or 14; the one due at 1 has landed by 1.2 and
        // makes it 21.
        Seconds(0.6f);
        Assert.Equal(14, dummy.Taken);
        Seconds(0.6f);
        Assert.Equal(21, dummy.Taken);
        // An attack that has landed does nothing when invoked again, neither damage nor a further
        // result.
        late.Invoke();
        Assert.Equal(3, dummy.Results.Count);
        Assert.Equal(21, dummy.Taken);
    }

    [Fact]
    public void TheStacksQueriesAreHalfOpenAndEmptyWhenBackwards()
    {
        var stack = new AttackStack();
        var dummy = new Dummy(1);
        // One attack at each of the times 1, 2, 3 and 4.
        var attacks = Enumerable.Range(1, 4).Select(time => (new Attack(1, dummy, dummy, []), time)).ToList();
        foreach (var (attack, time) in attacks) stack.Add(attack, time);

        // The bounds given here are counted in: times 1 and 2 for the first query, 2 and 3 for the
        // second.
        Assert.Equal(2, stack.GetAttacksBefore(2).Count());
        Assert.Equal(2, stack.GetAttacksInPeriod(2, 3).Count());
        Assert.Empty(stack.GetAttacksInPeriod(3, 2));
        Assert.Empty(stack.GetAttacksAfter(5));
        // An attack that was never added has no time, and ErrorTime stands for that.
        Assert.Equal(AttackStack.ErrorTime, stack.GetTime(new Attack(1, dummy, dummy, [])));
    }

    /// <summary>
    /// The added chance applies only to what is missing: 50 plus half of the remaining 50 is 75,
    /// and at 100 nothing is left to fill.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 75)]
    [InlineData(100, 50, 100)]
    public void AddingAChanceFillsWhatIsLeftOfTheHundred(float first, float added, float result)
    {
        var collection = new AttackModifierCollection();
        var modifier = DataAsset.Create<Nothing>();
        collection.SetPropobility(modifier, first);
        collection.AddPropobility(modifier, added);
        Assert.Equal(result, collection.GetPropobility(modifier), 3);
    }

    /// <summary>
    /// Each chance is divided by the sum, so 1 and 3 become 25 and 75. A sum of zero cannot be
    /// divided by, and the hundred is shared evenly instead.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 20, 30, 50 }, new float[] { 20, 30, 50 })]
    [InlineData(new float[] { 1, 3 }, new float[] { 25, 75 })]
    [InlineData(new float[] { 0, 0, 0, 0 }, new float[] { 25, 25, 25, 25 })]
    public void NormalisingMakesTheChancesAddUpToAHundred(float[] before, float[] after)
    {
        var collection = new AttackModifierCollection
        {
            ModifierProbabilities = [.. before.Select(p => new AttackModifierProbability(DataAsset.Create<Nothing>(), p))],
        };
        collection.Normalize();
        Assert.Equal(after, collection.ModifierProbabilities.Select(entry => entry.Probability));
    }
}

public sealed class BorderTests
{
    private static ColliderUtility.BorderInfo Sector(float left, float right) =>
        new(new ColliderUtility.SideInfo { AngleNorm = left }, new ColliderUtility.SideInfo { AngleNorm = right });

    /// <summary>
    /// A sector whose left edge is greater than its right one runs across 180 degrees: 170 to -170
    /// is 20 degrees wide and holds 175 but not 0. The edges themselves lie outside.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, 0, true)]
    [InlineData(-10, 10, 10, false)]
    [InlineData(170, -170, 175, true)]
    [InlineData(170, -170, 0, false)]
    public void ASectorHoldsWhatLiesStrictlyBetweenItsEdges(float left, float right, float angle, bool inside) =>
        Assert.Equal(inside, Sector(left, right).SectorContains(angle));

    [Fact]
    public void OverlappingSectorsMergeAndTheFreeHeadingsAreTheRest()
    {
        var borders = new List<ColliderUtility.BorderInfo> { Sector(-30, 10), Sector(0, 40), Sector(100, 120) };
        ColliderUtility.BorderInfoMeneger.Instance.SortBorderInfos(ref borders);
        Assert.Equal([(-30f, 40f), (100f, 120f)], borders.Select(border => (border.Left.AngleNorm, border.Right.AngleNorm)));

        // The rest is 40 to 100 and, across 180 degrees, 120 to -30. So 70 and -90 are free, while
        // 20 and 110 lie in the blocked sectors.
        var free = ColliderUtility.Inverse(borders);
        Assert.True(ColliderUtility.Contains(free, 70));
        Assert.True(ColliderUtility.Contains(free, -90));
        Assert.False(ColliderUtility.Contains(free, 20));
        Assert.False(ColliderUtility.Contains(free, 110));
        // With nothing in the way the result is an empty list and not one full circle, so callers
        // must treat that case separately.
        Assert.Empty(ColliderUtility.Inverse([]));
    }
}
