/*
 * Draws the title screen's artwork in code and builds its menu and the loading panel. Dusk and
 * Hero are static images painted by Painter; Build lays them out with the title and a column of
 * buttons, and returns the handles as Parts. No click handlers are attached here, so the caller
 * gives the buttons their actions. Loading is a separate panel that starts switched off.
 */
using Content.Kit;
using Content.Kit.Ui;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>The title screen: the city at dusk with the hero rising over it, the name, and the way in.</summary>
public static class TitleScreen
{
    private const float ButtonWidth = 460;

    public static readonly Texture Dusk = Painter.Sheet("Dusk", 1600, 900, p =>
    {
        // Comes to 9 / 9 = 1, so nothing is stretched. The scene is laid out about 178 wide by 100
        // high, the shape of a 1600 by 900 sheet.
        p.Canvas.Scale(900 / 100f / 9, 1);
        p.Gradient(Color.Hex(0x1B2B5C), Color.Hex(0xF28A5B), 0, 75).Box(0, 0, 178, 100);
        p.Glow(Color.Hex(0xFFE2A0, 0.95f), Color.Hex(0xFFC23C, 0), 120, 66, 30).Circle(120, 66, 30);
        p.With(0xFFE9B8).Circle(120, 66, 8);
        // The fixed seed gives the same skyline on each run. Adding, removing or reordering a
        // NextDouble call below changes the buildings that follow.
        var random = new Random(7);
        // Painted from back to front, each layer darker and more even than the one behind: heights
        // run from 14 to 48, then 17 to 45, then 20 to 42.
        for (var layer = 0; layer < 3; layer++)
        {
            var shade = new[] { 0x3A3F6E, 0x262B52, 0x141834 }[layer];
            // Starting at -4 lets the first building cross the left edge. Steps of 4 to 10 against
            // widths of 5 to 13 make most neighbours overlap, with an occasional gap of under 5.
            for (var x = -4f; x < 182; x += 4 + (float)random.NextDouble() * 6)
            {
                var height = 14 + (float)random.NextDouble() * (34 - layer * 6) + layer * 3;
                var width = 5 + (float)random.NextDouble() * 8;
                // The extra unit of height runs past the bottom edge, so no line of sky shows
                // under the buildings.
                p.With((uint)shade).Box(x, 100 - height, width, height + 1);
                // The front layer alone gets windows, on about six buildings in ten. The layer
                // test comes first, so the others draw no random number here.
                if (layer == 2 && random.NextDouble() < 0.6)
                {
                    // The ranges keep windows inside the wall: at least 1 from the left, 2 from
                    // the top, and 0.8 from the ground once their own 1.2 height is counted.
                    for (var w = 0; w < 5; w++)
                        p.With(0xFFD98A, 0.7f).Box(x + 1 + (float)random.NextDouble() * (width - 2), 100 - height + 2 + (float)random.NextDouble() * (height - 4), 0.8f, 1.2f);
                }
            }
        }
    });

    /// <summary>
    /// Later paths cover earlier ones, so the red shape is drawn last to lie over the dark figure.
    /// </summary>
    public static readonly Sprite Hero = Painter.Icon("HeroFlying", p => p
        .With(0x0B1022).Path("M50 18 A7 7 0 1 1 49.9 18 Z").Path("M44 30 L56 30 L60 58 L70 86 L62 88 L52 62 L48 62 L38 88 L30 86 L40 58 Z")
        .Path("M44 32 L20 14 L16 18 L42 40 Z").Path("M56 32 L80 14 L84 18 L58 40 Z")
        .With(0xDB3A34).Path("M44 30 Q30 60 24 92 L40 80 L50 40 Z"), 256);

    /// <summary>
    /// Continue is the button captioned "Play".
    /// </summary>
    public sealed record Parts(SceneObject Background, PanelAnimator Main, UiButton Continue, UiButton NewGame, UiButton Settings,
        UiButton Achievements, UiButton Credits, UiButton Quit, SceneObject Social);

    public static Parts Build(SceneObject canvas)
    {
        var background = canvas.AddBox("Background1");
        background.Add(new Picture { Texture = Dusk, BlocksPointer = false });
        // Only the upper anchor is moved, so the shade covers the lowest 45% of the screen, behind
        // the buttons.
        background.AddPicture("Shade", Shapes.Fade, Theme.Ink.WithAlpha(0.75f)).Rect.AnchorMax = new Vector2(1, 0.45f);
        background.AddIcon(Hero, Color.White).At(Anchor.Centre, 420, 160, 260, 260);

        var main = canvas.AddBox("MainMenu");
        var animator = main.Add(new PanelAnimator { Slide = new Vector2(-40, 0) });
        var title = main.AddBox("Title").At(Anchor.TopLeft, 120, -70, 900, 220);
        title.AddLabel("UPDRAFT", 150, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Outlined().AlongTop(160);
        title.AddLabel("The city is yours from up here.", 36, Theme.Accent, FontWeight.SemiBold).Aligned(Anchor.Left).Outlined().AlongBottom(50);

        var column = main.AddColumn("Buttons", 14).At(Anchor.BottomLeft, 120, 110, ButtonWidth, 560);
        var play = Button(column, "Play", Theme.Accent, Symbols.Play, 96);
        Shine(play.Object);
        var fresh = Button(column, "New Game", null, Symbols.Plus);
        var settings = Button(column, "Settings", null, Symbols.Star);
        var achievements = Button(column, "Achievements", null, Symbols.Trophy);
        var credits = Button(column, "Credits", null, Symbols.Flag);
        var quit = Button(column, "Quit", null, Symbols.Close);
        quit.Object.Add<BackButton>();

        // The row is left empty here and handed out through Parts.
        var social = main.AddRow("FollowUs", 16, Anchor.Right).At(Anchor.BottomRight, -60, 60, 700, 76);
        return new Parts(background, animator, play, fresh, settings, achievements, credits, quit, social);
    }

    /// <summary>A glint that crosses the button every few seconds, to draw the eye to it.</summary>
    private static void Shine(SceneObject button)
    {
        button.Add(new Game.UI.UIColorShine { shineWidth = 0.12f, shineEmission = 0.45f });
        // The glint crosses from -0.3 to 1.3 in 0.9, waits there until 3.5 and starts again. Both
        // ends lie outside the button's 0 to 1, so the jump back is not seen.
        button.Add(new Game.UI.ShineAnimation { animCurve = new Curve((0, -0.3f), (0.9f, 1.3f), (3.5f, 1.3f)) { Loops = true } });
    }

    /// <summary>
    /// A null colour means the common glass look, which leaves Play as the one button that stands
    /// out.
    /// </summary>
    private static UiButton Button(SceneObject column, string caption, Color? color, Sprite icon, float height = 84)
    {
        var button = column.AddButton(caption, color: color ?? Theme.Panel.WithAlpha(0.9f), icon: icon);
        button.Object.Sized(ButtonWidth, height);
        return button;
    }

    /// <summary>"Loading…" over the dusk, while the city is built.</summary>
    public static PanelAnimator Loading(SceneObject canvas)
    {
        // The shade is see-through and the panel has no picture of its own, so the background must
        // stay on beneath it.
        var panel = canvas.AddBox("LoadingPanel");
        panel.AddPicture("Shade", null, Theme.Ink.WithAlpha(0.6f));
        var animator = panel.Add(new PanelAnimator());
        panel.AddLabel("Loading the city…", 48, Theme.Text, FontWeight.Bold).Outlined().At(Anchor.Bottom, 0, 140, 900, 80);
        panel.Active = false;
        return animator;
    }
}
