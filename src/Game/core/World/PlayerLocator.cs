namespace Game.GlobalComponent;

/// <summary>Finds the player's body for the world's helpers that only need to know where the player is.</summary>
public static class PlayerLocator
{
    public static SceneObject? Find() => Stage.FindTagged(Tags.Player) is { } tagged ? TopTagged(tagged) : null;

    public static bool IsPlayer(Collider collider) => collider.Object.Tag == Tags.Player || collider.Owner.Tag == Tags.Player;

    /// <summary>Every collider of the player is tagged; the body is the highest of them.</summary>
    private static SceneObject TopTagged(SceneObject tagged)
    {
        var top = tagged;
        for (var current = tagged.Parent; current is not null; current = current.Parent)
        {
            if (current.Tag == Tags.Player) top = current;
        }

        return top;
    }
}
