
/*
 * Callers hand in a message type and a text; a label is filled at once, kept hidden and queued in
 * messageStack. OnFrame moves the oldest queued label to showedMessage when the pace allows, and
 * starts a routine that will take it down. Both the routine and the trim in OnFrame end in
 * RemoveMessageImmediate, which returns the label to vacant for the next message.
 */
namespace Game.GlobalComponent;

/// <summary>Short coloured lines for gains and events, shown one at a time at a steady pace, a few at most.</summary>
public sealed class InGameLogManager : Component
{
    /// <summary>
    /// A type without an entry here, such as BodyArmor, gets no line: RegisterNewMessage returns
    /// before taking a label.
    /// </summary>
    private static readonly Dictionary<MessageType, (string Template, Color Color)> Presets = new()
    {
        [MessageType.Money] = ("{0} money", new Color(0.8f, 1, 0.8f, 1)),
        [MessageType.HealthPack] = ("+{0}HP", new Color(1, 0.8f, 0.8f, 1)),
        [MessageType.Item] = ("{0}", new Color(0.7f, 0.4f, 0.7f, 1)),
        [MessageType.Bullets] = ("{0} ammo", new Color(0.8f, 0.8f, 0.8f, 1)),
        [MessageType.QuestItem] = ("{0}", new Color(0.8f, 0.8f, 1, 1)),
        [MessageType.QuestStart] = ("'{0}' starting.", new Color(1, 1, 0.8f, 1)),
        [MessageType.QuestFinished] = ("'{0}' complete!", new Color(1, 1, 0.8f, 1)),
        [MessageType.QuestFailed] = ("'{0}' failed!", new Color(1, 0, 0, 1)),
        [MessageType.SitInCar] = ("{0}", new Color(1, 0.8f, 0.1f, 1)),
        [MessageType.AddQuestTime] = ("+{0} seconds", new Color(1, 0.5f, 0.5f, 1)),
        [MessageType.RadioName] = ("{0}", new Color(0, 0.5f, 1, 1)),
        [MessageType.Enegry] = ("+{0} enegry", new Color(1, 0.5f, 1, 1)),
        [MessageType.Experience] = ("+{0} EXP", new Color(0, 0.8f, 0, 1)),
        [MessageType.Gems] = ("+{0} Gems", Color.White),
        [MessageType.Collect] = ("+{0}", Color.White),
        [MessageType.NegativeMoney] = ("{0} money", new Color(1, 0, 0, 1)),
    };

    private readonly List<Label> messageStack = [];
    private readonly List<Label> showedMessage = [];
    private readonly Dictionary<Label, Routine> removalRoutines = [];
    private readonly Stack<Label> vacant = [];
    /// <summary>
    /// So far below any game time that the first message need not wait.
    /// </summary>
    private float lastMessageShowedTime = float.MinValue;

    public static InGameLogManager Instance => Manager<InGameLogManager>.Required;

    public static bool HasInstance => Manager<InGameLogManager>.Current is not null;

    /// <summary>Builds one line of the log: a label at its root.</summary>
    public required Template TextSample { get; init; }

    public required SceneObject InGameLogPanel { get; init; }

    /// <summary>Where a new line is placed; the log works only while it is shown.</summary>
    public required SceneObject StartTextPosition { get; init; }

    public int MaxMessageCount { get; set; } = 4;

    /// <summary>Seconds of game time between two lines.</summary>
    public float StartedShowTime { get; set; } = 0.5f;

    /// <summary>Seconds of game time that a line stays.</summary>
    public float MessageLifeTime { get; set; } = 4;

    public bool LogFree => Time.Now > lastMessageShowedTime + StartedShowTime;

    public IReadOnlyList<Label> ShownLines => showedMessage;

    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        if (!Presets.TryGetValue(messageType, out var preset)) return;

        var line = Take();
        // Plain replacement, not string formatting, so braces inside the text stay as they are.
        // Money with "50" gives "50 money"; any sign must come in the text.
        line.Text = preset.Template.Replace("{0}", specificString);
        line.Color = preset.Color;
        line.Object.Active = false;
        messageStack.Add(line);
    }

    /// <summary>
    /// Call it once per shown line: each call pushes the label onto vacant, and a label there twice
    /// would be handed to two messages.
    /// </summary>
    public void RemoveMessageImmediate(Label message)
    {
        showedMessage.Remove(message);
        if (removalRoutines.Remove(message, out var routine)) routine.Stop();
        message.Object.Active = false;
        vacant.Push(message);
    }

    protected override void OnCreate() => Manager<InGameLogManager>.Replace(this);

    protected override void OnFrame()
    {
        // While the log is hidden, queued messages wait here and are not lost.
        if (!StartTextPosition.IsActive) return;

        if (messageStack.Count > 0 && LogFree) ShowOldest();
        // Runs after the showing, so with a maximum of 4 the fourth line pushes out the oldest in
        // the same frame and three remain. At a pace of 0.5 seconds, a full queue leaves a line
        // about 1.5 seconds, not 4.
        if (showedMessage.Count >= MaxMessageCount) RemoveMessageImmediate(showedMessage[0]);
    }

    private void ShowOldest()
    {
        var line = messageStack[0];
        messageStack.RemoveAt(0);
        line.Object.SiblingIndex = StartTextPosition.SiblingIndex + 1;
        line.Object.Active = true;
        showedMessage.Add(line);
        if (removalRoutines.ContainsKey(line))
        {
            Log.Warning("InGameLogManager: Unexpected logic, skipping message: " + line.Text);
            return;
        }

        // The line must already be in showedMessage, or RemoveLater would end without waiting and
        // never take it down.
        removalRoutines[line] = Run(RemoveLater(line, MessageLifeTime));
        lastMessageShowedTime = Time.Now;
    }

    private IEnumerator<Wait> RemoveLater(Label line, float delay)
    {
        if (!showedMessage.Contains(line)) yield break;

        yield return Wait.Seconds(delay);
        RemoveMessageImmediate(line);
    }

    /// <summary>
    /// Reused labels still carry their last text and colour, which RegisterNewMessage overwrites.
    /// </summary>
    private Label Take()
    {
        if (vacant.TryPop(out var line)) return line;

        var built = TextSample.Build(TextSample.Name);
        InGameLogPanel.AddChild(built);
        return built.Get<Label>();
    }
}
