namespace Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of it; the distance is how far the cast had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The object of the collider's body, or the collider's own when it has none.</summary>
    public SceneObject Owner => Collider.Owner;
}
