/*
 * Looks up the key's PressState in one shared table, where each answer depends on whether a fixed
 * step is running.
 */
namespace Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    internal static readonly PressTable<Key> Keys = new();

    public static bool AnyWasPressed => Keys.AnyWasPressed;

    public static bool IsHeld(Key key) => Keys[key].IsHeld;

    public static bool WasPressed(Key key) => Keys[key].WasPressed;

    public static bool WasReleased(Key key) => Keys[key].WasReleased;
}
