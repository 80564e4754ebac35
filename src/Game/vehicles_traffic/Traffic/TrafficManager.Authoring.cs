namespace Game.Traffic;

// Tools for the graphs as they are laid out; nothing calls them while the game runs.
public sealed partial class TrafficManager
{
    /// <summary>Turns the older form of the links of every node below the manager into links; links already there stay.</summary>
    public void ProblemFixer()
    {
        foreach (var node in Object.FindAllInChildren<Node>(includeInactive: true))
        {
            foreach (var linked in node.Links) node.NodeLinks.Add(new NodeLink { Link = linked, SpacerLineWidth = 0 });
        }
    }
}
