namespace Game.Character.Input;

/// <summary>The value of an input without a box: a flag, a number, a 2D vector or a point.</summary>
public readonly record struct InputValue
{
    private readonly Vector3 data;

    private InputValue(Vector3 data, InputKind kind) => (this.data, Kind) = (data, kind);

    public enum InputKind
    {
        None,
        Bool,
        Float,
        Vector2,
        Vector3,
    }

    public InputKind Kind { get; }

    public static implicit operator InputValue(bool value) => new(new Vector3(value ? 1 : 0, 0, 0), InputKind.Bool);

    public static implicit operator InputValue(float value) => new(new Vector3(value, 0, 0), InputKind.Float);

    public static implicit operator InputValue(Vector2 value) => new(new Vector3(value, 0), InputKind.Vector2);

    public static implicit operator InputValue(Vector3 value) => new(value, InputKind.Vector3);

    public bool AsBool => data.X != 0;
    public float AsFloat => data.X;
    public Vector2 AsVector2 => new(data.X, data.Y);
    public Vector3 AsVector3 => data;

    /// <summary>The value in the form the reader asks for; asking for another kind than was written is the reader's mistake.</summary>
    public T As<T>()
    {
        if (typeof(T) == typeof(bool)) return (T)(object)AsBool;
        if (typeof(T) == typeof(float)) return (T)(object)AsFloat;
        if (typeof(T) == typeof(Vector2)) return (T)(object)AsVector2;
        if (typeof(T) == typeof(Vector3)) return (T)(object)AsVector3;
        return (T)Boxed()!;
    }

    private object? Boxed() => Kind switch
    {
        InputKind.Bool => AsBool,
        InputKind.Float => AsFloat,
        InputKind.Vector2 => AsVector2,
        InputKind.Vector3 => AsVector3,
        _ => null,
    };
}
