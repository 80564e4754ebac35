namespace Engine.Ui;

/// <summary>Slides a long content rectangle inside its parent, the viewport, by drag and wheel. Give the viewport a <see cref="UiMask"/>.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener, IArranger
{
    private const float WheelStep = 120;
    private const float Friction = 6;

    private float speed;
    private bool held;

    /// <summary>Must hang by its pivot from the viewport's top, or from its left when the view is horizontal.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>A thumb that shows, along its parent, which stretch of the content is in view. Hidden while all of it is.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>Canvas units from the content's start.</summary>
    public float Offset { get; set; }

    private int Axis => Horizontal ? 0 : 1;

    void IDragListener.OnDragBegin(PointerEvent pointer) => held = true;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var step = (Horizontal ? -pointer.Delta.X : pointer.Delta.Y) / Canvas.Scale;
        Offset += step;
        speed = Scalar.Lerp(speed, step / MathF.Max(Time.RealDelta, 0.001f), 0.5f);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => held = false;

    void IWheelListener.OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    void IArranger.Arrange()
    {
        var view = Content.Object.Parent!.Rect.Size[Axis];
        var length = MathF.Max(Content.Size[Axis], view);
        Offset = Math.Clamp(Offset, 0, length - view);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, Horizontal ? -Offset : Offset);
        if (Thumb == null) return;

        Thumb.Object.Active = length > view;
        float start = Offset / length, end = (Offset + view) / length;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, Horizontal ? start : 1 - end);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, Horizontal ? end : 1 - start);
    }

    protected override void OnFrame()
    {
        if (!held) Offset += speed * Time.RealDelta;
        speed *= MathF.Exp(-Friction * (held ? 3 : 1) * Time.RealDelta);
    }

    protected override void OnDisable() => (speed, held) = (0, false);
}
