using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>Puts the left hand on a two-handed gun while the hero aims.</summary>
public class ShootinIKHandler : Component
{
    public Animator? anim { get; set; }
    public float ikWeightHand { get; set; } = 1;
    public float ikWeightElbow { get; set; } = 1;
    public bool DoIKAnimation { get; set; }
    public SceneObject? leftIKHandTarget { get; set; }
    public SceneObject? leftIKHandHint { get; set; }
    public AnimationController? animationController { get; set; }

    protected virtual bool Aiming => animationController?.IsAming() ?? false;

    protected override void OnStart()
    {
        anim ??= Object.Find<Animator>();
        animationController ??= Object.Find<AnimationController>();
        leftIKHandTarget ??= Object.AddChild("LeftHandTarget");
        leftIKHandHint ??= Object.AddChild("LeftHandHint");
        if (anim is not null) anim.IkPass += Reach;
    }

    protected override void OnDestroy()
    {
        if (anim is not null) anim.IkPass -= Reach;
    }

    private void Reach()
    {
        if (anim is null || !DoIKAnimation || !Aiming || leftIKHandTarget is null) return;
        anim.Reach(HumanLimb.LeftArm, leftIKHandTarget.Position, leftIKHandTarget.Rotation, ikWeightHand);
        if (leftIKHandHint is not null) anim.Hint(HumanLimb.LeftArm, leftIKHandHint.Position, ikWeightElbow);
    }
}

/// <summary>The same hand on the gun in the shop's preview, whenever it is switched on.</summary>
public sealed class PreviewIKHandler : ShootinIKHandler
{
    protected override bool Aiming => true;

    /// <summary>Called by the dummy's clips where the left hand meets the gun, and where it lets go.</summary>
    public void TurnIKOn() => DoIKAnimation = true;

    public void TurnIKOff() => DoIKAnimation = false;
}

/// <summary>The place on a gun where the left hand goes; it hands that place to the holder's hand IK.</summary>
public class IKPointOnGun : Component
{
    public ShootinIKHandler? IKHandler { get; set; }
    public SceneObject? LeftHandTargetOnPlayer { get; set; }
    public SceneObject? LeftHandHintOnWeapon { get; set; }
    public SceneObject? LeftHandHintOnPlayer { get; set; }

    protected virtual ShootinIKHandler? FindHandler() => Object.FindInParents<ShootinIKHandler>() ?? Stage.Find<ShootinIKHandler>();

    protected override void OnEnable()
    {
        IKHandler = FindHandler();
        if (IKHandler is null) return;
        IKHandler.DoIKAnimation = true;
        LeftHandTargetOnPlayer = IKHandler.leftIKHandTarget;
        LeftHandHintOnPlayer = IKHandler.leftIKHandHint;
    }

    protected override void OnFrame()
    {
        if (LeftHandTargetOnPlayer is not null) LeftHandTargetOnPlayer.SetPose(Object.Position, Object.Rotation);
        if (LeftHandHintOnWeapon is not null && LeftHandHintOnPlayer is not null) LeftHandHintOnPlayer.Position = LeftHandHintOnWeapon.Position;
    }

    protected override void OnDisable()
    {
        if (IKHandler is not null) IKHandler.DoIKAnimation = false;
    }
}

/// <summary>The gun's hand place in the shop's preview.</summary>
public sealed class PreviewHandTarget : IKPointOnGun
{
    protected override ShootinIKHandler? FindHandler() => Object.FindInParents<PreviewIKHandler>() ?? Stage.Find<PreviewIKHandler>();
}
