/*
 * Turns the order of AddRaceItem calls into places. Computer racers are added as they finish, then
 * the player, then the rest when the race ends. Each new row raises OnRacerFinished, from which
 * RaceTask learns of a win or a loss.
 */
using System.Globalization;

namespace Code.Game.Race.UI;

/// <summary>The finishing order. Each row added gives its racer a place; a racer already listed keeps the first one.</summary>
public sealed class ResultTableInfoPanel : Component
{
    private readonly HashSet<Racer> listed = [];
    private int itemPosition;
    private int playerPosition;

    static ResultTableInfoPanel() => StaticState.OnReset(() => OnRacerFinished = null);

    public static event RacerFinished? OnRacerFinished;

    public required Template rowTemplate { get; init; }
    public required SceneObject raceItemViewHolder { get; init; }

    /// <summary>Ends the race and frees the car.</summary>
    public UiButton? closeButton { get; init; }

    public int GetItemPosition() => itemPosition;

    public int GetPlayerPosition() => playerPosition;

    /// <summary>
    /// If two racers finish before the player, the event carries (1, 0), (2, 0) and then (3, 3); a
    /// fourth racer gives (4, 3).
    /// </summary>
    public void AddRaceItem(Racer racer, bool isPlayer)
    {
        if (!listed.Add(racer)) return;
        itemPosition++;
        if (isPlayer) playerPosition = itemPosition;
        // Raised before the row is drawn, so listeners learn the place even if the template has no
        // RaceItemView.
        OnRacerFinished?.Invoke(itemPosition, playerPosition);
        AddView(racer);
    }

    /// <summary>
    /// Shows the current itemPosition, so it fits only the racer that was counted last.
    /// </summary>
    public void AddView(Racer racer)
    {
        var row = rowTemplate.Spawn(raceItemViewHolder).Find<RaceItemView>();
        if (row is null) return;
        row.SetPosition(itemPosition);
        row.SetRacerName(racer.GetRacerName());
    }

    public void ClearResultTable()
    {
        itemPosition = playerPosition = 0;
        listed.Clear();
        // The children are copied first because destroying a row changes the collection being
        // walked.
        foreach (var row in raceItemViewHolder.Children.ToArray()) row.DestroyNow();
    }

    protected override void OnCreate()
    {
        if (closeButton is not null) closeButton.Clicked += Close;
    }

    protected override void OnDestroy() => OnRacerFinished = null;

    private static void Close()
    {
        if (RaceManager.HasInstance) RaceManager.Instance.DeInit();
    }
}

/// <summary>One row of the result table.</summary>
public sealed class RaceItemView : Component
{
    public required Label position { get; init; }
    public required Label racerName { get; init; }

    public void SetPosition(int place) => position.Text = place.ToString(CultureInfo.InvariantCulture);

    public void SetRacerName(string name) => racerName.Text = name;
}
