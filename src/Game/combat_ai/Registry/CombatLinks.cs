using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Character.Extras;

/// <summary>
/// Hooks combat into the body's own notices: deaths reach the registry, hits show their splash, a struck body alarms the
/// people around it, and a knocked-down body gets its get-up controller. The game scene installs these when it is built.
/// </summary>
public static class CombatLinks
{
    public static void Install()
    {
        DeathReports.Died -= OnDeath;
        DeathReports.Died += OnDeath;
        HitEffects.Emitter = ShowHit;
        Alarms.Alarm = (owner, victim, at, range) => EntityManager.Instance.OverallAlarm(owner, victim, at, range);
        WakeUps.Attacher = AttachWakeUper;
        WakeUps.Finisher = FinishRagdoll;
    }

    private static void OnDeath(HitEntity victim) => EntityManager.Instance.OnDeath(victim);

    private static void ShowHit(HitEffectType type, Vector3 at)
    {
        switch (type)
        {
            case HitEffectType.Blood:
                BloodHitEffect.Instance?.Emit(at);
                break;
            case HitEffectType.Sparks:
                SparksHitEffect.Instance?.Emit(at);
                break;
        }
    }

    /// <summary>The body's get-up controller, hung in the ragdoll's hips and told whose health it carries.</summary>
    private static Component? AttachWakeUper(Human body, SceneObject ragdoll)
    {
        if (body.RagdollWakeUper is not { } template || Human.GetHipsTransform(ragdoll) is not { } hips) return null;
        var wakeUper = ragdoll.FindInChildren<RagdollWakeUper>();
        if (wakeUper is null)
        {
            wakeUper = PoolManager.Instance.GetFromPool<RagdollWakeUper>(template);
            wakeUper.Object.SetParent(hips, keepWorld: false);
            wakeUper.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }

        wakeUper.Init(body.Object, body.Health.Max, body.Health.Current, body.Defence, body.Faction);
        return wakeUper;
    }

    private static void FinishRagdoll(SceneObject ragdoll, bool mainObjectDead, bool instantly) =>
        ragdoll.FindInChildren<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead, false, instantly, 0);
}
