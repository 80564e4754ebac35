/*
 * Holds the camera effects found on its own object or made through Create, and steps those that
 * are playing. Create adds a missing effect as a component, Register lists it once, and PostUpdate
 * advances it until it stops itself or StopAll ends it.
 */
namespace Game.Character.CameraEffects;

/// <summary>Keeps one effect of each kind on the camera and runs those that play, after the camera has been placed.</summary>
public sealed class EffectManager : Component
{
    public static EffectManager? Instance => Manager<EffectManager>.Current;

    public static EffectManager? instance => Instance;

    public List<CameraEffect> effects { get; } = [];

    /// <summary>Stops every camera effect, wherever the game is.</summary>
    public static void StopAll()
    {
        if (Instance is null) return;
        foreach (var effect in Instance.effects)
        {
            if (effect.Playing) effect.Stop();
        }
    }

    public CameraEffect? Create(Type type) => type switch
    {
        Type.Explosion => Create<ExplosionCFX>(),
        Type.Stomp => Create<Stomp>(),
        Type.Earthquake => Create<Earthquake>(),
        Type.Yes => Create<Yes>(),
        Type.No => Create<No>(),
        Type.FireKick => Create<FireKick>(),
        Type.SprintShake => Create<SprintShake>(),
        _ => null,
    };

    /// <summary>
    /// Delete takes an effect off the list but leaves its component on the object, so one that is
    /// found again must be registered again or PostUpdate would pass it by.
    /// </summary>
    public T Create<T>() where T : CameraEffect, new()
    {
        if (Object.Find<T>() is { } existing)
        {
            Register(existing);
            return existing;
        }

        var effect = Object.Add<T>();
        Register(effect);
        effect.Init();
        return effect;
    }

    public void Register(CameraEffect? effect)
    {
        if (effect is not null && !effects.Contains(effect)) effects.Add(effect);
    }

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void PostUpdate()
    {
        // An index loop survives an effect being added or removed during its own update, where a
        // foreach would throw.
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing) effects[i].PostUpdate();
        }
    }

    protected override void OnCreate()
    {
        Manager<EffectManager>.Replace(this);
        foreach (var effect in Object.FindAll<CameraEffect>()) Register(effect);
    }
}
