namespace Game.Character;

/// <summary>The hero's walk to a vehicle's door, one step at a time; the vehicle side tells where the door is.</summary>
public static class VehicleApproach
{
    /// <summary>Gives the move of this step, and clears <see cref="Player.MoveToCar"/> once the walk is over.</summary>
    public static Func<Player, Vector2, Vector3>? Stepper { get; set; }

    public static Vector3 Step(Player player, Vector2 moveInput)
    {
        if (Stepper is { } step) return step(player, moveInput);
        player.MoveToCar = false;
        return Vector3.Zero;
    }

    static VehicleApproach() => StaticState.OnReset(() => Stepper = null);
}
