namespace Game.Character.Input;

/// <summary>One input of the hub: what was written into it in this frame, if anything.</summary>
public sealed class Input(InputType type)
{
    public InputType Type { get; } = type;

    /// <summary>Written since the last reset.</summary>
    public bool Valid { get; set; }

    /// <summary>A bool, a float, a 2D vector or a 3D point; none before the first write.</summary>
    public InputValue Value { get; set; }

    /// <summary>Presets may write it.</summary>
    public bool Enabled { get; set; }
}
