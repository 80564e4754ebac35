namespace Engine.Graphics;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class View : Component
{
    static View() => StaticState.OnReset(Grid.Clear);

    /// <summary>Every running view, by where it is.</summary>
    internal static ViewGrid Grid { get; } = new();

    /// <summary>Metres beyond which it is left out, before <see cref="GraphicsSettings.DetailScale"/>.</summary>
    public float Range
    {
        get;
        set => Refile(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Drawn beyond the camera's far clip too.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>
    /// Lies under what stands on it, as streets do: drawn after the other solids, so that the parts of it that they hide are
    /// passed over pixel by pixel instead of being lit and then painted over.
    /// </summary>
    public bool IsFloor { get; init; }

    public bool CastsShadow
    {
        get;
        set => Refile(ref field, value);
    }

    /// <summary>Metres beyond which it casts no shadow, before <see cref="GraphicsSettings.DetailScale"/>: small things far off are not worth the shadow pass.</summary>
    public float ShadowRange
    {
        get;
        set => Refile(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Sets what decides the view's cells, and files it anew when that changes.</summary>
    private protected void Refile<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Grid.Changed(this);
    }

    /// <summary>Metres by which it counts as nearer when see-through things are sorted.</summary>
    public float SortBias { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract bool HasContent { get; }

    /// <summary>Its bounds change of themselves, not only when its object moves or it says so: every camera looks at it.</summary>
    internal virtual bool IsRestless => false;

    /// <summary>Neither its object nor its bounds ever change.</summary>
    internal virtual bool IsStill => false;

    internal ViewGrid.Cell? Cell { get; set; }
    internal int SlotInCell { get; set; } = -1;
    internal bool IsEverywhere { get; set; }

    /// <summary>Waiting to be measured and put in its cell again.</summary>
    internal bool IsQueued { get; set; }

    /// <summary><paramref name="distance"/> is from the camera, scaled as ranges are.</summary>
    internal abstract void Draw(DrawList list, float distance);

    /// <summary>To be called when the bounds change for another reason than the object moving.</summary>
    private protected void BoundsChanged() => Grid.Changed(this);

    protected override void OnEnable() => Grid.Add(this);

    protected override void OnDisable() => Grid.Remove(this);

    protected override void OnMoved() => Grid.Changed(this);
}
