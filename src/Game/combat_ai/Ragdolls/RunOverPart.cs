using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>
/// A part of a lying body that a vehicle drives over. The wheels roll over a body, but the hull, low above the road, would
/// pin the part under it and drag the whole body along: the hull passes over the part instead.
/// </summary>
public sealed class RunOverPart : Component
{
    /// <summary>
    /// How far below the level the hull must meet the part for it to count as driving over it: the part lies lower than
    /// the hull's underside, where only the wheels reach.
    /// </summary>
    private const float FromAbove = 0.25f;

    /// <summary>Metres a second below which a vehicle is taken to stand.</summary>
    private const float MovingSpeed = 0.1f;

    protected override void OnContactBegin(in Contact contact) => PassUnder(contact);

    protected override void OnContactStay(in Contact contact) => PassUnder(contact);

    private void PassUnder(in Contact contact)
    {
        // The normal points from the other side toward this part: down when the hull is on top.
        if (contact.Other.Object.Layer != Layers.BigDynamic || contact.OtherBody is not { IsKinematic: false } || contact.Normal.Y > -FromAbove) return;
        PhysicsWorld.Ignore(contact.Own, contact.Other);

        // The step that found the touch has shoved the part already: take the shove back.
        var heading = contact.OtherBody.Velocity.Flat;
        if (Object.Find<Body>() is not { } part || heading.Length() < MovingSpeed) return;
        var along = heading.Normalized;
        var shove = Vector3.Dot(part.Velocity, along);
        if (shove > 0) part.Velocity -= along * shove;
    }
}
