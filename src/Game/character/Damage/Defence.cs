/*
 * Holds, for each damage kind, the fraction that HitEntity.OnHit takes off, and combines such
 * tables. The operators build a new Defence and leave their operands alone, while Set, Add and Sub
 * change the instance they are called on. All of them write through SetValue, which clamps to the
 * limits held at that moment, so the limits are settled before the entries.
 */
namespace Game.Character;

/// <summary>
/// Damage multipliers by kind, each kept within the limits. The arithmetic is the one buffs and upgrades rely on: adding
/// or taking away another defence also adds that one's limits.
/// </summary>
public sealed class Defence
{
    public List<DefencePrimitive> defencePrimitives { get; } = [];
    public float MinLimit { get; set; }
    public float MaxLimit { get; set; } = 1;

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = new Defence();
        sum.Set(a);
        sum.Add(b);
        return sum;
    }

    public static Defence operator -(Defence a, Defence b)
    {
        var difference = new Defence();
        difference.Set(a);
        difference.Sub(b);
        return difference;
    }

    public static Defence operator *(Defence a, float factor)
    {
        var scaled = new Defence();
        scaled.Set(a);
        // The limits were copied unscaled, so 0.4 times 3 ends at a MaxLimit of 1.
        foreach (var primitive in a.defencePrimitives) scaled.SetValue(primitive.DamageType, primitive.DefenceMultiplier * factor);
        return scaled;
    }

    public void Init(int capacity) => defencePrimitives.Capacity = Math.Max(defencePrimitives.Capacity, capacity);

    /// <summary>The last entry of that kind wins; a kind without one takes full damage.</summary>
    public float GetValue(DamageType type)
    {
        for (var i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == type) return defencePrimitives[i].DefenceMultiplier;
        }

        return 0;
    }

    public void SetValue(DamageType type, float value)
    {
        // Unlike Math.Clamp, this does not throw when MinLimit lies above MaxLimit.
        var clamped = value < MinLimit ? MinLimit : value > MaxLimit ? MaxLimit : value;
        var existing = defencePrimitives.Find(primitive => primitive.DamageType == type);
        if (existing is not null) existing.DefenceMultiplier = clamped;
        else defencePrimitives.Add(new DefencePrimitive { DamageType = type, DefenceMultiplier = clamped });
    }

    /// <summary>
    /// Merges into what is there: kinds that the other lacks keep their entries. On a new instance
    /// it gives a full copy with entries of its own.
    /// </summary>
    public void Set(Defence other)
    {
        MinLimit = other.MinLimit;
        MaxLimit = other.MaxLimit;
        foreach (var primitive in other.defencePrimitives) SetValue(primitive.DamageType, primitive.DefenceMultiplier);
    }

    public void Add(Defence other)
    {
        // The wider range has to be in place first: with a MaxLimit of 1 on both sides, 0.7 and
        // 0.6 give 1.3, which would otherwise be cut to 1.
        AddLimits(other);
        foreach (var primitive in other.defencePrimitives.ToArray())
            SetValue(primitive.DamageType, GetValue(primitive.DamageType) + primitive.DefenceMultiplier);
    }

    public void Sub(Defence other)
    {
        AddLimits(other);
        foreach (var primitive in other.defencePrimitives.ToArray())
            SetValue(primitive.DamageType, GetValue(primitive.DamageType) - primitive.DefenceMultiplier);
    }

    public Defence Copy()
    {
        var copy = new Defence();
        copy.Set(this);
        return copy;
    }

    private void AddLimits(Defence other)
    {
        MinLimit += other.MinLimit;
        MaxLimit += other.MaxLimit;
    }
}
