/*
 * Turns scene nodes into quests and checks what remains after those quests are written as text and
 * read back. The first test builds a tree of quest and task nodes under a maker, rebuilds it and
 * follows the links in the result. The others feed the same path bad input: a link that leaves its
 * quest, and a task type name swapped inside the text.
 */
using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

public sealed class QuestAuthoringTests : QuestWorld
{
    [Fact]
    public void NodesBecomeQuestsWhoseLinksSurviveTheQuestsText()
    {
        var hub = new SceneObject("Hub");
        hub.Add(new GameEventManager { QwestStartPrefab = Marker, QwestPointPrefab = FootPoint, QwestVehiclePointPrefab = DrivePoint });
        var maker = hub.AddChild("Maker").Add(new QwestMaker());
        var container = maker.Object.AddChild("Container");

        var run = container.AddChild("Run");
        run.Add(new QwestNode { QwestTitle = "Run", StartPosition = new SceneObject("Start") { LocalPosition = new Vector3(1, 0, 2) } });
        // This node names no PointPosition, so its own position (5, 0, 0) must become the task's
        // point.
        var there = run.AddChild("There", new Vector3(5, 0, 0)).Add(new ReachPointTaskNode { TaskText = "Go there" });
        var back = run.AddChild("Back").Add(new ReachPointTaskNode { TaskText = "Come back", PointPosition = new SceneObject("Home") });
        var again = run.AddChild("Again").Add(new CounterTaskNode { TaskText = "Again", Counts = 2, ReturnTask = there });
        (there.NextTask, back.NextTask, back.PrevTask, again.PrevTask) = (back, again, there, back);
        // Nested under Run, so Later must come out as a child quest of Run. The inactive Hidden
        // node beside it must yield no quest at all.
        run.AddChild("Later").Add(new QwestNode { QwestTitle = "Later" }).Object.AddChild("Wait").Add(new TaskNode());
        var hidden = run.AddChild("Hidden");
        hidden.Add(new QwestNode());
        hidden.Active = false;

        // The links are checked by reference on the quests read back, so the text must restore
        // them to the same task objects and not to copies.
        var read = QwestsText.Read(QwestsText.Write(maker.Rebuild()!));

        Assert.Equal(["Run", "Later"], read.Select(quest => quest.Name));
        var (quest, later) = (read[0], read[1]);
        Assert.Same(quest, later.ParentQwest);
        Assert.Same(later, Assert.Single(quest.QwestTree));
        Assert.Equal(new Vector3(1, 0, 2), quest.StartPosition);
        var tasks = quest.TasksList;
        Assert.IsType<ReachPointTask>(tasks[0]);
        Assert.Equal(new Vector3(5, 0, 0), ((ReachPointTask)tasks[0]).PointPosition);
        Assert.Same(tasks[1], tasks[0].NextTask);
        Assert.Same(tasks[0], tasks[1].PrevTask);
        Assert.Same(tasks[0], ((CounterTask)tasks[2]).ReturnTask);
        Assert.Null(tasks[2].NextTask);
    }

    [Fact]
    public void ALinkToAStepOfAnotherQuestIsAnAuthoringFault()
    {
        var stranger = new SceneObject("Elsewhere").Add(new TaskNode());
        var quest = new SceneObject("Quest").Add(new QwestNode());
        // The target hangs outside this quest's tree, so ToPo finds no task for it and throws,
        // naming the quest and the step that holds the link.
        quest.Object.AddChild("Step").Add(new TaskNode { NextTask = stranger });

        var fault = Assert.Throws<InvalidOperationException>(() => quest.ToPo());
        Assert.StartsWith("TaskNode-Task corresponding failed Quest->Step", fault.Message);
    }

    [Fact]
    public void ATypeThatTheGameDoesNotKnowIsNotRead()
    {
        var text = QwestsText.Write([Plain("Job", new ReachPointTask())]).Replace("Game.GlobalComponent.Qwest.ReachPointTask", "System.IO.FileInfo");

        var read = QwestsText.Read(text);

        // Either an empty slot or a plain BaseTask may stand where the unknown type was; no task
        // of another type may be created.
        Assert.DoesNotContain(read.SelectMany(quest => quest.TasksList), task => task is not null && task.GetType() != typeof(BaseTask));
    }
}
