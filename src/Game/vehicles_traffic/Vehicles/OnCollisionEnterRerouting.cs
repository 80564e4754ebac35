namespace Game.Vehicle;

/// <summary>
/// Hands the contacts of a part with a body of its own to its vehicle, as if the vehicle had been struck: parts of one body
/// need it not, since their contacts reach the body's object already.
/// </summary>
public sealed class OnCollisionEnterRerouting : Component
{
    public required DrivableVehicle Reciever { get; init; }

    protected override void OnContactBegin(in Contact contact) => Reciever.OnCollision(contact);
}
