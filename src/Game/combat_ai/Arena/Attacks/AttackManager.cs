namespace Zorvik.AttaskSystem;

/// <summary>
/// Fires every scheduled attack when its moment comes. Made on first use and kept across scene loads; the history of all
/// attacks is cleared now and then.
/// </summary>
public sealed class AttackManager : Component
{
    private static AttackManager? m_instance;

    public static AttackManager Instance
    {
        get
        {
            if (m_instance.IsAlive) return m_instance!;
            var holder = Stage.Add(nameof(AttackManager));
            Stage.KeepAcrossLoads(holder);
            return m_instance = holder.Add<AttackManager>();
        }
    }

    /// <summary>Seconds between two clears of the history.</summary>
    public float AutoClearTime { get; set; } = 100;

    public float Timer { get; private set; }
    public AttackStack AllAttackStack { get; } = new();
    public AttackStack NeedInvokeAttackStack { get; } = new();

    static AttackManager() => StaticState.OnReset(() => m_instance = null);

    public static Attack Create(IAttackReceiver? receiver, IAttackSource source) => Create(receiver, source, Time.FixedNow);

    public static Attack Create(IAttackReceiver? receiver, IAttackSource source, float time)
    {
        var modifiers = source.Modifiers.ToArray();
        var attack = new Attack(source.Damage, receiver, source, modifiers);
        var manager = Instance;
        manager.AllAttackStack.Add(attack, time);
        manager.NeedInvokeAttackStack.Add(attack, time);
        return attack;
    }

    protected override void OnFrame()
    {
        foreach (var attack in NeedInvokeAttackStack.GetAttacksBefore(Time.Now))
        {
            attack.Invoke();
            NeedInvokeAttackStack.Remove(attack);
        }

        Timer -= Time.Delta;
        if (Timer >= 0) return;
        AllAttackStack.Clear();
        Timer = AutoClearTime;
    }
}
