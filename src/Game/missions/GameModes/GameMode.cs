namespace Zorvik.GameModes;

/// <summary>An arena game as data: its rules, each a list of interpreters.</summary>
public sealed class GameMode : DataAsset
{
    private RuleInterpreter[]? m_Interpreters;

    public List<Rule?> m_rules { get; init; } = [];

    public Rule?[] Rules => [.. m_rules];

    public RuleInterpreter[] Interpreters => m_Interpreters ??= Collect(this);

    /// <summary>Every interpreter once, in rule order: one listed in two rules is one object and runs once.</summary>
    public static RuleInterpreter[] Collect(GameMode? mode)
    {
        if (mode is null) return [];
        var found = new List<RuleInterpreter>();
        foreach (var rule in mode.m_rules)
        {
            if (rule is null) continue;
            foreach (var interpreter in rule.m_RuleInterpreters)
            {
                if (interpreter is not null && !found.Contains(interpreter)) found.Add(interpreter);
            }
        }

        return [.. found];
    }
}

/// <summary>A mode's interpreters, listed once each.</summary>
public sealed class RunningGameMode(GameMode mode)
{
    public readonly RuleInterpreter[] m_interpreters = GameMode.Collect(mode);
}
