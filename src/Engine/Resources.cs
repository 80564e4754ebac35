namespace Engine;

/// <summary>Texts and pictures that ship with the game, by name.</summary>
public static class Resources
{
    public static string? Text(string name) => Host.Game.Texts.GetValueOrDefault(name);

    public static Texture? Texture(string name) => Host.Game.Textures.GetValueOrDefault(name);
}
