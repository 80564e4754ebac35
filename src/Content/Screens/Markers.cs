using Content.Kit.Ui;
using Game.UI;

namespace Content.Screens;

/// <summary>Icons over the goal and over what searches find, pinned to the edge of the view when off screen.</summary>
public static class Markers
{
    private static readonly Sprite Diamond = Painter.Icon("MarkDiamond", p => p.With(0x0B1022, 0.6f).Polygon(50, 4, 96, 50, 50, 96, 4, 50).With(0xFFFFFF).Polygon(50, 14, 86, 50, 50, 86, 14, 50));
    private static readonly Sprite Cross = Painter.Icon("MarkKill", p => p.With(0xFFFFFF).Circle(50, 50, 34, stroke: 10).Line(8, 50, 4, 50, 30).Line(8, 50, 70, 50, 96).Line(8, 4, 50, 30, 50).Line(8, 70, 50, 96, 50));
    private static readonly Sprite Door = Painter.Icon("MarkDoor", p => p.With(0xFFFFFF).Box(24, 10, 52, 84, 8).Eraser().Circle(64, 54, 5));
    private static readonly Sprite Hand = Painter.Icon("MarkUse", p => p.With(0xFFFFFF).Circle(50, 50, 40).Eraser().Circle(50, 50, 16));

    public static readonly MarkListBase Styles = new(
        new MarkDetails("None", Diamond, Color.White, Vector3.One, Vector2.Zero, 0),
        new MarkDetails("Pickup", Diamond, Theme.Good, new Vector3(0.7f), new Vector2(0, 1), 2),
        new MarkDetails("Kill", Cross, Theme.Bad, new Vector3(0.8f), new Vector2(0, 2.2f), 0),
        new MarkDetails("Enter", Door, Theme.Sky, new Vector3(0.8f), new Vector2(0, 2), 3),
        new MarkDetails("Exit", Door, Theme.Accent, new Vector3(0.8f), new Vector2(0, 2), 3),
        new MarkDetails("Use", Hand, Theme.Accent, new Vector3(0.7f), new Vector2(0, 1.5f), 2));

    public static readonly Template Dynamic = new("UIMarkSimple", mark =>
    {
        mark.Sized(64, 64);
        var group = mark.Add(new UiGroup { BlocksPointer = false });
        var image = mark.AddIcon(Diamond);
        mark.Add(new UIMarkViewBase { m_Image = image, m_CanvasGroup = group });
    });

    /// <summary>
    /// The marks lie in their own layer of <paramref name="canvas"/>, under the quests' panels and hints, which they must not
    /// show through, and keep off the controls, the gun's count, the wanted stars, the quest's words and the HUD of
    /// <paramref name="main"/>.
    /// </summary>
    public static UIMarkManager Build(SceneObject main, SceneObject canvas)
    {
        var parent = canvas.AddBox("Marks").Untouchable();
        parent.SiblingIndex = canvas.FindChild("Missions")?.SiblingIndex ?? 0;
        var view = parent.AddBox("StaticMark").Sized(84, 84);
        var group = view.Add(new UiGroup { BlocksPointer = false });
        var image = view.AddIcon(Diamond, Theme.Accent);
        var distance = view.AddLabel("", 24, Theme.Text, FontWeight.Bold).Outlined().At(Anchor.Bottom, 0, -34, 200, 32);
        var pulse = new Curve((0, 0), (0.6f, 1), (1.2f, 0)) { Loops = true };
        var staticView = view.Add(new UIMarkView { m_Image = image, m_CanvasGroup = group, m_DistanceLabel = distance, m_ColorA = Theme.Accent, m_ColorB = Theme.Text, m_Curve = pulse });
        view.Active = false;
        return main.Add(new UIMarkManager
        {
            m_MarksData = Styles,
            m_MarkParent = parent,
            m_UIMarkSimpleTemplate = Dynamic,
            m_StaticMark = new MarkContainer(staticView, null) { MinDistanceView = 5 },
            m_KeepClearOf = [.. new[] { canvas.FindChild("Controls"), canvas.FindChild("CombatHud")?.FindChild("Ammo"), canvas.FindChild("WantedStars"), canvas.FindChild("Missions"), main }.OfType<SceneObject>()],
        });
    }
}
