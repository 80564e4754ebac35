/*
 * Holds a selection of two nodes and edits the source's links from it. Pick fills the source, then
 * the target; CreateLink adds a link in that one direction and clears the selection, while
 * DeleteLink needs only the source.
 */
namespace Game.Traffic;

/// <summary>Links two nodes by picking them one after the other: first the source, then the node it leads to.</summary>
public sealed class TrafficNodeClick : Component
{
    private NodeLink newLink = new();

    public bool isWork { get; set; }

    public string linkNodes { get; set; } = "Link nodes";

    public string clearNodes { get; set; } = "Clear nodes";

    public string deleteLink { get; set; } = "Delete link";

    public Node? sourceNode { get; private set; }

    public Node? linkedNode { get; private set; }

    public bool sourceNodeIsSet { get; private set; }

    public bool linkedNodeIsSet { get; private set; }

    /// <summary>The first pick is the source, the second the node it links to.</summary>
    public void Pick(Node node)
    {
        // Once a source is set, further picks replace the target until ClearSources is called.
        if (!sourceNodeIsSet) (sourceNode, sourceNodeIsSet) = (node, true);
        else (linkedNode, linkedNodeIsSet) = (node, true);
    }

    public void CreateLink()
    {
        if (!sourceNodeIsSet || !linkedNodeIsSet || sourceNode is null || linkedNode is null) return;
        newLink.Link = linkedNode;
        sourceNode.NodeLinks.Add(newLink);
        Log.Info("New link added in: " + sourceNode.Object.Name + " to: " + linkedNode.Object.Name);
        ClearSources();
    }

    public void DeleteLink()
    {
        if (!sourceNodeIsSet || sourceNode is null) return;
        if (sourceNode.NodeLinks.Count == 0)
        {
            Log.Info(sourceNode.Object.Name + " don't have links.");
            return;
        }

        // Takes the link added last, whatever the target picked; the source stays selected, so
        // repeated calls remove more.
        sourceNode.NodeLinks.RemoveAt(sourceNode.NodeLinks.Count - 1);
        Log.Info("Last link in: " + sourceNode.Object.Name + "was been deleted.");
    }

    public void ClearSources()
    {
        (sourceNodeIsSet, linkedNodeIsSet) = (false, false);
        // The old object may now sit in a node's list, and reusing it would redirect that link.
        newLink = new NodeLink();
    }
}
