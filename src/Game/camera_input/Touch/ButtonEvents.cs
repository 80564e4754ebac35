/*
 * Runs lists of callbacks on pointer press or release, in list order; a callback must not change
 * its own list, because List.ForEach throws when the list is modified meanwhile.
 */
namespace Game.GlobalComponent;

/// <summary>Calls its list when pressed.</summary>
public sealed class ButtonOnDown : Component, IPressListener
{
    public List<Action> OnDownEvents { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => OnDownEvents.ForEach(callback => callback());
}

/// <summary>Calls its list when let go.</summary>
public sealed class ButtonOnUp : Component, IPressListener
{
    public List<Action> OnUpEvents { get; } = [];

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer) => OnUpEvents.ForEach(callback => callback());
}
