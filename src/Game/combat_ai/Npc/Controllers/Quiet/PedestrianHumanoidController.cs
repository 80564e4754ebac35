/*
 * Gives the walking base class a new MovePoint whenever the current one is reached. The route is a
 * pair of road points and a line; a slow update, run from the fixed step, advances or reverses it,
 * and RecalcMovePoint turns it into a position. The base class does the walking each frame and
 * sets IsMoving, which the slow update reads.
 */
using Game.GlobalComponent;
using Game.Traffic;

namespace Game.Enemy;

/// <summary>A stroller: it walks the sidewalk graph one segment after another, and turns back when it has been stuck a while.</summary>
public class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds blocked before the pedestrian turns back.</summary>
    public const float StayTimeout = 4;

    private const float StepPeriod = 0.5f;

    private SlowUpdateProc? slowUpdateProc;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public RoadPoint? CurrentFromPoint => currentFromPoint;
    public RoadPoint? CurrentToPoint => currentToPoint;
    public int CurrentLine => currentLine;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        // A route that is already set is kept. With no sidewalk point found, the NPC stands still,
        // as base.Init has put MovePoint at its own position.
        if (currentFromPoint is not null || TrafficManager.Instance.FindClosestPedestrianPoint(controlledNPC.Object.Position) is not { } closest)
        {
            return;
        }

        currentFromPoint = closest;
        // Lines count from 1: a LineCount of 2 gives 1 or 2.
        currentLine = Rng.Range(0, closest.LineCount) + 1;
        currentToPoint = TrafficManager.BestDestinationPoint(closest);
        RecalcMovePoint();
    }

    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        currentFromPoint = fromPoint;
        currentToPoint = toPoint;
        currentLine = line;
        RecalcMovePoint();
    }

    public override void DeInit()
    {
        // Without this, the next NPC to take this pooled controller would keep the old route,
        // since Init skips the search when one is set.
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
    }

    public void RecalcMovePoint()
    {
        if (currentFromPoint is null || currentToPoint is null) return;
        TrafficManager.Instance.CalcTargetSidewalkPoint(currentFromPoint, currentToPoint, currentLine, out _, out var end);
        MovePoint = end;
        stayingTime = 0;
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, StepPeriod);

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (currentFromPoint is null || currentToPoint is null) return;
        // Not moving can mean arrived or obstructed; only a free way, or having no sensor, counts
        // as arrived.
        if (!IsMoving && ObstacleSensor?.CanMove != false)
        {
            TrafficManager.GetNextRoute(ref currentFromPoint, ref currentToPoint, ref currentLine);
            RecalcMovePoint();
        }

        // With steps of 0.5 s the count reaches 4.5 after nine blocked steps, and the tenth swaps
        // the two ends, keeping the line.
        if (stayingTime > StayTimeout)
        {
            (currentFromPoint, currentToPoint) = (currentToPoint, currentFromPoint);
            RecalcMovePoint();
        }

        stayingTime = IsMoving ? 0 : stayingTime + slowUpdateProc!.DeltaTime;
    }
}
