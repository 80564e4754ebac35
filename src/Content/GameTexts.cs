namespace Content;

/// <summary>The text resources served by name: camera settings, quests, road graphs and the like.</summary>
public static partial class GameTexts
{
    public static IReadOnlyDictionary<string, string> All()
    {
        var texts = new Dictionary<string, string>();
        AddCamera(texts);
        AddVehicles(texts);
        AddMissions(texts);
        return texts;
    }

    /// <summary>"Config/" + each camera configuration's type name.</summary>
    static partial void AddCamera(Dictionary<string, string> texts);

    /// <summary>The lane and sidewalk graphs.</summary>
    static partial void AddVehicles(Dictionary<string, string> texts);

    /// <summary>The quest list.</summary>
    static partial void AddMissions(Dictionary<string, string> texts);
}
