namespace Game.Mech;

/// <summary>One step's orders to a mech: the stick (x turns, y walks), the turn buttons and the trigger.</summary>
public record struct MechInputs(Vector3 camMove, Vector2 move, Vector3 lookPos, bool right90, bool left90, bool rotate180, bool fire);
