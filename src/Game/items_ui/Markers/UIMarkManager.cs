using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// Icons over world targets: one static marker for the current goal, with its distance, and any number of dynamic ones.
/// A target off screen or behind the camera pins its marker to the edge of a rectangle a tenth in from the screen's edges.
/// </summary>
public sealed class UIMarkManager : Component
{
    private const float BehindReach = 20;

    private static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    private readonly List<MarkContainer?> m_DinamicMarks = [];

    public static UIMarkManager? Instance => Manager<UIMarkManager>.Current;

    public static bool InstanceExist => Instance is not null;

    /// <summary>While it is shown, no marker is.</summary>
    public SceneObject? m_DialogWindow { get; set; }

    public required MarkListBase m_MarksData { get; init; }
    public required SceneObject m_MarkParent { get; init; }
    public required Template m_UIMarkSimpleTemplate { get; init; }
    public required MarkContainer m_StaticMark { get; init; }

    /// <summary>In viewport units.</summary>
    public Rect m_RectView { get; set; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    public bool IsCanViewMark => m_DialogWindow is not { IsActive: true };

    public SceneObject? TargetStaticMark { get => m_StaticMark.Target; set => m_StaticMark.Target = value; }

    public IReadOnlyList<MarkContainer?> DinamicMarks => m_DinamicMarks;

    public void ActivateStaticMark(bool value)
    {
        if (m_StaticMark.mark is { } view && view.Object.Active != value) view.Object.Active = value;
    }

    public MarkContainer AddDinamicMark(SceneObject? target, string typeMark)
    {
        var style = m_MarksData.GetMarkByType(typeMark);
        var view = m_UIMarkSimpleTemplate.Spawn(m_MarkParent).Get<UIMarkViewBase>();
        var container = new MarkContainer(view, target);
        container.SetUp(style);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer mark)
    {
        var index = m_DinamicMarks.IndexOf(mark);
        if (index < 0) return;

        mark.Free();
        m_DinamicMarks[index] = null;
    }

    /// <summary>Where a world point's marker goes, in viewport units.</summary>
    public Vector2 MarkPoint(Camera camera, Vector3 target, Vector3 offset)
    {
        var p = camera.WorldToViewport(target + offset);
        if (p.Z >= 0)
        {
            var flat = new Vector2(p.X, p.Y);
            return Inside(flat) ? flat : Border(flat);
        }

        var bare = camera.WorldToViewport(target);
        var away = new Vector2(CenterViewPort.X - bare.X, CenterViewPort.Y - bare.Y);
        if (away.LengthSquared() < 1e-8f) away = -Vector2.UnitY;
        return Border(new Vector2(CenterViewPort.X, CenterViewPort.Y) + Vector2.Normalize(away) * BehindReach);
    }

    protected override void OnCreate() => Manager<UIMarkManager>.Replace(this);

    protected override void OnEnable() => m_MarkParent.Active = true;

    protected override void OnDisable() => m_MarkParent.Active = false;

    protected override void OnStart()
    {
        if (MiniMap.Instance is { } map) map.SignalChanged.Add(this, hasSignal => Enabled = hasSignal);
    }

    protected override void OnFrame()
    {
        UpdateStatic();
        var count = m_DinamicMarks.Count;
        for (var i = 0; i < count; i++)
        {
            if (m_DinamicMarks[i] is { } mark) UpdateDynamic(mark);
        }

        m_DinamicMarks.RemoveAll(mark => mark is null);
    }

    private void UpdateStatic()
    {
        if (m_StaticMark.mark is not { } view) return;

        if (!IsCanViewMark)
        {
            view.Hide(true);
            return;
        }

        var distance = DistanceTo(m_StaticMark.Target);
        if (distance < m_StaticMark.MinDistanceView && m_StaticMark.MinDistanceView > 0)
        {
            view.Hide(true);
            return;
        }

        view.Hide(false);
        Place(m_StaticMark);
        (view as UIMarkView)?.UpdateDistance(distance);
    }

    private void UpdateDynamic(MarkContainer mark)
    {
        if (mark.mark is not { } view) return;

        var hidden = !IsCanViewMark || mark.Target is not { IsActive: true }
            || (mark.MinDistanceView > 0 && DistanceTo(mark.Target) < mark.MinDistanceView);
        view.Hide(hidden);
        if (!hidden) Place(mark);
    }

    private static float DistanceTo(SceneObject? target)
    {
        if (target is null) return 0;

        if (PlayerLocator.Find() is { IsActive: true } player) return Vector3.Distance(player.Position, target.Position);
        if (Camera.MainOrNull is not { } camera) return 0;

        var centre = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        return Vector3.Distance(centre.Origin + centre.Direction * 0.5f, target.Position);
    }

    private void Place(MarkContainer mark)
    {
        if (mark.Target is null || mark.mark is null || Camera.MainOrNull is not { } camera) return;

        var viewport = MarkPoint(camera, mark.Target.Position, mark.offset);
        mark.mark.Rect.ScreenPosition = new Vector2(viewport.X * Screen.Width, viewport.Y * Screen.Height);
    }

    private bool Inside(Vector2 p) => p.X >= m_RectView.X && p.X <= m_RectView.X + m_RectView.Width && p.Y >= m_RectView.Y && p.Y <= m_RectView.Y + m_RectView.Height;

    /// <summary>Where the line from the centre towards the point leaves the rectangle: right, left, top, then bottom edge.</summary>
    private Vector2 Border(Vector2 p)
    {
        var c = new Vector2(CenterViewPort.X, CenterViewPort.Y);
        var d = p - c;
        var (left, right) = (m_RectView.X, m_RectView.X + m_RectView.Width);
        var (bottom, top) = (m_RectView.Y, m_RectView.Y + m_RectView.Height);
        if (d.X > 0 && p.X > right && Cross(c, d, (right - c.X) / d.X, bottom, top, vertical: true) is { } r) return r;
        if (d.X < 0 && p.X < left && Cross(c, d, (left - c.X) / d.X, bottom, top, vertical: true) is { } l) return l;
        if (d.Y > 0 && p.Y > top && Cross(c, d, (top - c.Y) / d.Y, left, right, vertical: false) is { } t) return t;
        if (d.Y < 0 && p.Y < bottom && Cross(c, d, (bottom - c.Y) / d.Y, left, right, vertical: false) is { } b) return b;
        return p;
    }

    private static Vector2? Cross(Vector2 c, Vector2 d, float share, float low, float high, bool vertical)
    {
        var point = c + d * share;
        var along = vertical ? point.Y : point.X;
        return along >= low && along <= high ? point : null;
    }
}
