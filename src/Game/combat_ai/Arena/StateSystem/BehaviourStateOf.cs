/*
 * Serves a state's actions and transitions to BehaviourController<T> as typed arrays, built from
 * the untyped m_ arrays on first use and then cached. The controller runs the actions on enter,
 * update and exit, and subscribes its handler to the event transitions while the state is current.
 * Making or removing a connection runs ResolvePorts, which finds each transition's target state
 * through its port names.
 */
namespace Zorvik.AI.StateSystem;

/// <summary>A state for entities of one type, with typed views of what it holds.</summary>
public class BehaviourState<T> : BehaviourState where T : class
{
    /// <summary>
    /// Writing an m_ array directly does not refresh a cache that is already filled; setting
    /// Actions, ProcessedTransitions or EventTransitions does.
    /// </summary>
    private StateAction<T>[]? actions;
    private ProcessedTransition<T>[]? processed;
    private EventTransition<T>[]? events;

    public StateAction<T>[] Actions
    {
        // OfType drops empty slots and actions made for another entity type.
        get => actions ??= [.. m_Actions.OfType<StateAction<T>>()];
        set => (actions, m_Actions) = (value, value);
    }

    public ProcessedTransition<T>[] TypedProcessedTransitions =>
        processed ??= [.. m_ProcessedTransitions.Select(transition => transition as ProcessedTransition<T> ?? new ProcessedTransition<T>(transition))];

    public EventTransition<T>[] TypedEventTransitions =>
        events ??= [.. m_EventTransitions.Select(transition => transition as EventTransition<T> ?? new EventTransition<T>(transition))];

    public override ProcessedTransition[] ProcessedTransitions
    {
        get => TypedProcessedTransitions;
        set => (m_ProcessedTransitions, processed) = (value, null);
    }

    public override EventTransition[] EventTransitions
    {
        get => TypedEventTransitions;
        set => (m_EventTransitions, events) = (value, null);
    }

    /// <summary>Adds a processed transition whose two outputs are new ports of this state.</summary>
    public ProcessedTransition<T> AddTransition(string truePort, string falsePort, params ProcessedDecision<T>[] decisions)
    {
        var transition = new ProcessedTransition<T> { m_Decisions = decisions, TruePortName = truePort, FalsePortName = falsePort };
        AddInstanceOutput(typeof(Connection), truePort);
        AddInstanceOutput(typeof(Connection), falsePort);
        // The typed view keeps this same object, so the states that ResolvePorts finds later
        // appear on the transition returned here.
        ProcessedTransitions = [.. TypedProcessedTransitions, transition];
        return transition;
    }

    public override ProcessedTransition CreateProcessedTransition()
    {
        // Adds no ports. Until the transition has port names that exist on this state,
        // ResolvePorts finds no target for it.
        var transition = new ProcessedTransition<T>();
        ProcessedTransitions = [.. TypedProcessedTransitions, transition];
        return transition;
    }

    public override EventTransition CreateEventTransition()
    {
        var transition = new EventTransition<T>();
        EventTransitions = [.. TypedEventTransitions, transition];
        return transition;
    }

    public void OnStateEnter(T entity)
    {
        foreach (var action in Actions)
        {
            if (action.IsPresent) action.OnStateEnter(entity);
        }
    }

    public void OnStateExit(T entity)
    {
        foreach (var action in Actions)
        {
            if (action.IsPresent) action.OnStateExit(entity);
        }
    }

    public void OnStateUpdate(T entity)
    {
        foreach (var action in Actions)
        {
            if (action.IsPresent) action.OnStateUpdate(entity);
        }
    }

    public void SubscribeTransitions(T entity, TransitionHandler<T> handler)
    {
        foreach (var transition in TypedEventTransitions) transition?.SubscribeTransitions(entity, handler);
    }

    public void UnsubscribeTransitions(T entity, TransitionHandler<T> handler)
    {
        foreach (var transition in TypedEventTransitions) transition?.UnsubscribeTransitions(entity, handler);
    }

    /// <summary>A connection made or removed: each transition's ports are read again to find where it leads.</summary>
    protected override void OnCreateConnection(NodePort from, NodePort to) => ResolvePorts();

    protected override void OnRemoveConnection(NodePort port) => ResolvePorts();

    /// <summary>
    /// The first connection alone decides where a port leads. The result is null with no
    /// connection, or when the node is not a state for this entity type.
    /// </summary>
    public override object? GetValue(NodePort port) => port.Connections.Count > 0 ? port.Connections[0].Node as BehaviourState<T> : null;

    private void ResolvePorts()
    {
        foreach (var transition in TypedProcessedTransitions)
        {
            // A missing port leaves the target as it was, while a port that exists but has no
            // connection sets it to null.
            if (GetPort(transition.TruePortName) is not { } truePort) continue;
            transition.m_TrueState = GetValue(truePort) as BehaviourState<T>;
            if (GetPort(transition.FalsePortName) is not { } falsePort) continue;
            transition.m_FalseState = GetValue(falsePort) as BehaviourState<T>;
        }

        foreach (var transition in TypedEventTransitions)
        {
            if (GetPort(transition.m_PortName) is not { } port) continue;
            transition.m_DestinationState = GetValue(port) as BehaviourState<T>;
        }

        // Puts the typed wrappers in place of the untyped transitions they were copied from, so
        // the base arrays hold the resolved targets too.
        m_ProcessedTransitions = TypedProcessedTransitions;
        m_EventTransitions = TypedEventTransitions;
    }
}
