/*
 * Moves an entity between states in two ways: ProcessUpdate runs the current state's actions and
 * then polls its transitions, while event transitions call EventTransitionActivate whenever they
 * fire. Both end in TransitionToState, the one method that changes m_currentState and pairs exit
 * with enter and unsubscribe with subscribe.
 */
namespace Zorvik.AI.StateSystem;

/// <summary>One entity's place in a shared graph: its current state, stepped when the entity asks.</summary>
public class BehaviourController<T> : IBehaviourController where T : class
{
    private readonly T m_entity;
    private BehaviourGraph<T>? m_behaviour;
    private BehaviourState<T>? m_currentState;

    public BehaviourController(T entity, BehaviourGraph<T>? graph)
    {
        m_entity = entity;
        m_behaviour = graph;
        // Enters the start state at once, so the entity must be ready for that state's actions
        // before the controller is built.
        if (graph is not null) TransitionToState(graph.StartState);
        if (!m_currentState.IsPresent) Log.Error($"Start state of {graph} is null ");
    }

    public T Entity => m_entity;
    public BehaviourGraph<T>? Behaviour => m_behaviour;

    public BehaviourState<T>? CurrentState
    {
        get => m_currentState;
        set => TransitionToState(value);
    }

    public void SetBehaviourGraph(BehaviourGraph<T>? graph)
    {
        m_behaviour = graph;
        TransitionToState(graph?.StartState);
    }

    public void ProcessUpdate()
    {
        if (m_entity is null || !m_behaviour.IsPresent || !m_currentState.IsPresent) return;
        ProcessActions();
        ProcessTransitions();
    }

    public void ProcessActions() => m_currentState?.OnStateUpdate(m_entity);

    /// <summary>The first transition whose choice exists and differs from the current state wins; one change per step.</summary>
    public void ProcessTransitions()
    {
        if (m_currentState is null) return;
        // A missing candidate, or the current state itself, lets the next transition be asked.
        // After a change the loop must end, because the remaining transitions belong to the state
        // just left.
        foreach (var transition in m_currentState.TypedProcessedTransitions)
        {
            var candidate = transition.CheckCondition(m_entity) ? transition.TrueState : transition.FalseState;
            if (candidate.IsPresent && TransitionToState(candidate)) return;
        }
    }

    /// <summary>
    /// Returns false, with no exit or enter, if the state is the same. The old state is left and
    /// unsubscribed before the new one is entered and subscribed. Null leaves the entity without a
    /// state, and ProcessUpdate then does nothing.
    /// </summary>
    public bool TransitionToState(BehaviourState<T>? nextState)
    {
        if (nextState == m_currentState) return false;
        if (m_currentState is not null)
        {
            m_currentState.OnStateExit(m_entity);
            m_currentState.UnsubscribeTransitions(m_entity, EventTransitionActivate);
        }

        m_currentState = nextState;
        if (!nextState.IsPresent) return true;
        nextState!.OnStateEnter(m_entity);
        nextState.SubscribeTransitions(m_entity, EventTransitionActivate);
        return true;
    }

    public void EventTransitionActivate(EventTransition<T> transition) => TransitionToState(transition.DestinationState);

    /// <summary>The entity is gone: its state is left properly.</summary>
    public void Release()
    {
        if (m_currentState is null) return;
        m_currentState.OnStateExit(m_entity);
        m_currentState.UnsubscribeTransitions(m_entity, EventTransitionActivate);
    }
}
