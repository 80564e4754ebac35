namespace Game.Character.Utils;

/// <summary>The scene object "GameCamera", under which the camera's helpers make themselves when first asked for.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static SceneObject? root;

    static CameraInstance() => StaticState.OnReset(() => root = null);

    public static SceneObject GetCameraRoot()
    {
        if (root.IsAlive) return root;
        return root = Stage.FindObject(RootName) ?? Stage.Add(RootName);
    }

    /// <summary>The first active <typeparamref name="T"/> on the root or below it, else a new child of that name carrying one.</summary>
    public static T CreateInstance<T>(string name) where T : Component, new()
    {
        var cameraRoot = GetCameraRoot();
        var found = cameraRoot.FindAllInChildren<T>().Find(component => component.Object.IsActive);
        return found ?? cameraRoot.AddChild(name).Add<T>();
    }
}
