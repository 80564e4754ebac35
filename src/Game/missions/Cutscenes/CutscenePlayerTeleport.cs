/*
 * Waits out the delay, teleports the player and ends itself a moment later. An end from outside
 * stops the routine first, so a teleport still waiting does not happen.
 */
using Game.Character;
using Zorvik;

namespace Game.GlobalComponent.Cutscene;

/// <summary>Moves the player to a place, after an optional delay.</summary>
public sealed class CutscenePlayerTeleport : Cutscene
{
    /// <summary>
    /// Keeps the step playing after the move, so a frame that waits for it does not end in the
    /// instant of the teleport.
    /// </summary>
    private const float SettleSeconds = 0.25f;

    public SpatialPoint teleportPosition { get; init; }
    public float DelayedLaunch { get; init; }

    public override void StartScene()
    {
        base.StartScene();
        Run(Teleport());
    }

    public override void EndScene(bool isCheck)
    {
        StopRoutines();
        base.EndScene(isCheck);
    }

    private IEnumerator<Wait> Teleport()
    {
        if (DelayedLaunch > 0) yield return Wait.Seconds(DelayedLaunch);
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(teleportPosition.Position, teleportPosition.Rotation);
        yield return Wait.Seconds(SettleSeconds);
        if (IsPlaying) EndScene(true);
    }
}
