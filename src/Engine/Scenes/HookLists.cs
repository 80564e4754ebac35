namespace Engine.Scenes;

/// <summary>The running components that want a step or frame hook, in the order in which they were created.</summary>
internal static class HookLists
{
    private static readonly Comparer<Component> ByCreation = Comparer<Component>.Create((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));
    private static readonly Dictionary<Hooks, List<Component>> Lists = new()
    {
        [Hooks.FixedStep] = [],
        [Hooks.Frame] = [],
        [Hooks.AfterFrame] = [],
    };

    private static readonly Queue<Component> Newcomers = [];
    private static long createdCount;

    static HookLists() => StaticState.OnReset(() =>
    {
        Newcomers.Clear();
        foreach (var list in Lists.Values) list.Clear();
    });

    public static long NextCreationOrder() => ++createdCount;

    public static void Enlist(Component component)
    {
        if ((component.Hooks & (Hooks.Start | Hooks.FixedStep | Hooks.Frame | Hooks.AfterFrame)) != 0) Newcomers.Enqueue(component);
    }

    /// <summary>Starts and lists what was enabled since the last call. The lists never grow while they are walked.</summary>
    public static void AdmitNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning) continue;
            if (!component.IsStarted)
            {
                component.IsStarted = true;
                component.Call(Hooks.Start);
            }

            foreach (var (hook, list) in Lists)
            {
                if ((component.Hooks & ~component.ListedHooks & hook) == 0) continue;
                component.ListedHooks |= hook;
                list.Insert(~list.BinarySearch(component, ByCreation), component);
            }
        }
    }

    public static void CallAll(Hooks hook)
    {
        var list = Lists[hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~hook;
                continue;
            }

            list[kept++] = component;

            // What this frame's key press opened must not also see that key press.
            if (hook != Hooks.Frame || component.EnabledInFrame != Time.Frame) component.Call(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
