namespace Engine.Physics;

/// <summary>Two colliders that touch or overlap, as long as both stay in the world.</summary>
internal class Pair
{
    private int visitOfA;
    private int visitOfB;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public (int, int) Key => (visitOfA, visitOfB);

    public int SeenInStep { get; set; }

    public bool HasBegun { get; set; }

    /// <summary>A collider that left the world and came back is a new visitor.</summary>
    public bool HasA => A.Visit == visitOfA;

    public bool HasB => B.Visit == visitOfB;

    public bool IsWhole => HasA && HasB;

    public void Join(Collider a, Collider b) => (A, B, visitOfA, visitOfB, SeenInStep, HasBegun) = (a, b, a.Visit, b.Visit, 0, false);
}

/// <summary>The current pairs in the order they formed. Ended ones are reused.</summary>
internal sealed class PairSet<T> where T : Pair, new()
{
    private readonly Dictionary<(int, int), T> byKey = [];
    private readonly Stack<T> spare = [];

    public List<T> All { get; } = [];

    public T Of(Collider a, Collider b)
    {
        if (a.Visit > b.Visit)
            (a, b) = (b, a);
        if (byKey.TryGetValue((a.Visit, b.Visit), out var pair))
            return pair;

        pair = spare.Count > 0 ? spare.Pop() : new T();
        pair.Join(a, b);
        byKey.Add(pair.Key, pair);
        All.Add(pair);
        return pair;
    }

    /// <summary>Offers every pair in turn and drops those that are turned down.</summary>
    public void Keep(Func<T, bool> goesOn)
    {
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var pair = All[i];
            if (goesOn(pair))
            {
                All[kept++] = pair;
                continue;
            }

            byKey.Remove(pair.Key);
            spare.Push(pair);
        }

        All.RemoveRange(kept, All.Count - kept);
    }
}
