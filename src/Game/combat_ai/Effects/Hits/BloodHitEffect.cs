using Game.GlobalComponent;

namespace Game.Character.Extras;

/// <summary>Blood where a body is struck: one of the splash templates when there are any, else the scene's own emitters.</summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    /// <summary>Seconds before a splash copy goes back to its pool.</summary>
    public const float TemplateLifeTime = 5;

    public static BloodHitEffect? Instance { get; private set; }

    public Template[] BloodSFXTemplates { get; set; } = [];

    static BloodHitEffect() => StaticState.OnReset(() => Instance = null);

    public override void Emit(Vector3 position)
    {
        Object.Position = position;
        if (BloodSFXTemplates.Length == 0)
        {
            foreach (var emitter in emmiters) emitter.Play();
            return;
        }

        BloodSplash.Spray(BloodSFXTemplates, position, TemplateLifeTime);
    }

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}

/// <summary>One pooled splash, chosen at random, left to play out.</summary>
internal static class BloodSplash
{
    public static void Spray(Template[] templates, Vector3 position, float lifeTime)
    {
        var pools = PoolManager.Instance;
        var copy = pools.GetFromPool(templates[Rng.Range(0, templates.Length)], position, Quaternion.Identity);
        pools.ReturnToPoolWithDelay(copy, lifeTime);
    }
}
