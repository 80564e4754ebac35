using Game.Character;

namespace Zorvik.SpawnSystem;

/// <summary>An arena's enemy list: blocks in order, each a set of sub-blocks of so many copies of one template.</summary>
public sealed class GenerableData : Zorvik.GameModes.DataAsset
{
    public GenerableBlock[] m_Blocks { get; init; } = [];

    public List<GenerableBlock> Blocks => [.. m_Blocks];
}

public record struct GenerableBlock(bool IsRandom, GenerableSubblock[] Subblocks);

public record struct GenerableSubblock(int Count, Template? Entity, HitEntityModifier? Modifier)
{
    public readonly HitEntityModifablePair Pair => new(Entity, Modifier);
}

/// <summary>What to spawn now: an enemy template and what adjusts its copies.</summary>
public record struct HitEntityModifablePair(Template? Entity, HitEntityModifier? Modifier)
{
    public static readonly HitEntityModifablePair None = default;

    public readonly bool IsNone => Entity is null;
}

/// <summary>Databases used in order, the whole array so many times; 0 or less repeats it for good.</summary>
public record struct CycleGenerableDataArray(int CycleCount, GenerableData[] Database);
