/*
 * Registers itself as the current instance on creation and gathers its emitters, which Emit then
 * moves and fires once each.
 */
namespace Game.Character.Extras;

/// <summary>A spray of water for scene content.</summary>
public sealed class WaterSpraySFX : EmitterSet
{
    public static WaterSpraySFX? Instance { get; private set; }

    static WaterSpraySFX() => StaticState.OnReset(() => Instance = null);

    public void Emit(Vector3 position) => EmitOne(position);

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}
