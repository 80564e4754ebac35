namespace Zorvik.AttaskSystem;

public enum AttackResult
{
    Miss = 0,
    Damage = 1,
    Death = 2,
    Fail = 3,
}

public delegate bool ValidateFunction();

public delegate void AttackResultHandler(Attack attack, AttackResult result);

public delegate AttackResult DamageHandler(float damage);

/// <summary>Who makes attacks: its damage and modifiers are rolled afresh for each one, and it hears how each ended.</summary>
public interface IAttackSource
{
    float Damage { get; }
    IEnumerable<AttackModifier> Modifiers { get; }

    bool CanAttack(IAttackReceiver receiver);

    void ResultHandler(Attack attack, AttackResult result);
}

/// <summary>Who takes attacks and turns them into damage.</summary>
public interface IAttackReceiver
{
    IEnumerable<AttackProtector> Protectors { get; }

    bool CanBeAttaked(IAttackSource source);

    AttackResult ProcessDamage(Attack attack);
}

/// <summary>One blow on its way: its damage as rolled when it was made, who deals it and who takes it. It lands once.</summary>
public sealed class Attack
{
    private readonly float m_Damage;
    private readonly AttackModifier[] m_ModifierCollection;
    private readonly ValidateFunction? m_ValidateInvokeFunction;
    private readonly IAttackReceiver? m_Receiver;
    private readonly IAttackSource? m_Source;
    private bool m_IsInvoked;

    public Attack(float damage, IAttackReceiver? receiver, IAttackSource? source, AttackModifier[] modifiers)
        : this(damage, null, false, receiver, source, modifiers)
    {
    }

    public Attack(float damage, ValidateFunction? validation, IAttackReceiver? receiver, IAttackSource? source, AttackModifier[] modifiers)
        : this(damage, validation, false, receiver, source, modifiers)
    {
    }

    public Attack(float damage, ValidateFunction? validation, bool invoked, IAttackReceiver? receiver, IAttackSource? source, AttackModifier[] modifiers)
    {
        m_Damage = damage;
        m_ValidateInvokeFunction = validation;
        m_IsInvoked = invoked;
        m_Receiver = receiver;
        m_Source = source;
        m_ModifierCollection = modifiers;
    }

    /// <summary>The damage and a fresh copy of the modifiers, and nothing else.</summary>
    public Attack(Attack other) : this(other.m_Damage, null, false, null, null, [.. other.m_ModifierCollection])
    {
    }

    public float Damage => m_Damage;
    public IReadOnlyList<AttackModifier> Modifiers => m_ModifierCollection;
    public IAttackReceiver? Receiver => m_Receiver;
    public IAttackSource? Source => m_Source;
    public bool IsInvoked => m_IsInvoked;
    public bool IsValidateInvoke => m_ValidateInvokeFunction?.Invoke() ?? true;

    public void Invoke()
    {
        if (m_IsInvoked) return;
        var result = !IsValidateInvoke || m_Receiver is null ? AttackResult.Fail : m_Receiver.ProcessDamage(this);
        m_Source?.ResultHandler(this, result);
        m_IsInvoked = true;
    }
}

/// <summary>An attack and a moment; kept for callers that schedule by hand.</summary>
public readonly struct AttackWithTime(Attack attack, float time)
{
    public AttackWithTime(Attack attack) : this(attack, GetCurrentTime())
    {
    }

    public Attack m_Attack { get; } = attack;
    public float m_Time { get; } = time;

    public static float GetCurrentTime() => Time.FixedNow;
}
