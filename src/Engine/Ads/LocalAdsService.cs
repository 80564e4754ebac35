namespace Engine.Ads;

/// <summary>What a scripted load or show does.</summary>
public enum AdOutcome
{
    Succeed,
    LoadError,
    NeitherAdNorError,
    ShowFailure,

    /// <summary>Loads, but can no longer be shown by the time it is asked to.</summary>
    Expire,
}

/// <summary>Draws the card of an ad that is showing. The game gives one that paints its own posters.</summary>
public interface IAdCardPresenter
{
    void Present(LocalAdsService.Card card);

    /// <summary>Every frame while the card is up, with the real seconds until it may be closed.</summary>
    void Refresh(LocalAdsService.Card card, float secondsToClose);

    void Dismiss();
}

/// <summary>
/// The ads of this build: no network and no account. It shows a full-screen card that suspends the game until it is closed,
/// and a quiet strip for the banner. Each kind can be scripted to fail in the ways that a real source does.
/// </summary>
public sealed class LocalAdsService : IAdsService
{
    /// <summary>Real seconds before a rewarded card may be closed.</summary>
    public const float RewardedCloseDelay = 5;

    private const float PortraitBannerPixels = 100, LandscapeBannerPixels = 64;

    private readonly Queue<Action> due = [];
    private Card? shown;

    public AdOutcome Interstitials { get; set; }
    public AdOutcome Rewardeds { get; set; }
    public bool BannerFails { get; set; }

    public IAdCardPresenter? Presenter { get; set; }

    /// <summary>The card on screen now, if any.</summary>
    public Card? Shown => shown;

    public void Load(AdKind kind, string unitId, Action<IFullscreenAd?, string?> done)
    {
        var outcome = kind == AdKind.Rewarded ? Rewardeds : Interstitials;
        due.Enqueue(() =>
        {
            switch (outcome)
            {
                case AdOutcome.LoadError: done(null, "No fill"); break;
                case AdOutcome.NeitherAdNorError: done(null, null); break;
                default: done(new Card(this, kind, outcome), null); break;
            }
        });
    }

    public IBannerView CreateBanner(string unitId, float heightPixels) => new Strip(this, heightPixels);

    public float AdaptiveBannerHeight(bool landscape) => landscape ? LandscapeBannerPixels : PortraitBannerPixels;

    public void Tick()
    {
        // Handlers may queue more; those wait for the next frame.
        for (var count = due.Count; count > 0; count--) due.Dequeue()();
        if (shown is not { } card) return;

        // The game's own hooks sleep behind the card, so the back key is heard here.
        if (Keyboard.WasPressed(Key.Escape) && CloseShown()) return;
        Presenter?.Refresh(card, MathF.Max(0, card.ClosableAt - Time.RealNow));
    }

    /// <summary>Closes the card on screen, as its close button does; too early, nothing happens.</summary>
    public bool CloseShown()
    {
        if (shown is not { } card || Time.RealNow < card.ClosableAt) return false;

        shown = null;
        Presenter?.Dismiss();
        GameLoop.Suspended = false;
        if (card.Kind == AdKind.Rewarded) card.RewardEarned?.Invoke();
        card.Raise(card.OnClosed);
        return true;
    }

    /// <summary>The player taps the poster.</summary>
    public void ClickShown() => shown?.Raise(shown.OnClicked);

    private void Present(Card card)
    {
        shown = card;
        GameLoop.Suspended = true;

        // The card takes the pointer; the game captures it again when it goes on.
        Mouse.Locked = false;
        Presenter?.Present(card);
        card.Raise(card.OnOpened);
        card.Raise(card.OnImpression);
    }

    public sealed class Card(LocalAdsService service, AdKind kind, AdOutcome outcome) : IFullscreenAd
    {
        private bool used;

        public AdKind Kind => kind;
        public bool CanShow => !used && outcome != AdOutcome.Expire;

        /// <summary>Which poster to paint, so that a player sees more than one.</summary>
        public int Number { get; } = Rng.Range(0, int.MaxValue);

        public float ClosableAt { get; private set; }

        internal Action? RewardEarned { get; private set; }

        internal Action? OnOpened => Opened;
        internal Action? OnImpression => Impression;
        internal Action? OnClicked => Clicked;
        internal Action? OnClosed => Closed;

        public event Action? Opened;
        public event Action? Impression;
        public event Action? Clicked;
        public event Action? Closed;
        public event Action<string>? ShowFailed;

        public void Show(Action? rewardEarned = null)
        {
            if (!CanShow || outcome == AdOutcome.ShowFailure || service.shown is not null)
            {
                used = true;
                service.due.Enqueue(() => ShowFailed?.Invoke("The ad cannot be shown"));
                return;
            }

            used = true;
            RewardEarned = rewardEarned;
            ClosableAt = Time.RealNow + (kind == AdKind.Rewarded ? RewardedCloseDelay : 0);
            service.due.Enqueue(() => service.Present(this));
        }

        public void Destroy() => used = true;

        internal void Raise(Action? handler) => handler?.Invoke();
    }

    private sealed class Strip(LocalAdsService service, float height) : IBannerView
    {
        public event Action? Loaded;
        public event Action<string>? LoadFailed;

        public bool IsShown { get; private set; }
        public float HeightPixels => height;

        public void Load() => service.due.Enqueue(() =>
        {
            if (service.BannerFails) LoadFailed?.Invoke("No fill");
            else Loaded?.Invoke();
        });

        public void Show() => IsShown = true;

        public void Hide() => IsShown = false;

        public void Destroy() => IsShown = false;
    }
}
