namespace Engine.Navigation.Meshing;

/// <summary>
/// A* over funnels. Each step is a window on a portal together with the last bend, from which all of the window is in sight.
/// Unlike a funnel pulled through a corridor chosen beforehand, this finds the shortest way however the ground was cut up.
/// </summary>
internal sealed class PathSearch
{
    /// <summary>Bounds the time spent on a goal that cannot be reached. The path is then partial.</summary>
    private const int MostSteps = 20_000;

    private const float Tolerance = 0.001f;

    /// <summary>A bend is not worth steering for when it is this near the straight line.</summary>
    private const float LeastBend = 0.03f;

    private readonly PriorityQueue<Window, float> open = new();
    private readonly List<Bend> bends = [];
    private readonly Dictionary<Vector2, int> bestBendAt = [];
    private readonly HashSet<(int Bend, Cell Cell)> touched = [];
    private readonly List<Vector2> corners = [];
    private NavFilter filter;
    private Cell goalCell = null!;
    private Vector2 goal;
    private (Cell Cell, Vector2 Point, float Gap) nearest;

    public void Find(Spot start, Spot target, NavFilter allowed, NavPath path)
    {
        filter = allowed;
        var last = Run(start, target.Cell, target.Point.XZ);
        path.Status = last < 0 ? NavPathStatus.Partial : NavPathStatus.Complete;
        if (last < 0) last = Run(start, nearest.Cell, nearest.Point);

        corners.Clear();
        corners.Add(last < 0 ? start.Point.XZ : goal);
        for (var i = last; i > 0; i = bends[i].Previous)
        {
            var (point, before) = (bends[i].Point, bends[bends[i].Previous].Point);
            if (Vector2.Distance(Planar.ClosestOnSegment(before, corners[^1], point), point) > LeastBend) corners.Add(point);
        }

        path.Add(start.Point);
        for (var i = corners.Count - 1; i >= 0; i--) path.Add(start.Cell.Tile.Mesh.OnGround(corners[i]));
    }

    /// <summary>Returns the last bend before the goal, or -1.</summary>
    private int Run(Spot start, Cell cell, Vector2 point)
    {
        (goalCell, goal) = (cell, point);
        nearest = (start.Cell, start.Point.XZ, float.MaxValue);
        open.Clear();
        bends.Clear();
        bestBendAt.Clear();
        touched.Clear();
        Stand(BendAt(start.Point.XZ, previous: -1), start.Cell);
        for (var step = 0; step < MostSteps && open.TryDequeue(out var window, out _); step++)
        {
            if (window.Cell is null) return window.Bend;
            if (bestBendAt[bends[window.Bend].Point] == window.Bend) LookThrough(window, window.Cell);
        }

        return -1;
    }

    /// <summary>Goes on from a bend that lies in a cell or on its edge, and so sees all of it.</summary>
    private void Stand(int bend, Cell cell)
    {
        if (bend < 0 || !touched.Add((bend, cell))) return;

        Visit(cell);
        if (cell == goalCell) Arrive(bend);
        foreach (var portal in cell.Portals)
        {
            if (filter.Allows(portal.Beyond.Area)) Open(bend, portal, cell, portal.Left, portal.Right);
        }
    }

    private void LookThrough(Window window, Cell cell)
    {
        var eye = bends[window.Bend].Point;
        if (Math.Abs(Planar.Side(window.Portal.Left, window.Portal.Right, eye)) <= Tolerance * Vector2.Distance(window.Portal.Left, window.Portal.Right))
        {
            // Edge on: the way leads along the portal to its nearer end, unless the bend is already on it.
            var onPortal = Planar.ClosestOnSegment(window.Portal.Left, window.Portal.Right, eye);
            Stand(Vector2.Distance(onPortal, eye) <= 2 * Tolerance ? window.Bend : BendAt(onPortal, window.Bend), cell);
            return;
        }

        Visit(cell);
        if (cell == goalCell && Planar.Side(eye, window.Left, goal) <= 0 && Planar.Side(eye, window.Right, goal) >= 0) Arrive(window.Bend);
        foreach (var portal in cell.Portals)
        {
            if (portal.Beyond == window.From || !filter.Allows(portal.Beyond.Area)) continue;
            var (left, right) = (portal.Left, portal.Right);
            if (KeepRightOf(eye, window.Left, ref left, ref right) && KeepRightOf(window.Right, eye, ref left, ref right))
            {
                Open(window.Bend, portal, cell, left, right);
            }
        }

        // What is out of sight can only be reached round a corner of the mesh.
        if (Vector2.Distance(window.Left, window.Portal.Left) <= Tolerance) Stand(BendAt(window.Portal.Left, window.Bend), cell);
        if (Vector2.Distance(window.Right, window.Portal.Right) <= Tolerance) Stand(BendAt(window.Portal.Right, window.Bend), cell);
    }

    /// <summary>Cuts off the part of a segment that lies left of the line from a to b. False when nothing remains.</summary>
    private static bool KeepRightOf(Vector2 a, Vector2 b, ref Vector2 left, ref Vector2 right)
    {
        var (leftSide, rightSide) = (Planar.Side(a, b, left), Planar.Side(a, b, right));
        if (leftSide <= 0 && rightSide <= 0) return true;
        if (leftSide >= 0 && rightSide >= 0) return false;

        var crossing = Vector2.Lerp(left, right, (float)(leftSide / (leftSide - rightSide)));
        if (leftSide > 0) left = crossing;
        else right = crossing;
        return left != right;
    }

    private void Open(int bend, Portal portal, Cell from, Vector2 left, Vector2 right)
    {
        var (eye, cost) = (bends[bend].Point, bends[bend].Cost);
        open.Enqueue(new Window(bend, portal, from, left, right), cost + ShortestThrough(eye, left, right));
    }

    /// <summary>The length of the way from the eye through a window to the goal, were there no walls.</summary>
    private float ShortestThrough(Vector2 eye, Vector2 left, Vector2 right)
    {
        var target = goal;
        if (Planar.Side(left, right, eye) * Planar.Side(left, right, goal) > 0)
        {
            var along = (right - left).Normalized;
            target = 2 * (left + along * Vector2.Dot(goal - left, along)) - goal;
        }

        if (Planar.Side(eye, target, left) * Planar.Side(eye, target, right) <= 0) return Vector2.Distance(eye, target);
        return MathF.Min(Vector2.Distance(eye, left) + Vector2.Distance(left, goal), Vector2.Distance(eye, right) + Vector2.Distance(right, goal));
    }

    private void Arrive(int bend) => open.Enqueue(new Window { Bend = bend }, bends[bend].Cost + Vector2.Distance(bends[bend].Point, goal));

    private void Visit(Cell cell)
    {
        if (!cell.Tile.IsLinked) cell.Tile.Link();
        var point = cell.ClosestPoint(goal);
        if (Vector2.Distance(point, goal) is var gap && gap < nearest.Gap) nearest = (cell, point, gap);
    }

    /// <summary>A new bend, the known one when it is as good, or -1 when a shorter way to the point is known.</summary>
    private int BendAt(Vector2 point, int previous)
    {
        var cost = previous < 0 ? 0 : bends[previous].Cost + Vector2.Distance(bends[previous].Point, point);
        if (bestBendAt.TryGetValue(point, out var known) && bends[known].Cost <= cost + Tolerance)
        {
            return bends[known].Cost >= cost - Tolerance ? known : -1;
        }

        bends.Add(new Bend(point, cost, previous));
        return bestBendAt[point] = bends.Count - 1;
    }

    private readonly record struct Bend(Vector2 Point, float Cost, int Previous);

    /// <summary>The part of a portal that is in sight of a bend. One without a portal stands for having arrived.</summary>
    private readonly record struct Window(int Bend, Portal Portal, Cell From, Vector2 Left, Vector2 Right)
    {
        public Cell? Cell => Portal.Beyond;
    }
}
