namespace Game.GlobalComponent;

public static class ExtensionMethods
{
    /// <summary>Detaches every child, and destroys it at the end of the frame.</summary>
    public static void DestroyChildrens(this SceneObject parent)
    {
        while (parent.Children.Count > 0)
        {
            var child = parent.Children[0];
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The layer is taken modulo 32.</summary>
    public static bool LayerInMask(this int mask, int layer) => (mask & 1 << (layer & 31)) != 0;

    public static T? MyGetComponent<T>(this SceneObject? sceneObject) where T : class => sceneObject.IsAlive ? sceneObject.Find<T>() : null;
}
