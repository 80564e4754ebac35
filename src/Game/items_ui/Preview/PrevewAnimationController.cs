using Game.Items;

namespace Game.Shop;

/// <summary>Puts the preview dummy in the pose that shows an item off, through the animator's integer "AnimationType".</summary>
public sealed class PrevewAnimationController : Component
{
    public const string AnimationStateName = "AnimationType";

    private int animationStateHash;

    public Animator? animator { get; set; }

    public PreviewAnimType currenAnimType { get; private set; } = PreviewAnimType.None;

    /// <summary>Written only when it changes, so a pose that is already playing does not restart.</summary>
    public void SetPreviewAnimation(PreviewAnimType type)
    {
        if (animator is null || (int)type == animationStateHash) return;

        animationStateHash = (int)type;
        animator.SetInt(AnimationStateName, animationStateHash);
        currenAnimType = type;
    }

    protected override void OnCreate()
    {
        animator ??= Object.FindInChildren<Animator>(includeInactive: true);
        if (animator is null) return;

        animationStateHash = animator.GetInt(AnimationStateName);
        currenAnimType = (PreviewAnimType)animationStateHash;
    }
}
