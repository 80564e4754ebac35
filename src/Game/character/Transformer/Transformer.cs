namespace Game.Character;

public enum TransformerForm
{
    Robot = 0,
    Car = 1,
}

/// <summary>The robot that folds into a car and back.</summary>
public partial class Transformer : Component
{
    public TransformerForm currentForm { get; protected set; } = TransformerForm.Robot;

    /// <summary>The change from one form to the other is playing.</summary>
    public bool IsTransforming { get; protected set; }

    public static bool IsInCarForm(Human body) => body.Transformer is { currentForm: TransformerForm.Car };

    public virtual void Init(TransformerForm form) => currentForm = form;

    public virtual void DeInit() { }
}
