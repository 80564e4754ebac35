using Game.DialogSystem;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

/// <summary>A scene with the quests' hub and the panels it talks to, and a quests text to read.</summary>
public abstract class QuestWorld : RunningGame
{
    protected static readonly Template Marker = new("Marker", marker => marker.Add(new QwestStart()));
    protected static readonly Template FootPoint = new("FootPoint", point => point.Add(new QwestPoint()));
    protected static readonly Template DrivePoint = new("DrivePoint", point => point.Add(new QwestVehiclePoint()));

    protected GameEventManager Hub { get; private set; } = null!;
    protected QwestTimerManager Timer { get; private set; } = null!;

    /// <summary>Builds the hub over quests written as a text, as the game reads them.</summary>
    protected GameEventManager Open(IReadOnlyList<Qwest> quests, int questsBeforeAds = 0, IReadOnlySet<string>? questsWithoutAds = null)
    {
        var text = QwestsText.Write(quests);
        var managers = Spawn("Managers");
        managers.Add(new PoolManager());
        var timerText = managers.AddChild("TimerText").Add(new Label());
        Timer = managers.Add(new QwestTimerManager { TimerText = timerText });
        var dialog = managers.AddChild("Dialog");
        managers.Add(new DialogManager
        {
            DialogText = dialog.Add(new Label()),
            ActorText = dialog.AddChild("Actor").Add(new Label()),
            DialogPanel = dialog.Add(new PanelAnimator()),
        });
        Hub = Spawn("Missions").Add(new GameEventManager
        {
            SerializedQwests = text,
            QwestStartPrefab = Marker,
            QwestPointPrefab = FootPoint,
            QwestVehiclePointPrefab = DrivePoint,
            QuestsBeforeAds = questsBeforeAds,
            QuestsWithoutAds = questsWithoutAds ?? new HashSet<string>(),
        });
        return Hub;
    }

    protected Qwest Quest(string name) => Hub.AllQwests.Single(quest => quest.Name == name);

    protected IEnumerable<string> Placed => Hub.AvailableQwests.Select(quest => quest.Name);

    protected IEnumerable<QwestStart> Markers => Stage.FindAll<QwestStart>().Where(marker => marker.Qwest is not null);

    protected static Qwest Plain(string name, params BaseTask[] tasks) => new(tasks) { Name = name, QwestTitle = name };

    /// <summary>A quest that ends the moment it starts: a counter with one check goes straight on, here to the end.</summary>
    protected static Qwest Instant(string name) => Plain(name, new CounterTask { TaskChecksCount = 1 });

    /// <summary>Moves on or back when told: the hub's side of a task, without any world.</summary>
    protected static void Succeed(Qwest quest) => quest.MoveToTask(quest.currentTask!.NextTask);
}
