namespace Engine.Scenes;

/// <summary>A recipe for an object tree. Every copy runs the recipe again, so its state and inner links are its own.</summary>
public class Template(string name, Action<SceneObject> recipe)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>One copy that never wakes, there to have its settings read. Do not change it.</summary>
    public SceneObject Prototype => field ??= Build(name);

    /// <summary>Makes a dormant copy, to be placed and adjusted before it joins a scene.</summary>
    public SceneObject Build() => Build(name + CopySuffix);

    public SceneObject Build(string copyName)
    {
        var root = new SceneObject(copyName) { Template = this };
        recipe(root);
        return root;
    }

    public SceneObject Spawn() => Stage.Add(Build());

    public SceneObject Spawn(SceneObject parent) => parent.AddChild(Build());

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = Build();
        copy.SetPose(position, rotation);
        return Stage.Add(copy);
    }

    public override string ToString() => name;
}

/// <summary>A template that is known by one component of its root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> recipe) : Template(name, recipe) where T : class
{
    public T Settings => field ??= Prototype.Get<T>();

    public new T Spawn() => base.Spawn().Get<T>();

    public new T Spawn(SceneObject parent) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation) => base.Spawn(position, rotation).Get<T>();
}
