/*
 * Fills a leaderboard's rows from a result table and keeps the spawned rows for the next call.
 * ShowTable passes its container, prototype and row list to the static Show, which may add to that
 * list. Show then switches each row on or off and lets the visible ones write their labels.
 */
using System.Globalization;

namespace Zorvik.GameModes.UI;

/// <summary>One leaderboard row.</summary>
public sealed class ResultElement : Component
{
    public required Label m_NameText { get; init; }
    public required Label m_ResultText { get; init; }

    public void SetResult(ResultLine line) => SetResult(line.Name, line.Result.ToString(CultureInfo.InvariantCulture));

    public void SetResult(string name, string text)
    {
        m_NameText.Text = name;
        m_ResultText.Text = text;
    }
}

/// <summary>Shows a leaderboard best first. A row is added per call while the table has more lines than rows.</summary>
public class ResultTableShower : Component
{
    public required SceneObject GroupContainer { get; init; }
    public required Template PrototypeElement { get; init; }
    public List<ResultElement> ResultElements { get; } = [];

    public void ShowTable(ResultTable? table) => Show(GroupContainer, PrototypeElement, ResultElements, table);

    internal static void Show(SceneObject container, Template prototype, List<ResultElement> rows, ResultTable? table)
    {
        if (table is null)
        {
            foreach (var row in rows) row.Object.Active = false;
            return;
        }

        var lines = table.ResultLines;
        // The count is tested first, so nothing is spawned while the rows suffice; five lines over
        // two rows show three this time.
        if (lines.Length > rows.Count && prototype.Spawn(container).Find<ResultElement>() is { } added) rows.Add(added);
        for (var i = 0; i < rows.Count; i++)
        {
            var shown = i < lines.Length;
            rows[i].Object.Active = shown;
            // Without IsInvers the lines are read from the end: of three, row 0 takes lines[2] and
            // row 2 takes lines[0].
            if (shown) rows[i].SetResult(table.IsInvers ? lines[i] : lines[lines.Length - 1 - i]);
        }
    }
}
