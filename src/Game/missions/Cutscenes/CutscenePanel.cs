using Game.UI;

namespace Game.GlobalComponent.Cutscene;

/// <summary>The HUD while a cutscene plays: a full-screen picture that steps may colour.</summary>
public sealed class CutscenePanel : Component
{
    public static CutscenePanel? Instance => Manager<CutscenePanel>.Search();

    public required PanelAnimator CutsceneAnimator { get; init; }
    public PanelAnimator? mainAnimator { get; init; }
    public MenuPanelManager? MenuManager { get; init; }

    /// <summary>The full-screen picture that a fading step colours.</summary>
    public Picture? Curtain { get; init; }

    public Picture? Image => Curtain ?? Object.Find<Picture>();

    public void Open()
    {
        if (MenuManager is not null) MenuManager.OpenPanel(CutsceneAnimator);
        else CutsceneAnimator.Object.Active = true;
    }

    public void Close()
    {
        if (MenuManager is not null) MenuManager.OpenPanel(mainAnimator);
        else CutsceneAnimator.Object.Active = false;
    }

    protected override void OnCreate() => Manager<CutscenePanel>.Register(this);
}
