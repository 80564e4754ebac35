/*
 * Gives a graph state its Enter input port, its actions and the transitions whose names point to
 * its output ports. The transition arrays are read and replaced through virtual properties, which
 * BehaviourState<T> overrides with cached typed views, so the removal methods here work for typed
 * states too. Creating a transition is left to the typed class, which knows the entity type.
 */
namespace Zorvik.AI.StateSystem;

public interface IBehaviourState
{
    IBehaviourGraph? graph { get; }
    ProcessedTransition[] ProcessedTransitions { get; set; }
    EventTransition[] EventTransitions { get; set; }
    string name { get; }

    bool HasPort(string portName);

    void RemoveInstancePort(string portName);

    NodePort AddInstanceOutput(Type connectionType, string fieldName);

    EventTransition CreateEventTransition();

    void RemoveEventTransitionAt(int index);

    ProcessedTransition CreateProcessedTransition();

    void RemoveProcessedTransitionAt(int index);
}

/// <summary>A state of a behaviour graph: its actions, and the transitions that leave it. Every transition leads into <see cref="Enter"/>.</summary>
public abstract class BehaviourState : GraphNode, IBehaviourState
{
    public const string EnterPortName = nameof(Enter);

    /// <summary>The input port's marker.</summary>
    public sealed class Connection;

    protected BehaviourState() => AddInput(EnterPortName, typeof(Connection));

    public StateAction?[] m_Actions { get; set; } = [];
    public ProcessedTransition[] m_ProcessedTransitions { get; set; } = [];
    public EventTransition[] m_EventTransitions { get; set; } = [];
    public Connection? Enter { get; set; }

    IBehaviourGraph? IBehaviourState.graph => graph as IBehaviourGraph;

    public virtual ProcessedTransition[] ProcessedTransitions
    {
        get => m_ProcessedTransitions;
        set => m_ProcessedTransitions = value;
    }

    public virtual EventTransition[] EventTransitions
    {
        get => m_EventTransitions;
        set => m_EventTransitions = value;
    }

    public abstract ProcessedTransition CreateProcessedTransition();

    public abstract EventTransition CreateEventTransition();

    public void RemoveProcessedTransitionAt(int index)
    {
        // Read before the array is replaced, because its port names are needed afterwards. An
        // index out of range throws here, before anything has changed.
        var removed = ProcessedTransitions[index];
        // Goes through the setter so that a typed state drops its cached view: [a, b, c] without
        // index 1 becomes [a, c].
        ProcessedTransitions = [.. ProcessedTransitions.Where((_, i) => i != index)];
        if (HasPort(removed.TruePortName)) RemoveInstancePort(removed.TruePortName);
        if (HasPort(removed.FalsePortName)) RemoveInstancePort(removed.FalsePortName);
    }

    public void RemoveEventTransitionAt(int index)
    {
        var removed = EventTransitions[index];
        EventTransitions = [.. EventTransitions.Where((_, i) => i != index)];
        // CreateEventTransition adds no port, so there may be none to remove.
        if (HasPort(removed.m_PortName)) RemoveInstancePort(removed.m_PortName);
    }
}
