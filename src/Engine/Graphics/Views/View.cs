using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class View : Component
{
    private static readonly List<View> running = [];

    private int slot = -1;

    static View() => StaticState.OnReset(running.Clear);

    /// <summary>Metres beyond which it is left out, before <see cref="GraphicsSettings.DetailScale"/>.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>Drawn beyond the camera's far clip too.</summary>
    public bool IsBackdrop { get; init; }

    public bool CastsShadow { get; set; }

    /// <summary>Metres beyond which it casts no shadow, before <see cref="GraphicsSettings.DetailScale"/>: small things far off are not worth the shadow pass.</summary>
    public float ShadowRange { get; set; } = float.PositiveInfinity;

    /// <summary>Metres by which it counts as nearer when see-through things are sorted.</summary>
    public float SortBias { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal static ReadOnlySpan<View> Running => CollectionsMarshal.AsSpan(running);

    internal abstract bool HasContent { get; }

    /// <summary><paramref name="distance"/> is from the camera, scaled as ranges are.</summary>
    internal abstract void Draw(DrawList list, float distance);

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0 || slot >= running.Count || running[slot] != this)
            return;

        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
        slot = -1;
    }
}
