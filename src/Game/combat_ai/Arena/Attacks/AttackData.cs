using Zorvik.AI;

namespace Zorvik.AttaskSystem;

/// <summary>An attack's damage range and the modifiers it may carry; damage and modifiers are rolled on every read.</summary>
public class AttackData : DataAsset
{
    public float m_MinDamage { get; set; } = 10;
    public float m_MaxDamage { get; set; } = 10;
    public AttackModifierCollection m_ModifierCollection { get; set; } = new();

    public float Damage => Rng.Range(m_MinDamage, m_MaxDamage);

    public AttackModifier[] Modifiers => m_ModifierCollection.GenerateModifiers();
}

/// <summary>One animator parameter and the value an attack gives it.</summary>
public sealed record AnimatorControllerParameter
{
    public enum Kind
    {
        Float = 1,
        Int = 3,
        Bool = 4,
        Trigger = 9,
    }

    public string m_Name { get; init; } = "";
    public Kind m_Type { get; init; } = Kind.Bool;
    public float m_FloatValue { get; init; }
    public int m_IntValue { get; init; }
    public bool m_BoolValue { get; init; }

    public string Name => m_Name;
    public Kind Type => m_Type;
    public float FloatValue => m_FloatValue;
    public int IntValue => m_IntValue;

    public void Apply(Animator? animator)
    {
        if (animator is null) return;
        switch (m_Type)
        {
            case Kind.Float:
                animator.SetFloat(m_Name, m_FloatValue);
                break;
            case Kind.Int:
                animator.SetInt(m_Name, m_IntValue);
                break;
            case Kind.Bool:
                animator.SetBool(m_Name, m_BoolValue);
                break;
            case Kind.Trigger:
                animator.Trigger(m_Name);
                break;
        }
    }
}

/// <summary>An attack played by an animation: its clip goes into a named slot, and its blow lands a delay after it begins.</summary>
public class AnimatedAttackData : AttackData
{
    public Clip? m_AttackClip { get; set; }

    /// <summary>Seconds from the start of the attack to the blow.</summary>
    public float m_AttackDelay { get; set; } = 0.4f;

    public string m_OverrideName { get; set; } = "Attack";
    public AnimatorControllerParameter?[] m_EnterConditions { get; set; } = [];
    public AnimatorControllerParameter?[] m_StayConditions { get; set; } = [];
    public AnimatorControllerParameter?[] m_ExitConditions { get; set; } = [];
    public float m_NormalizeDelay { get; set; }

    public Clip? Clip => m_AttackClip;
    public float Delay => m_AttackDelay;
    public string OverrideName => m_OverrideName;
    public float NormalizeDelay => m_NormalizeDelay;

    /// <summary>Seconds; 0 without a clip, which repeats the attack on every step.</summary>
    public float Length => m_AttackClip?.Length ?? 0;

    public virtual void EnterConditions(Animator? animator) => Apply(m_EnterConditions, animator);

    public virtual void StayConditions(Animator? animator) => Apply(m_StayConditions, animator);

    public virtual void ExitCondition(Animator? animator) => Apply(m_ExitConditions, animator);

    private static void Apply(AnimatorControllerParameter?[] parameters, Animator? animator)
    {
        foreach (var parameter in parameters) parameter?.Apply(animator);
    }
}

/// <summary>An attack made with a weapon in hand; the model is the template's own.</summary>
public class WeaponAnimatedAttackData : AnimatedAttackData
{
    public Template? m_WeaponPrefab { get; set; }
    public Dictionary<Animator, SceneObject> CreatedWeapon { get; } = [];
}

/// <summary>What a weapon of an arena NPC looks and sounds like.</summary>
public sealed class WeaponData : DataAsset
{
    public Template? m_ModelPrefab { get; set; }
    public Sound? m_SoundAttack { get; set; }
    public Template? m_Tracer { get; set; }
    public float m_ScatterAngle { get; set; }
}
