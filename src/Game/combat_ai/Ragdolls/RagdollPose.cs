using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>What a body hands to the ragdoll that takes its place, and how hard a knock counts.</summary>
public static class RagdollPose
{
    private const float FromBehind = 0.2f;

    /// <summary>Upward speed a struck body gains for each metre a second of the striker's speed.</summary>
    private const float StrikeLift = 0.3f;

    /// <summary>The most upward speed a strike gives, metres a second.</summary>
    private const float MaxStrikeLift = 8;

    /// <summary>Each part takes the pose of the model's bone of the same name, and every body starts at the blow's speed.</summary>
    public static void Copy(SceneObject source, SceneObject part, Vector3 startVelocity, int? layer = null)
    {
        part.Position = source.Position;
        part.Rotation = source.Rotation;
        part.LocalScale = source.LocalScale;
        if (layer is { } number) part.Layer = number;
        if (part.Find<Body>() is { } body) body.Velocity = startVelocity;
        foreach (var child in part.Children)
        {
            if (source.FindChild(child.Name) is { } match) Copy(match, child, startVelocity, layer);
        }
    }

    /// <summary>
    /// The start of a body struck by something moving, a car most often: it leaves at least as fast as the striker, and
    /// somewhat upward, so that it is thrown ahead of the bumper rather than left in the path for the car to drag along.
    /// </summary>
    public static Vector3 Struck(Vector3 thrown, Vector3 striker)
    {
        var speed = striker.Length();
        if (speed < 1e-3f) return thrown;
        var along = striker / speed;
        var ahead = Vector3.Dot(thrown, along);
        if (ahead < speed) thrown += along * (speed - ahead);
        return thrown + Vector3.Up * MathF.Min(speed * StrikeLift, MaxStrikeLift);
    }

    /// <summary>The closing speed along the contact, more for a vehicle and more again from behind.</summary>
    public static float KnockStrength(in Contact contact, SceneObject body, float bigDynamicCounter, float fromBehindCounter)
    {
        var d = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (contact.Other.Object.Layer == Layers.BigDynamic) d *= bigDynamicCounter;
        if (Vector3.Dot(body.Forward, contact.RelativeVelocity.Normalized) > FromBehind) d *= fromBehindCounter;
        return d;
    }
}
