namespace Engine.Ui;

public enum SliderDirection
{
    Right,
    Left,
    Up,
    Down,
}

/// <summary>A value in a range: dragged by the player, or, when not interactable, a bar.</summary>
public sealed class Slider : Control, IDragListener, IArranger
{
    public Slider() => Swell = 0;

    /// <summary>Raised only when the player moves the slider, never when the value or the range is set.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public SliderDirection Direction { get; set; }

    /// <summary>Stretched over the value's share of its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent, which is then also the track that the pointer is measured on.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Limit(field);
        set => field = Limit(value);
    }

    /// <summary>The value from 0 to 1; 0 in an empty range.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private int Axis => Direction is SliderDirection.Right or SliderDirection.Left ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.Left or SliderDirection.Down;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable) return;

        var track = Placement.Of(Handle?.Object.Parent ?? Object);
        var share = Scalar.Clamp01(track.Local(pointer.Position)[Axis] / track.Size[Axis]);
        var before = Value;
        Value = Min + (Max - Min) * (Reversed ? 1 - share : share);
        if (Value != before) Changed?.Invoke(Value);
    }

    void IArranger.Arrange()
    {
        var at = Reversed ? 1 - Fraction : Fraction;
        if (Fill != null) Span(Fill, Reversed ? at : 0, Reversed ? 1 : at);
        if (Handle != null) Span(Handle, at, at);
    }

    private void Span(UiRect part, float from, float to)
    {
        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
