using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>The one way to ask whether something is still there: null and destroyed both count as missing.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? sceneObject)
    {
        public bool IsAlive => sceneObject is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool IsAlive => component is { IsDestroyed: false };
    }
}
