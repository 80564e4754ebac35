namespace Engine.Physics;

/// <summary>What the vector of a push or twist means.</summary>
public enum PushMode
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>Metres per second squared, acting for one step whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
