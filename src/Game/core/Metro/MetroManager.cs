using Game.Character;
using Game.Character.CharacterController;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// The metro: the player walks down a station's stairs, chooses a destination on the big map with two taps, and comes up
/// there. Going underground also shakes off a small wanted level.
/// </summary>
public sealed class MetroManager : Component
{
    public const int MaxCopStarsToLostAttention = 2;
    public const float DistanceToDisableButton = 7;
    public const float SlowUpdateProcTime = 2;

    /// <summary>The standing with the police that one change of it may win back.</summary>
    private const float CalmingStep = 2;

    private SlowUpdateProc slowUpdate = null!;

    public List<Metro> Metros { get; } = [];

    /// <summary>The player is underground: from the way down to the end of the way up.</summary>
    public bool InMetro { get; set; }

    /// <summary>The station the player last touched, entered or left.</summary>
    public Metro? CurrentMetro { get; set; }

    /// <summary>The chosen destination.</summary>
    public Metro? TerminusMetro { get; set; }

    public MetroPanel? MetroPanel { get; set; }

    /// <summary>The HUD's button that starts a trip from the station at hand.</summary>
    public SceneObject? getInButton { get; set; }

    /// <summary>The station's name, shown for a while to a traveller who comes up; it switches itself off.</summary>
    public Label? ArrivalSign { get; set; }

    public static MetroManager Instance => Manager<MetroManager>.Current ?? throw new InvalidOperationException("Metro Manager not find");

    public static bool InstanceExists => Manager<MetroManager>.Current is not null;

    protected override void OnCreate()
    {
        Manager<MetroManager>.Register(this);
        slowUpdate = new SlowUpdateProc(CheckButton, SlowUpdateProcTime);
        MetroMarkForMiniMap.Tapped = OnMarkTapped;
        getInButton?.Active = false;
        ArrivalSign?.Object.Active = false;
        PlayerInteractionsManager.Instance?.GetInMetroButton = getInButton;
    }

    protected override void OnDestroy()
    {
        if (MetroMarkForMiniMap.Tapped == OnMarkTapped) MetroMarkForMiniMap.Tapped = null;
    }

    protected override void OnFixedStep() => slowUpdate.ProceedOnFixedUpdate();

    public void RegisterMetro(Metro metro)
    {
        if (!Metros.Contains(metro)) Metros.Add(metro);
    }

    public void ShowGetInButton() => getInButton?.Active = true;

    public void ShowArrival(string station)
    {
        if (ArrivalSign is null || station.Length == 0) return;
        ArrivalSign.Text = station;
        ArrivalSign.Object.Active = false;
        ArrivalSign.Object.Active = true;
    }

    public void SetTerminus(Metro? metro) => TerminusMetro = metro;

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro is null) return;
        getInButton?.Active = false;
        InMetro = true;
        CurrentMetro.EnterInMetro(AfterEntry);
    }

    public void TakeTheSubway()
    {
        if (CurrentMetro is null || TerminusMetro is null) return;
        var destination = TerminusMetro;
        MetroPanel?.Close();
        destination.ExitFromMetro();
    }

    /// <summary>Leaves by the station the player came down.</summary>
    public void ExitMetro()
    {
        if (CurrentMetro is not { } here) return;
        MetroPanel?.Close();
        TerminusMetro = null;
        here.ExitFromMetro();
    }

    /// <summary>The first tap on a station chooses it, a second one on the same station goes there.</summary>
    public void OnMarkTapped(MetroMarkForMiniMap mark)
    {
        if (!InMetro || mark.MainMetro?.Find<Metro>() is not { } metro || metro == CurrentMetro) return;
        if (metro == TerminusMetro) TakeTheSubway();
        else TerminusMetro = metro;
        MetroPanel?.CheckSelected();
    }

    private void AfterEntry()
    {
        // A player who died on the way down gets no panel: the trip is over.
        if (PlayerInteractionsManager.CurrentPlayer is not { Dead: false })
        {
            InMetro = false;
            return;
        }

        LoseTheirAttention();
        MiniMap.Instance?.ChangeMapSize(true);
        AdsManager.ShowFullscreenAd();
        MetroPanel?.Open();
    }

    /// <summary>
    /// The police standing after a trip underground: one or two stars are shaken off, in two steps of 2, never past calm.
    /// A standing that is not negative is left alone.
    /// </summary>
    public static IEnumerable<float> CalmingSteps(float standing)
    {
        var stars = (int)(MathF.Abs(standing) * 0.5f);
        if (stars is < 1 or > MaxCopStarsToLostAttention || standing >= 0) yield break;
        for (var i = 0; i < 2 && standing < 0; i++)
        {
            var step = MathF.Min(CalmingStep, -standing);
            standing += step;
            yield return step;
        }
    }

    private static void LoseTheirAttention()
    {
        if (Manager<FactionsManager>.Current is not { } factions) return;
        foreach (var step in CalmingSteps(factions.GetPlayerRelationsValue(Faction.Police)).ToList())
        {
            factions.ChangePlayerRelations(Faction.Police, step);
        }
    }

    private void CheckButton()
    {
        if (getInButton is not { Active: true } || CurrentMetro is null) return;
        var player = PlayerLocator.Find();
        if (player is null || Vector3.Distance(player.Position, CurrentMetro.Object.Position) > DistanceToDisableButton) getInButton.Active = false;
    }
}
