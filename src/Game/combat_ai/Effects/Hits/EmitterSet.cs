namespace Game.Character.Extras;

/// <summary>The particle emitters of an effect object and its children, fired together where the effect is wanted.</summary>
public abstract class EmitterSet : Component
{
    protected Emitter[] emmiters = [];

    public IReadOnlyList<Emitter> Emitters => emmiters;

    /// <summary>Moves here and throws one particle from each emitter.</summary>
    public void EmitOne(Vector3 position)
    {
        Object.Position = position;
        foreach (var emitter in emmiters) emitter.Emit();
    }

    protected void FindEmitters() => emmiters = [.. Object.FindAllInChildren<Emitter>(includeInactive: true)];
}
