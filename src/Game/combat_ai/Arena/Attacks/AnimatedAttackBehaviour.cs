namespace Zorvik.AttaskSystem;

/// <summary>
/// An arena NPC's attacks: it plays the selected attack's clip, schedules the blow for the clip's hit moment, and while
/// the attack stays selected repeats it once per clip length.
/// </summary>
public sealed class AnimatedAttackBehaviour : Component, IAttackSource
{
    public const int ErrorAttackIndex = -1;

    private readonly Dictionary<Attack, AnimatedAttackData> attackInfos = [];
    private int m_AttackIndex = ErrorAttackIndex;

    public Animator? m_Animator { get; set; }

    /// <summary>The game modes put their own lists here for the NPCs they spawn.</summary>
    public AnimatedAttackData[] m_Attacks { get; set; } = [];

    public float RepeatAttackTimer { get; private set; } = -1;
    public IAttackReceiver? LastReceiver { get; private set; }

    public AnimatedAttackData[] Attacks
    {
        get => m_Attacks;
        set => m_Attacks = value;
    }

    public int CurrentAttackIndex
    {
        get => m_AttackIndex >= 0 && m_AttackIndex < m_Attacks.Length ? m_AttackIndex : ErrorAttackIndex;
        set
        {
            if (value == ErrorAttackIndex || value >= 0 && value < m_Attacks.Length) m_AttackIndex = value;
        }
    }

    public AnimatedAttackData? CurrentAttackData => CurrentAttackIndex == ErrorAttackIndex ? null : m_Attacks[CurrentAttackIndex];

    /// <summary>The animator whose clip slots the attacks fill.</summary>
    public Animator? AnimatorController => m_Animator;

    public float Damage => CurrentAttackData?.Damage ?? 0;

    public IEnumerable<AttackModifier> Modifiers => CurrentAttackData?.Modifiers ?? [];

    public bool CanAttack(IAttackReceiver receiver) => true;

    public void Attack(IAttackReceiver receiver, int attackIndex)
    {
        CurrentAttackIndex = attackIndex;
        Attack(receiver);
    }

    public void Attack(IAttackReceiver receiver)
    {
        if (m_Animator is null || CurrentAttackData is not { } data) return;
        if (data.Clip is { } clip) m_Animator.Override(data.OverrideName, clip);
        data.EnterConditions(m_Animator);
        GenerateAttack(data, receiver);
    }

    public void GenerateAttack(AnimatedAttackData attackData, IAttackReceiver receiver)
    {
        var attack = AttackManager.Create(receiver, this, Time.Now + attackData.Delay);
        RepeatAttackTimer = attackData.Length;
        LastReceiver = receiver;
        attackInfos[attack] = attackData;
    }

    /// <summary>No further repeats; blows already on their way still land.</summary>
    public void Stop()
    {
        CurrentAttackData?.ExitCondition(m_Animator);
        m_AttackIndex = ErrorAttackIndex;
    }

    public void ResultHandler(Attack attack, AttackResult result)
    {
        if (!attackInfos.Remove(attack, out var data)) return;
        data.ExitCondition(m_Animator);
    }

    protected override void OnFixedStep()
    {
        if (RepeatAttackTimer < 0) return;
        RepeatAttackTimer -= Time.FixedStep;
        if (RepeatAttackTimer <= 0 && CurrentAttackData is { } data && LastReceiver is { } receiver) GenerateAttack(data, receiver);
    }

    protected override void OnFrame() => CurrentAttackData?.StayConditions(m_Animator);
}
