using Code.Managers.QuestsManager.Tasks;
using Game.GlobalComponent.Qwest;

namespace Code.Managers.QuestsManager.QwestMaker;

/// <summary>A race as a quest step in the scene.</summary>
public sealed class RaceTaskNode : TaskNode
{
    public int raceNumber { get; set; }

    public override BaseTask ToPo() => ToPoBase(new RaceTask { RaceNumber = raceNumber });
}
