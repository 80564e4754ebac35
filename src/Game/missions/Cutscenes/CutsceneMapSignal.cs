using Game.UI;

namespace Game.GlobalComponent.Cutscene;

/// <summary>
/// Gives the map its signal, or takes it, and is over at once. The way out of an arena ends in the city: the map works there
/// from the moment the player stands outside, not only once the arena's game is over.
/// </summary>
public sealed class CutsceneMapSignal : Cutscene
{
    public bool HasSignal { get; init; } = true;

    public override void StartScene()
    {
        base.StartScene();
        if (MiniMap.Instance is { } map) map.HasSignal = HasSignal;
        EndScene(true);
    }
}
