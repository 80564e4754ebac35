using Content.City;
using Content.Quests;
using Content.Scenes;
using Game.GlobalComponent.Qwest;

namespace Content.Tests.Quests;

public sealed class CampaignTests
{
    [Fact]
    public void EveryQuestReadsBackFromTheGamesTextWithEachOfItsSteps()
    {
        var written = Campaign.Build();
        var read = QwestsText.Read(QwestsText.Write(written));
        Assert.Equal(written.Select(quest => quest.Name), read.Select(quest => quest.Name));
        foreach (var (before, after) in written.Zip(read))
        {
            Assert.Equal(before.TasksList.Select(task => task.GetType()), after.TasksList.Select(task => task?.GetType()));
        }
    }

    /// <summary>
    /// The transformer cars hunt whoever walks into the docks' hunting ground: a new player must be able to do the early
    /// jobs, up to the army base, without walking in, so no marker, point or race checkpoint of theirs lies in it or near it.
    /// </summary>
    [Fact]
    public void TheDocksHuntIsClearOfTheEarlyJobs()
    {
        var (centre, size) = GameScene.DocksHunt;
        var margin = CityLayout.WalkLine + 6;
        bool Near(Vector3 at) => MathF.Abs(at.X - centre.X) < size.X / 2 + margin && MathF.Abs(at.Z - centre.Z) < size.Z / 2 + margin;
        var quests = Campaign.Build();
        string[] late = [Campaign.TankQuest, "Walker", Campaign.BossQuest];
        var early = quests.Where(quest => !late.Contains(quest.Name)).ToList();
        Assert.Equal(quests.Count - late.Length, early.Count);
        foreach (var quest in early)
        {
            Assert.False(Near(quest.StartPosition), $"the marker of {quest.Name} at {quest.StartPosition}");
            var points = quest.TasksList.Select(task => task switch
            {
                ReachPointTask reach => reach.PointPosition,
                DriveToPointTask drive => drive.PointPosition,
                LeaveACarAtPointTask leave => leave.PointPosition,
                _ => (Vector3?)null,
            }).OfType<Vector3>();
            foreach (var point in points)
                Assert.False(Near(point), $"a point of {quest.Name} at {point}");
        }

        foreach (var track in new[] { Tracks.Blocks, Tracks.Harbour })
        {
            Vector3[] stops = [track.Start.Position, .. track.Checkpoints];
            for (var i = 1; i < stops.Length; i++)
                for (var along = 0f; along <= 1; along += 0.05f)
                    Assert.False(Near(Vector3.Lerp(stops[i - 1], stops[i], along)), $"the {track.Name} race between checkpoints {i - 1} and {i}");
        }
    }
}
