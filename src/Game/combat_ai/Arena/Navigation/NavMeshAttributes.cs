namespace Zorvik.AI;

/// <summary>Marks a setting that holds a navigation agent type, for the editor's picker.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NavMeshAgentTypeIDAttribute : Attribute;

/// <summary>Marks a setting that holds a navigation area mask, for the editor's picker.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NavMeshAreaMaskAttribute : Attribute;
