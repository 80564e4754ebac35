using Game.Character;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// Marks the nearest pooled objects of a kind that pass a condition: each pass lists what the pools have in use, sorts it
/// by distance to the player and binds the marks to the nearest passing ones; marks left over are cleared.
/// </summary>
public sealed class SearchProcess<T>(Func<T, bool>? condition = null) : ISeachProcess where T : Component
{
    public const int C_ARRAY_SIZE = 200;

    private T[] m_Founded = [];
    private List<MarkContainer> containersMarks = [];
    private DistanceComparer<T> comparer = new();

    public int countMarks { get; init; } = 10;
    public string markType { get; init; } = "Kill";
    public Func<T, bool> Condition { get; } = condition ?? (_ => true);

    public void Initialize()
    {
        comparer = new DistanceComparer<T>();
        m_Founded = new T[C_ARRAY_SIZE];
        containersMarks = [];
        if (!UIMarkManager.InstanceExist) return;
        for (var i = 0; i < countMarks; i++) containersMarks.Add(UIMarkManager.Instance!.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        var count = PoolManager.Exists ? PoolManager.Instance.GetItemInUse(m_Founded) : 0;
        var bound = 0;
        if (count > 0)
        {
            comparer.playerPosition = PlayerInteractionsManager.Instance?.GetPlayerPosition() ?? Vector3.Zero;
            Array.Sort(m_Founded, 0, count, comparer);
            for (var i = 0; i < count && bound < containersMarks.Count; i++)
            {
                if (m_Founded[i].IsAlive && Condition(m_Founded[i])) containersMarks[bound++].Target = m_Founded[i].Object;
            }
        }

        for (var i = bound; i < containersMarks.Count; i++) containersMarks[i].Target = null;
    }

    public void Release()
    {
        if (!UIMarkManager.InstanceExist) return;
        foreach (var mark in containersMarks) UIMarkManager.Instance!.RemoveDinamicMarks(mark);
        containersMarks.Clear();
    }
}
