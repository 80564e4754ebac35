/*
 * Builds the campaign's quests on each call and serialises them into one text, stored under
 * QuestsText.
 */
using Content.Quests;
using Game.GlobalComponent.Qwest;

namespace Content;

public static partial class GameTexts
{
    /// <summary>The name of the quests text.</summary>
    public const string QuestsText = "Quests";

    static partial void AddMissions(Dictionary<string, string> texts) => texts[QuestsText] = QwestsText.Write(Campaign.Build());
}
