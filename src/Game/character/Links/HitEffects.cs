namespace Game.Character;

/// <summary>The splash where a hit lands; the combat effects hook in here.</summary>
public static class HitEffects
{
    public static Action<HitEffectType, Vector3>? Emitter { get; set; }

    public static void Emit(HitEffectType type, Vector3 at) => Emitter?.Invoke(type, at);

    static HitEffects() => StaticState.OnReset(() => Emitter = null);
}
