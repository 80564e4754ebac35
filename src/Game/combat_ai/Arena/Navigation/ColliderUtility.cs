/// <summary>
/// Which headings around a point on the ground a set of colliders blocks, and which are free. Each collider blocks the
/// sector between its two outermost corners; overlapping sectors merge. Headings run from +x toward +z, in [-180, 180].
/// </summary>
public static class ColliderUtility
{
    private const float SmallestProduct = 1e-15f;

    /// <summary>One edge of a blocked sector: the bounding corner and its heading.</summary>
    public sealed class SideInfo
    {
        public Collider? BaseCollider { get; set; }
        public Vector3 Vertex { get; set; }
        public float AngleNorm { get; set; }
    }

    /// <summary>A sector from <see cref="Left"/> to <see cref="Right"/> by growing heading, wrapping through ±180 when Left is larger.</summary>
    public sealed class BorderInfo(SideInfo left, SideInfo right)
    {
        public SideInfo Left { get; set; } = left;
        public SideInfo Right { get; set; } = right;

        /// <summary>Its edges are never inside.</summary>
        public bool SectorContains(float comparedAngle)
        {
            // When Left is not below Right the sector passes through ±180: from 170 to -170 it
            // holds 175 and -175 but not 0.
            var a = comparedAngle % 180;
            var (l, r) = (Left.AngleNorm, Right.AngleNorm);
            return l < r ? l < a && a < r : a < r || a > l;
        }
    }

    /// <summary>
    /// Measures each corner's angle from the line between the point and the bounds' centre, and
    /// takes the extremes on both sides as the edges. With the centre along +x and corners reaching
    /// 20 degrees either way, Left is -20 and Right is 20. The point should lie outside the
    /// collider, or the corners spread all round it and the extremes mean little.
    /// </summary>
    public static BorderInfo GetBorderInfo(Collider collider, Vector3 point)
    {
        var bounds = collider.Bounds;
        var extents = bounds.HalfSize;
        var place = collider.Object.Position;
        var rotation = collider.Object.Rotation;
        var centre = Flat(bounds.Center - point);

        var left = new SideInfo { BaseCollider = collider };
        var right = new SideInfo { BaseCollider = collider };
        float? best = null;
        float? worst = null;
        foreach (var sx in Signs)
        {
            foreach (var sy in Signs)
            {
                foreach (var sz in Signs)
                {
                    var corner = place + Vector3.Transform(new Vector3(sx * extents.X, sy * extents.Y, sz * extents.Z), rotation);
                    // Height is dropped, so upper and lower corners count only by their place on
                    // the ground.
                    corner.Y = 0;
                    var angle = SignedAngle(centre, (corner - point).Normalized);
                    // Positive angles lie toward growing heading and compete for the right edge;
                    // zero and negative ones compete for the left.
                    if (angle > 0 && (best is null || angle >= best))
                    {
                        best = angle;
                        right.Vertex = corner;
                    }
                    else if (angle <= 0 && (worst is null || angle <= worst))
                    {
                        worst = angle;
                        left.Vertex = corner;
                    }
                }
            }
        }

        // The angles so far were relative to the centre line; the sectors need headings measured
        // from +x.
        left.AngleNorm = Heading(left.Vertex - point);
        right.AngleNorm = Heading(right.Vertex - point);
        return new BorderInfo(left, right);
    }

    public static List<BorderInfo> GetBorderInfo(IEnumerable<Collider> colliders, Vector3 point)
    {
        // A collider the point stands inside would block every heading by chance of its corner order: it is left out.
        var borders = colliders.Where(collider => !Surrounds(collider, point)).Select(collider => GetBorderInfo(collider, point)).ToList();
        // Merging changes the sectors in place, which is harmless here because they were just made
        // for this call.
        BorderInfoMeneger.Instance.SortBorderInfos(ref borders);
        return borders;
    }

    /// <summary>The free sectors: the whole circle without the blocked ones.</summary>
    public static List<BorderInfo> Inverse(List<BorderInfo> borderInfos)
    {
        // With nothing blocked the result is empty rather than one full circle, so a caller must
        // tell that case apart itself.
        if (borderInfos.Count == 0) return [];
        var first = borderInfos[0];
        // Starts from everything outside the first sector by swapping its edges, then cuts the
        // others away. Blocked -20 to 20 leaves 20 to -20 through 180; cutting 90 to 120 from that
        // gives 20 to 90 and 120 to -20.
        var working = new List<BorderInfo> { new(first.Right, first.Left) };
        foreach (var border in borderInfos)
        {
            working = [.. working.SelectMany(piece => BorderInfoMeneger.Instance.Subtract(piece, border))];
        }

        return working;
    }

    /// <summary>
    /// A heading exactly on an edge counts as outside.
    /// </summary>
    public static bool Contains(List<BorderInfo> borderInfos, float angle) => borderInfos.Exists(border => border.SectorContains(angle));

    /// <summary>
    /// Takes the half diagonal of the bounds on the ground plane, so half sizes of 3 and 4 give 5.
    /// Triggers are skipped, inactive children count, and the result is 0 with no solid collider. A
    /// collider's distance from the component is not added.
    /// </summary>
    public static float GetMaxColliderRadius(Component component)
    {
        var widest = 0f;
        foreach (var collider in component.Object.FindAllInChildren<Collider>(includeInactive: true))
        {
            if (collider.IsTrigger) continue;
            var extent = collider.Bounds.HalfSize;
            widest = MathF.Max(widest, MathF.Sqrt(extent.X * extent.X + extent.Z * extent.Z));
        }

        return widest;
    }

    /// <summary>Positive when the direction leans toward +z.</summary>
    public static float Heading(Vector3 direction)
    {
        // Gives 0 for +x, 90 for +z, 180 for -x and -90 for -z; a direction with no ground
        // component also gives 0.
        var flat = Flat(direction);
        if (flat == Vector3.Zero) return 0;
        // Rounding can push a unit component just past 1, where Acos would return NaN, hence the
        // clamp.
        var angle = MathF.Acos(Math.Clamp(flat.X, -1, 1)) * Scalar.RadToDeg;
        return flat.Z >= 0 ? angle : -angle;
    }

    private static readonly int[] Signs = [1, -1];

    /// <summary>
    /// Tests the footprint of the bounds only: height is ignored and the border counts as inside.
    /// </summary>
    private static bool Surrounds(Collider collider, Vector3 point)
    {
        var bounds = collider.Bounds;
        return point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z;
    }

    private static Vector3 Flat(Vector3 v) => (v with { Y = 0 }).Normalized;

    private static float SignedAngle(Vector3 centre, Vector3 corner)
    {
        var a = new Vector2(centre.X, centre.Z);
        var b = new Vector2(corner.X, corner.Z);
        var lengths = a.Length() * b.Length();
        // Avoids dividing by zero when the point coincides with the centre or a corner on the
        // ground.
        if (lengths < SmallestProduct) return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * Scalar.RadToDeg;
        // The sign of the cross product tells the side: positive when the corner lies toward
        // growing heading from the centre.
        return centre.X * corner.Z - centre.Z * corner.X >= 0 ? angle : -angle;
    }

    /// <summary>The merging and cutting of sectors.</summary>
    public sealed class BorderInfoMeneger
    {
        public static BorderInfoMeneger Instance { get; } = new();

        public static bool SectorContains(float leftAngle, float rightAngle, float comparedAngle)
        {
            var (l, r, a) = (leftAngle % 180, rightAngle % 180, comparedAngle % 180);
            return l < r ? l < a && a < r : a < r || a > l;
        }

        public void SortBorderInfos(ref List<BorderInfo> borders)
        {
            var merged = new List<BorderInfo>();
            foreach (var border in borders) AddBorderInfo(border, ref merged);
            borders = merged;
        }

        /// <summary>Merges one sector into a list of disjoint ones; a sector wholly inside another stays a second entry.</summary>
        public void AddBorderInfo(BorderInfo addedBorder, ref List<BorderInfo> borders)
        {
            var added = addedBorder;
            var merged = true;
            // A grown entry may now reach another one, so it becomes the added sector and the
            // search starts over until nothing more joins.
            while (merged)
            {
                merged = false;
                foreach (var entry in borders)
                {
                    if (entry == added) continue;
                    var holdsLeft = entry.SectorContains(added.Left.AngleNorm);
                    var holdsRight = entry.SectorContains(added.Right.AngleNorm);
                    if (holdsLeft && holdsRight) continue;

                    // Entry 0 to 40 with added 30 to 70 becomes 0 to 70; the next case extends the
                    // left edge likewise. In the third, an entry of 20 to 40 inside an added 0 to
                    // 90 takes over both edges.
                    if (holdsLeft) entry.Right = added.Right;
                    else if (holdsRight) entry.Left = added.Left;
                    else if (added.SectorContains(entry.Right.AngleNorm)) (entry.Right, entry.Left) = (added.Right, added.Left);
                    else continue;

                    // Does nothing on the first merge, as the new sector is not in the list yet;
                    // later it removes the entry just absorbed. The loop must be left right after
                    // this, since the list being enumerated has changed.
                    borders.Remove(added);
                    added = entry;
                    merged = true;
                    break;
                }
            }

            if (!borders.Contains(added)) borders.Add(added);
        }

        /// <summary>
        /// Edges are replaced in the minuend itself, but the subtrahend and the shared SideInfo
        /// objects stay unchanged, so the blocked sectors survive the cutting.
        /// </summary>
        public List<BorderInfo> Subtract(BorderInfo minuend, BorderInfo subtrahend)
        {
            var inLeft = minuend.SectorContains(subtrahend.Left.AngleNorm);
            var inRight = minuend.SectorContains(subtrahend.Right.AngleNorm);
            switch (inLeft, inRight)
            {
                // The cut overlaps the start: 20 to 90 less 0 to 40 leaves 40 to 90.
                case (false, true):
                    minuend.Left = subtrahend.Right;
                    return [minuend];
                // The cut lies in the middle: 20 to 150 less 60 to 90 leaves 20 to 60 and 90 to
                // 150.
                case (true, true):
                    return [new BorderInfo(minuend.Left, subtrahend.Left), new BorderInfo(subtrahend.Right, minuend.Right)];
                // The cut overlaps the end: 20 to 90 less 70 to 120 leaves 20 to 70.
                case (true, false):
                    minuend.Right = subtrahend.Left;
                    return [minuend];
                default:
                    // With neither cutting edge inside, the cut either covers the piece or misses
                    // it, and one edge of the piece decides: 0 to 120 holds 90, so 20 to 90
                    // vanishes.
                    return subtrahend.SectorContains(minuend.Right.AngleNorm) ? [] : [minuend];
            }
        }
    }
}
