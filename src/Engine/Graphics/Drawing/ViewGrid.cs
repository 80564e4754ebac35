using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// The running views by where they stand: square cells on the ground, each with the box round all that it holds and the
/// farthest range of its views, so that a camera looks only into the cells near it and in sight and never at the rest of
/// the world. A view changes cells when its object moves or its bounds change; a view too large for a cell, a backdrop,
/// and one whose bounds change of themselves every frame (a skin bent by its bones) are looked at by every camera.
/// </summary>
internal sealed class ViewGrid
{
    /// <summary>Metres along the edge of a cell.</summary>
    public const float CellSize = 48;

    /// <summary>A view wider or deeper than this many cells is looked at by every camera instead.</summary>
    private const float LargestInCells = 4;

    /// <summary>
    /// Metres by which a cell's box is grown round what moves: between two looks a moving view glides a little way on from
    /// where it was measured, never as far as this in one fixed step.
    /// </summary>
    private const float Slack = 5;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private readonly List<Cell> occupied = [];
    private readonly List<View> everywhere = [];
    private readonly List<View> changed = [];

    /// <summary>The farthest range of any view in a cell, and how far any cell's box reaches past its square.</summary>
    private float farthestRange;
    private float farthestOverhang;

    public int CellCount => occupied.Count;

    /// <summary>Views looked at by every camera.</summary>
    public ReadOnlySpan<View> Everywhere => CollectionsMarshal.AsSpan(everywhere);

    public void Clear()
    {
        cells.Clear();
        occupied.Clear();
        everywhere.Clear();
        changed.Clear();
        (farthestRange, farthestOverhang) = (0, 0);
    }

    public void Add(View view) => Changed(view);

    public void Remove(View view)
    {
        if (view.Cell is { } cell)
            cell.Remove(view);
        else if (view.IsEverywhere)
            RemoveEverywhere(view);
        view.IsEverywhere = false;
    }

    /// <summary>The view's bounds or ranges may have changed: it is measured again before the next camera looks.</summary>
    public void Changed(View view)
    {
        // Backdrops and restless views are looked at by every camera wherever they are.
        if (view.IsQueued || !view.IsRunning || (view.IsEverywhere && (view.IsBackdrop || view.IsRestless)))
            return;

        view.IsQueued = true;
        changed.Add(view);
    }

    /// <summary>Puts every view that changed in its cell again.</summary>
    public void Settle()
    {
        // Measuring may change a view once more (a text paints its picture when first measured): it is measured as it ends up.
        for (var i = 0; i < changed.Count; i++)
        {
            var view = changed[i];
            if (view.IsRunning)
                Place(view);
            view.IsQueued = false;

            // A moved object tells its views only once until its place in the world is worked out again.
            if (view.IsRunning)
                _ = view.Object.WorldMatrix;
        }

        changed.Clear();
    }

    /// <summary>
    /// Gathers the cells whose box lies within the range of one of its views from <paramref name="eye"/>, looking no farther
    /// along the ground than <paramref name="reach"/> metres; ranges are scaled by <paramref name="detail"/>.
    /// </summary>
    public void CollectNear(Vector3 eye, float reach, float detail, List<Cell> into)
    {
        reach = Math.Min(reach, farthestRange * detail) + farthestOverhang;
        var (first, last) = (CellOf(eye - new Vector3(reach)), CellOf(eye + new Vector3(reach)));
        var area = ((double)last.X - first.X + 1) * ((double)last.Z - first.Z + 1);
        if (area > occupied.Count)
        {
            foreach (var cell in occupied)
                Offer(cell, eye, detail, into);
            return;
        }

        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (cells.TryGetValue((x, z), out var cell))
                    Offer(cell, eye, detail, into);
            }
        }
    }

    private static void Offer(Cell cell, Vector3 eye, float detail, List<Cell> into)
    {
        if (cell.Views.Count > 0 && Vector3.Distance(eye, cell.Bounds.ClosestPoint(eye)) <= cell.Range * detail)
            into.Add(cell);
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)Math.Clamp(MathF.Floor(point.X / CellSize), int.MinValue / 2, int.MaxValue / 2),
         (int)Math.Clamp(MathF.Floor(point.Z / CellSize), int.MinValue / 2, int.MaxValue / 2));

    private void Place(View view)
    {
        var bounds = view.Bounds;
        var size = bounds.Size;
        var measurable = float.IsFinite(size.X) && float.IsFinite(size.Y) && float.IsFinite(size.Z);
        if (view.IsBackdrop || view.IsRestless || !measurable || Math.Max(size.X, size.Z) > LargestInCells * CellSize)
        {
            view.Cell?.Remove(view);
            if (!view.IsEverywhere)
                everywhere.Add(view);
            view.IsEverywhere = true;
            return;
        }

        if (view.IsEverywhere)
            RemoveEverywhere(view);
        view.IsEverywhere = false;

        var key = CellOf(bounds.Center);
        if (view.Cell is not { } cell || cell.Key != key)
        {
            view.Cell?.Remove(view);
            if (!cells.TryGetValue(key, out cell))
            {
                cells[key] = cell = new Cell(key);
                occupied.Add(cell);
            }

            cell.Add(view);
        }

        cell.Take(view, bounds);
        farthestRange = Math.Max(farthestRange, cell.Range);
        farthestOverhang = Math.Max(farthestOverhang, cell.Overhang);
    }

    private void RemoveEverywhere(View view)
    {
        var index = everywhere.IndexOf(view);
        if (index < 0)
            return;
        everywhere[index] = everywhere[^1];
        everywhere.RemoveAt(everywhere.Count - 1);
    }

    internal sealed class Cell((int X, int Z) key)
    {
        private bool isStale;

        public (int X, int Z) Key { get; } = key;
        public List<View> Views { get; } = [];

        /// <summary>Round every view in it; a little larger where they move.</summary>
        public Bounds Bounds
        {
            get
            {
                if (isStale)
                    Measure();
                return field;
            }
            private set;
        }

        public float Range { get; private set; }
        public float ShadowRange { get; private set; }

        /// <summary>Metres by which its box reaches out of its square.</summary>
        public float Overhang
        {
            get
            {
                var (square, box) = (new Vector2(Key.X, Key.Z) * CellSize, Bounds);
                var beyond = Vector2.Max(new Vector2(square.X - box.Min.X, square.Y - box.Min.Z),
                    new Vector2(box.Max.X - square.X - CellSize, box.Max.Z - square.Y - CellSize));
                return Math.Max(0, Math.Max(beyond.X, beyond.Y));
            }
        }

        public void Add(View view)
        {
            view.Cell = this;
            view.SlotInCell = Views.Count;
            Views.Add(view);
        }

        public void Remove(View view)
        {
            var slot = view.SlotInCell;
            if (slot >= 0 && slot < Views.Count && Views[slot] == view)
            {
                Views[slot] = Views[^1];
                Views[slot].SlotInCell = slot;
                Views.RemoveAt(Views.Count - 1);
            }

            (view.Cell, view.SlotInCell) = (null, -1);
            // What is left may be smaller and reach less far; ranges never grow by a removal, so they are worked out later.
            isStale = true;
        }

        /// <summary>Widens the cell round a view that it holds, as measured now.</summary>
        public void Take(View view, in Bounds bounds)
        {
            if (isStale)
            {
                Measure();
                return;
            }

            var grown = view.IsStill ? bounds : bounds.Grown(Slack);
            Bounds = Views.Count == 1 ? grown : Bounds.Including(grown);
            Range = Views.Count == 1 ? view.Range : Math.Max(Range, view.Range);
            ShadowRange = Views.Count == 1 ? ShadowRangeOf(view) : Math.Max(ShadowRange, ShadowRangeOf(view));
        }

        private static float ShadowRangeOf(View view) => view.CastsShadow ? Math.Min(view.ShadowRange, view.Range) : 0;

        private void Measure()
        {
            isStale = false;
            if (Views.Count == 0)
                return;

            var (bounds, range, shadowRange) = (Views[0].Bounds, 0f, 0f);
            foreach (var view in Views)
            {
                var box = view.Bounds;
                bounds = bounds.Including(view.IsStill ? box : box.Grown(Slack));
                range = Math.Max(range, view.Range);
                shadowRange = Math.Max(shadowRange, ShadowRangeOf(view));
            }

            (Bounds, Range, ShadowRange) = (bounds, range, shadowRange);
        }
    }
}
