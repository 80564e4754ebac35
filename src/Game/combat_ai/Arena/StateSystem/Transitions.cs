/*
 * Leads from one state to another by polling or by callback, each with an untyped class for the
 * data and a sealed typed class that does the work. BehaviourController<T> asks CheckCondition and
 * picks the true or false state itself. For event transitions it passes in a handler, which
 * EventInvoke calls when a decision reports the entity. A transition is shared by the entities
 * that run its graph, so handlers are kept per entity.
 */
namespace Zorvik.AI.StateSystem;

public interface IProcessedTransition
{
    string TruePortName { get; set; }
    string FalsePortName { get; set; }
    BehaviourState? TrueState { get; set; }
    BehaviourState? FalseState { get; set; }
}

public interface IEventTransition
{
    string PortName { get; set; }
    BehaviourState? DestinationState { get; set; }
}

/// <summary>Polled at every step: all its decisions together choose between a true state and a false state.</summary>
public class ProcessedTransition : IProcessedTransition
{
    public ProcessedDecision?[] m_Decisions { get; set; } = [];
    public BehaviourState? m_TrueState { get; set; }
    public BehaviourState? m_FalseState { get; set; }
    public string TruePortName { get; set; } = "";
    public string FalsePortName { get; set; } = "";

    public virtual BehaviourState? TrueState
    {
        get => m_TrueState;
        set => m_TrueState = value;
    }

    public virtual BehaviourState? FalseState
    {
        get => m_FalseState;
        set => m_FalseState = value;
    }
}

public sealed class ProcessedTransition<T> : ProcessedTransition
    where T : class
{
    public ProcessedTransition() { }

    /// <summary>Takes over everything an untyped transition holds.</summary>
    public ProcessedTransition(ProcessedTransition source)
    {
        // The decisions array is shared with the source. States and port names are taken as they
        // stand, so setting them on the source later has no effect here.
        m_Decisions = source.m_Decisions;
        m_TrueState = source.m_TrueState;
        m_FalseState = source.m_FalseState;
        TruePortName = source.TruePortName;
        FalsePortName = source.FalsePortName;
    }

    /// <summary>The decisions of the entity's type, in order; the rest are dropped.</summary>
    public ProcessedDecision<T>[] Decisions => [.. m_Decisions.OfType<ProcessedDecision<T>>()];

    /// <summary>
    /// Hides the base property for callers that hold the typed class. Null when the stored state is
    /// for another entity type.
    /// </summary>
    public new BehaviourState<T>? TrueState => m_TrueState as BehaviourState<T>;
    public new BehaviourState<T>? FalseState => m_FalseState as BehaviourState<T>;

    /// <summary>True unless one decision says no; the first no ends the asking.</summary>
    public bool CheckCondition(T entity)
    {
        // With no decisions the answer is true, so the transition goes to its true state at the
        // first poll.
        foreach (var decision in Decisions)
        {
            if (decision.IsPresent && !decision.GetDecision(entity)) return false;
        }

        return true;
    }
}

/// <summary>Pushed: its decisions call back for one entity, whose machine then goes to the destination.</summary>
public class EventTransition : IEventTransition
{
    public EventDecision?[] m_Decisions { get; set; } = [];
    public BehaviourState? m_DestinationState { get; set; }
    public string m_PortName { get; set; } = "";

    public string PortName
    {
        get => m_PortName;
        set => m_PortName = value;
    }

    public BehaviourState? DestinationState
    {
        get => m_DestinationState;
        set => m_DestinationState = value;
    }
}

public sealed class EventTransition<T> : EventTransition where T : class
{
    public EventTransition() { }

    public EventTransition(EventTransition source)
    {
        m_Decisions = source.m_Decisions;
        m_DestinationState = source.m_DestinationState;
        m_PortName = source.m_PortName;
    }

    /// <summary>
    /// A value can be null, because the entry stays after the entity's last handler is removed.
    /// </summary>
    public Dictionary<T, TransitionHandler<T>?> TransitionActivateEvents { get; } = [];

    public EventDecision<T>[] Decisions => [.. m_Decisions.OfType<EventDecision<T>>()];

    public new BehaviourState<T>? DestinationState => m_DestinationState as BehaviourState<T>;

    public void SubscribeTransitions(T entity, TransitionHandler<T> handler)
    {
        // Adding to null gives the handler alone. It is stored before the decisions are
        // subscribed, so a decision that calls back at once finds it.
        TransitionActivateEvents[entity] = TransitionActivateEvents.GetValueOrDefault(entity) + handler;
        foreach (var decision in Decisions)
        {
            if (decision.IsPresent) decision.Subscribe(entity, EventInvoke);
        }
    }

    public void UnsubscribeTransitions(T entity, TransitionHandler<T> handler)
    {
        // Takes away one occurrence: h + h becomes h, and h becomes null. Each subscribe therefore
        // needs its own unsubscribe.
        if (TransitionActivateEvents.TryGetValue(entity, out var handlers)) TransitionActivateEvents[entity] = handlers - handler;
        foreach (var decision in Decisions)
        {
            if (decision.IsPresent) decision.Unsubscribe(entity, EventInvoke);
        }
    }

    public void EventInvoke(T entity)
    {
        // The pattern covers both an unknown entity and a null entry. Delegates are immutable, so
        // a handler may unsubscribe during this call, as the controller's does when it changes
        // state.
        if (TransitionActivateEvents.GetValueOrDefault(entity) is { } handlers) handlers(this);
    }
}
