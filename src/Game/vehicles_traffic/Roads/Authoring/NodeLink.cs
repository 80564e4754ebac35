namespace Game.Traffic;

/// <summary>An authored road from one <see cref="Node"/> to another.</summary>
public sealed class NodeLink
{
    public Node? Link { get; set; }

    /// <summary>Metres.</summary>
    public float SpacerLineWidth { get; set; }
}
