using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Character;

// Knock-downs by collision, and the sounds of feet and splashes.
public partial class Human
{
    private const float StrideFloor = 0.6f;
    private const float SlowStride = 0.25f;
    private const float SilentStride = 0.1f;

    /// <summary>A car, or a hard knock from behind, hurts and knocks down; a light bump does nothing.</summary>
    protected virtual void OnCollision(in Contact contact)
    {
        if (RagdollWakeUper is null && !WakeUps.CanAttach || IsInWater) return;

        // The size of the blow counts, whichever way it points; heavy bodies strike the hero no harder than light ones.
        var heavy = this is Player ? 1 : OnBigDynamicCollisionForceCounter;
        var damage = MathF.Abs(RagdollPose.KnockStrength(contact, Object, heavy, OnBackCollisionRelativeForceCouter));
        if (damage < OnCollisionKnockingTreshold) return;
        OnHit(DamageType.Collision, DriverOf(contact.Other), damage * OnCollisionDamageCounter, contact.Point, contact.Normal.Normalized, 0);
        OnCollisionSpecific(contact);
    }

    protected override void OnCollisionSpecific(Contact? contact)
    {
        if (!Dead && !RDCollInvul) ReplaceOnRagdoll(true, false);
    }

    protected override void OnContactBegin(in Contact contact) => OnCollision(contact);

    public virtual void Footsteps()
    {
        var sensor = animController?.SurfaceSensor;
        if (sensor is null || !(sensor.AboveGround || sensor.InWater) || AudioSource is null || animController is null) return;

        var stride = 2 * MathF.Max(MathF.Abs(animController.GetForwardAmount()), MathF.Abs(animController.GetStrafeAmount()));
        if (stride <= StrideFloor) stride *= SlowStride;
        if (stride <= SilentStride || footsteps.Count == 0) return;

        if (!AudioSource.IsPlaying)
        {
            AudioSource.Sound = footsteps[footstepIndex];
            timeToClipEnd = AudioSource.Sound.Length;
            AudioSource.Play();
            return;
        }

        timeToClipEnd -= stride * Time.Delta;
        if (timeToClipEnd > 0) return;
        footstepIndex = (footstepIndex + 1) % footsteps.Count;
        if (SwimSplashes.Count > 0) SplashIndex = (SplashIndex + 1) % SwimSplashes.Count;
        timeToClipEnd = AudioSource.Sound?.Length ?? footsteps[footstepIndex].Length;
        AudioSource.PlayOnce(IsInWater && SwimSplashes.Count > 0 ? SwimSplashes[SplashIndex] : footsteps[footstepIndex]);
    }
}
