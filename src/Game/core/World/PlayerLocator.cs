using Game.Character;

namespace Game.GlobalComponent;

/// <summary>Finds the player's body for the world's helpers that only need to know where the player is.</summary>
public static class PlayerLocator
{
    /// <summary>The player's body; in a scene without the player's manager, the highest object tagged as the player.</summary>
    public static SceneObject? Find() =>
        PlayerManager.Instance?.Player is { } player ? player.Object : Stage.FindTagged(Tags.Player) is { } tagged ? TopTagged(tagged) : null;

    /// <summary>The player sits in a vehicle.</summary>
    public static bool InVehicle => PlayerInteractionsManager.Instance is { sitInVehicle: true };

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
