/*
 * Walks nested spawn data one enemy at a time: DataGenerator goes through blocks, BlockGenerator
 * through sub-blocks, and SubblockGenerator counts copies. Reading CurrentSpawnPair does not
 * advance anything; only Next does, passing the step down and moving on when the level below runs
 * out. Reset starts the walk again from the first block.
 */
namespace Zorvik.SpawnSystem;

/// <summary>Hands out one spawn pair at a time from spawn data.</summary>
public abstract class Generator
{
    public abstract HitEntityModifablePair CurrentSpawnPair { get; }

    public abstract bool HasCurrent { get; }

    public abstract void Next();

    public abstract void Reset();
}

/// <summary>What the spawners draw from when nothing may spawn.</summary>
public sealed class EmptyGenerator : Generator
{
    public override HitEntityModifablePair CurrentSpawnPair => HitEntityModifablePair.None;
    public override bool HasCurrent => false;

    public override void Next() { }

    public override void Reset() { }
}

/// <summary>
/// Repeats one pair Count times: with Count 2, indexes 0 and 1 give the pair and index 2 gives
/// None.
/// </summary>
public sealed class SubblockGenerator(GenerableSubblock subblock) : Generator
{
    private readonly GenerableSubblock m_Subblock = subblock;
    private int m_CurrentIndex;

    public override bool HasCurrent => m_CurrentIndex >= 0 && m_CurrentIndex < m_Subblock.Count;
    public override HitEntityModifablePair CurrentSpawnPair => HasCurrent ? m_Subblock.Pair : HitEntityModifablePair.None;

    public override void Next() => m_CurrentIndex++;

    public override void Reset() => m_CurrentIndex = 0;
}

/// <summary>An ordered block gives its sub-blocks one after the other; a random one a random sub-block with copies left.</summary>
public sealed class BlockGenerator : Generator
{
    private readonly GenerableBlock m_Block;
    private readonly List<SubblockGenerator> subblockGenerators = [];
    private int m_CurrentIndex;

    public BlockGenerator(GenerableBlock block)
    {
        m_Block = block;
        Reset();
    }

    public override bool HasCurrent => subblockGenerators.Count > 0 && subblockGenerators[0].HasCurrent;

    public override HitEntityModifablePair CurrentSpawnPair =>
        m_CurrentIndex >= 0 && m_CurrentIndex < subblockGenerators.Count ? subblockGenerators[m_CurrentIndex].CurrentSpawnPair : HitEntityModifablePair.None;

    public override void Next()
    {
        if (m_CurrentIndex < 0 || m_CurrentIndex >= subblockGenerators.Count) return;
        subblockGenerators[m_CurrentIndex].Next();
        // A used-up sub-block is removed before the next pick, so it cannot be drawn again. In an
        // ordered block with counts 2 and 1, the second Next removes the first sub-block and index
        // 0 becomes the other one; the third empties the list, Pick returns -1 and the loop ends.
        while (m_CurrentIndex >= 0 && !subblockGenerators[m_CurrentIndex].HasCurrent)
        {
            subblockGenerators.RemoveAt(m_CurrentIndex);
            m_CurrentIndex = Pick();
        }
    }

    public override void Reset()
    {
        subblockGenerators.Clear();
        // Next removes sub-blocks, so the list is rebuilt from the block; a default block has null
        // Subblocks and counts as empty.
        foreach (var subblock in m_Block.Subblocks ?? []) subblockGenerators.Add(new SubblockGenerator(subblock));
        m_CurrentIndex = Pick();
    }

    /// <summary>
    /// An ordered block can take 0 each time because removal moves the following sub-block to the
    /// front. A random pick is kept until its copies run out, not redrawn for each copy.
    /// </summary>
    private int Pick() => subblockGenerators.Count == 0 ? -1 : m_Block.IsRandom ? Rng.Range(0, subblockGenerators.Count) : 0;
}

public sealed class DataGenerator : Generator
{
    private readonly GenerableData m_Data;
    private readonly BlockGenerator[] blockGenerators;
    private int m_CurrentIndex;

    public DataGenerator(GenerableData data)
    {
        m_Data = data;
        blockGenerators = [.. data.Blocks.Select(block => new BlockGenerator(block))];
    }

    public GenerableData Data => m_Data;

    public override bool HasCurrent => m_CurrentIndex >= 0 && m_CurrentIndex < blockGenerators.Length;

    public override HitEntityModifablePair CurrentSpawnPair =>
        HasCurrent && blockGenerators[m_CurrentIndex].HasCurrent ? blockGenerators[m_CurrentIndex].CurrentSpawnPair : HitEntityModifablePair.None;

    public override void Next()
    {
        if (!HasCurrent) return;
        // After the step, blocks with nothing left are passed over; once the index reaches the
        // array's length, HasCurrent turns false.
        blockGenerators[m_CurrentIndex].Next();
        while (HasCurrent && !blockGenerators[m_CurrentIndex].HasCurrent) m_CurrentIndex++;
    }

    public override void Reset()
    {
        // Used blocks have dropped their sub-blocks, so going back to index 0 alone would replay
        // nothing; random blocks also pick anew here.
        foreach (var block in blockGenerators) block.Reset();
        m_CurrentIndex = 0;
    }
}
