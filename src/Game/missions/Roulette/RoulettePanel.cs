/*
 * Runs the roulette from the pull of the lever to the handing out of the prize. Setting Controller
 * copies its weights into a working list, and OnEnable fills the cells from that list, so the
 * controller must be set before the panel is enabled or the cells get no prizes from it. The
 * lever's calls end in CheckSliderValue, which draws the prize first and works out a run that ends
 * on it; OnFrame moves the row, recycles cells and calls FinishRun at the end. A cell's place on
 * the mask is its own X plus RowPosition, which falls as the strip runs.
 */
using System.Globalization;
using Game.Ads;
using Game.GlobalComponent;
using Game.Items;

namespace Roulette;

/// <summary>
/// The prize strip behind a mask. The player pulls the lever and lets go: the strip runs left and stops with one cell
/// under the mark, whose prize is given. The run is in real time, so it goes on while the game stands still.
/// </summary>
public sealed class RoulettePanel : Component
{
    public const string DescriptionText = "You have {0} spins";

    /// <summary>A pull that starts further down than this is refused.</summary>
    private const float PullStartLimit = 0.2f;

    /// <summary>
    /// In cell widths. It must stay below 0.5, or the cell nearest the mark could be a neighbour of
    /// the one holding the drawn prize.
    /// </summary>
    private const float LandingJitter = 0.3f;

    private readonly List<PrizeProbability> m_PrizesDistribution = [];
    private readonly List<RouletteCell> MovableCells = [];
    private RouletteController? m_Controller;
    private Prize? NeedPrize, LastGeneratedPrize;
    /// <summary>
    /// First the whole cell widths in the run, then the number of recycled cells still to come
    /// before the one that gets NeedPrize; it goes below 0 after that.
    /// </summary>
    private int RouletteCount;
    private float RouletteResidualLenght;
    private float CellSpace, SelectOffset, leftBorder;
    private RouletteCell? SelectedCell;
    /// <summary>
    /// Fail refuses the current press, and FailDrag keeps that refusal for the drag, since MouseUp
    /// clears Fail and may come before EndDrag. Luck tells FinishRun that the working list holds
    /// raised weights.
    /// </summary>
    private bool Luck, Fail, FailDrag;

    public Label? m_Description { get; init; }
    public SceneObject? SupportFinger { get; init; }
    public required Slider m_Slider { get; init; }
    public UiButton? m_LuckButton { get; init; }
    public UiButton? m_BackButton { get; init; }
    public GetPrizePanel? m_GetPrizePanel { get; init; }
    public SceneObject? m_LuckPanel { get; init; }
    public SceneObject? LuckUpContainer { get; init; }
    public Picture? LuckIndicator { get; init; }
    public required SceneObject m_Mask { get; init; }
    public required SceneObject m_MovableContainer { get; init; }
    public Speaker? m_MusicSource { get; init; }

    /// <summary>Where the mark sits, as a share of the mask's width.</summary>
    public float SelectPositionPercent { get; init; } = 0.5f;

    /// <summary>Run length for a lever value; never below the number of cells times a cell's width.</summary>
    public required Curve m_TotalLenghtPerSlider { get; init; }

    /// <summary>Speed for the distance still to run; above 0 at distance 0.</summary>
    public required Curve m_SpeedPerLenght { get; init; }

    /// <summary>What <see cref="GenerateCells"/> fills the row with, and how many.</summary>
    public Template? CellTemplate { get; init; }
    public int CellPoolCount { get; init; } = 6;

    /// <summary>What <see cref="GenerateLuckUp"/> fills the luck container with, and how many.</summary>
    public Template? LuckUpTemplate { get; init; }
    public int LuckUpPoolCount { get; init; } = 3;

    public event Action? OnSpin;

    public bool IsSpinning => RouletteResidualLenght > 0;
    public IReadOnlyList<RouletteCell> Cells => MovableCells;
    public RouletteCell? Selected => SelectedCell;
    public IReadOnlyList<PrizeProbability> WorkingList => m_PrizesDistribution;
    public Prize? DrawnPrize => NeedPrize;

    public RouletteController? Controller
    {
        get => m_Controller;
        set
        {
            m_Controller = value;
            m_PrizesDistribution.Clear();
            if (value is null) return;
            m_PrizesDistribution.AddRange(value.Distribution.Probabilities);
            // Runs after the weights are copied, because the buttons show probabilities looked up
            // in that list.
            PrepareLuckUps();
            Luck = false;
        }
    }

    public void ResetSlider()
    {
        m_Slider.Value = 0;
        var spinsLeft = m_Controller is { Spins: > 0 };
        m_Slider.Interactable = spinsLeft;
        if (spinsLeft && m_LuckButton is not null) m_LuckButton.Object.Active = CanLuckUp();
        if (m_BackButton is not null) m_BackButton.Object.Active = true;
    }

    /// <summary>An authoring tool: the row's cells become <see cref="CellPoolCount"/> fresh ones made from the template.</summary>
    public void GenerateCells()
    {
        if (CellTemplate is null) return;
        Regenerate(m_MovableContainer, CellTemplate, CellPoolCount);
        MovableCells.Clear();
        MovableCells.AddRange(m_MovableContainer.Children.Select(child => child.Find<RouletteCell>()).OfType<RouletteCell>());
    }

    /// <summary>An authoring tool: the luck container's buttons become <see cref="LuckUpPoolCount"/> fresh ones.</summary>
    public void GenerateLuckUp()
    {
        if (LuckUpTemplate is null || LuckUpContainer is null) return;
        Regenerate(LuckUpContainer, LuckUpTemplate, LuckUpPoolCount);
    }

    private static void Regenerate(SceneObject holder, Template template, int count)
    {
        foreach (var child in holder.Children.ToArray()) child.DestroyNow();
        for (var i = 0; i < count; i++) template.Spawn(holder);
    }

    public bool CanLuckUp() =>
        m_Controller is not null && AdsManager.IsRewardReady() && m_Controller.LuckPrizes.Any(luck => luck.Prize is { CanBeGiven: true });

    public void MouseDown()
    {
        // A press with the handle already past the limit is refused: the slider is switched off
        // and put back to 0 until MouseUp. While the lever is locked its value is left alone.
        Fail = m_Slider.Value > PullStartLimit || !m_Slider.Interactable;
        if (Fail && m_Slider.Interactable)
        {
            m_Slider.Enabled = false;
            m_Slider.Value = 0;
        }
    }

    public void MouseUp()
    {
        if (Fail) m_Slider.Enabled = true;
        Fail = false;
    }

    public void BeginDrag()
    {
        if (SupportFinger is not null) SupportFinger.Active = false;
        FailDrag = Fail || m_Slider.Value > PullStartLimit;
        if (FailDrag)
        {
            if (m_Slider.Interactable) m_Slider.Value = 0;
            m_Slider.Enabled = false;
            return;
        }

        m_Slider.Enabled = true;
        if (m_LuckButton is not null) m_LuckButton.Object.Active = false;
        if (m_BackButton is not null) m_BackButton.Object.Active = false;
    }

    public void EndDrag()
    {
        if (!FailDrag) CheckSliderValue();
        FailDrag = false;
        m_Slider.Enabled = true;
        MouseUp();
    }

    /// <summary>Spends a spin and sets the strip running so that the drawn prize stops under the mark.</summary>
    public void CheckSliderValue()
    {
        if (!m_Slider.Interactable || m_Controller is null || CellSpace <= 0) return;
        NeedPrize = PrizeProbabilitiesUtility.GetRandomPrize(m_PrizesDistribution);
        if (NeedPrize is null)
        {
            // Nothing could be given: the spin is refused and kept.
            ResetSlider();
            return;
        }

        OnSpin?.Invoke();
        Log.Info("You must get " + NeedPrize.Description);
        // Taken off after the draw has succeeded, so a refused spin costs nothing; OnSpin
        // listeners still see the count before it.
        m_Controller.Spins -= 1;
        ShowDescription();
        // How far the selected cell's centre is from the mark, positive when it lies to the right.
        // With the mark at 300, the cell at X 250 and the row at 30 it is -20: the cell is already
        // past the mark, so the run is 20 shorter.
        var offset = SelectedCell is null ? 0 : SelectedCell.Object.Rect.AnchoredPosition.X - SelectOffset + RowPosition;
        RouletteCount = (int)MathF.Floor(m_TotalLenghtPerSlider.Evaluate(m_Slider.Value) / CellSpace);
        // Runs that many cells plus one past the selected one, give or take the jitter. With width
        // 100, a curve length of 1050 and an offset of -20, the count is 10 and the run is 1080,
        // plus or minus 30.
        RouletteResidualLenght = offset + (RouletteCount + 1 + Rng.Range(-LandingJitter, LandingJitter)) * CellSpace;
        m_Slider.Interactable = false;
        // Turns the count into a recycling index. With 6 cells, index 2 selected and a count of
        // 10, the run stops on place 2 + 10 + 1 = 13. Recycled cells take places 6, 7 and on, so
        // 10 + 3 - 6 = 7 of them come before it. A negative result would mean that the drawn prize
        // is not placed.
        RouletteCount += (SelectedCell is null ? 0 : MovableCells.IndexOf(SelectedCell) + 1) - MovableCells.Count;
        m_MusicSource?.Play();
    }

    protected override void OnCreate()
    {
        MovableCells.Clear();
        MovableCells.AddRange(m_MovableContainer.Children.Select(child => child.Find<RouletteCell>()).OfType<RouletteCell>());
    }

    protected override void OnStart() => Measure();

    protected override void OnEnable()
    {
        RouletteResidualLenght = 0;
        Measure();
        ResetSlider();
        FillStrip();
        ShowDescription();
        if (SupportFinger is not null) SupportFinger.Active = true;
        if (LuckIndicator is not null) LuckIndicator.Object.Active = false;
    }

    protected override void OnFrame()
    {
        SelectNearest();
        if (RouletteResidualLenght <= 0) return;
        // Capped at the distance left, so the last step ends the run exactly and the strip cannot
        // overshoot. A speed of 0 here would leave the run unfinished.
        var step = MathF.Min(RouletteResidualLenght, Time.RealDelta * m_SpeedPerLenght.Evaluate(RouletteResidualLenght));
        RouletteResidualLenght -= step;
        RowPosition -= step;
        RecycleCells();
        if (RouletteResidualLenght > 0) return;
        RouletteResidualLenght = 0;
        // Selected again because the row has moved since the top of the frame, and FinishRun pays
        // out the cell selected now.
        SelectNearest();
        FinishRun();
        ResetSlider();
    }

    private float RowPosition
    {
        get => m_MovableContainer.Rect.AnchoredPosition.X;
        set => m_MovableContainer.Rect.AnchoredPosition = m_MovableContainer.Rect.AnchoredPosition with { X = value };
    }

    private void Measure()
    {
        leftBorder = 0;
        SelectOffset = m_Mask.Rect.Size.X * SelectPositionPercent;
        if (MovableCells.Count > 0) CellSpace = MovableCells[0].Object.Rect.Size.X;
        for (var i = 0; i < MovableCells.Count; i++)
        {
            // Centres lie half a cell in from the edges: width 100 gives 50, 150, 250, in the
            // order of the list, which recycling rotates.
            MovableCells[i].Object.Rect.AnchoredPosition = MovableCells[i].Object.Rect.AnchoredPosition with { X = CellSpace * (i + 0.5f) };
        }
    }

    private void ShowDescription()
    {
        if (m_Description is not null) m_Description.Text = string.Format(CultureInfo.InvariantCulture, DescriptionText, m_Controller?.Spins ?? 0);
    }

    /// <summary>Random prizes by index, each different from the one before it.</summary>
    private void FillStrip()
    {
        LastGeneratedPrize = null;
        if (m_PrizesDistribution.Count == 0) return;
        // Counted by prize, not by entry: if the entries all share one prize, the loop below could
        // not find a different one and would not end.
        var distinct = m_PrizesDistribution.Select(entry => entry.Prize).Distinct().Count();
        foreach (var cell in MovableCells)
        {
            Prize? prize;
            do prize = m_PrizesDistribution[Rng.Range(0, m_PrizesDistribution.Count)].Prize;
            while (distinct > 1 && prize == LastGeneratedPrize);
            cell.SetPrize(prize);
            LastGeneratedPrize = prize;
        }
    }

    private void SelectNearest()
    {
        SelectedCell = null;
        var best = float.MaxValue;
        foreach (var cell in MovableCells)
        {
            var distance = MathF.Abs(SelectOffset - cell.Object.Rect.AnchoredPosition.X - RowPosition);
            if (distance < best) (best, SelectedCell) = (distance, cell);
        }

        foreach (var cell in MovableCells) cell.SetSelectState(cell == SelectedCell);
    }

    /// <summary>A cell wholly past the left edge moves to the end of the row and gets a new prize.</summary>
    private void RecycleCells()
    {
        // A loop, since one long frame can push several cells out. With width 100, a cell at X 50
        // and the row at -101, the right edge is at -1, so in a row whose last cell is at 550 the
        // cell goes to 650.
        while (MovableCells.Count > 0)
        {
            var first = MovableCells[0];
            var rightEdge = first.Object.Rect.AnchoredPosition.X + CellSpace / 2 + RowPosition;
            if (rightEdge >= leftBorder) return;
            MovableCells.RemoveAt(0);
            var last = MovableCells.Count > 0 ? MovableCells[^1].Object.Rect.AnchoredPosition.X : first.Object.Rect.AnchoredPosition.X;
            first.Object.Rect.AnchoredPosition = first.Object.Rect.AnchoredPosition with { X = last + CellSpace };
            first.Object.SiblingIndex = int.MaxValue;
            MovableCells.Add(first);
            // The count reaches 0 at the cell that will stop under the mark; other recycled cells
            // get a filler.
            first.SetPrize(RouletteCount == 0 ? NeedPrize : Filler());
            RouletteCount--;
        }
    }

    private Prize? Filler()
    {
        // The drawn prize is left out, so a filler shows it just when nothing else can be given.
        // Distinct lets the loop below end: two entries left are two different prizes.
        var givable = m_PrizesDistribution.Select(entry => entry.Prize).Where(prize => prize is { CanBeGiven: true } && prize != NeedPrize).Distinct().ToList();
        if (givable.Count == 0) return NeedPrize;
        Prize? prize;
        do prize = givable[Rng.Range(0, givable.Count)];
        while (givable.Count > 1 && prize == LastGeneratedPrize);
        return LastGeneratedPrize = prize;
    }

    private void FinishRun()
    {
        // The spin's ticking slows as the strip does, and stops with it.
        m_MusicSource?.Stop();
        if (SelectedCell?.Prize is { } prize)
        {
            // Pays the prize shown under the mark, not NeedPrize; the run length and the jitter
            // limit are what make the two agree.
            prize.WillBeGiven();
            m_GetPrizePanel?.Show(prize);
        }

        if (!Luck) return;
        if (LuckIndicator is not null) LuckIndicator.Object.Active = false;
        Luck = false;
        m_PrizesDistribution.Clear();
        if (m_Controller is not null) m_PrizesDistribution.AddRange(m_Controller.Distribution.Probabilities);
    }

    private void PrepareLuckUps()
    {
        if (LuckUpContainer is null || m_Controller is null) return;
        var buttons = LuckUpContainer.FindAllInChildren<LuckUpButton>(includeInactive: true);
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var luck = i < m_Controller.LuckPrizes.Length ? m_Controller.LuckPrizes[i] : null;
            button.Object.Active = luck?.Prize is { CanBeGiven: true };
            // This runs at each change to another controller, and old listeners left in place
            // would ask for several ads on one click.
            button.Button?.RemoveAllListeners();
            if (luck?.Prize is null || !button.Object.Active) continue;
            var index = PrizeProbabilitiesUtility.IndexOf(m_PrizesDistribution, luck.Prize);
            if (index < 0) continue;
            button.SetLuckPrize(luck.Prize, m_PrizesDistribution[index].Probability, luck.LuckDistribution);
            if (button.Button is not null) button.Button.Clicked += () => AskForLuck(luck);
        }
    }

    private void AskForLuck(LuckPrize luck)
    {
        if (m_LuckPanel is not null) m_LuckPanel.Active = false;
        if (m_LuckButton is not null) m_LuckButton.Object.Active = false;
        AdsManager.ShowRewardAd(result => MainThreadExecuter.Run(() =>
        {
            if (result != AdsResult.Finished) return;
            // Looked up again, because the working list may have been refilled or merged since the
            // button was set up.
            var index = PrizeProbabilitiesUtility.IndexOf(m_PrizesDistribution, luck.Prize);
            if (index < 0) return;
            m_PrizesDistribution[index] = m_PrizesDistribution[index] with { Probability = m_PrizesDistribution[index].Probability + luck.LuckDistribution };
            // Scaling shrinks the gain somewhat: weights of 0.2 and 0.8 with 0.1 added to the
            // first make 0.3 and 0.8, which scale to about 0.27 and 0.73.
            PrizeProbabilitiesUtility.Normalize(m_PrizesDistribution);
            if (LuckIndicator is not null)
            {
                LuckIndicator.Sprite = luck.Prize?.Icon;
                LuckIndicator.Object.Active = true;
            }

            Luck = true;
        }));
    }
}
