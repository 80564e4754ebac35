using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// Puts its object on the map: an icon on the map layer, and, while the object is beyond the small map's range, an arrow at
/// the edge of the range that points to it.
/// </summary>
public class MarkForMiniMap : Component
{
    public const int MarkVisibleOffset = 13;
    public const int ScaleCounterReduction = 8;

    private SpriteView? icon, arrow;
    private bool drawing;
    private float iconY;

    public Sprite? IconImage { get; set; }
    public Sprite? ArrowImage { get; set; }
    public Color Color { get; set; } = Color.White;
    public float IconScale { get; set; } = 20;
    public float ArrowScale { get; set; } = 90;

    /// <summary>Metres above the plane, so that overlapping icons keep an order.</summary>
    public float SortLayer { get; set; }

    public bool RotateArrow { get; set; } = true;
    public bool FullMapArrow { get; set; } = true;
    public float NotFullMapVisibleRange { get; set; }

    public SpriteView? Icon => icon;
    public bool ShowsArrow => arrow is { Object.Active: true };

    protected MiniMap? Map { get; private set; }

    public void Init() => DrawIcon();

    public virtual void DrawIcon()
    {
        if (icon is not null) return;

        var holder = new SceneObject("MapIcon") { Layer = Layers.MiniMap };
        holder.Position = Object.Position with { Y = iconY };
        holder.Rotation = Quaternion.Euler(90, 0, 0);
        holder.LocalScale = new Vector3(IconScale);
        icon = holder.Add(new SpriteView { Sprite = IconImage, Color = Color });
        Stage.Add(holder);
        drawing = true;
    }

    public void ShowIcon()
    {
        drawing = true;
        icon?.Enabled = true;
    }

    public void HideIcon()
    {
        drawing = false;
        icon?.Enabled = false;
        arrow?.Object.Active = false;
    }

    public void RotateIcon(Vector3 euler)
    {
        if (icon is null) Init();
        icon!.Object.LocalEulerAngles = new Vector3(90, 180, euler.Y);
    }

    public virtual void MarckOnClick()
    {
    }

    /// <summary>The icon's tint, for marks that light up.</summary>
    public void Tint(Color color) => icon?.Color = color;

    protected override void OnCreate()
    {
        Map = MiniMap.Instance;
        iconY = SortLayer + 1;
        DrawIcon();
    }

    protected override void OnEnable() => ShowIcon();

    protected override void OnDisable() => HideIcon();

    protected override void OnDestroy()
    {
        icon?.Object.Destroy();
        arrow?.Object.Destroy();
    }

    protected override void OnAfterFrame()
    {
        if (!drawing || icon is null) return;

        var full = Map is { IsFullScreen: true };
        icon.Object.Position = Object.Position with { Y = iconY };
        icon.Object.LocalScale = new Vector3(IconScale + (full ? Map!.MiniMapCamera.OrthographicSize / ScaleCounterReduction : 0));
        if (ArrowImage is null || Map?.Target is not { } target) return;

        var range = Map.MiniMapOrthographicSize - MarkVisibleOffset;
        var away = new Vector2(Object.Position.X - target.Position.X, Object.Position.Z - target.Position.Z);
        var distance = away.Length();
        var shows = distance > range && !full && (FullMapArrow || distance < NotFullMapVisibleRange);
        DrawArrow(shows, target.Position + new Vector3(away.X, 0, away.Y) / MathF.Max(distance, 0.001f) * range);
    }

    private void DrawArrow(bool shown, Vector3 at)
    {
        if (arrow is null)
        {
            var holder = new SceneObject("ArrowIcon") { Layer = Layers.MiniMap, LocalScale = new Vector3(ArrowScale) };
            arrow = holder.Add(new SpriteView { Sprite = ArrowImage, Color = Color });
            Stage.Add(holder);
        }

        arrow.Object.Active = shown;
        icon!.Enabled = !shown;
        if (!shown) return;

        arrow.Object.Position = at with { Y = iconY };
        var towards = Object.Position - at;
        var yaw = RotateArrow ? MathF.Atan2(towards.X, towards.Z) * Scalar.RadToDeg : 0;
        arrow.Object.Rotation = Quaternion.Euler(90, yaw, 0);
    }
}

/// <summary>A metro station on the map: tapped on the full map, it is chosen as the destination, then travelled to.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    public const float ColliderScaleRate = 2;

    private static readonly Color Current = new(2, 0.92156863f, 0.015686275f, 2);

    /// <summary>The station this mark stands for; the metro owns it.</summary>
    public SceneObject? MainMetro { get; set; }

    /// <summary>Told of a tap on this station while the player rides the metro.</summary>
    public static Action<MetroMarkForMiniMap>? Tapped { get; set; }

    public void Select() => Tint(new Color(0, 1, 0, 1));

    public void SetCurrent() => Tint(Current);

    public void DisableSelected() => Tint(Color.White);

    /// <summary>Back to the mark's own icon; the argument is not used.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        Icon?.Sprite = IconImage;
        Icon?.Object.LocalScale = new Vector3(IconScale);
        Tint(Color.White);
    }

    public void SetMetroSprite(Sprite? sprite) => Icon?.Sprite = sprite;

    public override void MarckOnClick() => Tapped?.Invoke(this);
}
