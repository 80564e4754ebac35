using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// The metro's screen over the big map. The game waits while it is open; the chosen destination pulses until the player
/// taps it again to go.
/// </summary>
public sealed class MetroPanel : Component
{
    private MetroMarkForMiniMap? animatedMetro;
    private float timer;

    /// <summary>How the chosen station pulses: it grows to <see cref="Scale"/> and back, between two colours.</summary>
    public sealed record AnimationSetup(Color StartColor, Color EndColor, float Scale = 2, float timePerFrame = 2);

    public Sprite? MenuMapSprite { get; init; }
    public Sprite? MetroMapSprite { get; init; }
    public float NormalScale { get; init; } = 20;

    /// <summary>The panel itself; it is shown and hidden through the HUD's panel switcher when there is one.</summary>
    public required PanelAnimator MetroPaneleAnimator { get; init; }

    public MenuPanelManager? MenuManager { get; set; }

    /// <summary>The HUD's full-screen map, which the stations are chosen on; found in the scene when not given.</summary>
    public FullMapPanel? FullMap { get; set; }

    public AnimationSetup AnimationSettings { get; init; } = new(new Color(0.2f, 1, 0.3f, 1), new Color(1, 1, 1, 1));

    /// <summary>The open panel, or none.</summary>
    public static MetroPanel? Instance => Manager<MetroPanel>.Current is { IsOpen: true } open ? open : null;

    public bool IsOpen => MetroPaneleAnimator.Object.IsActive;

    private static IEnumerable<MetroMarkForMiniMap> Marks =>
        MetroManager.InstanceExists ? MetroManager.Instance.Metros.Select(metro => metro.MetroMark).OfType<MetroMarkForMiniMap>() : [];

    protected override void OnCreate()
    {
        Manager<MetroPanel>.Replace(this);
        MetroPaneleAnimator.Object.Active = false;
    }

    public void Open()
    {
        if (IsOpen) return;
        if (MenuManager is not null) MenuManager.OpenPanel(MetroPaneleAnimator);
        else MetroPaneleAnimator.Object.Active = true;
        FullMap ??= Stage.Find<FullMapPanel>(includeInactive: true);
        FullMap?.Open();
        GameplayUtils.PauseGame();
        foreach (var mark in Marks) mark.SetMetroSprite(MetroMapSprite);
        CheckSelected();
    }

    public void Close()
    {
        if (!IsOpen) return;
        if (MenuManager?.GetCurrentPanel() == MetroPaneleAnimator) MenuManager.CloseCurrentPanel();
        else MetroPaneleAnimator.Object.Active = false;
        FullMap?.Close();
        GameplayUtils.ResumeGame();
        ResetPulse();
        foreach (var mark in Marks) mark.SetNormalSprite(MenuMapSprite);
        MiniMap.Instance?.ChangeMapSize(false);
    }

    /// <summary>The station the player is at stands out, the chosen one is marked, the rest are plain.</summary>
    public void CheckSelected()
    {
        if (!IsOpen) return;
        var manager = MetroManager.Instance;
        foreach (var metro in manager.Metros)
        {
            if (metro.MetroMark is not { } mark) continue;
            if (metro == manager.CurrentMetro) mark.SetCurrent();
            else if (metro == manager.TerminusMetro) mark.Select();
            else mark.DisableSelected();
        }
    }

    protected override void OnFrame()
    {
        // The map closed under the panel: the traveller leaves where they came down.
        if (IsOpen && FullMap is { IsOpen: false } && MetroManager.InstanceExists && MetroManager.Instance.InMetro)
        {
            MetroManager.Instance.ExitMetro();
            return;
        }

        if (!IsOpen || !MetroManager.InstanceExists || MetroManager.Instance.TerminusMetro?.MetroMark is not { } chosen) return;
        if (chosen != animatedMetro)
        {
            ResetPulse();
            animatedMetro = chosen;
        }

        Pulse(chosen);
    }

    private void Pulse(MetroMarkForMiniMap mark)
    {
        // The game stands still under the panel, so the pulse keeps its own time.
        var step = Time.FixedStep;
        timer += step;
        var period = AnimationSettings.timePerFrame;
        var rising = timer < period / 2;
        var colourTarget = rising ? AnimationSettings.StartColor : AnimationSettings.EndColor;
        var scaleTarget = rising ? NormalScale * AnimationSettings.Scale : NormalScale;
        if (mark.Icon is { } icon)
        {
            icon.Color = Lerp(icon.Color, colourTarget, Math.Min(1, 8 * step));
            var scale = Scalar.Lerp(icon.Object.LocalScale.X, scaleTarget, Math.Min(1, 2 * step));
            icon.Object.LocalScale = new Vector3(scale);
        }

        if (timer > period) timer = 0;
    }

    private void ResetPulse()
    {
        if (animatedMetro?.Icon is { } icon) icon.Object.LocalScale = new Vector3(NormalScale);
        animatedMetro = null;
        timer = 0;
    }

    private static Color Lerp(Color from, Color to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));
}
