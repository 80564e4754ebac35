namespace Engine;

/// <summary>Texts that ship with the game, by name.</summary>
public static class Resources
{
    public static string? Text(string name) => Host.Game.Texts.GetValueOrDefault(name);
}
