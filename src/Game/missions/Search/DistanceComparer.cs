/*
 * Orders components by squared distance from a point that the caller sets before each sort; null
 * items go last.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Nearer to the player first.</summary>
public sealed class DistanceComparer<T> : IComparer<T?> where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? a, T? b) => Distance(a).CompareTo(Distance(b));

    private float Distance(T? item) => item is null ? float.MaxValue : Vector3.DistanceSquared(item.Object.Position, playerPosition);
}
