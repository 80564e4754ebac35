using Game.Managers;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// The privacy consent panel. Once the device test is passed it shows over a silent menu until the player accepts, and
/// then never again.
/// </summary>
public sealed class PrivacyViewController : Component
{
    public const string ConfirmedKey = "PPConfirmed";

    /// <summary>The policy's address, fixed with the build; while it is empty the link button is hidden.</summary>
    public const string PolicyAddress = "";

    public string m_Link { get; init; } = PolicyAddress;

    public required UiGroup m_CanvasGroup { get; init; }

    public Sound? m_AcceptSound { get; init; }

    /// <summary>The button that opens the policy.</summary>
    public SceneObject? LinkButton { get; init; }

    public bool IsShown => m_CanvasGroup.Alpha > 0 && Object.IsActive;

    protected override void OnCreate()
    {
        Show(false);
        LinkButton?.Active = m_Link.StartsWith("https://", StringComparison.Ordinal);
    }

    protected override void OnStart()
    {
        if (!PerformanceDetecting.IsDetected || BaseProfile.ResolveValue(ConfirmedKey, false))
        {
            Object.Active = false;
            return;
        }

        SoundManager.instance.MusicMuted = true;
        Show(true);
        BackButton.ChangeBackButtonsStatus(false);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        SoundManager.instance.MusicMuted = false;

        // Destroyed before its accept sound ended, it must not leave the back key dead.
        BackButton.ChangeBackButtonsStatus(true);
    }

    /// <summary>Only a secure address is opened.</summary>
    public void OpenLink()
    {
        if (m_Link.StartsWith("https://", StringComparison.Ordinal)) Host.OpenLink(m_Link);
    }

    public void Confirm()
    {
        BaseProfile.StoreValue(true, ConfirmedKey);
        Show(false);
        Run(Accepted());
    }

    private IEnumerator<Wait> Accepted()
    {
        SoundManager.PlaySoundAtPosition(m_AcceptSound, Object.Position, SoundManager.SoundType.Sound);
        yield return Wait.RealSeconds(m_AcceptSound?.Length ?? 0);
        BackButton.ChangeBackButtonsStatus(true);
        SoundManager.instance.MusicMuted = false;
        Object.Active = false;
    }

    private void Show(bool shown)
    {
        m_CanvasGroup.Alpha = shown ? 1 : 0;
        m_CanvasGroup.Interactable = shown;
        m_CanvasGroup.BlocksPointer = shown;
    }
}
