namespace Game.Character.Extras;

/// <summary>A scene's splash for one kind of hit: moved to the hit point and fired, never made anew.</summary>
public abstract class BaseHitEffect : EmitterSet
{
    public abstract void Emit(Vector3 position);
}
