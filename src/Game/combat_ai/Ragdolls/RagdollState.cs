namespace Game.Character.CharacterController;

/// <summary>Where a fallen body is on its way back to its feet.</summary>
public enum RagdollState
{
    Animated = 0,
    Ragdolled = 1,
    BlendToAnim = 2,
}
