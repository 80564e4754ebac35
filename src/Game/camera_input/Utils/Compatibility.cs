/*
 * Switches scene objects, their meshes and colliders on and off, and reports to the engine's log.
 * Compatibility holds no logic for objects: it forwards to Debug, where the work is done, so a
 * change there reaches callers of both. Only its cursor methods act by themselves, by writing
 * Mouse.Locked.
 */
namespace Game.Character.Utils;

/// <summary>Scene-object chores that the camera's tools share.</summary>
public static class Compatibility
{
    public static void SetVisible(SceneObject obj, bool status, bool includeInactive) => Debug.SetVisible(obj, status, includeInactive);

    public static bool IsActive(SceneObject? obj) => Debug.IsActive(obj);

    public static void SetActive(SceneObject? obj, bool status) => Debug.SetActive(obj, status);

    public static void SetActiveRecursively(SceneObject obj, bool status) => Debug.SetActiveRecursively(obj, status);

    public static void EnableCollider(SceneObject obj, bool status) => Debug.EnableCollider(obj, status);

    public static void Destroy(SceneObject obj, bool allowDestroyingAssets) => Debug.Destroy(obj, allowDestroyingAssets);

    /// <summary>The cursor shows whenever the mouse is free; hiding it means capturing it.</summary>
    public static void SetCursorVisible(bool status) => Mouse.Locked = !status;

    /// <summary>
    /// An enabled CursorLocking sets Mouse.Locked again after every frame, so a value written here
    /// lasts only until then.
    /// </summary>
    public static void LockCursor(bool status) => Mouse.Locked = status;

    public static bool IsCursorLocked() => Mouse.Locked;
}

/// <summary>Checks and chores on scene objects for the camera's debugging.</summary>
public static class Debug
{
    public static void Assert(bool condition, string message)
    {
        // A failed check is logged and pauses an attached debugger, but nothing is thrown: the
        // caller runs on.
        if (condition) return;
        Engine.Log.Error("Assert! " + message);
        if (System.Diagnostics.Debugger.IsAttached) System.Diagnostics.Debugger.Break();
    }

    /// <summary>
    /// A lone string binds to this overload, not to the object one, so literal braces in it must be
    /// doubled. The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    public static void Log(string format, params object[] args) => Engine.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    public static void Log(object message) => Engine.Log.Info(message.ToString() ?? "");

    /// <summary>The middle of what is drawn of an object: the mean of its meshes' centres, else its position.</summary>
    public static Vector3 GetCentroid(SceneObject obj)
    {
        var views = obj.FindAllInChildren<MeshView>();
        if (views.Count == 0) return obj.Position;
        var sum = Vector3.Zero;
        foreach (var view in views) sum += view.Bounds.Center;
        // Each mesh weighs the same whatever its size: centres at x 0 and 4 give 2.
        return sum / views.Count;
    }

    public static void SetVisible(SceneObject obj, bool status, bool includeInactive)
    {
        // Only the mesh views are switched; the objects' Active flags stay as they were.
        foreach (var view in obj.FindAllInChildren<MeshView>(includeInactive)) view.Enabled = status;
    }

    /// <summary>
    /// The IsAlive test comes first, so null gives false instead of failing on IsActive.
    /// </summary>
    public static bool IsActive(SceneObject? obj) => obj.IsAlive && obj.IsActive;

    public static void SetActive(SceneObject? obj, bool status)
    {
        if (obj.IsAlive) obj.Active = status;
    }

    public static void SetActiveRecursively(SceneObject obj, bool status)
    {
        // Unlike SetActive, this overwrites the flag of every descendant, so a child switched off
        // by itself comes on again with the rest.
        foreach (var child in obj.Children) SetActiveRecursively(child, status);
        obj.Active = status;
    }

    public static void EnableCollider(SceneObject obj, bool status)
    {
        // Inactive objects are included, so their colliders are already in the requested state
        // when they wake.
        foreach (var collider in obj.FindAllInChildren<Collider>(includeInactive: true)) collider.Enabled = status;
    }

    /// <summary>At the end of the frame while the game runs.</summary>
    public static void Destroy(SceneObject obj, bool allowDestroyingAssets)
    {
        if (obj.Scene is null) return;
        obj.Destroy();
    }

    public static void ClearLog()
    {
    }
}
