namespace Engine;

/// <summary>All that the engine knows of a game.</summary>
public sealed record GameDescription
{
    public string Title { get; init; } = "";

    /// <summary>The run starts in the first one.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];

    /// <summary>What <see cref="Resources.Text"/> serves.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();

    /// <summary>What <see cref="Resources.Texture"/> serves: pictures that code asks for by name, such as a layout file's.</summary>
    public IReadOnlyDictionary<string, Texture> Textures { get; init; } = new Dictionary<string, Texture>();

    /// <summary>Runs once before the first scene: the place for the collision matrix and the like.</summary>
    public Action? Prepare { get; init; }
}
