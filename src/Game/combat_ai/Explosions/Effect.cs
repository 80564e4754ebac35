namespace Game.Weapons;

/// <summary>A pooled effect object, armed by whoever takes it. The pool itself never arms it.</summary>
public abstract class Effect : Component
{
    public virtual void Init() { }

    public virtual void DeInit() { }
}
