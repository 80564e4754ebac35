using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Vehicle;

// The seated NPC driver, which door someone leaving can use, and the way round the body to a door.
public partial class DrivableVehicle
{
    /// <summary>The NPC at the wheel of a traffic, police or race vehicle; none otherwise.</summary>
    public DummyDriver? DummyDriver { get; private set; }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver is null) return;
        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            if (DummyDriver == driver) DummyDriver = null;
            if (IsPlayerInside) return;
            CurrentDriver = null;
            if (GetVehicleStatus() is { } status) status.Faction = Faction.NoneFaction;
        });
    }

    partial void DrowningDummyDriver()
    {
        if (!DeepInWater || DummyDriver is not { HaveDriver: true } dummy) return;
        dummy.DropRagdoll(null, Vector3.Zero, false, true, WaterDepth);
        ResetDriver();
    }

    /// <summary>
    /// Whether the driver must leave by the right or over the roof: true when the left is blocked. The offset is where a
    /// forced-out player is put, from the vehicle's position.
    /// </summary>
    public virtual bool IsDoorBlockedOffset(int blockedLayerMask, SceneObject driver, out Vector3 offset, bool horizontalCheckOnly)
    {
        var root = Object;
        var roof = root.Position + root.Up * (VehicleSpecificPrefab?.Settings.MaxHeight ?? 2) * 0.5f;
        var leftBlocked = Cast.Ray(roof, -root.Right, ExitLeftMinDistance, blockedLayerMask, triggers: false);
        var downFree = horizontalCheckOnly || !DownBlocked(blockedLayerMask);
        if (!leftBlocked && downFree)
        {
            offset = -root.Right * ExitLeftMinDistance;
            return false;
        }

        offset = Cast.Ray(roof, root.Right, ExitRightMinDistance, blockedLayerMask, triggers: false)
            ? Vector3.Up * ExitUpMinDistance
            : root.Right * ExitRightMinDistance;
        return true;
    }

    /// <summary>Whether something stands under the player's capsule where it would be put down.</summary>
    private static bool DownBlocked(int mask)
    {
        if (PlayerInteractionsManager.CurrentPlayer?.collider is not CapsuleCollider capsule) return false;
        var top = capsule.Object.Position + capsule.Center + capsule.Object.Up * capsule.Height * 0.5f;
        return Cast.Ray(top, -capsule.Object.Up, capsule.Height, mask, triggers: false);
    }

    /// <summary>Metres by which a way round the body keeps outside the walker's own clearance at its corners.</summary>
    private const float CornerMargin = 0.05f;

    /// <summary>
    /// Where someone walking from <paramref name="from"/> to <paramref name="to"/> should head first so as to keep
    /// <paramref name="clearance"/> off the body, going round its nearer end: <paramref name="to"/> itself when the straight
    /// line is clear. It shoves nothing, as a walk straight through the body would.
    /// </summary>
    public Vector3 WayRound(Vector3 from, Vector3 to, float clearance)
    {
        if (MainCollider is not BoxCollider box) return to;
        var root = Object;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in new[] { new Vector3(-1, 0, -1), new Vector3(-1, 0, 1), new Vector3(1, 0, -1), new Vector3(1, 0, 1) })
        {
            var local = root.ToLocalPoint(box.Object.ToWorldPoint(box.Center + corner * box.Size / 2));
            (min, max) = (Vector2.Min(min, new Vector2(local.X, local.Z)), Vector2.Max(max, new Vector2(local.X, local.Z)));
        }

        var body = Rect.Between(min, max).Grown(clearance);
        var (start, end) = (root.ToLocalPoint(from).XZ, root.ToLocalPoint(to).XZ);
        var next = NextTurn(body, start, end);
        return next == end ? to : root.ToWorldPoint(new Vector3(next.X, root.ToLocalPoint(from).Y, next.Y));
    }

    /// <summary>The first turn of the shortest way from one point to another outside a rectangle: by its corners, or straight.</summary>
    internal static Vector2 NextTurn(Rect body, Vector2 start, Vector2 end)
    {
        if (body.Contains(start))
        {
            // Pressed against the body: straight out through the nearest side first.
            var (left, right, back, front) = (start.X - body.Min.X, body.Max.X - start.X, start.Y - body.Min.Y, body.Max.Y - start.Y);
            var least = MathF.Min(MathF.Min(left, right), MathF.Min(back, front));
            var margin = CornerMargin;
            return least == left ? start with { X = body.Min.X - margin }
                : least == right ? start with { X = body.Max.X + margin }
                : least == back ? start with { Y = body.Min.Y - margin }
                : start with { Y = body.Max.Y + margin };
        }

        if (!Crosses(body, start, end)) return end;
        var outer = body.Grown(CornerMargin);
        Span<Vector2> corners = [outer.Min, new Vector2(outer.Max.X, outer.Min.Y), outer.Max, new Vector2(outer.Min.X, outer.Max.Y)];

        // Round one way or the other: along the corners in turn from the first one in sight to the last one from which the end is.
        var (best, bestLength) = (end, float.PositiveInfinity);
        foreach (var turn in new[] { 1, 3 })
        {
            for (var first = 0; first < 4; first++)
            {
                if (Crosses(body, start, corners[first])) continue;
                var (at, length) = (first, Vector2.Distance(start, corners[first]));
                for (var steps = 0; steps < 3 && Crosses(body, corners[at], end); steps++)
                {
                    var following = (at + turn) % 4;
                    length += Vector2.Distance(corners[at], corners[following]);
                    at = following;
                }

                if (Crosses(body, corners[at], end)) continue;
                length += Vector2.Distance(corners[at], end);
                if (length < bestLength) (best, bestLength) = (corners[first], length);
            }
        }

        return best;
    }

    /// <summary>Whether the segment passes through the inside of the rectangle.</summary>
    private static bool Crosses(Rect body, Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, low, high) = axis == 0 ? (from.X, along.X, body.Min.X, body.Max.X) : (from.Y, along.Y, body.Min.Y, body.Max.Y);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start <= low || start >= high) return false;
                continue;
            }

            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter < leave;
    }
}
