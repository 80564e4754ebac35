/*
 * Holds a rule's interpreters and returns them as a fresh array.
 */
namespace Zorvik.GameModes;

public sealed class Rule : DataAsset
{
    public List<RuleInterpreter?> m_RuleInterpreters { get; init; } = [];

    public RuleInterpreter?[] RuleInterpreters => [.. m_RuleInterpreters];
}
