namespace Game.GlobalComponent;

/// <summary>Plays a clip where the animated body is, when its animator enters the state.</summary>
public sealed class PlaySoundOnAnimation(Sound sound) : StateBehaviour
{
    public Sound sound { get; } = sound;

    public override void OnEnter(Animator animator, StateInfo state) =>
        Manager<PointSoundManager>.Current?.PlayCustomClipAtPoint(animator.Object.Position, sound);
}
