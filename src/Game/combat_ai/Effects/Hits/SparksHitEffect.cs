namespace Game.Character.Extras;

/// <summary>Sparks where metal is struck: robots, armour and cars.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect? Instance { get; private set; }

    static SparksHitEffect() => StaticState.OnReset(() => Instance = null);

    public override void Emit(Vector3 position) => EmitOne(position);

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}
