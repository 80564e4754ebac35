namespace Zorvik.DefaultExtensions;

public static class SortedListExtensions
{
    /// <summary>The key's index when found, else the bitwise complement of where it would go.</summary>
    public static int BinarySearch<TKey, TValue>(this SortedList<TKey, TValue> sortedList, TKey key, IComparer<TKey>? comparer = null)
        where TKey : notnull
    {
        comparer ??= Comparer<TKey>.Default;
        var keys = sortedList.Keys;
        var (low, high) = (0, keys.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = comparer.Compare(keys[middle], key);
            if (order == 0) return middle;
            if (order < 0) low = middle + 1;
            else high = middle - 1;
        }

        return ~low;
    }

    /// <summary>The keys from the first not below <paramref name="low"/> up to the last below <paramref name="high"/>.</summary>
    public static IEnumerable<TKey> GetKeyRangeBetween<TKey, TValue>(
        this SortedList<TKey, TValue> sortedList, TKey low, TKey high, IComparer<TKey>? comparer = null) where TKey : notnull
    {
        comparer ??= Comparer<TKey>.Default;
        var start = sortedList.BinarySearch(low, comparer);
        if (start < 0) start = ~start;
        for (var i = start; i < sortedList.Count && comparer.Compare(sortedList.Keys[i], high) < 0; i++) yield return sortedList.Keys[i];
    }
}
