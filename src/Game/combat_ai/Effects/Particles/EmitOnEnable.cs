namespace Game.Particles;

/// <summary>Plays its emitter while its object is on.</summary>
public sealed class EmitOnEnable : Component
{
    private Emitter? emitter;

    protected override void OnCreate() => emitter = Object.Find<Emitter>();

    protected override void OnEnable() => emitter?.Play();

    protected override void OnDisable() => emitter?.Stop();
}
