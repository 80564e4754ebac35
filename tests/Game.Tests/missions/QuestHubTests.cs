/*
 * Plays quests through the hub and checks markers, saved progress, timers, ads and which quest is
 * marked. Tests describe quests with Plain, hand them to Open, which writes them as text for a new
 * hub, and then start them by name. A ProbeTask lets the test decide when a task succeeds or
 * fails. Since the hub works on the quests it read from the text, state must be looked up with
 * Quest and not read from the objects the test built.
 */
using Engine.Ads;
using Game.Ads;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

public sealed class QuestHubTests : QuestWorld
{
    /// <summary>
    /// Must run before Open, because the reader makes only task types it knows and ProbeTask
    /// belongs to the tests.
    /// </summary>
    public QuestHubTests() => StoredTypes.Register<ProbeTask>();

    [Fact]
    public void ACompletedQuestPlacesItsFollowUpsAndStaysDoneAfterARestart()
    {
        var parent = Plain("Parent", new ProbeTask());
        var left = Plain("Left", new ProbeTask());
        var right = Plain("Right", new ProbeTask());
        // The link is set on both sides: the child names its parent, and the parent lists the
        // child among its follow-ups.
        foreach (var child in new[] { left, right })
        {
            child.ParentQwest = parent;
            parent.QwestTree.Add(child);
        }

        var quests = new List<Qwest> { parent, left, right };
        Open(quests);
        Assert.Equal(["Parent"], Placed);

        Hub.StartQwest(Quest("Parent"));
        // Starting Parent takes it off the offered list, while its follow-ups wait until it has
        // succeeded.
        Assert.Empty(Placed);
        ((ProbeTask)Quest("Parent").currentTask!).Succeed();
        Assert.Equal(["Left", "Right"], Placed);
        Assert.Equal(2, Markers.Count());
        Assert.True(QwestProfile.IsFinished("Parent"));

        // The new hub reads the same quests again, so only the saved profile can tell it that
        // Parent is done.
        Restart();
        Open(quests);
        Assert.Equal(["Left", "Right"], Placed);
    }

    [Fact]
    public void WhileNoQuestRunsTheNearestStandingMarkerIsTheNextGoal()
    {
        var north = Plain("North", new ProbeTask());
        north.StartPosition = new Vector3(0, 0, 50);
        var south = Plain("South", new ProbeTask());
        south.StartPosition = new Vector3(0, 0, -20);
        // A side job that comes back: nearest of all at z 0, but only the goal once no other job waits.
        var errand = Plain("Errand", new ProbeTask());
        errand.StartPosition = Vector3.Zero;
        errand.RepeatableQuest = true;
        Open([north, south, errand]);
        QwestStart? Nearest(float z) => Hub.NearestWaitingMarker(new Vector3(0, 0, z));

        // From z 30 North is 20 away and South 50. From z 10 the errand is only 10 away but is
        // passed over, so South at 30 beats North at 40.
        Assert.Same(Quest("North"), Nearest(30)?.Qwest);
        Assert.Same(Quest("South"), Nearest(10)?.Qwest);
        Assert.Same(Quest("South"), Nearest(0)?.Qwest);

        // A running quest is followed instead, and the started one's marker is gone from the choice once it fails again.
        Hub.StartQwest(Quest("South"));
        Assert.Null(Nearest(-20));
        Hub.QwestFailed(Quest("South"));
        // The failed quest is offered again, so its marker counts once more.
        Assert.Same(Quest("South"), Nearest(-20)?.Qwest);
        Hub.StartQwest(Quest("North"));
        ((ProbeTask)Quest("North").currentTask!).Succeed();
        // North is finished, so South wins from z 50 at a distance of 70, although the errand is
        // only 50 away.
        Assert.Same(Quest("South"), Nearest(50)?.Qwest);
        Hub.StartQwest(Quest("South"));
        ((ProbeTask)Quest("South").currentTask!).Succeed();
        Assert.Same(Quest("Errand"), Nearest(-20)?.Qwest);
    }

    [Fact]
    public void TheOpeningJobsComeWithoutAnAdAndTheFirstAdWaitsItsSpacingAfterThem()
    {
        var service = WatchAds();
        var opening = Plain("Opening", new ProbeTask());
        var next = Plain("Next", new ProbeTask());
        next.ParentQwest = opening;
        opening.QwestTree.Add(next);
        Open([opening, next], questsBeforeAds: 1);

        // The startup hold is well over, yet no ad is ready: one quest has to be finished first,
        // as questsBeforeAds asks.
        Seconds(AdsController.StartupAdHold + 30);
        Assert.False(AdsManager.IsFullscreenReady());
        Hub.StartQwest(Quest("Opening"));
        Finish("Opening");
        Assert.Null(service.Shown);

        // The spacing runs from the end of Opening. Next starts about 5 seconds too early for an
        // ad, and the 10 seconds after it carry the time past the limit, so its end shows one.
        Seconds(AdsController.RewardFreq - 5);
        Hub.StartQwest(Quest("Next"));
        Frames();
        Assert.Null(service.Shown);
        Seconds(10);
        Finish("Next");
        Assert.NotNull(service.Shown);
    }

    [Fact]
    public void TheFinaleComesWithoutAnAdAtItsStartOrItsEndAndHoldsTheSpacingWhileItRuns()
    {
        var service = WatchAds();
        var side = Plain("Side", new ProbeTask());
        var finale = Plain("Finale", new ProbeTask());
        Open([side, finale], questsWithoutAds: new HashSet<string> { "Finale" });

        // Long enough for an ad to be due, so its absence at the finale's start comes from the
        // quest being listed as free of ads.
        Seconds(AdsController.StartupAdHold + AdsController.RewardFreq);
        Hub.StartQwest(Quest("Finale"));
        Seconds(AdsController.RewardFreq + 10);
        Finish("Finale");
        Assert.Null(service.Shown);

        // Other jobs keep their ads, once the spacing after the finale has passed.
        Hub.StartQwest(Quest("Side"));
        // The finale alone lasted longer than the spacing. That Side still starts without an ad
        // shows the wait is counted from the finale's end.
        Frames();
        Assert.Null(service.Shown);
        Seconds(AdsController.RewardFreq + 1);
        Finish("Side");
        Assert.NotNull(service.Shown);
    }

    /// <summary>An ads controller over a service that records the interstitial it is asked to show.</summary>
    private LocalAdsService WatchAds()
    {
        var service = new LocalAdsService();
        AdsServices.Current = service;
        Spawn("Ads").Add(new AdsController());
        return service;
    }

    /// <summary>The quest's task succeeds, and a frame runs for whatever its end sets off.</summary>
    private void Finish(string name)
    {
        ((ProbeTask)Quest(name).currentTask!).Succeed();
        Frames();
    }

    [Fact]
    public void ARepeatableQuestComesBackAndIsNeverSaved()
    {
        var courier = Plain("Courier", new ProbeTask());
        courier.RepeatableQuest = true;
        Open([courier]);
        var quest = Quest("Courier");

        Hub.StartQwest(quest);
        ((ProbeTask)quest.currentTask!).Succeed();

        // The courier is offered again at once, within the call that ended its task, with no frame
        // in between.
        Assert.Equal(["Courier"], Placed);
        Assert.False(QwestProfile.IsFinished("Courier"));
    }

    [Fact]
    public void AFailureWithNowhereToGoBackLosesTheQuestWithoutAReward()
    {
        var quest = Plain("Job", new ProbeTask());
        quest.Rewards = new UniversalReward { RelationRewards = [new FactionRelationReward { ChangeRelationValue = 5 }] };
        Open([quest]);
        var job = Quest("Job");
        Hub.StartQwest(job);
        var task = (ProbeTask)job.currentTask!;

        // The task has no previous one, so going back ends the quest: the task finishes once, the
        // quest leaves the running list and it is offered again.
        task.Fail();

        Assert.Equal(1, task.Finishes);
        Assert.Empty(Hub.ActiveQwests);
        Assert.Equal(["Job"], Placed);
        Assert.False(QwestProfile.IsFinished("Job"));
    }

    [Fact]
    public void AnotherQuestEndingDuringATimedOneIsStillResolved()
    {
        var timed = Plain("Timed", new ProbeTask());
        timed.TimerValue = 60;
        Open([Plain("Side", new ProbeTask()), timed]);
        var side = Quest("Side");
        // Side has to start first, because no other quest can start while a timed one runs.
        Hub.StartQwest(side);
        Hub.StartQwest(Quest("Timed"));
        Assert.Same(Quest("Timed"), Hub.CurrentTimeQwest);

        // Kill counters reach their task without the dispatcher, so the side quest can end while the clock runs.
        ((ProbeTask)side.currentTask!).Succeed();

        Assert.DoesNotContain(side, Hub.ActiveQwests);
        Assert.True(QwestProfile.IsFinished("Side"));
        Assert.Same(Quest("Timed"), Hub.CurrentTimeQwest);
        Assert.True(Timer.IsCounting);
    }

    [Fact]
    public void WhileATimedQuestRunsOnlyItsTaskHearsEventsAndNoOtherQuestStarts()
    {
        var timed = Plain("Timed", new ReachPointTask());
        timed.TimerValue = 30;
        Open([Plain("Side", new ReachPointTask()), timed, Plain("Later", new ProbeTask())]);
        Hub.StartQwest(Quest("Side"));
        Hub.StartQwest(Quest("Timed"));

        // The event names Side's own task, but the running timed quest keeps it from being heard,
        // so Side goes on.
        Hub.Event.PointReachedEvent(Vector3.Zero, Quest("Side").currentTask);
        Assert.Contains(Quest("Side"), Hub.ActiveQwests);
        Hub.StartQwest(Quest("Later"));
        Assert.DoesNotContain(Quest("Later"), Hub.ActiveQwests);

        // The same event for the timed quest's task does reach it, ends the quest and stops the
        // clock.
        Hub.Event.PointReachedEvent(Vector3.Zero, Quest("Timed").currentTask);
        Assert.Null(Hub.CurrentTimeQwest);
        Assert.False(Timer.IsCounting);
    }

    [Fact]
    public void ATimedQuestThatEndsInsideItsStartIsNotLeftAsTheCurrentOne()
    {
        var instant = Instant("Instant");
        instant.TimerValue = 30;
        Open([instant, Plain("Next", new ProbeTask())]);

        // The quest is over before this call returns. If the hub still recorded it as the current
        // timed quest afterwards, Next could not start below.
        Hub.StartQwest(Quest("Instant"));

        Assert.True(QwestProfile.IsFinished("Instant"));
        Assert.Null(Hub.CurrentTimeQwest);
        Assert.Null(Hub.MarkedQwest);
        Assert.False(Timer.IsCounting);
        Hub.StartQwest(Quest("Next"));
        Assert.Contains(Quest("Next"), Hub.ActiveQwests);
    }

    [Fact]
    public void WhenTheMarkedQuestFailsTheFirstOtherRunningQuestIsMarked()
    {
        Open([Plain("A", new ProbeTask()), Plain("B", new ProbeTask()), Plain("C", new ProbeTask())]);
        // Each start moves the mark to the newest quest, so C holds it at the end. When C fails
        // the mark goes to A, the earliest still running, and not back to B.
        foreach (var name in new[] { "A", "B", "C" }) Hub.StartQwest(Quest(name));
        Assert.Same(Quest("C"), Hub.MarkedQwest);

        Hub.QwestFailed(Quest("C"));

        Assert.Same(Quest("A"), Hub.MarkedQwest);
        Assert.Contains("C", Placed);
    }

    [Fact]
    public void ACountdownThatRunsOutFailsItsQuestOnceAndHidesTheClock()
    {
        var timed = Plain("Timed", new ProbeTask());
        timed.TimerValue = 1;
        Open([timed]);
        Hub.StartQwest(Quest("Timed"));
        var task = (ProbeTask)Quest("Timed").currentTask!;
        Assert.Equal("00:01", Timer.TimerText.Text);

        // Runs half a second past the one-second limit, so a countdown that went on failing its
        // quest would show as more than one finish.
        Seconds(1.5f);

        Assert.Equal(1, task.Finishes);
        Assert.Equal(["Timed"], Placed);
        Assert.False(Timer.TimerText.Object.Active);
        Assert.Null(Hub.CurrentTimeQwest);
    }
}
