using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// A north-up map of the city, filmed from above by an orthographic camera on the map layer. Small, it follows its target; full
/// screen, the player pans it with a drag, zooms it with the wheel or a pinch, and holds a finger down to set a mark.
/// </summary>
public sealed class MiniMap : Component
{
    public const int AdditionalBorderSize = 1000;
    public const string MiniMapLayerName = "MiniMap";
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    /// <summary>The small map is filmed every other frame; it moves too little between two to show, and the full map every frame.</summary>
    private const int SmallMapFramesPerPicture = 2;

    private bool hasSignal = true;

    public static MiniMap? Instance => Manager<MiniMap>.Search();

    public static bool HasInstance => Manager<MiniMap>.Current is not null;

    public SceneObject? Target { get; private set; }

    /// <summary>The map camera's object, which moves over the city. The camera looks straight down from it.</summary>
    public required SceneObject Rig { get; init; }

    public required Camera MiniMapCamera { get; init; }

    /// <summary>What the camera films into while the map is small: a smaller picture than the full map's, as the small map is.</summary>
    public Texture? SmallFilm { get; init; }

    /// <summary>What the camera films into while the map fills the screen.</summary>
    public Texture? FullFilm { get; init; }

    /// <summary>The world area that the map covers: its centre and its size, in metres.</summary>
    public required Rect WorldSpace { get; init; }

    public UiRect? PlayerIcon { get; init; }
    public UiRect? VisibleAreaImage { get; init; }
    public required SceneObject UserMark { get; init; }
    public required SceneObject PlayerMark { get; init; }
    public SceneObject? m_NoSignalPanel { get; init; }

    /// <summary>Half the height that the small map shows, in metres.</summary>
    public float MiniMapOrthographicSize { get; set; } = 120;

    /// <summary>The player's arrow on the full map, in metres, before it grows with the view as the marks do, to stay the largest.</summary>
    public float PlayerMarkSize { get; init; } = 40;

    public float FullMapOrthographicSize { get; set; } = 550;
    public float MinOrthographicSize { get; set; } = 250;
    public float ScrollSpeed { get; set; } = 2;
    public float ZoomSpeed { get; set; } = 10;

    public bool IsFullScreen { get; private set; }

    /// <summary>Raised with the new state when the signal comes or goes; arenas have none.</summary>
    public Signal<bool> SignalChanged { get; } = new();

    public bool HasSignal
    {
        get => hasSignal;
        set
        {
            if (hasSignal == value) return;

            hasSignal = value;
            if (!value)
            {
                MiniMapCamera.ClearTarget();
                SmallFilm?.MarkChanged();
                FullFilm?.MarkChanged();
            }

            MiniMapCamera.Enabled = value;
            m_NoSignalPanel?.Active = !value;
            SignalChanged.Raise(value);
        }
    }

    public Vector2 WorldCentre => new(WorldSpace.X + WorldSpace.Width / 2, WorldSpace.Y + WorldSpace.Height / 2);

    /// <summary>The largest half-size of the full map.</summary>
    public float MaxOrthographicSize => WorldSpace.Width / 2 + AdditionalBorderSize;

    public void SetTarget(SceneObject? target) => Target = target;

    /// <summary>Back to the player's current body.</summary>
    public void ResetTarget() => Target = Stage.FindTagged(Tags.Player) ?? Target;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        MiniMapCamera.FramesPerPicture = fullScreen ? 1 : SmallMapFramesPerPicture;
        if ((fullScreen ? FullFilm : SmallFilm) is { } film) MiniMapCamera.Target = film;
        PlayerMark.Active = fullScreen;
        if (!fullScreen || Target is null) return;

        PlayerMark.Position = Target.Position with { Y = PlayerMark.Position.Y };
        PlayerMark.Rotation = Quaternion.Euler(0, Target.EulerAngles.Y, 0);
        GrowPlayerMark();
    }

    private void GrowPlayerMark() =>
        PlayerMark.LocalScale = new Vector3(PlayerMarkSize + MiniMapCamera.OrthographicSize / MarkForMiniMap.ScaleCounterReduction);

    /// <summary>The world point under a map offset from the camera's centre, on the ground.</summary>
    public Vector3 PointAt(Vector3 offset) => Rig.Position with { Y = 0 } + offset;

    public void LocateUserMark(Vector3 offset)
    {
        var point = PointAt(offset);
        UserMark.Position = point with { Y = UserMark.Position.Y };
        UserMark.Active = true;
    }

    /// <summary>A tap on the full map reaches the mark drawn there, if any.</summary>
    public void MarkOnClick(Vector3 offset)
    {
        var point = PointAt(offset);
        var reach = MiniMapCamera.OrthographicSize / 20;
        MarkForMiniMap? nearest = null;
        var best = reach;
        foreach (var mark in Stage.FindAll<MetroMarkForMiniMap>())
        {
            var distance = Vector2.Distance(new Vector2(mark.Object.Position.X, mark.Object.Position.Z), new Vector2(point.X, point.Z));
            if (distance > best) continue;

            (best, nearest) = (distance, mark);
        }

        nearest?.MarckOnClick();
    }

    protected override void OnCreate()
    {
        Manager<MiniMap>.Register(this);
        MiniMapCamera.IsOrthographic = true;
        MiniMapCamera.OrthographicSize = MiniMapOrthographicSize;
        MiniMapCamera.Mask = 1 << Layers.MiniMap;
        MiniMapCamera.FramesPerPicture = SmallMapFramesPerPicture;
        PlayerMark.Active = false;
    }

    /// <summary>The map layer is for this camera only.</summary>
    protected override void OnStart()
    {
        Target ??= Stage.FindTagged(Tags.Player);
        foreach (var camera in Stage.FindAll<Camera>(includeInactive: true).Where(camera => camera != MiniMapCamera)) camera.Mask &= ~(1 << Layers.MiniMap);
    }

    protected override void OnFrame()
    {
        if (Target is null || !hasSignal) return;

        if (IsFullScreen)
        {
            FullMapStep();
            return;
        }

        Rig.Position = Target.Position with { Y = Rig.Position.Y };
        PlayerIcon?.Angle = -Target.EulerAngles.Y;
        if (Camera.MainOrNull is { } game) VisibleAreaImage?.Angle = -game.Object.EulerAngles.Y;
    }

    private void FullMapStep()
    {
        var h = VirtualInput.Axis(HorizontalScrollAxis);
        var v = VirtualInput.Axis(VerticalScrollAxis);
        var zoom = VirtualInput.Axis(ZoomAxis) * ZoomSpeed;
        var size = MiniMapCamera.OrthographicSize;
        var proposed = new Vector2(Rig.Position.X - h * ScrollSpeed * size, Rig.Position.Z - v * ScrollSpeed * size);
        var limit = MaxOrthographicSize;
        var newSize = Math.Clamp(size + zoom, MinOrthographicSize, limit);
        var centre = WorldCentre;
        if (Vector2.Distance(centre, proposed) > limit - newSize)
        {
            if (zoom > 0 && newSize < limit)
            {
                var here = new Vector2(Rig.Position.X, Rig.Position.Z);
                var step = Vector2.Distance(here, centre) <= zoom ? centre : here + Vector2.Normalize(centre - here) * zoom;
                Rig.Position = new Vector3(step.X, Rig.Position.Y, step.Y);
            }
        }
        else
        {
            Rig.Position = new Vector3(proposed.X, Rig.Position.Y, proposed.Y);
        }

        MiniMapCamera.OrthographicSize = newSize;
        GrowPlayerMark();
    }
}
