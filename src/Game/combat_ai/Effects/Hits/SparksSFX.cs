namespace Game.Character.Extras;

/// <summary>A spare burst of sparks for scene content.</summary>
public sealed class SparksSFX : EmitterSet
{
    public static SparksSFX? Instance { get; private set; }

    static SparksSFX() => StaticState.OnReset(() => Instance = null);

    public void Emit(Vector3 position) => EmitOne(position);

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}
