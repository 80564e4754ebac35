/*
 * Holds the start state from which a BehaviourController enters the graph, through a typed
 * property or, by the interface, an untyped one.
 */
namespace Zorvik.AI.StateSystem;

public interface IBehaviourGraph
{
    BehaviourState? StartState { get; set; }
}

/// <summary>One graph of states shared by every entity that runs it.</summary>
public class BehaviourGraph<T> : NodeGraph, IBehaviourGraph where T : class
{
    public BehaviourState? m_StartState { get; set; }

    public BehaviourState<T>? StartState
    {
        // Null as well when the stored state is for another entity type.
        get => m_StartState as BehaviourState<T>;
        set => m_StartState = value;
    }

    BehaviourState? IBehaviourGraph.StartState
    {
        get => m_StartState;
        set => m_StartState = value;
    }

    public override string ToString() => name;
}
