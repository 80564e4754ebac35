using Game.Vehicle;

namespace Game.Character;

// Harm by being struck: a car running somebody down, a body thrown against another.
public partial class HitEntity
{
    /// <summary>The velocity of whatever is striking the entity right now, zero outside a collision.</summary>
    protected Vector3 StrikerVelocity { get; private set; }

    /// <summary>Who drives the vehicle a collider belongs to: the owner of the harm a car does. Nobody for anything else.</summary>
    protected static HitEntity? DriverOf(Collider collider) => VehicleStatus.Of(collider)?.GetVehicleDriver();

    /// <summary>A hard hit from a car or a fast body, or none when the entity was flung too fast. The humanoid kinds fall over.</summary>
    protected virtual void OnCollisionSpecific(Contact? contact) { }

    /// <summary>
    /// Lands a contact's blow as collision harm, owned by <see cref="DriverOf"/> the other collider; an entity that lives
    /// through it then takes <see cref="OnCollisionSpecific"/> while <see cref="StrikerVelocity"/> is still known.
    /// </summary>
    protected void StruckBy(in Contact contact, float damage)
    {
        var driver = DriverOf(contact.Other);
        StrikerVelocity = contact.OtherBody?.Velocity ?? Vector3.Zero;
        try
        {
            OnHit(DamageType.Collision, driver, damage, contact.Point, contact.Normal.Normalized, 0);

            // A fatal blow has already laid out the corpse and pooled the entity; a knock-down now would lay a second one.
            if (!Dead) OnCollisionSpecific(contact);
        }
        finally
        {
            StrikerVelocity = Vector3.Zero;
        }
    }
}
