namespace Game.Traffic;

/// <summary>Small helpers for editing node links.</summary>
public static class NodeHelper
{
    public static NodeLink? FindLink(IReadOnlyList<NodeLink> linkList, Node exampleNode) => linkList.LastOrDefault(link => link.Link == exampleNode);

    // Cloning and linking are done by hand in the authoring code; these stay as named no-ops for the tools that call them.
    public static void CloneNode() { }

    public static void LinkNodes() { }

    public static void UnlinkNodes() { }
}
