/*
 * Defines prizes and the weights they are drawn with. PrizeDistribution leaves drawing and scaling
 * to PrizeProbabilitiesUtility, which passes over prizes whose CanBeGiven is false; WillBeGiven
 * then hands out the prize won.
 */
namespace Roulette;

/// <summary>Something the roulette can hand out.</summary>
public abstract class Prize : Zorvik.GameModes.DataAsset
{
    public Sprite? m_Icon { get; init; }
    public string m_Description { get; init; } = "";

    public Sprite? Icon => m_Icon;
    public string Description => m_Description;

    public virtual bool CanBeGiven => true;

    public abstract void WillBeGiven();
}

public record struct PrizeProbability(Prize? Prize, float Probability);

public sealed class LuckPrize
{
    public Prize? m_Prize { get; init; }

    /// <summary>The probability that one luck-up adds.</summary>
    public float m_LuckDistribution { get; init; }

    public Prize? Prize => m_Prize;
    public float LuckDistribution => m_LuckDistribution;
}

public sealed class PrizeDistribution : Zorvik.GameModes.DataAsset
{
    public PrizeProbability[] m_Distributions { get; set; } = [];

    /// <summary>
    /// A copy, so the panel can raise weights for one spin without changing the asset.
    /// </summary>
    public PrizeProbability[] Probabilities => [.. m_Distributions];
    public int Count => m_Distributions.Length;
    public PrizeProbability this[int index] => m_Distributions[index];

    public Prize? GetRandomPrize() => PrizeProbabilitiesUtility.GetRandomPrize(m_Distributions);

    /// <summary>
    /// Replaces the array, so indexes taken earlier may no longer fit: entries of the same prize
    /// are merged.
    /// </summary>
    public void Normalize() => m_Distributions = PrizeProbabilitiesUtility.Normalized(m_Distributions);
}
