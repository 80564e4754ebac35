using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// Icons over world targets: one static marker for the current goal, with its distance, and any number of dynamic ones.
/// A target off screen or behind the camera pins its marker to the edge of a rectangle a tenth in from the screen's edges.
/// A marker never covers the HUD's buttons and words: where it would, it moves aside by the shortest way, or hides when a
/// panel over the whole screen leaves it no room.
/// </summary>
public sealed class UIMarkManager : Component
{
    private const float BehindReach = 20;

    /// <summary>The room kept between a marker and what it moves off, in canvas units.</summary>
    private const float ClearGap = 8;

    /// <summary>How many things in a row a marker may move off to find room: each way out of one can lead onto the next.</summary>
    private const int ClearSteps = 3;

    private const int MostShifts = 1 + 4 + 16 + 64;

    private static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    private readonly List<MarkContainer?> m_DinamicMarks = [];
    private readonly List<Shown<Visual>> shown = [];
    private readonly List<Rect> keepOff = [];
    private bool keepOffFound;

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

    /// <summary>The HUD's layers whose shown buttons, pictures and words the markers keep off.</summary>
    public IReadOnlyList<SceneObject> m_KeepClearOf { get; init; } = [];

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
        keepOffFound = false;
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
        if (!Place(m_StaticMark)) view.Hide(true);
        (view as UIMarkView)?.UpdateDistance(distance);
    }

    private void UpdateDynamic(MarkContainer mark)
    {
        if (mark.mark is not { } view) return;

        var hidden = !IsCanViewMark || mark.Target is not { IsActive: true }
            || (mark.MinDistanceView > 0 && DistanceTo(mark.Target) < mark.MinDistanceView);
        view.Hide(hidden);
        if (!hidden && !Place(mark)) view.Hide(true);
    }

    private static float DistanceTo(SceneObject? target)
    {
        if (target is null) return 0;

        if (PlayerLocator.Find() is { IsActive: true } player) return Vector3.Distance(player.Position, target.Position);
        if (Camera.MainOrNull is not { } camera) return 0;

        var centre = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        return Vector3.Distance(centre.Origin + centre.Direction * 0.5f, target.Position);
    }

    /// <summary>Puts the marker over its target, or beside what it would cover there; false when there is no room for it.</summary>
    private bool Place(MarkContainer mark)
    {
        if (mark.Target is null || mark.mark is not { } view || Camera.MainOrNull is not { } camera) return true;

        var viewport = MarkPoint(camera, mark.Target.Position, mark.offset);
        view.Rect.ScreenPosition = new Vector2(viewport.X * Screen.Width, viewport.Y * Screen.Height);
        if (m_KeepClearOf.Count == 0 || Extent(view.Object) is not { } extent) return true;

        if (ClearShift(extent, KeepOff(), m_MarkParent.Rect.ScreenRect) is not { } shift) return false;

        if (shift != Vector2.Zero) view.Rect.ScreenPosition += shift;
        return true;
    }

    /// <summary>
    /// The shortest move that takes <paramref name="area"/> off every one of <paramref name="keepOff"/> and leaves it inside
    /// <paramref name="bounds"/>: each way out of the first one it lies on, and from there out of the next, a few deep. Zero
    /// when it lies on none; null when no such move is found.
    /// </summary>
    public static Vector2? ClearShift(Rect area, IReadOnlyList<Rect> keepOff, Rect bounds)
    {
        if (FirstOverlap(area, keepOff) is not { } first) return Vector2.Zero;

        Span<Vector2> shifts = stackalloc Vector2[MostShifts];
        Span<int> blockers = stackalloc int[MostShifts];
        (shifts[0], blockers[0]) = (Vector2.Zero, first);
        var (count, from) = (1, 0);
        Vector2? best = null;
        for (var step = 0; step < ClearSteps; step++)
        {
            var to = count;
            for (var i = from; i < to; i++)
            {
                var moved = Moved(area, shifts[i]);
                var blocker = keepOff[blockers[i]];
                Span<Vector2> ways =
                [
                    new(blocker.X - moved.X - moved.Width, 0), new(blocker.X + blocker.Width - moved.X, 0),
                    new(0, blocker.Y - moved.Y - moved.Height), new(0, blocker.Y + blocker.Height - moved.Y),
                ];
                foreach (var way in ways)
                {
                    var shift = shifts[i] + way;
                    var next = Moved(area, shift);
                    if (FirstOverlap(next, keepOff) is { } again) (shifts[count], blockers[count], count) = (shift, again, count + 1);
                    else if (Contains(bounds, next) && (best is null || shift.LengthSquared() < best.Value.LengthSquared())) best = shift;
                }
            }

            from = to;
        }

        return best;
    }

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    private static int? FirstOverlap(Rect area, IReadOnlyList<Rect> keepOff)
    {
        for (var i = 0; i < keepOff.Count; i++)
        {
            if (area.Overlaps(keepOff[i])) return i;
        }

        return null;
    }

    /// <summary>What the markers keep off this frame, in window pixels, each with a gap round it.</summary>
    private List<Rect> KeepOff()
    {
        if (keepOffFound) return keepOff;

        keepOffFound = true;
        keepOff.Clear();
        var gap = ClearGap * Canvas.Scale;
        for (var i = 0; i < m_KeepClearOf.Count; i++)
        {
            shown.Clear();
            UiSystem.Visible(m_KeepClearOf[i], shown);
            foreach (var (visual, area) in shown)
            {
                if (Drawn(visual, area) is { } drawn) keepOff.Add(drawn.Grown(gap));
            }
        }

        return keepOff;
    }

    /// <summary>The box round all that a marker shows: its icon and its words.</summary>
    private Rect? Extent(SceneObject view)
    {
        shown.Clear();
        UiSystem.Visible(view, shown);
        Rect? extent = null;
        foreach (var (visual, area) in shown)
        {
            if (Drawn(visual, area) is not { } drawn) continue;
            extent = extent is { } sum ? Rect.Between(Vector2.Min(sum.Min, drawn.Min), Vector2.Max(sum.Max, drawn.Max)) : drawn;
        }

        return extent;
    }

    /// <summary>Where a shown picture or label really puts something: a label only its words, in its box as they are aligned.</summary>
    private static Rect? Drawn(Visual visual, Rect area)
    {
        if (visual is not Label label) return area;
        if (string.IsNullOrEmpty(label.Text)) return null;

        var rect = label.Rect;
        var text = Vector2.Min(label.TextSize, rect.Size);
        var min = (rect.Size - text) * label.Alignment - rect.Size * rect.Pivot;
        var words = Rect.Between(rect.ToScreenPoint(min), rect.ToScreenPoint(min + text));
        return words.Intersection(area);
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
