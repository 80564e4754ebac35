/*
 * Checks the authoring side of the roulette panel: building its row of cells and its luck buttons
 * from templates. The test fills both containers with old content, adds the panel on top, then
 * runs the two generators and compares the children with the counts set on the panel.
 */
using Roulette;

namespace Game.Tests.Missions;

public sealed class RouletteTests : RunningGame
{
    private static readonly Template Cell = new("Cell", cell => cell.Add(new RouletteCell()));
    private static readonly Template LuckUp = new("LuckUp", button => button.Add(new LuckUpButton()));

    /// <summary>The authoring tools put exactly the asked-for cells and buttons in place of whatever was there.</summary>
    [Fact]
    public void GeneratingReplacesTheRowAndTheLuckButtonsWithTheAskedForCount()
    {
        var holder = Spawn("Roulette");
        var row = holder.AddChild("Row");
        var luck = holder.AddChild("Luck");
        // Leaves four children in the row, two cells and two strays, and two buttons in the luck
        // container.
        for (var i = 0; i < 2; i++)
        {
            Cell.Spawn(row);
            LuckUp.Spawn(luck);
            row.AddChild("Stray");
        }

        var panel = holder.Add(new RoulettePanel
        {
            m_Slider = holder.AddChild("Lever").Add(new Slider()),
            m_Mask = holder,
            m_MovableContainer = row,
            LuckUpContainer = luck,
            m_TotalLenghtPerSlider = new Curve((0, 600), (1, 2400)),
            m_SpeedPerLenght = new Curve((0, 120), (2000, 2400)),
            CellTemplate = Cell,
            CellPoolCount = 6,
            LuckUpTemplate = LuckUp,
            LuckUpPoolCount = 3,
        });
        // The panel has picked up the two cells already in its row and passed over the strays.
        Assert.Equal(2, panel.Cells.Count);

        panel.GenerateCells();
        panel.GenerateLuckUp();

        Assert.Equal(6, row.Children.Count);
        Assert.All(row.Children, child => Assert.NotNull(child.Find<RouletteCell>()));
        // The panel's own list must follow the new children in the same order, with no reference
        // left to the replaced cells.
        Assert.Equal(row.Children.Select(child => child.Find<RouletteCell>()), panel.Cells);
        Assert.Equal(3, luck.Children.Count);
        Assert.All(luck.Children, child => Assert.NotNull(child.Find<LuckUpButton>()));
    }
}
