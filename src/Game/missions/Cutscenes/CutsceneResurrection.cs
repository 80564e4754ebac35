using Game.Character;

namespace Game.GlobalComponent.Cutscene;

/// <summary>Brings the player back to life, and is over at once.</summary>
public sealed class CutsceneResurrection : Cutscene
{
    public override void StartScene()
    {
        base.StartScene();
        PlayerInteractionsManager.Instance?.Player?.Resurrect();
        EndScene(true);
    }
}
