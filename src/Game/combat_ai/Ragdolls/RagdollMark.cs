namespace Game.Character.CharacterController;

/// <summary>Marks a body lying dead, so that blasts know to push it.</summary>
public sealed class RagdollMark : Component;
