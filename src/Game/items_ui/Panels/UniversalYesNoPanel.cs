/*
 * Asks the player one question at a time and runs the callback of the button pressed. DisplayOffer
 * fills in the texts, pictures and callbacks, then shows the panel at once or leaves that to a
 * coroutine that checks canShow every frame. A click runs its callback and then HidePanel, which
 * undoes the pause that Show made. The callbacks sit in two shared fields, so a newer offer
 * replaces the one before it.
 */
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>The one yes/no dialog. It pauses the game while it is up, unless the game was paused already.</summary>
public sealed class UniversalYesNoPanel : Component
{
    private static bool canShow = true;

    private Action? currentYesAction, currentNoAction;
    /// <summary>
    /// timeWasFrozen means that this panel made the pause and must end it; waiting means that a
    /// WaitAndShow coroutine is pending.
    /// </summary>
    private bool timeWasFrozen, waiting;

    static UniversalYesNoPanel() => StaticState.OnReset(() => canShow = true);

    public static UniversalYesNoPanel? Instance => Manager<UniversalYesNoPanel>.Search();

    /// <summary>While false, an offer waits, and is shown as soon as it turns true.</summary>
    public static bool CanShow { get => canShow; set => canShow = value; }

    /// <summary>Whether the player is dead now: the buttons then read "watch" and "pay".</summary>
    public static Func<bool> PlayerIsDead { get; set; } = () => false;

    public required SceneObject Content { get; init; }
    public SceneObject? HeaderContent { get; init; }
    public Label? HeaderText { get; init; }
    public required Label MessageText { get; init; }
    public required UiButton YesButton { get; init; }
    public required UiButton NoButton { get; init; }
    public Picture? YesImage { get; init; }
    public Picture? NoImage { get; init; }
    public Sprite? yesSprite { get; init; }
    public Sprite? noSprite { get; init; }
    public Sprite? ShowAdsSprite { get; init; }
    public Sprite? LoseMoneySprite { get; init; }

    public bool IsShown => Content.Active;

    public void DisplayOffer(string message, Action? onYesAction) => DisplayOffer(null, message, onYesAction, null, false);

    public void DisplayOffer(string? header, string message, Action? onYesAction, Action? onNoAction, bool disableYesBitton)
    {
        HeaderContent?.Active = header is not null;
        HeaderText?.Text = header ?? "";
        MessageText.Text = message;
        (currentYesAction, currentNoAction) = (onYesAction, onNoAction);
        YesButton.Interactable = !disableYesBitton;
        var dead = PlayerIsDead();
        YesImage?.Sprite = dead ? ShowAdsSprite : yesSprite;
        NoImage?.Sprite = dead ? LoseMoneySprite : noSprite;

        // An offer made while another waits starts no second coroutine: it has already overwritten
        // the texts and callbacks, so the pending one shows the latest offer.
        if (canShow) Show();
        else if (!waiting) Run(WaitAndShow());
    }

    public void YesClick()
    {
        // The callback has to run before HidePanel, which sets it to null.
        currentYesAction?.Invoke();
        HidePanel();
    }

    public void NoClick()
    {
        currentNoAction?.Invoke();
        HidePanel();
    }

    public void HidePanel()
    {
        if (timeWasFrozen) GameplayUtils.ResumeGame();
        Content.Active = false;
        (currentYesAction, currentNoAction, timeWasFrozen) = (null, null, false);
    }

    protected override void OnCreate()
    {
        Manager<UniversalYesNoPanel>.Replace(this);
        YesButton.Clicked += YesClick;
        NoButton.Clicked += NoClick;
    }

    private IEnumerator<Wait> WaitAndShow()
    {
        waiting = true;
        while (!canShow) yield return Wait.Frame;

        waiting = false;
        Show();
    }

    private void Show()
    {
        Content.Active = true;
        // Time may stand still because of another pause, or because this panel is already up.
        // Either way timeWasFrozen keeps its value, so HidePanel resumes the game just when an
        // earlier Show paused it.
        if (Time.Scale <= 0) return;

        GameplayUtils.PauseGame();
        timeWasFrozen = true;
    }
}
