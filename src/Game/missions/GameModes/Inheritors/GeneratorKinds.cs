/*
 * Decides what an arena spawns next. Each rule offers a Generator: a DataGenerator working through
 * one list, or, in the rules that can pause, an EmptyGenerator when nothing should appear.
 * Survival moves to its next list in OnGenerate; waves do so in RuleProcess, by way of ArenaWave's
 * number event; the tutorial ends the game there instead. Survival and waves share Choose, which
 * turns a running number into a list.
 */
using Zorvik.SpawnSystem;

namespace Zorvik.GameModes.Inheritors;

/// <summary>Spawns one fixed list.</summary>
public sealed class SimpleNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    private DataGenerator? m_Generator;

    public required GenerableData m_GenerableData { get; init; }

    /// <summary>
    /// Made once and kept, since a new generator on each read would lose the place in the list.
    /// </summary>
    public override Generator Generator => m_Generator ??= new DataGenerator(m_GenerableData);
}

/// <summary>Survival: endless spawning up to a number of living enemies, the data advancing as each list is used up.</summary>
public sealed class NonstopNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    private readonly EmptyGenerator EmptyGenerator = new();

    public int MaxCount { get; init; } = 10;
    public CycleGenerableDataArray[] dataArrays { get; init; } = [];

    public DataGenerator? CurrentGenerator { get; private set; }
    public int Index { get; private set; } = -1;

    /// <summary>
    /// Worked out on each read: with MaxCount 10, a tenth enemy switches to the empty generator,
    /// and a death lets the list go on where it stopped.
    /// </summary>
    public override Generator Generator => EntityCount < MaxCount && CurrentGenerator is not null ? CurrentGenerator : EmptyGenerator;

    public override void RuleBegin()
    {
        base.RuleBegin();
        Index = 0;
        CurrentGenerator = Choose(dataArrays, Index);
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        Index = 0;
        CurrentGenerator = Choose(dataArrays, Index);
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        CurrentGenerator = null;
        Index = -1;
    }

    protected override void OnGenerate(Game.Character.HitEntity entity)
    {
        base.OnGenerate(entity);
        // Spawning is what uses a list up, so checking after each spawn is enough.
        if (CurrentGenerator is { HasCurrent: false })
        {
            Index++;
            CurrentGenerator = Choose(dataArrays, Index);
        }
    }

    /// <summary>
    /// The data for a count of lists used up: each array's databases in order, the array repeated its cycle count, an
    /// array with no count repeating for good. Past the last array there is none.
    /// </summary>
    public static DataGenerator? Choose(CycleGenerableDataArray[] arrays, int index)
    {
        foreach (var array in arrays)
        {
            // An empty array would make the remainder below divide by zero.
            if (array.Database.Length == 0) continue;
            var before = index;
            // Take array A with 2 databases and 2 cycles, then B with 3 databases and no count.
            // Index 3 leaves -1 in A, so 3 % 2 picks A's second database. Index 5 leaves 1, so A
            // is passed and B gives its second.
            index -= array.CycleCount * array.Database.Length;
            if (array.CycleCount > 0 && index >= 0) continue;
            // Adding the length keeps a negative index in range: -1 with three databases gives 2.
            var at = ((before % array.Database.Length) + array.Database.Length) % array.Database.Length;
            return new DataGenerator(array.Database[at]);
        }

        return null;
    }
}

/// <summary>Waves: each wave's list, the next wave once it is used up and every enemy is dead.</summary>
public sealed class WaveNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    private readonly EmptyGenerator EmptyGenerator = new();
    private DataGenerator? m_Generator;

    public CycleGenerableDataArray[] dataArrays { get; init; } = [];

    public override Generator Generator => m_Generator ?? (Generator)EmptyGenerator;

    public override void RuleBegin()
    {
        base.RuleBegin();
        Manager.OnFinal += FinalHanlder;
        ArenaWave.Reset();
        ArenaWave.OnNumberUpdate += ArenaWaveHandler;
        // Must follow the subscription, because the handler is what chooses the first wave's list.
        ArenaWave.Next();
    }

    public override void RuleProcess()
    {
        base.RuleProcess();
        // After the final, or past the last array, m_Generator is null and does not match, so no
        // further wave is called.
        if (m_Generator is { HasCurrent: false } && EntityCount == 0) ArenaWave.Next();
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        ArenaWave.Reset();
        // The handlers from RuleBegin are still attached, so this alone picks the first wave
        // again, even after a final cleared the list.
        ArenaWave.Next();
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        Manager.OnFinal -= FinalHanlder;
        ArenaWave.OnNumberUpdate -= ArenaWaveHandler;
        ArenaWave.Reset();
        m_Generator = null;
    }

    private void ArenaWaveHandler(int number) =>
        m_Generator = number < 0 ? null : NonstopNPCGeneratorInterpreter.Choose(dataArrays, number);

    private void FinalHanlder()
    {
        m_Generator = null;
        ArenaWave.SaveCurrentValue();
    }
}

/// <summary>The tutorial's one group: when all of it is dead, the tutorial moves on and the game ends in victory.</summary>
public sealed class TutorialNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    private readonly EmptyGenerator EmptyGenerator = new();
    private DataGenerator? m_Generator;
    /// <summary>
    /// Kept apart from m_Generator, which goes null at the end of a game, so a restart can use the
    /// same generator again.
    /// </summary>
    private DataGenerator? SimpleGenerator;

    public required GenerableData m_GeneratorData { get; init; }

    public override Generator Generator => m_Generator ?? (Generator)EmptyGenerator;

    public override void RuleBegin()
    {
        base.RuleBegin();
        Manager.OnFinal += FinalHanlder;
        UseGroup();
    }

    public override void RuleProcess()
    {
        base.RuleProcess();
        // Goes on only when the list is used up and no enemy is left; a null generator returns
        // here as well.
        if (m_Generator is not { HasCurrent: false } || EntityCount > 0) return;
        // Cleared so that the next frame does not end the game again. The tutorial state is set
        // before Final, so listeners to OnFinal see the new one.
        m_Generator = null;
        ArenaTutorial.State = ArenaTutorial.TutorialState.RoulettleClick;
        Manager.Final();
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        UseGroup();
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        Manager.OnFinal -= FinalHanlder;
    }

    private void UseGroup()
    {
        SimpleGenerator ??= new DataGenerator(m_GeneratorData);
        // A generator used up in the last game would otherwise count as a beaten group as soon as
        // no enemy is left.
        SimpleGenerator.Reset();
        m_Generator = SimpleGenerator;
    }

    private void FinalHanlder()
    {
        m_Generator = null;
        ArenaWave.SaveCurrentValue();
    }
}
