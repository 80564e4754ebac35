/*
 * Builds the arena's panels in code and wires them to the components that run them. Choose, Result
 * and Roulette come first, because the controllers made afterwards need the buttons, fingers and
 * panels they return. From then on clicks carry control: start, restart and tutorial call the
 * chooser and then hide the GameModeUI, while the roulette button picks the survival controller
 * and opens the roulette, whose back button returns to the result. Both roulette controllers share
 * one RoulettePanel. The three screens and their host end up hidden, but the managers and the info
 * strip hang on the game object itself and are left active.
 */
using Content.Arena;
using Content.Kit.Ui;
using Game.UI;
using Roulette;
using Zorvik.GameModes;
using Zorvik.GameModes.UI;

namespace Content.Screens;

/// <summary>
/// The arena's screens: the choice of game with its leaderboard, the result, the prize roulette and the strip of the running
/// game, with the tutorial's fingers over the buttons it wants pressed.
/// </summary>
public static class ArenaScreens
{
    /// <summary>
    /// Rows spawned in advance, once for the leaderboard and once for the result. Six rows of 44
    /// with gaps of 6 take 6 × 44 + 5 × 6 = 294, within the leaderboard's 440 − 50 = 390.
    /// </summary>
    private const int LeaderboardRows = 6;
    /// <summary>
    /// Sets both the pool of cells and the strip's width: 6 × 170 = 1020, wider than the 900
    /// window, so the strip reaches past its edge.
    /// </summary>
    private const int RouletteCells = 6;
    /// <summary>
    /// The cell template, the strip and the spin's length curve all use this width, so the curve's
    /// end points stay whole numbers of cells if it changes.
    /// </summary>
    private const float CellWidth = 170;

    /// <summary>What the scene wires up; <paramref name="Fingers"/> are the tutorial's, each over the button it points at.</summary>
    public sealed record Parts(
        GameModeUI Host, ChooseGameModePanel Chooser, UiButton ChooseBack, UiButton ResultBack, UiButton Restart, UiButton Start, UiButton Tutorial,
        IReadOnlyList<SceneObject> Fingers);

    /// <summary>
    /// The ResultElement sits on the row's root, because Choose and Result fetch it with Get
    /// straight after spawning. The name stops 140 short of the right edge to leave room for the
    /// result.
    /// </summary>
    public static readonly Template LeaderboardRow = new("LeaderboardRow", row =>
    {
        row.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(520, 44));
        row.Add(new Picture { Color = Theme.Sunken, Sprite = Shapes.Rounded, BorderScale = 0.3f });
        var name = row.AddLabel("", Theme.SmallSize + 2, Theme.Text).Aligned(Anchor.Left).Inset(20, 0, 140, 0);
        var result = row.AddLabel("", Theme.SmallSize + 2, Theme.Accent, FontWeight.Bold).Aligned(Anchor.Right).Inset(0, 0, 20, 0);
        row.Add(new ResultElement { m_NameText = name, m_ResultText = result });
    });

    /// <summary>
    /// The unselected colour is the one the background plate starts with, so a fresh cell already
    /// looks unselected.
    /// </summary>
    public static readonly Template Cell = new("RouletteCell", cell =>
    {
        cell.Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(CellWidth, 170));
        var background = cell.AddPlate("Background", Theme.Raised, Theme.PanelRadius).Inset(6);
        var icon = cell.AddIcon(null, Theme.Text).Inset(40);
        cell.Add(new RouletteCell { m_Background = background, m_IconImage = icon, SelectColor = Theme.Accent, UnselectColor = Theme.Raised });
    });

    /// <summary>
    /// In the returned Parts, Host is the GameModeUI component on the managers' holder, not the box
    /// called host in here, which is hidden by the time this returns.
    /// </summary>
    public static Parts Build(SceneObject game, Func<bool>? extra = null)
    {
        // The managers sit on a shown holder, so they are there from the start although the screens are hidden.
        var managers = game.AddBox("ArenaManagers").Untouchable();
        // Parent of all three screens. Its own animator covers the arena as a whole, while the
        // switcher moves between the animators of the single screens.
        var host = game.AddBox("Arena");
        var own = host.Add(new PanelAnimator { StartScale = 0.96f });
        var switcher = host.Add(new MenuPanelManager());

        var (chooser, choose, start, tutorial, chooseBack, fingers) = Choose(host);
        var (result, restart, resultBack, rouletteButton, resultFingers) = Result(host);
        var (roulette, roulettePanel, rouletteBack, fingerBack) = Roulette(host);

        // The spin counter is looked up by the name "Spins", which Result gives to the label in
        // the button's badge; rename one without the other and the lookup no longer matches.
        var survivalSpins = managers.Add(new SurvivalRouletteController
        {
            m_Distribution = ArenaModes.SurvivalPrizes,
            m_LuckPrizes = ArenaModes.LuckPrizes,
            m_RoulettePanel = roulettePanel,
            m_ShowButton = rouletteButton,
            m_ChipsIndicator = rouletteButton.Object.Descendant("Spins").Get<Label>(),
        });
        // Holds the same RoulettePanel and luck prizes as the survival controller and differs in
        // its distribution.
        managers.Add(new WaveRouletteController { m_Distribution = ArenaModes.WavePrizes, m_LuckPrizes = ArenaModes.LuckPrizes, m_RoulettePanel = roulettePanel });
        // The survival controller is made current before the panel opens, since the wave
        // controller is bound to that panel too.
        rouletteButton.Clicked += () =>
        {
            survivalSpins.SetCurrent();
            switcher.OpenPanel(roulette);
        };
        rouletteBack.Clicked += () => switcher.OpenPanel(result);

        // GameModeUI is given the choice and the result but not the roulette, which the handlers
        // above open and leave through the same switcher.
        var ui = managers.Add(new GameModeUI { m_PanelManager = switcher, m_ChoosePanel = choose, m_ResultPanel = result, OwnPanel = own });
        start.Clicked += () =>
        {
            chooser.StartGame();
            ui.Hide();
        };
        restart.Clicked += () =>
        {
            chooser.RestartGame();
            ui.Hide();
        };

        // Gets each finger together with the buttons of all three screens, so it has to be created
        // after every screen is built.
        managers.Add(new ArenaTutorial
        {
            m_FingerToTutorial = fingers.Tutorial,
            m_FingerToBackInMenu = fingers.Back,
            m_FingerToRestart = resultFingers.Restart,
            m_FingerToBackInGame = resultFingers.Back,
            m_FingerToRoulette = resultFingers.Roulette,
            m_FingerToBackRoulette = fingerBack,
            m_EnterStartButton = start,
            m_EnterBackButton = chooseBack,
            m_EnterTutorialButton = tutorial,
            m_ResultBackButton = resultBack,
            m_ResultRestartButton = restart,
            m_RouletteBackButton = rouletteBack,
            roulettePanel = roulettePanel,
        });
        // This order is also the order of Parts.Fingers: 0 tutorial, 1 leave the menu, 2 restart,
        // 3 leave the result, 4 roulette, 5 back from the roulette.
        SceneObject[] allFingers = [fingers.Tutorial, fingers.Back, resultFingers.Restart, resultFingers.Back, resultFingers.Roulette, fingerBack];
        foreach (var finger in allFingers) finger.Active = false;
        // The tutorial button starts hidden, and its finger, being its child, goes with it;
        // ArenaTutorial above holds a reference to both.
        tutorial.Object.Active = false;
        // The tutorial has no card among the mode buttons, so its mode is set here by hand, before
        // StartGame is called.
        tutorial.Clicked += () =>
        {
            Manager.CurrentMod = ArenaModes.Tutorial;
            chooser.StartGame();
            ui.Hide();
        };

        AddInfoStrip(game);
        // Each screen is switched off as well as the host, so activating the host alone shows none
        // of them: a screen has to be opened too.
        foreach (var shown in new[] { choose, result, roulette }) shown.Object.Active = false;
        host.Active = false;
        return new Parts(ui, chooser, chooseBack, resultBack, restart, start, tutorial, allFingers);
    }

    /// <summary>
    /// The chooser and the animator are components of the same panel object: the animator is what
    /// the switcher opens, the chooser is what starts games.
    /// </summary>
    private static (ChooseGameModePanel, PanelAnimator, UiButton Start, UiButton Tutorial, UiButton Back, (SceneObject Tutorial, SceneObject Back)) Choose(SceneObject host)
    {
        var panel = host.AddBox("Choose");
        var frame = panel.AddDialog("The Pit", 1180, 720);
        var animator = panel.Add(new PanelAnimator());
        var body = frame.Body;
        var buttons = body.AddBox("Modes").At(Anchor.TopLeft, 0, 0, 520, 240);
        var cards = new[] { ArenaModes.SurvivalCard, ArenaModes.WavesCard };
        var modeButtons = new List<GameModeButton>();
        for (var i = 0; i < cards.Length; i++)
        {
            // Cards step by 260 and are 240 wide, so the two stand at 0 and 260 and end at 500
            // inside the 520 box; a third would end at 760 and need a new layout.
            var button = buttons.AddBlankButton(cards[i].ModeName, color: Theme.Raised).At(Anchor.TopLeft, i * 260, 0, 240, 200);
            var icon = button.Object.AddIcon(cards[i].ModeIcon, Theme.Text).At(Anchor.Top, 0, -24, 80, 80);
            var name = button.Object.AddLabel(cards[i].ModeName, Theme.HeadingSize, Theme.Text, FontWeight.Bold).At(Anchor.Bottom, 0, 26, 220, 50);
            var badge = button.Object.AddIcon(null, Theme.Accent).At(Anchor.TopRight, -12, -12, 44, 44);
            var mode = button.Object.Add(new GameModeButton { m_Button = button, m_ModeIcon = icon, m_NameText = name, m_ProgressIcon = badge, m_ScalableElement = button.Object });
            // Assigned after the initializer, when the icon, name and badge of the button are
            // already in place.
            mode.VisualMode = cards[i];
            modeButtons.Add(mode);
        }

        var description = body.AddLabel("", Theme.BodySize, Theme.Muted).Wrapped().Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 0, -250, 520, 200);
        var board = body.AddBox("Leaderboard").At(Anchor.TopRight, 0, 0, 540, 440);
        board.AddLabel("Legends of the pit", Theme.BodySize, Theme.Accent, FontWeight.Bold).AlongTop(40);
        var rows = board.AddColumn("Rows", 6, Anchor.Top).Inset(0, 0, 0, 50);
        var shower = board.Add(new ResultTableShower { GroupContainer = rows, PrototypeElement = LeaderboardRow });
        // The rows go under the same container the shower was given and are registered with it by
        // hand, so it starts with six elements before any result is shown.
        for (var i = 0; i < LeaderboardRows; i++) shower.ResultElements.Add(LeaderboardRow.Spawn(rows).Get<ResultElement>());
        var chooser = panel.Add(new ChooseGameModePanel { m_Description = description, m_ResultTableShower = shower, m_GameModeButtons = [.. modeButtons] });

        var start = body.AddButton("Start", color: Theme.Accent, icon: Symbols.Play).At(Anchor.Bottom, 0, 0, 300, Theme.ButtonHeight);
        var tutorial = body.AddButton("Tutorial", color: Theme.Sky, icon: Symbols.Star).At(Anchor.BottomLeft, 0, 0, 300, Theme.ButtonHeight);
        var back = body.AddButton("Leave", icon: Symbols.Left).At(Anchor.BottomRight, 0, 0, 260, Theme.ButtonHeight);
        return (chooser, animator, start, tutorial, back, (Finger(tutorial.Object), Finger(back.Object)));
    }

    private static (PanelAnimator, UiButton Restart, UiButton Back, UiButton Roulette, (SceneObject Restart, SceneObject Back, SceneObject Roulette)) Result(SceneObject host)
    {
        var panel = host.AddBox("Result");
        var frame = panel.AddDialog("Your result is", 900, 760);
        var animator = panel.Add(new PanelAnimator());
        var body = frame.Body;
        var number = body.AddLabel("0", Theme.TitleSize + 20, Theme.Accent, FontWeight.Bold).AlongTop(90);
        var rows = body.AddColumn("Rows", 6, Anchor.Top).Inset(0, 110, 0, 110);
        // Takes the dialog's own title label, so "Your result is" is a starting text the panel can
        // replace. It holds its result rows itself, without a ResultTableShower.
        var result = panel.Add(new GameModeResultPanel { m_TitleText = frame.Title, m_NumericalResultText = number, GroupContainer = rows, PrototypeElement = LeaderboardRow });
        for (var i = 0; i < LeaderboardRows; i++) result.ResultElements.Add(LeaderboardRow.Spawn(rows).Get<ResultElement>());

        var restart = body.AddButton("Restart", color: Theme.Accent, icon: Symbols.Play).At(Anchor.BottomLeft, 0, 0, 260, Theme.ButtonHeight);
        var roulette = body.AddButton("Roulette", color: Theme.Gem, icon: Symbols.Star).At(Anchor.Bottom, 0, 0, 260, Theme.ButtonHeight);
        // The label must keep the name "Spins": Build finds it by that name below the roulette
        // button and hands it to the survival controller.
        roulette.Object.AddPlate("Badge", Theme.Bad, 20).At(Anchor.TopRight, 10, 10, 44, 40).Object.AddLabel("0", Theme.SmallSize, Theme.Text, FontWeight.Bold).Named("Spins");
        var back = body.AddButton("Leave", icon: Symbols.Left).At(Anchor.BottomRight, 0, 0, 260, Theme.ButtonHeight);
        return (animator, restart, back, roulette, (Finger(restart.Object), Finger(back.Object), Finger(roulette.Object)));
    }

    /// <summary>
    /// Three buttons of 180 with gaps of 12 take 3 × 180 + 2 × 12 = 564 of the luck row's 600; a
    /// fourth would need 756.
    /// </summary>
    private const int LuckUps = 3;

    /// <summary>A luck-up button: the prize's icon, its chance now and what watching an ad adds.</summary>
    private static readonly Template LuckUp = new("LuckUp", holder =>
    {
        holder.Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(180, 80));
        var button = holder.AddBlankButton("Button", color: Theme.Raised);
        button.Object.Inset(0);
        var icon = button.Object.AddIcon(null, Theme.Text).At(Anchor.Left, 10, 0, 50, 50);
        var now = button.Object.AddLabel("", Theme.SmallSize, Theme.Muted).At(Anchor.Right, -10, 14, 100, 30);
        var up = button.Object.AddLabel("", Theme.SmallSize, Theme.Good, FontWeight.Bold).At(Anchor.Right, -10, -14, 100, 30);
        // This component goes on the inner button, not on the template's root as in the row and
        // cell templates above.
        button.Object.Add(new LuckUpButton { m_IconImage = icon, m_CurrentDiscribution = now, m_LuckDiscribution = up });
    });

    private static (PanelAnimator, RoulettePanel, UiButton Back, SceneObject FingerBack) Roulette(SceneObject host)
    {
        var panel = host.AddBox("Roulette");
        var frame = panel.AddDialog("Prize roulette", 1200, 760);
        var animator = panel.Add(new PanelAnimator());
        var body = frame.Body;
        var description = body.AddLabel("", Theme.BodySize, Theme.Muted).AlongTop(40);

        var mask = body.AddPlate("Window", Theme.Sunken, Theme.PanelRadius).At(Anchor.Left, 0, 40, 900, 190).Object;
        // Clips the strip, whose 1020 would otherwise stick out 120 beyond the window.
        mask.Add(new UiMask());
        var strip = mask.AddBox("Strip").At(Anchor.Left, 0, 0, CellWidth * RouletteCells, 170);
        // Stands at the window's centre to match SelectPositionPercent = 0.5 below, so move both
        // together. It comes after the strip to lie over the cells, and is untouchable because it
        // is mere decoration.
        mask.AddPlate("Mark", Theme.Accent, 4).At(Anchor.Centre, 0, 0, 8, 190).Object.Untouchable();

        var lever = body.AddSlider("Lever", 0, 1).At(Anchor.Right, -40, 40, 72, 300);
        // Makes the value grow from 0 to 1 as the handle goes down, which is what the "Pull the
        // lever down" hint asks for.
        lever.Direction = SliderDirection.Down;
        lever.Object.Add(new RouletteLever());
        var finger = body.AddLabel("Pull the lever down", Theme.SmallSize, Theme.Accent, FontWeight.Bold).At(Anchor.Right, -20, -150, 260, 40).Object;
        var prize = body.AddCard("Prize", Theme.Raised).At(Anchor.Bottom, 0, 90, 500, 120);
        var prizeIcon = prize.AddIcon(null, Theme.Accent).At(Anchor.Left, 24, 0, 80, 80);
        var prizeName = prize.AddLabel("", Theme.HeadingSize, Theme.Text, FontWeight.Bold).Inset(120, 0, 20, 0);
        var prizePanel = prize.Add(new GetPrizePanel { m_Icon = prizeIcon, m_PrizeName = prizeName });
        prize.Active = false;

        var luckPanel = body.AddRow("Luck", 12).At(Anchor.BottomLeft, 0, 0, 600, 90);

        var back = body.AddButton("Back", icon: Symbols.Left).At(Anchor.BottomRight, 0, 0, 240, Theme.ButtonHeight);
        // The length curve turns the lever into distance: 1020, or 6 cells, at 0 and 4080, or 24
        // cells, at 1. The speed curve climbs with length, from 120 at 0 through 900 at 400 to
        // 2400 at 2000.
        var roulette = panel.Add(new RoulettePanel
        {
            m_Description = description,
            SupportFinger = finger,
            m_Slider = lever,
            m_BackButton = back,
            m_GetPrizePanel = prizePanel,
            m_LuckPanel = luckPanel,
            LuckUpContainer = luckPanel,
            m_Mask = mask,
            m_MovableContainer = strip,
            m_MusicSource = panel.Add(new Speaker { Sound = Sounds.Sfx.RouletteSpin, Channel = SoundChannel.Interface }),
            SelectPositionPercent = 0.5f,
            m_TotalLenghtPerSlider = new Curve((0, CellWidth * RouletteCells), (1, CellWidth * RouletteCells * 4)),
            m_SpeedPerLenght = new Curve((0, 120), (400, 900), (2000, 2400)),
            CellTemplate = Cell,
            CellPoolCount = RouletteCells,
            LuckUpTemplate = LuckUp,
            LuckUpPoolCount = LuckUps,
        });
        // Both calls wait until the initializer has set the templates, pool counts and containers
        // they build from.
        roulette.GenerateCells();
        roulette.GenerateLuckUp();
        // Lever and panel refer to each other. The panel needs the slider when it is created, so
        // the lever's side of the link is filled in last.
        lever.Object.Get<RouletteLever>().Panel = roulette;
        return (animator, roulette, back, Finger(back.Object));
    }

    /// <summary>
    /// Hung on the game object, not on the host, so hiding the arena's screens leaves it alone.
    /// From the bottom of its 110 units come the bar at 10 to 32, the caption at 34 to 60 and the
    /// text in the top 50.
    /// </summary>
    private static void AddInfoStrip(SceneObject game)
    {
        var strip = game.AddBox("ArenaInfo").At(Anchor.Top, 0, -GameHud.UnderButtons, 460, 110).Untouchable();
        var text = strip.AddLabel("", Theme.HeadingSize, Theme.Text, FontWeight.Bold).Outlined().AlongTop(50);
        var bar = strip.AddBar("Poison", Theme.Good).At(Anchor.Bottom, 0, 10, 420, 22);
        var caption = strip.AddLabel("", Theme.SmallSize, Theme.Muted).At(Anchor.Bottom, 0, 34, 420, 26);
        strip.Add(new GameModeInfo { m_TextInfo = text, m_SliderInfo = bar, m_SliderText = caption, Managers = ArenaModes.InfoManagers });
    }

    /// <summary>A pointing hand over a button: a bouncing arrow above it.</summary>
    private static SceneObject Finger(SceneObject button)
    {
        // A child of its button, so it moves and hides with it, and untouchable, so it takes no
        // presses meant for the button. All fingers share one name, so tell them apart by
        // reference.
        var finger = button.AddIcon(Symbols.Down, Theme.Accent).At(Anchor.Top, 0, 60, 64, 64).Object.Untouchable();
        finger.Name = "Finger";
        return finger;
    }
}
