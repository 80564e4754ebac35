using Game.Character;
using Game.GlobalComponent.HelpfulAds;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The quests' hub: it places the quests that may start, starts, fails, cancels and resolves them, keeps one quest marked,
/// and passes every game event on to the running tasks and the achievements.
/// </summary>
public sealed partial class GameEventManager : Component
{
    private readonly List<Qwest> allQwests = [];
    private readonly List<Qwest> availableQwests = [];
    private readonly List<Qwest> nextQuests = [];

    // The start markers taken from the pool so far; one back in the pool has no quest.
    private readonly List<QwestStart> startMarkers = [];
    private QwestStart? pointedMarker;
    private bool inOpening;

    public GameEventManager() => Event = new GameEvent(this);

    public static GameEventManager Instance => Manager<GameEventManager>.Required;

    public static bool HasInstance => Manager<GameEventManager>.Current is not null;

    /// <summary>The quests text: every quest of the game with its tasks.</summary>
    public string SerializedQwests { get; init; } = "";

    /// <summary>The map mark that follows the marked quest's target.</summary>
    public MarkForMiniMap? MMMark { get; init; }

    /// <summary>The parent of the quests' map marks, which quests name by index.</summary>
    public SceneObject? MapMarksListTransform { get; init; }

    /// <summary>One quest pickup per kind, dropped by the collect task.</summary>
    public Template[] questPickUps { get; init; } = [];

    public required Template QwestStartPrefab { get; init; }
    public required Template QwestPointPrefab { get; init; }
    public required Template QwestVehiclePointPrefab { get; init; }

    public bool AchievmentsReset { get; init; }

    /// <summary>
    /// Quests to finish before the first interstitial: until then the ads' spacing clock is restarted every frame, so a
    /// new player plays the opening jobs without an ad, and the first comes at least the spacing after the last of them.
    /// </summary>
    public int QuestsBeforeAds { get; init; }

    /// <summary>
    /// Quests that no interstitial interrupts: none comes at their start or end, and the spacing clock is held restarted
    /// while one runs, so the story's last lines are never read behind an ad.
    /// </summary>
    public IReadOnlySet<string> QuestsWithoutAds { get; init; } = new HashSet<string>();

    /// <summary>What event sources call.</summary>
    public GameEvent Event { get; }

    public IReadOnlyList<Qwest> AllQwests => allQwests;
    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;
    public List<Qwest> ActiveQwests { get; } = [];

    public Qwest? MarkedQwest { get; set; }
    public Qwest? CurrentTimeQwest { get; private set; }
    public bool MassacreTaskActive { get; set; }
    public bool TaskSelectionAvailable => !MassacreTaskActive;
    public bool TimeQwestActive => CurrentTimeQwest is not null;

    public void StartQwest(Qwest qwest)
    {
        if (CurrentTimeQwest is not null || !availableQwests.Contains(qwest)) return;
        ActiveQwests.Add(qwest);
        availableQwests.Remove(qwest);
        RemoveStartMarker(qwest);
        ToggleQwestMark(qwest, false);
        qwest.Init();

        // A quest can end inside its start (a teleport, an item already owned): then it is left as its end left it.
        if (!ActiveQwests.Contains(qwest)) return;
        MarkedQwest = qwest;
        RefreshQwestArrow();
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            BackgroundMusic.instance?.PlayTimeQuestClip();
        }

        OfferAnAd(qwest);
    }

    /// <summary>The interstitial a quest's start or end offers, unless ads are held then or the quest goes without them.</summary>
    private void OfferAnAd(Qwest qwest)
    {
        if (AdsHeld() || QuestsWithoutAds.Contains(qwest.Name)) AdsManager.DropFullscreenCountdown();
        else AdsManager.ShowFullscreenAd();
    }

    /// <summary>Ads wait while a new player plays the opening jobs and while a quest without ads runs.</summary>
    private bool AdsHeld()
    {
        if (inOpening) return true;
        foreach (var quest in ActiveQwests)
        {
            if (QuestsWithoutAds.Contains(quest.Name)) return true;
        }

        return false;
    }

    /// <summary>The quest is lost; it can be started again from its marker.</summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest)) return;
        qwest.currentTask?.Finished();
        ActiveQwests.Remove(qwest);
        StopCountdown(qwest);
        MarkNextIfMarked(qwest);
        PlaceQuestOnMap(qwest);
        WriteLog(MessageType.QuestFailed, qwest.QwestTitle);
        Cues.Play(Cues.QuestFailed);
        EndTimedQuest(qwest);
    }

    /// <summary>Like a failure, but the quest is not placed again until <see cref="ResetQwestCancel"/>.</summary>
    public void QwestCancel(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest)) return;
        qwest.currentTask?.Cancel();
        ActiveQwests.Remove(qwest);
        StopCountdown(qwest);
        MarkNextIfMarked(qwest);
        WriteLog(MessageType.QuestItem, qwest.QwestTitle + " canceled");
        EndTimedQuest(qwest);
    }

    public void ResetQwestCancel(Qwest qwest) => PlaceQuestOnMap(qwest);

    /// <summary>A completed quest: it is saved as finished and its follow-ups are placed, or it is placed again when repeatable.</summary>
    public void QwestResolved(Qwest qwest)
    {
        EndTimedQuest(qwest);
        nextQuests.Clear();
        ActiveQwests.Remove(qwest);
        if (qwest.RepeatableQuest)
        {
            nextQuests.Add(qwest);
        }
        else
        {
            QwestProfile.MarkFinished(qwest.Name);
            nextQuests.AddRange(qwest.QwestTree);
            inOpening = QwestProfile.QwestStatus.Count < QuestsBeforeAds;
        }

        foreach (var next in nextQuests.ToArray()) PlaceQuestOnMap(next);
        if (MarkedQwest == qwest)
        {
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }

        OfferAnAd(qwest);
    }

    /// <summary>
    /// Where the player goes next: the marked quest's target, or, while no quest runs, the golden marker of the nearest
    /// waiting quest, so that the first job is pointed at as every later step is.
    /// </summary>
    public SceneObject? NextGoal()
    {
        var target = MarkedQwest?.GetQwestTarget();
        if (target.IsAlive) return target;
        return NearestWaitingMarker()?.Object;
    }

    /// <summary>The standing start marker nearest the player, if no quest runs and one stands.</summary>
    public QwestStart? NearestWaitingMarker() =>
        PlayerManager.Instance?.Player is { } player ? NearestWaitingMarker(player.Object.Position) : null;

    /// <summary>
    /// The standing start marker nearest a place, if no quest runs and one stands. A job that comes back again and again
    /// is pointed at only while no other job waits, so the story is always the next goal.
    /// </summary>
    public QwestStart? NearestWaitingMarker(Vector3 from)
    {
        if (ActiveQwests.Count > 0) return null;
        QwestStart? nearest = null;
        var best = (Repeatable: true, Distance: float.MaxValue);
        foreach (var marker in startMarkers)
        {
            if (marker.Qwest is null || !marker.Object.IsActive) continue;
            var rank = (marker.Qwest.RepeatableQuest, Vector3.DistanceSquared(marker.Object.Position, from));
            if (nearest is not null && rank.CompareTo(best) >= 0) continue;
            (nearest, best) = (marker, rank);
        }

        return nearest;
    }

    /// <summary>Points the target mark and the arrow at the next goal, or hides both.</summary>
    public void RefreshQwestArrow()
    {
        if (!UIMarkManager.InstanceExist) return;
        var target = NextGoal();
        var shown = target.IsAlive && QwestProfile.QwestArrow;
        var marks = UIMarkManager.Instance!;
        marks.TargetStaticMark = shown ? target : null;
        marks.ActivateStaticMark(shown);
        if (DirectionArrow.Instance is { } arrow) arrow.Object.Active = shown;
    }

    public void PlaceQuestOnMap(Qwest quest)
    {
        if (!availableQwests.Contains(quest)) availableQwests.Add(quest);
        GenerateQwestStartPoint(quest);
    }

    public void GenerateQwestStartPoint(Qwest qwest)
    {
        var start = PoolManager.Instance.GetFromPool<QwestStart>(QwestStartPrefab);
        PoolManager.Instance.AddBeforeReturnEvent(start, _ => start.Qwest = null);
        if (!startMarkers.Contains(start)) startMarkers.Add(start);
        start.Qwest = qwest;
        start.Object.SetParent(Object, keepWorld: false);
        start.Object.Position = qwest.StartPosition;
        start.Object.LocalScale = Vector3.One * (qwest.AdditionalStartPointRadius + 1);
        ToggleQwestMark(qwest, true);
    }

    public void ToggleQwestMark(Qwest qwest, bool toggle)
    {
        if (qwest.MMMarkId == -1) return;
        var mark = qwest.MarkForMiniMap;
        if (mark is null && MapMarksListTransform is not null && qwest.MMMarkId < MapMarksListTransform.Children.Count)
        {
            mark = qwest.MarkForMiniMap = MapMarksListTransform.Children[qwest.MMMarkId].Find<MarkForMiniMap>();
        }

        if (mark is null) return;
        if (toggle)
        {
            mark.Object.Position = qwest.StartPosition;
            mark.Object.Active = true;
            mark.ShowIcon();
        }
        else
        {
            mark.HideIcon();
            mark.Object.Active = false;
        }
    }

    protected override void OnCreate()
    {
        if (Manager<GameEventManager>.Register(this))
        {
            UIGame.Instance?.OnExitInMenu.Add(this, SaveAchievements);
            UIGame.Instance?.OnPausePanelOpen.Add(this, SaveAchievements);
            QuestPickUp.Picked = OnQuestItemPicked;
            ShopManager.ItemBought.Add(this, OnItemBought);
            CollectionPickUpsManager.CollectionCompleted.Add(this, Event.PickUpCollectionEvent);
            TimeAds.AddTime = share => QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(share);
        }

        if (MapMarksListTransform is not null)
        {
            foreach (var mark in MapMarksListTransform.FindAllInChildren<MarkForMiniMap>(includeInactive: true)) mark.HideIcon();
        }

        allQwests.AddRange(QwestsText.Read(SerializedQwests));
        var finished = QwestProfile.QwestStatus;
        inOpening = finished.Count < QuestsBeforeAds;
        foreach (var quest in allQwests)
        {
            if (finished.ContainsKey(quest.Name)) continue;
            if (quest.ParentQwest is null || finished.ContainsKey(quest.ParentQwest.Name)) PlaceQuestOnMap(quest);
        }

        CreateAchievements();

    }

    protected override void OnFrame()
    {
        if (AdsHeld()) AdsManager.DropFullscreenCountdown();
        FollowNearestWaitingMarker();
        if (MMMark is null) return;
        if (!MMMark.Object.Active) MMMark.Object.Active = true;
        var target = MarkedQwest?.GetQwestTarget();
        if (target.IsAlive)
        {
            MMMark.Object.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
        {
            MMMark.HideIcon();
        }
    }

    /// <summary>While no quest runs, the player who walks on is pointed at whichever golden marker is now nearest.</summary>
    private void FollowNearestWaitingMarker()
    {
        var nearest = NearestWaitingMarker();
        if (nearest == pointedMarker) return;
        pointedMarker = nearest;
        RefreshQwestArrow();
    }

    /// <summary>However a quest is started, its marker goes; a touched one has already gone back to its pool.</summary>
    private void RemoveStartMarker(Qwest qwest)
    {
        foreach (var marker in Object.FindAllInChildren<QwestStart>().Where(marker => marker.Qwest == qwest)) PoolManager.Instance.ReturnToPool(marker);
    }

    private void MarkNextIfMarked(Qwest qwest)
    {
        if (MarkedQwest != qwest) return;
        MarkedQwest = ActiveQwests.FirstOrDefault();
        RefreshQwestArrow();
    }

    /// <summary>A lost quest's countdown stops with it, so no clock is left running for a quest that is gone.</summary>
    private static void StopCountdown(Qwest qwest)
    {
        if (QwestTimerManager.HasInstance) QwestTimerManager.Instance.QwestCanceled(qwest);
    }

    private void EndTimedQuest(Qwest qwest)
    {
        if (CurrentTimeQwest != qwest) return;
        CurrentTimeQwest = null;
        BackgroundMusic.instance?.StopTimeQuestClip();
    }

    /// <summary>A quest item was picked up: the item names its kind, and the task that dropped it.</summary>
    private void OnQuestItemPicked(Vector3 position, string type, object? relatedTask)
    {
        if (!Enum.TryParse<QwestPickupType>(type, out var kind)) return;
        Event.PickedQwestItemEvent(position, kind, relatedTask as BaseTask);
    }

    /// <summary>Every purchase: the achievements count it, and a buy-item task may be waiting for it.</summary>
    private void OnItemBought(GameItem item)
    {
        Event.GetShopEvent();
        Event.BuyItemEvent(item);
    }

    internal static void WriteLog(MessageType type, string text)
    {
        if (InGameLogManager.HasInstance) InGameLogManager.Instance.RegisterNewMessage(type, text);
    }
}
