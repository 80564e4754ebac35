/*
 * Keeps quest progress in the profile store through BaseProfile, under keys taken from the enum's
 * member names, so renaming a member would lose touch with the values stored under the old name.
 */
namespace Game.GlobalComponent.Qwest;

public enum QwestProfileList
{
    QwestStatus = 0,
    QwestArrow = 1,
}

/// <summary>The quests' saved progress: the names of finished quests, and whether the target mark is shown.</summary>
public static class QwestProfile
{
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }

    public static bool IsFinished(string name) => QwestStatus.ContainsKey(name);

    public static void MarkFinished(string name)
    {
        var status = QwestStatus;
        // A name already present ends the method before the setter, so finishing a quest again
        // stores nothing.
        if (!status.TryAdd(name, true)) return;
        QwestStatus = status;
    }
}
