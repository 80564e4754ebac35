using Content.Kit.Ui;
using Content.Screens;
using Game.DialogSystem;
using Game.GlobalComponent;
using Game.GlobalComponent.Cutscene;
using Game.GlobalComponent.Qwest;
using Game.GlobalComponent.Training;
using Game.UI;

namespace Content.Scenes;

// The quests' panels on the HUD: the countdown, the dialog, "Mission complete", the cutscene's curtain and the hints.
public static partial class GameScene
{
    private const float DialogHeight = 230, DialogMargin = 40, CompleteHeight = 480;

    /// <summary>
    /// The dialog's card lies between the cursor's hint at the bottom left and the walk button, the leftmost of the buttons at
    /// the bottom right, so that none of them shows through it: a little left of the middle, as the buttons reach further in.
    /// </summary>
    private const float DialogWidth = 780, DialogShift = -96;

    /// <summary>
    /// How far above the middle "Mission complete" and the race's table stand: halfway between the row of buttons at the top and
    /// the dialog's card, which the closing words bring over them.
    /// </summary>
    private const float OverDialog = (DialogHeight + DialogMargin - GameHud.UnderButtons) / 2;

    /// <summary>One text line of "Mission complete".</summary>
    public static readonly Template<QwestCompleteLineContent> RewardTextLine = new("RewardTextLine", line =>
    {
        line.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(520, 52));
        var text = line.AddLabel("", Theme.HeadingSize, Theme.Text, FontWeight.Bold);
        line.Add(new QwestCompleteLineContent { TextSample = text });
    });

    /// <summary>One icon line of "Mission complete": the item won.</summary>
    public static readonly Template<QwestCompleteLineContent> RewardIconLine = new("RewardIconLine", line =>
    {
        line.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(520, 96));
        var icon = line.AddIcon(null).Sized(96, 96);
        line.Add(new QwestCompleteLineContent { ImageSample = icon });
    });

    private static void AddMissionPanels(Scene scene, ArenaEntrance entrance)
    {
        var game = scene.FindObject($"{UiRoot}/Canvas/Game") ?? scene.Add(UiRoot).AddChild("Canvas").AddBox("Game");
        var missions = game.AddBox("Missions");
        var arena = AddArenaScreens(missions, entrance);
        // Later is on top: a race's results over "Mission complete", a hint over both, and a dialog over everything, since it
        // stops the game whatever hint shows and must take the tap that the hint's darkened screen would otherwise swallow.
        AddTimer(missions);
        AddObjective(missions);
        AddCompletePanel(missions);
        AddCutscenePanel(missions);
        AddRaceHud(missions);
        AddTrainingPanel(missions);
        AddDialogPanel(missions, arena.Fingers);
    }

    /// <summary>The room opens the arena's screens; leaving plays the way out, which ends the game and closes the room.</summary>
    private static ArenaScreens.Parts AddArenaScreens(SceneObject missions, ArenaEntrance entrance)
    {
        var arena = ArenaScreens.Build(missions);
        entrance.Room.m_OnEnterEvent = arena.Host.ShowChoosePanel;
        entrance.Room.m_OnExitEvent = arena.Chooser.EndGame;
        void Leave()
        {
            arena.Host.Hide();
            entrance.Door.PlayerExit();
        }

        arena.ChooseBack.Clicked += Leave;
        arena.ResultBack.Clicked += Leave;
        return arena;
    }

    private static void AddTimer(SceneObject missions)
    {
        // Below the top row of buttons, clear of the weapon button and the radio's station buttons.
        var holder = missions.AddBox("QuestTimer").At(Anchor.Top, 0, -GameHud.UnderButtons, 220, 56).Untouchable();
        var text = holder.AddLabel("", Theme.TitleSize, Theme.Accent, FontWeight.Bold).Outlined();
        holder.Add(new QwestTimerManager { TimerText = text });
        text.Object.Active = false;
    }

    /// <summary>What to do now, under the minimap: the quest's title and its step.</summary>
    private static void AddObjective(SceneObject missions)
    {
        // The line hides itself, so the manager sits on a holder that stays shown.
        var holder = missions.AddBox("Objective");
        var line = holder.AddBox("Line").At(Anchor.TopRight, -40, -332, 640, 110).Untouchable();
        var title = line.AddLabel("", Theme.SmallSize + 2, Theme.Accent, FontWeight.Bold).Outlined().Aligned(Anchor.TopRight).AlongTop(34);
        var step = line.AddLabel("", Theme.SmallSize, Theme.Text).Outlined().Wrapped().Aligned(Anchor.TopRight).Inset(0, 0, 0, 36);
        holder.Add(new QwestObjective { Title = title, Step = step, Panel = line });
    }

    /// <summary>The dialog's card, which rises off the buttons that the arena tutorial's <paramref name="fingers"/> point at.</summary>
    private static void AddDialogPanel(SceneObject missions, IReadOnlyList<SceneObject> fingers)
    {
        // The managers sit on shown holders, so they are there from the start although their panels are hidden.
        var holder = missions.AddBox("Dialogs");
        var panel = holder.AddBox("DialogPanel");
        var animator = panel.Add(new PanelAnimator { Seconds = 0.2f, Slide = new Vector2(0, -40) });
        // The card lets taps through to the screen-wide button behind it.
        var card = panel.AddCard("Card", Theme.Glass).At(Anchor.Bottom, DialogShift, DialogMargin, DialogWidth, DialogHeight).Untouchable();
        card.Add(new CardClearOfPointers { Pointers = fingers, Ceiling = GameHud.UnderButtons });
        var actor = card.AddLabel("", Theme.HeadingSize, Theme.Accent, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(36, 0, 36, 20);
        var line = card.AddLabel("", Theme.BodySize + 4, Theme.Text).Wrapped().Aligned(Anchor.TopLeft).Inset(36, 56, 36, 80);
        card.AddLabel($"Tap or press {DesktopBindings.KeyCap(ActionNames.Continue)} to continue", Theme.SmallSize, Theme.Muted)
            .Aligned(Anchor.BottomRight).Inset(36, 18, 36, 0);

        // The whole screen takes the tap, so the player need not aim at the card.
        var tap = panel.AddBlankButton("Continue", color: Color.White.WithAlpha(0)).Object.Inset(0);
        tap.SiblingIndex = 0;
        var dialogs = holder.Add(new DialogManager { DialogText = line, ActorText = actor, DialogPanel = animator });
        tap.Get<UiButton>().Clicked += dialogs.Continue;
        tap.Get<UiButton>().ShowsFeedback = false;
        tap.Add(new InputButton { InputButtonName = ActionNames.Continue });
        panel.Active = false;
    }

    private static void AddCompletePanel(SceneObject missions)
    {
        var holder = missions.AddBox("MissionComplete");
        var panel = holder.AddBox("Panel");
        var frame = panel.AddDialog("Mission complete", 640, CompleteHeight);
        // Above the dialog card, so that the closing words do not cover the rewards or the button.
        frame.Card.At(Anchor.Centre, 0, OverDialog, 640, CompleteHeight);
        var lines = frame.Body.AddColumn("Lines", spacing: 8, alignment: Anchor.Top).Inset(0, 110, 0, 0);
        var complete = holder.Add(new QwestCompletePanel
        {
            MissionCompletePanel = panel,
            ContentContainer = lines,
            LineWithTextSample = RewardTextLine,
            LineWithImageSample = RewardIconLine,
            HeaderText = frame.Title,
        });
        frame.Body.AddButton("OK", complete.HideQwestInfo, Theme.Accent).At(Anchor.Bottom, 0, 0, 300, Theme.ButtonHeight);
        panel.Active = false;
    }

    private static void AddCutscenePanel(SceneObject missions)
    {
        var holder = missions.AddBox("Cutscenes");
        var panel = holder.AddBox("CutscenePanel");
        var animator = panel.Add(new PanelAnimator { Seconds = 0.25f });
        var curtain = panel.Add(new Picture { Color = new Color(0, 0, 0, 0), BlocksPointer = true });
        panel.AddPlate("TopBar", Color.Black, 0).Object.AlongTop(90);
        panel.AddPlate("BottomBar", Color.Black, 0).Object.AlongBottom(90);
        holder.Add(new CutscenePanel { CutsceneAnimator = animator, Curtain = curtain });
        panel.Active = false;
    }

    private static void AddTrainingPanel(SceneObject missions)
    {
        var holder = missions.AddBox("Hints");
        var panel = holder.AddBox("TrainingPanel");
        var blocker = panel.AddBlankButton("Continue", color: Color.Black.WithAlpha(0.55f), radius: 0).Object.Inset(0);
        blocker.Get<UiButton>().ShowsFeedback = false;
        blocker.Add(new InputButton { InputButtonName = ActionNames.Continue });
        blocker.Add(new ClickableReverse());
        var pointer = panel.AddOutline(Theme.Accent, Theme.ControlRadius).Named("Pointer").Object.Untouchable();
        var card = panel.AddCard("Card", Theme.Panel).At(Anchor.Centre, 0, 160, 760, 200);
        var message = card.AddLabel("", Theme.BodySize + 2, Theme.Text).Wrapped().Inset(32, 64, 32, 24);
        var next = card.AddLabel("", Theme.SmallSize, Theme.Accent).Aligned(Anchor.Bottom).Inset(32, 18, 32, 0);
        var (startHints, laterHints) = Hints(panel, missions.Scene!);
        var manager = holder.Add(new TrainingManager
        {
            TrainingPanel = panel,
            MessageText = message,
            ToContinueMessageText = next,
            Pointers = [pointer],
            StartTrainings = startHints,
            OnActiveTrainings = laterHints,
            TimeToStartTrainings = 2,
            TimeBetweenTrainings = 3,
        });
        blocker.Get<UiButton>().Clicked += manager.ClickOnBlockerPanel;

        // A tap on the card itself is a tap on the screen too; only its skip button means something else.
        var cardTap = card.AddBlankButton("Continue", color: Color.White.WithAlpha(0)).Object.Inset(0);
        cardTap.SiblingIndex = 0;
        cardTap.Get<UiButton>().ShowsFeedback = false;
        cardTap.Get<UiButton>().Clicked += manager.ClickOnBlockerPanel;
        card.AddButton("Skip hints", manager.SkipTraining).At(Anchor.BottomLeft, 20, -84, 200, 56);
        panel.Active = false;
    }

    /// <summary>
    /// The first-play hints: walking, jumping and running; the rope when Mira gives it, and the car's pedals the first
    /// time the player drives.
    /// </summary>
    private static (List<TrainingBase> Start, List<TrainingBase> Later) Hints(SceneObject panel, Scene scene)
    {
        const string OnFoot = $"{UiRoot}/Canvas/Game/Controls/Character/OnGroundControls";
        SceneObject Element(string path) => scene.FindObject(path) ?? throw new InvalidOperationException($"No {path} for a hint");
        T Hint<T>(string name, T hint) where T : TrainingBase
        {
            var holder = panel.AddChild(name);
            holder.Active = false;
            return holder.Add(hint);
        }

        var start = new List<TrainingBase>
        {
            Hint("Move", new TrainingInput
            {
                TrainingName = "Move",
                ObjectForActive = Element($"{OnFoot}/MoveArea/Key"),
                ObjectDescription = "Walk with W A S D, or drag on the left of the screen.",
                AdditionalPointerScalling = 0.3f,
                TestableAxis =
                [
                    new TrainingInput.TestAxis { AxisName = "Vertical", CanBeNegative = true, HoldTime = 1 },
                ],
            }),
            Hint("Jump", new TrainingBase
            {
                TrainingName = "Jump",
                ObjectForActive = Element($"{OnFoot}/Jump"),
                ObjectDescription = "JUMP leaps: Space on the keyboard. Hold it in the air to glide down slowly.",
                AdditionalPointerScalling = 0.2f,
            }),
            Hint("Run", new TrainingBase
            {
                TrainingName = "Run",
                ObjectForActive = Element($"{OnFoot}/Sprint"),
                ObjectDescription = "Hold RUN, Shift on the keyboard, to sprint. It costs stamina.",
                AdditionalPointerScalling = 0.2f,
            }),
        };
        var later = new List<TrainingBase>
        {
            Hint("Rope", new TrainingBase
            {
                TrainingName = "Rope",
                ObjectForActive = Element($"{OnFoot}/ShootRope"),
                ObjectDescription = "Mira's line: ROPE, Q on the keyboard, pulls loose things to you. Once your gloves grip walls, it swings you up to them.",
                AdditionalPointerScalling = 0.2f,
            }),
            Hint("Drive", new TrainingInput
            {
                TrainingName = "Drive",
                ObjectForActive = Element($"{UiRoot}/Canvas/Game/Controls/Car/Wheel"),
                ObjectDescription = "Steer with A and D, and hold W for gas.",
                AdditionalPointerScalling = 0.1f,
                TestableAxis = [new TrainingInput.TestAxis { AxisName = "Vertical", CanBeNegative = true, HoldTime = 1 }],
            }),
        };
        return (start, later);
    }
}
