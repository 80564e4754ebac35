/*
 * Converts a tree of scene objects into linked quest data. Rebuild checks where it stands in the
 * scene, then walks the first child's children, and QwestNodeBypass recurses into each quest's
 * follow-ups. For every node ToPo builds the quest with its tasks, while the walk sets the name
 * and the parent links, so a quest straight from ToPo still lacks both.
 */
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>A quest placed in the scene: its task nodes are its children, its follow-ups are child quest nodes.</summary>
public sealed class QwestNode : Component
{
    public string QwestTitle { get; set; } = "";
    public UniversalReward Rewards { get; set; } = new();
    public bool ShowQwestCompletePanel { get; set; } = true;
    public float TimerValue { get; set; }
    public bool RepeatableQuest { get; set; }
    public MarkForMiniMap? MMMark { get; set; }
    public string StartDialog { get; set; } = "";
    public string EndDialog { get; set; } = "";
    public SceneObject? StartPosition { get; set; }
    public float AdditionalPointRadius { get; set; }
    public bool IsDebug { get; set; }

    public Qwest ToPo()
    {
        // Only direct children count, and those without a task node drop out, so follow-up quests
        // can sit among the tasks.
        var nodes = Object.Children.Select(child => child.Find<TaskNode>()).OfType<TaskNode>().ToList();
        var tasks = nodes.Select(node => node.ToPo()).ToList();
        // Links are set in a second pass because a task may point at a later one. Both lists share
        // one order: nodes[i] built tasks[i].
        for (var i = 0; i < nodes.Count; i++) nodes[i].ProceedTaskLinks(tasks[i], tasks, nodes);
        return new Qwest([.. tasks])
        {
            MMMarkId = MMMark is null ? -1 : MMMark.Object.SiblingIndex,
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            StartPosition = (StartPosition ?? Object).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }
}

/// <summary>Turns the scene's quest nodes into the quests that the quests text holds.</summary>
public sealed class QwestMaker : Component
{
    /// <summary>Every quest, a parent before its follow-ups; null when the tree is not where it should be.</summary>
    public List<Qwest>? Rebuild()
    {
        if (Object.FindInParents<GameEventManager>() is null && Object.Parent?.FindInParents<GameEventManager>() is null)
        {
            Log.Error("GameEventManager not found");
            return null;
        }

        if (Object.Children.Count == 0)
        {
            Log.Error("QwestContainer not found");
            return null;
        }

        var qwests = new List<Qwest>();
        foreach (var child in Object.Children[0].Children)
        {
            // An inactive child is skipped together with its follow-ups, since the recursion below
            // is not reached.
            if (!child.Active || child.Find<QwestNode>() is not { } node) continue;
            var qwest = node.ToPo();
            // The hub records finished quests under this name, so renaming the object changes the
            // key its progress is found by.
            qwest.Name = child.Name;
            qwests.Add(qwest);
            QwestNodeBypass(qwests, node, qwest);
        }

        return qwests;
    }

    /// <summary>
    /// Adds depth first: A with follow-ups B and D, where B has C, is listed as A, B, C, D.
    /// </summary>
    public void QwestNodeBypass(List<Qwest> qwests, QwestNode qwestNode, Qwest qwest)
    {
        foreach (var child in qwestNode.Object.Children)
        {
            if (!child.Active || child.Find<QwestNode>() is not { } node) continue;
            var followUp = node.ToPo();
            qwests.Add(followUp);
            followUp.Name = child.Name;
            qwest.QwestTree.Add(followUp);
            followUp.ParentQwest = qwest;
            QwestNodeBypass(qwests, node, followUp);
        }
    }
}
