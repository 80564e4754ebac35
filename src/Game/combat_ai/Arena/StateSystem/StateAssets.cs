namespace Zorvik.AI.StateSystem;

public delegate void EntityHandler<T>(T entity);

public delegate void TransitionHandler<T>(EventTransition<T> transition) where T : class;

public interface IStateAction;

public interface IProcessedDecision;

public interface IBehaviourController;

/// <summary>Something a state does for its entity on entering, leaving and at every step.</summary>
public abstract class StateAction : DataAsset, IStateAction;

public abstract class StateAction<T> : StateAction
    where T : class
{
    public abstract void OnStateEnter(T entity);

    public abstract void OnStateExit(T entity);

    public abstract void OnStateUpdate(T entity);
}

/// <summary>A yes or no that a processed transition asks at every step.</summary>
public abstract class ProcessedDecision : DataAsset, IProcessedDecision;

public abstract class ProcessedDecision<T> : ProcessedDecision
    where T : class
{
    public abstract bool GetDecision(T entity);
}

/// <summary>Calls back when something happens to one entity; the transition then moves that entity's machine.</summary>
public abstract class EventDecision : DataAsset;

public abstract class EventDecision<T> : EventDecision
    where T : class
{
    public abstract void Subscribe(T entity, EntityHandler<T> SubscribeFunction);

    public abstract void Unsubscribe(T entity, EntityHandler<T> UnsubscribeFunction);
}
