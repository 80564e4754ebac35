namespace Game.GlobalComponent.Qwest;

/// <summary>Reads and writes the quests text: a list of quests whose tasks, parents and follow-ups refer to each other.</summary>
public static class QwestsText
{
    static QwestsText() => QuestTaskTypes.RegisterAll();

    public static List<Qwest> Read(string text)
    {
        QuestTaskTypes.RegisterAll();
        if (string.IsNullOrWhiteSpace(text)) return [];
        return OstrelSerializier.JSONDeserialize<List<Qwest>>(text) ?? throw new InvalidDataException("The quests text cannot be read");
    }

    public static string Write(IReadOnlyList<Qwest> quests)
    {
        QuestTaskTypes.RegisterAll();
        return OstrelSerializier.JSONSerialize(quests.ToList());
    }
}
