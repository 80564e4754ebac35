/*
 * Two loops share the work. The Walk routine waits until the player is out of any vehicle, then
 * renews the agent's destination and tests for arrival four times a second, while OnFrame turns
 * the agent's next corner into movement of the body. SetWalking passes control from Player to its
 * agent and back.
 */
using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CharacterController;
using Game.Character.Input;

namespace Game.GlobalComponent.Cutscene;

/// <summary>Walks the player to a point along the navigation mesh, driving the body as the controls would.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    private const float CheckSeconds = 0.25f;

    private InputFilter? filter;
    private Player? walker;
    /// <summary>
    /// True only while the agent has control, so OnFrame does not steer during the wait for the
    /// vehicle.
    /// </summary>
    private bool agentOn;

    public float MoveSpeed { get; init; } = 1;
    public SceneObject? StartPosition { get; init; }
    public required SceneObject EndPosition { get; init; }
    public float DistanceToPoint { get; init; } = 0.5f;

    public override void StartScene()
    {
        base.StartScene();
        filter = new InputFilter(10, 1);
        walker = PlayerInteractionsManager.Instance?.Player;
        EffectManager.StopAll();
        Run(Walk());
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        SetWalking(false);
        StopRoutines();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || !walker.IsAlive || !agentOn || walker.agent is not { } agent) return;
        var toNext = agent.SteeringTarget - walker.Object.Position;
        var direction = toNext.Normalized;
        filter!.AddSample(direction.X, direction.Z);
        var smoothed = new Vector3(filter.value.X, 0, filter.value.Y);
        // Smoothing can change the vector's length, so it is made one long again before MoveSpeed
        // scales it.
        smoothed = smoothed.Normalized;
        walker.animController?.Move(new Game.Character.CharacterController.Input
        {
            camMove = smoothed * MoveSpeed,
            inputMove = Vector3.Zero,
            lookPos = EndPosition.Position + Vector3.UnitY,
            AttackState = new AttackState(),
        });
    }

    private IEnumerator<Wait> Walk()
    {
        while (PlayerInteractionsManager.Instance is { } interactions && (interactions.inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true))
        {
            yield return Wait.Seconds(CheckSeconds);
        }

        SetWalking(true);
        while (true)
        {
            if (!IsPlaying || !walker.IsAlive || Vector3.Distance(walker.Object.Position, EndPosition.Position) <= DistanceToPoint)
            {
                // A lost walker ends the step just as arrival does, so the frame need not wait for
                // its time limit.
                if (IsPlaying) EndScene(true);
                yield break;
            }

            if (walker.agent is { Enabled: true } agent) agent.SetDestination(EndPosition.Position);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void SetWalking(bool on)
    {
        // EndScene switches walking off even if the walk never began; the comparison then leaves
        // Player.Enabled as it was.
        if (!walker.IsAlive || agentOn == on) return;
        agentOn = on;
        walker.Enabled = !on;
        if (walker.agent is { } agent) agent.Enabled = on;
    }
}
