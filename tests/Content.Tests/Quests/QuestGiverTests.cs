/*
 * Checks that every quest Campaign builds has a speaker, and that the speaker has a look to appear
 * with at the marker, while the hero has none.
 */
using Content.Quests;

namespace Content.Tests.Quests;

public sealed class QuestGiverTests
{
    [Fact]
    public void EveryQuestOfTheStoryIsGivenBySomeoneWhoStandsAtItsMarker()
    {
        var quests = Campaign.Build();
        Assert.NotEmpty(quests);
        foreach (var quest in quests)
        {
            var speaker = QuestGiver.SpeakerOf(quest);
            Assert.True(speaker is not null, $"nobody of the story opens \"{quest.Name}\"");
            Assert.NotNull(QuestGiver.LookOf(speaker));
        }

        Assert.Null(QuestGiver.LookOf(Content.Quests.Cast.Hero));
    }
}
