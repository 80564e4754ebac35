using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The virtual methods of <see cref="Component"/>: each flag is a method's name without its "On".</summary>
[Flags]
internal enum Hooks
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    AppPause = 1 << 8,
    AppFocus = 1 << 9,
    AppQuit = 1 << 10,
    Moved = 1 << 11,
    Reparented = 1 << 12,
    LayerChanged = 1 << 13,
    OverlapBegin = 1 << 14,
    OverlapStay = 1 << 15,
    OverlapEnd = 1 << 16,
    ContactBegin = 1 << 17,
    ContactStay = 1 << 18,
    ContactEnd = 1 << 19,
}

/// <summary>Finds out, once for each class, which hooks it overrides, so that it pays for no others.</summary>
internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = [];

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Hooks Inspect(Type type)
    {
        Hooks found = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overrides = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overrides && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook)) found |= hook;
        }

        return found;
    }
}
