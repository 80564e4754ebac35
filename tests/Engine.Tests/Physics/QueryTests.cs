/*
 * Checks casts and overlap queries against exact distances worked out from the shapes. No test
 * here steps the world, so the queries have to see objects as they were just placed, scaled or
 * switched off.
 */
namespace Engine.Tests.Physics;

public sealed class QueryTests : PhysicsBench
{
    [Fact]
    public void CastsMeetEveryKindOfColliderNearestFirst()
    {
        Spawn("Ball", new Vector3(0, 0, 4)).Add(new SphereCollider { IsTrigger = true });
        Spawn("Capsule", new Vector3(0, 0.3f, 6)).Add<CapsuleCollider>().Object.Layer = 3;
        // Turned by 90 degrees, the box shows its 1 unit side to the ray, so its face is at 7.5;
        // unturned it would be at 5.
        Block(new Vector3(0, 0, 8), new Vector3(1, 1, 6)).Object.EulerAngles = new Vector3(0, 90, 0);
        Spawn("Sheet", new Vector3(0, 0, 9.5f)).Add(new MeshCollider { Vertices = [new(-2, -2, 0), new(0, 2, 0), new(2, -2, 0)], Triangles = [0, 1, 2] });
        // The casts start inside this box and do not report it.
        Block(Vector3.Zero, Vector3.One);

        List<CastHit> hits = [];
        // The direction's length of 3 does not scale the distances.
        Cast.RayAll(Vector3.Zero, Vector3.Forward * 3, hits);
        Assert.Equal([3.5, 5.5, 7.5, 9.5], hits.Select(hit => Math.Round(hit.Distance, 2)));
        Assert.All(hits, hit => Near(Vector3.Back, hit.Normal));

        Cast.SphereAll(Vector3.Zero, 0.2f, Vector3.Forward, hits);
        Assert.Equal([3.3, 5.3, 7.3, 9.3], hits.Select(hit => Math.Round(hit.Distance, 2)));
        Assert.All(hits, hit => Near(Vector3.Back, hit.Normal, 0.05f));

        // Leaves out the ball as a trigger and the capsule by its layer 3, so the turned box is
        // nearest.
        Assert.True(Cast.Ray(Vector3.Zero, Vector3.Forward, out var solid, mask: ~(1 << 3), triggers: false));
        Near(new Vector3(0, 0, 7.5f), solid.Point);
        Assert.False(Cast.Ray(Vector3.Zero, Vector3.Forward, 3.4f));
        Assert.False(Cast.Ray(Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void QueriesSeeChangesMadeEarlierInTheFrame()
    {
        var crate = Crate(Vector3.Zero);
        var box = crate.Object.Get<BoxCollider>();
        List<Collider> found = [];
        crate.Position = Vector3.Right * 10;
        // The box's corner at (10.5, 0.5) is 0.71 from the sphere's centre, just out of reach of
        // 0.6. Doubling the height lifts the top to 1 and cuts the gap to 0.5.
        Assert.Equal(0, Overlap.Sphere(new Vector3(11, 1, 0), 0.6f, found));
        crate.Object.LocalScale = new Vector3(1, 2, 1);
        Assert.Equal(1, Overlap.Sphere(new Vector3(11, 1, 0), 0.6f, found));
        Near(new Vector3(10.5f, 1, 0), box.ClosestPoint(new Vector3(12, 5, 0)));
        crate.Object.Active = false;
        Assert.Equal(0, Overlap.Box(crate.Position, Vector3.One, Quaternion.Identity, found));
    }
}
