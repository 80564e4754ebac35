/*
 * Holds how many roulette spins the player has for one arena mode and keeps that number between
 * sessions. OnCreate registers the instance, then loads and checks the count; Spins changes it in
 * memory and updates the button; OnDestroy writes it back. SetCurrent hands the controller to the
 * panel, which reads its prizes and takes one spin off for a run. The two sealed classes supply
 * the preference keys and a static instance of their own, so the modes' counts stay apart.
 */
using System.Globalization;

namespace Roulette;

/// <summary>
/// The spins of one arena mode, kept in two plain preferences: the count and a check copy. A mismatch means the count was
/// tampered with, and it is lost. The count is stored only when the controller goes.
/// </summary>
public abstract class RouletteController : Component
{
    private int m_RouletteChips;
    /// <summary>
    /// The check copy as loaded; after OnCreate the count moves on without it, and Store derives a
    /// new copy.
    /// </summary>
    private int m_RouletteHash;

    public UiButton? m_ShowButton { get; init; }
    public Label? m_ChipsIndicator { get; init; }
    public RoulettePanel? m_RoulettePanel { get; init; }
    public required PrizeDistribution m_Distribution { get; init; }
    public LuckPrize[] m_LuckPrizes { get; init; } = [];

    public LuckPrize[] LuckPrizes => m_LuckPrizes;
    public PrizeDistribution Distribution => m_Distribution;

    public int Spins
    {
        get => m_RouletteChips;
        set
        {
            m_RouletteChips = value;
            // Changes the display alone; the preferences keep the old count until Store runs.
            ShowCount();
        }
    }

    protected abstract string ChipsKey { get; }
    protected abstract string CheetKey { get; }

    /// <summary>The first of each kind registers; a second one removes itself.</summary>
    protected abstract bool Register();

    protected abstract bool IsRegistered { get; }

    protected abstract void Unregister();

    public void SetCurrent()
    {
        if (m_RoulettePanel is not null) m_RoulettePanel.Controller = this;
    }

    public void SuperUp() => Spins += 10;

    public void ClearPrefs() => DeleteKeys(ChipsKey, CheetKey);

    /// <summary>
    /// Takes the keys as arguments so that the static Clear methods work without a live controller.
    /// </summary>
    protected static void DeleteKeys(string chipsKey, string cheetKey)
    {
        if (Preferences.Has(chipsKey)) Preferences.Delete(chipsKey);
        if (Preferences.Has(cheetKey)) Preferences.Delete(cheetKey);
    }

    protected override void OnCreate()
    {
        // A rejected duplicate leaves before loading. Its count is still 0, and OnDestroy skips it
        // through IsRegistered, so it cannot overwrite the first controller's stored spins.
        if (!Register())
        {
            Object.Destroy();
            return;
        }

        if (Preferences.Has(ChipsKey))
        {
            m_RouletteChips = Preferences.GetInt(ChipsKey);
            m_RouletteHash = Preferences.GetInt(CheetKey);
            if (m_RouletteHash != m_RouletteChips)
            {
                m_RouletteChips = m_RouletteHash = 0;
                Store();
            }
        }

        ShowCount();
    }

    protected override void OnDestroy()
    {
        if (!IsRegistered) return;
        Store();
        Unregister();
    }

    private void Store()
    {
        Preferences.Set(ChipsKey, m_RouletteChips);
        // An int's hash code is the int itself, so 7 spins store 7 under both keys and OnCreate
        // can compare the two directly.
        Preferences.Set(CheetKey, m_RouletteChips.GetHashCode());
    }

    private void ShowCount()
    {
        // At 0 the label keeps its last text and the button is hidden.
        if (m_RouletteChips > 0 && m_ChipsIndicator is not null) m_ChipsIndicator.Text = m_RouletteChips.ToString(CultureInfo.InvariantCulture);
        if (m_ShowButton is not null) m_ShowButton.Object.Active = m_RouletteChips > 0;
    }
}

public sealed class SurvivalRouletteController : RouletteController
{
    public const string SurvivalChipsKey = "ChipsSurvival";
    public const string SurvivalCheetKey = "ChipsCheetSurvival";

    private static SurvivalRouletteController? instance;

    /// <summary>
    /// A destroyed controller counts as none, so a later one can register.
    /// </summary>
    public static bool HasInstance => instance.IsAlive;
    public static SurvivalRouletteController? Instance => instance.IsAlive ? instance : null;

    protected override string ChipsKey => SurvivalChipsKey;
    protected override string CheetKey => SurvivalCheetKey;
    protected override bool IsRegistered => instance == this;

    public static void Clear() => DeleteKeys(SurvivalChipsKey, SurvivalCheetKey);

    protected override bool Register()
    {
        if (HasInstance) return false;
        instance = this;
        return true;
    }

    protected override void Unregister() => instance = null;
}

/// <summary>
/// Mirrors the survival controller with its own keys and instance; one of each can be alive at
/// once.
/// </summary>
public sealed class WaveRouletteController : RouletteController
{
    public const string WaveChipsKey = "ChipsWave";
    public const string WaveCheetKey = "ChipsCheetWave";

    private static WaveRouletteController? instance;

    public static bool HasInstance => instance.IsAlive;
    public static WaveRouletteController? Instance => instance.IsAlive ? instance : null;

    protected override string ChipsKey => WaveChipsKey;
    protected override string CheetKey => WaveCheetKey;
    protected override bool IsRegistered => instance == this;

    public static void Clear() => DeleteKeys(WaveChipsKey, WaveCheetKey);

    protected override bool Register()
    {
        if (HasInstance) return false;
        instance = this;
        return true;
    }

    protected override void Unregister() => instance = null;
}
