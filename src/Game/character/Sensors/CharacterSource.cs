namespace Game.Character;

/// <summary>Marks a collider of the player's vehicle as the player's own.</summary>
public sealed class CharacterSource : Component;
