namespace Game.Character;

/// <summary>The hero's trigger sensor: vehicles and metro entrances near the hero report through it.</summary>
public sealed class CharacterSensor : Component
{
    /// <summary>Told of every trigger that stays inside the sensor; the vehicles and the metro hook in.</summary>
    public static event Action<CharacterSensor, Collider>? Staying;

    public static event Action<CharacterSensor, Collider>? Entered;

    protected override void OnOverlapBegin(Collider other) => Entered?.Invoke(this, other);

    protected override void OnOverlapStay(Collider other) => Staying?.Invoke(this, other);

    static CharacterSensor() => StaticState.OnReset(() => (Staying, Entered) = (null, null));
}
