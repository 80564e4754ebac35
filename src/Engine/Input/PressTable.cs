/*
 * Keeps one PressState per button, created on first lookup, so merely asking about a button adds
 * an entry.
 */
namespace Engine.Input;

/// <summary>The buttons of one device, each made when it is first asked for.</summary>
internal sealed class PressTable<TButton> where TButton : notnull
{
    private readonly Dictionary<TButton, PressState> states = [];

    /// <summary>
    /// A PressState held from before a reset is no longer the one the table returns.
    /// </summary>
    public PressTable() => StaticState.OnReset(states.Clear);

    public PressState this[TButton button] => states.TryGetValue(button, out var state) ? state : states[button] = new PressState();

    public bool AnyWasPressed
    {
        get
        {
            foreach (var state in states.Values)
            {
                if (state.WasPressed) return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Set ignores a button that is already up, so only those still down record a release.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var state in states.Values) state.Set(false);
    }
}
