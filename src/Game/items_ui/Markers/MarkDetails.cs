/*
 * A style picked by name is copied onto a view by its container's SetUp, and the container keeps
 * the hide distance and offset, which UIMarkManager reads each frame. Visibility goes through the
 * group's alpha. The container owns its view until Free destroys it.
 */
namespace Game.UI;

/// <summary>One style of screen marker.</summary>
public sealed record MarkDetails(string markType, Sprite? icon, Color color, Vector3 scale, Vector2 offset, float hideDistance);

/// <summary>The marker styles, looked up by name.</summary>
public sealed class MarkListBase(params MarkDetails[] details)
{
    /// <summary>The style names that every list offers.</summary>
    public static readonly string[] MarkType = ["None", "Pickup", "Kill", "Enter", "Exit", "Use"];

    public IReadOnlyList<MarkDetails> m_Details { get; } = details;

    public int Count => m_Details.Count;

    public MarkDetails this[int index] => m_Details[index];

    /// <summary>
    /// When two styles share a name the first wins; -1 means that none matched.
    /// </summary>
    public int GetIndexByType(string type)
    {
        for (var i = 0; i < m_Details.Count; i++)
        {
            if (m_Details[i].markType == type) return i;
        }

        return -1;
    }

    /// <summary>
    /// The name must be in the list, since index -1 makes the lookup throw.
    /// </summary>
    public MarkDetails GetMarkByType(string type) => m_Details[GetIndexByType(type)];
}

/// <summary>A marker's look: an icon in a fading group.</summary>
public class UIMarkViewBase : Component
{
    public Picture? m_Image { get; init; }
    public UiGroup? m_CanvasGroup { get; init; }

    public UiRect Rect => Object.Rect;

    public Color IconColor
    {
        get => m_Image?.Color ?? Color.White;
        set => m_Image?.Color = value;
    }

    public void SetIconSprite(Sprite? sprite) => m_Image?.Sprite = sprite;

    /// <summary>
    /// Only alpha changes, so a hidden marker's object stays active; without a group this does
    /// nothing and IsHidden stays false.
    /// </summary>
    public void Hide(bool value) => m_CanvasGroup?.Alpha = value ? 0 : 1;

    public bool IsHidden => m_CanvasGroup is { Alpha: 0 };
}

/// <summary>The marker of the current goal, with its distance in metres and a slow pulse.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    private int lastDistance = int.MinValue;

    public Label? m_DistanceLabel { get; init; }
    public Color m_ColorA { get; init; } = Color.White;
    public Color m_ColorB { get; init; } = Color.White;
    public Curve? m_Curve { get; init; }

    public void UpdateDistance(float distance)
    {
        // The cast drops the fraction: 12.9 shows as "12 M", and the label is rewritten only when
        // the whole metre changes.
        var metres = (int)distance;
        if (metres == lastDistance) return;

        lastDistance = metres;
        m_DistanceLabel?.Text = metres + " M";
    }

    protected override void OnFrame()
    {
        if (m_Curve is null) return;

        var t = Scalar.Clamp01(m_Curve.Evaluate(Time.RealNow));
        // With a curve set, this replaces the colour from SetUp every frame; a curve value of 0.25
        // lands a quarter of the way from m_ColorA to m_ColorB.
        IconColor = Color.Lerp(m_ColorA, m_ColorB, t);
    }
}

/// <summary>A marker and what it follows.</summary>
public sealed class MarkContainer(UIMarkViewBase? mark, SceneObject? target)
{
    public UIMarkViewBase? mark { get; private set; } = mark;
    public SceneObject? Target { get; set; } = target;
    /// <summary>
    /// At zero or less, UIMarkManager doesn't hide the marker for nearness.
    /// </summary>
    public float MinDistanceView { get; set; } = 3;
    public Vector3 offset { get; set; }

    public void SetUp(MarkDetails style)
    {
        if (mark is null) return;

        mark.SetIconSprite(style.icon);
        mark.IconColor = style.color;
        mark.Object.LocalScale = style.scale;
        MinDistanceView = style.hideDistance;
        offset = new Vector3(style.offset, 0);
    }

    /// <summary>
    /// With both references gone, a later SetUp returns at once.
    /// </summary>
    internal void Free()
    {
        Target = null;
        mark?.Object.Destroy();
        mark = null;
    }
}
