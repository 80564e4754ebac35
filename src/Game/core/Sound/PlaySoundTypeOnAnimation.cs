namespace Game.GlobalComponent;

/// <summary>Plays a kind of point sound where the animated body is, when its animator enters the state.</summary>
public sealed class PlaySoundTypeOnAnimation(TypeOfSound soundType) : StateBehaviour
{
    public TypeOfSound soundType { get; } = soundType;

    public override void OnEnter(Animator animator, StateInfo state) =>
        Manager<PointSoundManager>.Current?.PlaySoundAtPoint(animator.Object.Position, soundType);
}
