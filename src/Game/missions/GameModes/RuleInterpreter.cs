namespace Zorvik.GameModes;

/// <summary>One small behaviour of an arena game. It is a shared asset: its state lives here, between games too.</summary>
public abstract class RuleInterpreter : DataAsset
{
    public virtual void RuleBegin() { }

    /// <summary>Every frame while the mode runs.</summary>
    public virtual void RuleProcess() { }

    public virtual void RuleEnd() { }

    public virtual void RuleRestart() { }
}
