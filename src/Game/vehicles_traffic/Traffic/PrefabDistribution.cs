/*
 * Holds weighted templates and draws one at random, or blends several such lists into one. The
 * blends build new lists with new entries and leave their sources alone, while Normalize changes
 * its own entries in place. The blend by distance scales normalised copies and then hands them to
 * the plain blend, which merges equal templates.
 */
namespace Game.Traffic;

/// <summary>A weighted list of templates. The weights are relative; normalised they add up to about 100.</summary>
public sealed class PrefabDistribution
{
    public List<Chance> Chances { get; set; } = [];

    public sealed class Chance
    {
        public required Template Prefab { get; set; }

        public float Percent { get; set; }
    }

    public PrefabDistribution Normalize()
    {
        var sum = Chances.Sum(chance => chance.Percent);
        if (sum <= 0) return this;
        // Rounds to two decimals: weights 1 and 2 become 33.33 and 66.67, but three equal weights
        // give 99.99 in all.
        foreach (var chance in Chances) chance.Percent = MathF.Round(100 / sum * chance.Percent * 100, MidpointRounding.ToEven) / 100;
        return this;
    }

    /// <summary>Adds the weights of equal templates together, then normalises.</summary>
    public static PrefabDistribution AverageDistribution(params IEnumerable<PrefabDistribution> distributions)
    {
        var result = new PrefabDistribution();
        foreach (var chance in distributions.SelectMany(distribution => distribution.Chances))
        {
            if (result.Chances.Find(known => known.Prefab == chance.Prefab) is { } known) known.Percent += chance.Percent;
            else result.Chances.Add(new Chance { Prefab = chance.Prefab, Percent = chance.Percent });
        }

        return result.Normalize();
    }

    /// <summary>Mixes distributions by the inverse of their distance; shares under 0.1 are dropped.</summary>
    public static PrefabDistribution AverageDistanceDistribution(IReadOnlyDictionary<PrefabDistribution, float> distributionToDistance)
    {
        // Distances must be above zero. For 1 and 3 the total is 1.33, so the shares are 0.75 and
        // 0.25.
        var total = distributionToDistance.Sum(entry => 1 / entry.Value);
        var copies = new List<PrefabDistribution>();
        foreach (var (distribution, distance) in distributionToDistance)
        {
            var copy = new PrefabDistribution { Chances = [.. distribution.Chances.Select(chance => new Chance { Prefab = chance.Prefab, Percent = chance.Percent })] }.Normalize();
            foreach (var chance in copy.Chances)
            {
                chance.Percent *= 1 / distance / total;
                // The entry stays in the list at weight 0, and the final normalising spreads its
                // share over the others.
                if (chance.Percent < 0.1f) chance.Percent = 0;
            }

            copies.Add(copy);
        }

        return AverageDistribution(copies).Normalize();
    }

    public Template? GetRandomPrefab()
    {
        if (Chances.Count == 0) return null;
        // The roll is drawn against the real sum, so the weights needn't be normalised. With 30
        // and 70, a roll of 45 passes the first and picks the second.
        var roll = Rng.Range(0, Chances.Sum(chance => chance.Percent));
        var running = 0f;
        foreach (var chance in Chances)
        {
            if (roll < running + chance.Percent) return chance.Prefab;
            running += chance.Percent;
        }

        // Reached when no entry lies above the roll, as when all weights are zero.
        return Chances[^1].Prefab;
    }

    public string GetStatusForLog() => string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Prefab.Name}\n"));
}
