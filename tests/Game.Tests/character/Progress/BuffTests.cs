/*
 * Drives BaseBuff through a small Boost whose numbers are easy to read. StartEffect leads to the
 * overrides that remember the original and add the stack, and StopEffect leads to the one that
 * restores it. The tests depend on that order, as Boost restores whatever it last remembered.
 */
using Game.Character;

namespace Game.Tests.Character.Progress;

public sealed class BuffTests : RunningGame
{
    /// <summary>Counts what it gives and takes back, and takes its original at activation.</summary>
    private sealed class Boost : BaseBuff
    {
        public float Value { get; set; } = 1;
        public float Original { get; private set; }

        protected override void RememberOriginals() => Original = Value;

        protected override void AddStackEffect() => Value = Original + currStacks;

        protected override void ClearStacksEffects() => Value = Original;
    }

    [Fact]
    public void AStopWithoutAStartUndoesNothingBoughtSince()
    {
        var boost = Spawn(new Boost());
        boost.StartEffect();
        boost.StopEffect();
        // Changed between the two stops: if the second one still restored, it would bring back the
        // 1 remembered at the start.
        boost.Value = 10;
        boost.StopEffect();
        Assert.Equal(10, boost.Value);

        boost.StartEffect();
        Assert.Equal((11f, 10f), (boost.Value, boost.Original));
    }

    [Fact]
    public void AStackableBuffAddsItsTimeAndStopsByItself()
    {
        var boost = Spawn(new Boost { StackableDuration = true, MaxStacks = 3 });
        boost.StartEffect();
        Seconds(1);
        boost.StartEffect();
        // At 9.5 seconds after the first start the buff still runs; at 10.5 it is over.
        Seconds(8.5f);
        Assert.True(boost.IsActive);
        Seconds(1);
        Assert.False(boost.IsActive);
        Assert.Equal(1, boost.Value);
    }
}
