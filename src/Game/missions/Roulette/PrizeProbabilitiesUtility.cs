namespace Roulette;

public static class PrizeProbabilitiesUtility
{
    /// <summary>Draws until a prize that can be given comes up. Weights that add up to less than 1 only make it draw again.</summary>
    public static Prize? GetRandomPrize(IReadOnlyList<PrizeProbability> list)
    {
        // With nothing that could ever be accepted the draw would never end: then there is no prize.
        if (!list.Any(entry => entry.Prize is { CanBeGiven: true } && entry.Probability > 0)) return null;
        while (true)
        {
            var r = Rng.Value;
            foreach (var entry in list)
            {
                r -= entry.Probability;
                if (r > 0) continue;
                if (entry.Prize is { CanBeGiven: true } prize) return prize;
                break;
            }
        }
    }

    /// <summary>Merges entries of the same prize, drops negative totals and scales the rest to add up to 1.</summary>
    public static PrizeProbability[] Normalized(IReadOnlyList<PrizeProbability> list)
    {
        var merged = new List<PrizeProbability>();
        var sum = 0f;
        foreach (var entry in list)
        {
            if (entry.Prize is null) continue;
            sum += entry.Probability;
            var index = merged.FindIndex(existing => existing.Prize == entry.Prize);
            if (index < 0) merged.Add(entry);
            else merged[index] = merged[index] with { Probability = merged[index].Probability + entry.Probability };
        }

        foreach (var negative in merged.Where(entry => entry.Probability < 0)) sum -= negative.Probability;
        merged.RemoveAll(entry => entry.Probability < 0);
        Log.Info(FormattableString.Invariant($"Sum = {sum}"));
        if (sum == 0) return [.. merged];
        return [.. merged.Select(entry => entry with { Probability = entry.Probability / sum })];
    }

    public static void Normalize(List<PrizeProbability> list)
    {
        var normalized = Normalized(list);
        list.Clear();
        list.AddRange(normalized);
    }

    public static int IndexOf(IReadOnlyList<PrizeProbability> list, Prize? prize)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Prize == prize) return i;
        }

        return -1;
    }
}
