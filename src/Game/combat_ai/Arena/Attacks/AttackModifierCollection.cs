/*
 * Holds attack modifiers with percent chances and rolls each one independently, so an attack may
 * carry several or none. The list seeds a dictionary on its first read; after that lookups,
 * changes and rolls use the dictionary, while Normalize rewrites only the list. Normalize
 * therefore has to run before that first read to affect the rolls.
 */
namespace Zorvik.AttaskSystem;

/// <summary>The modifiers an attack may carry, each with its chance; each attack rolls every one once.</summary>
public sealed class AttackModifierCollection
{
    private const float Certain = 100;

    /// <summary>
    /// Null until the first read; a modifier listed twice, or a null one, makes that build throw.
    /// </summary>
    private Dictionary<AttackModifier, float>? m_probabilitiesDictionary;

    public List<AttackModifierProbability> ModifierProbabilities { get; set; } = [];

    /// <summary>Built once from the list; later changes to the list do not reach it.</summary>
    public Dictionary<AttackModifier, float> ProbabilitiesDictionary =>
        m_probabilitiesDictionary ??= ModifierProbabilities.ToDictionary(entry => entry.Modifier, entry => entry.Probability);

    public bool HasModifier(AttackModifier modifier) => ProbabilitiesDictionary.ContainsKey(modifier);

    public float GetPropobility(AttackModifier modifier) => ProbabilitiesDictionary.GetValueOrDefault(modifier);

    public void SetPropobility(AttackModifier modifier, float propobility) =>
        ProbabilitiesDictionary[modifier] = HasModifier(modifier) ? Math.Clamp(propobility, 0, Certain) : propobility;

    public void AddPropobility(AttackModifier modifier, float addedPropobility)
    {
        if (!ProbabilitiesDictionary.TryGetValue(modifier, out var p))
        {
            ProbabilitiesDictionary[modifier] = addedPropobility;
            return;
        }

        // Takes the added percentage of the gap left to 100: 40 with 50 added gives 40 + 60 / 100
        // * 50 = 70.
        ProbabilitiesDictionary[modifier] = p + (Certain - p) / Certain * addedPropobility;
    }

    public AttackModifier[] GenerateModifiers()
    {
        var rolled = new List<AttackModifier>();
        GenerateModifiersToList(rolled);
        return [.. rolled];
    }

    public int GenerateModifiersNonAlloc(AttackModifier[] attackModifiers)
    {
        var count = 0;
        foreach (var (modifier, probability) in ProbabilitiesDictionary)
        {
            // A full buffer ends the rolling; slots past the returned count keep their old
            // contents.
            if (count >= attackModifiers.Length) break;
            if (Rng.Range(0f, Certain) < probability) attackModifiers[count++] = modifier;
        }

        return count;
    }

    public void GenerateModifiersToList(List<AttackModifier> attackModifiers)
    {
        attackModifiers.Clear();
        foreach (var (modifier, probability) in ProbabilitiesDictionary)
        {
            // Strictly below, so a chance of 0 fails even on a roll of 0.
            if (Rng.Range(0f, Certain) < probability) attackModifiers.Add(modifier);
        }
    }

    /// <summary>Rescales the list so the chances add up to 100; all zero shares it out evenly.</summary>
    public void Normalize()
    {
        var sum = 0f;
        // Backwards, so a removal does not shift entries still to be visited.
        for (var i = ModifierProbabilities.Count - 1; i >= 0; i--)
        {
            if (ModifierProbabilities[i]?.Modifier is null) ModifierProbabilities.RemoveAt(i);
            else sum += ModifierProbabilities[i].Probability;
        }

        if (ModifierProbabilities.Count == 0) return;
        foreach (var entry in ModifierProbabilities)
        {
            // Chances 30 and 90 sum to 120 and become 25 and 75.
            entry.Probability = sum > 0 ? entry.Probability * Certain / sum : Certain / ModifierProbabilities.Count;
        }
    }
}
