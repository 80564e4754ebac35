using Game.GlobalComponent.Training;
using Game.UI;
using Roulette;
using Zorvik.GameModes;

namespace Game.GlobalComponent.Qwest;

/// <summary>On "New Game" the missions forget what they keep outside the profile: finished hints, spins, the arena tutorial.</summary>
public sealed class MissionProgressReset : Component
{
    public static void Clear()
    {
        TrainingManager.ClearCompletedTrainingsInfo();
        SurvivalRouletteController.Clear();
        WaveRouletteController.Clear();
        ArenaTutorial.ClearAll();
    }

    protected override void OnCreate() => NewGame.Cleared.Add(this, Clear);
}
