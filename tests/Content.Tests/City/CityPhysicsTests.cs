/*
 * Builds the island in a running game and lets the physics judge it: balls dropped on spawn places
 * and stairwells must come to rest at the expected height, and a hero put inside a building must
 * be moved out. The constructor prepares the city before each test, as xUnit makes a new instance
 * for each. Drop supplies the falling bodies, and large sets are sampled by index to keep the runs
 * short.
 */
using Content.City;
using Game.GlobalComponent;

namespace Content.Tests.City;

/// <summary>The whole island in a running game, with real colliders.</summary>
public sealed class CityPhysicsTests : RunningGame
{
    public CityPhysicsTests()
    {
        Layers.Apply();
        CityBuilder.Build(Stage.ActiveScene);
        Frames();
    }

    [Fact]
    public void ASecondVisitShowsTheSameIslandWithoutBuildingItAgain()
    {
        // The meshes are listed before the restart and compared in order with those of the second
        // build.
        var first = Meshes();
        Assert.True(first.Count > 100, $"the island has only {first.Count} meshes");

        Restart();
        Layers.Apply();
        CityBuilder.Build(Stage.ActiveScene);
        Assert.Equal(first, Meshes());

        static List<Mesh?> Meshes() => [.. Stage.FindAll<MeshView>().Where(view => view is not SkinView).Select(view => view.Mesh)];
    }

    [Fact]
    public void WhatFallsOnASpawnPlaceComesToRestThere()
    {
        SpotKind[] kinds = [SpotKind.Person, SpotKind.Regular, SpotKind.ParkedCar, SpotKind.Roof, SpotKind.Pickup];
        // Takes spots 0, 17, 34 and so on of each kind, counted within the kind.
        var spots = kinds.SelectMany(kind => CityLayout.Spots(kind).Where((_, i) => i % 17 == 0)).ToList();
        var dropped = spots.Select(spot => Drop(spot.Pose.Position)).ToList();
        Seconds(2);

        for (var i = 0; i < spots.Count; i++)
        {
            var (spot, body) = (spots[i], dropped[i]);
            // The ball's lowest point is its object's position, so at rest its height should equal
            // that of the spot.
            Assert.True(MathF.Abs(body.Position.Y - spot.Pose.Position.Y) < 0.1f, $"{spot.Kind} at {spot.Pose.Position}: a body came to rest at {body.Position}");
        }
    }

    [Fact]
    public void WhatFallsIntoAMetroStairwellLandsAtItsFoot()
    {
        // The ball starts above the landing but at street height: 0.5 here and 0.6 in Drop put it
        // 1.1 over the entrance, so anything covering the stairwell would catch it.
        var balls = Places.Metros.Select(site => (Site: site, Ball: Drop(site.Landing.Position.WithY(site.Entrance.Position.Y + 0.5f)))).ToList();
        Seconds(2);
        Assert.All(balls, dropped => Assert.True(MathF.Abs(dropped.Ball.Position.Y - dropped.Site.Landing.Position.Y) < 0.1f,
            $"{dropped.Site.Name}: the ball came to rest at {dropped.Ball.Position}, not on the landing at {dropped.Site.Landing.Position}"));
    }

    [Fact]
    public void WhoeverGetsInsideABuildingIsPutBackOnTheGroundOutside()
    {
        var guards = Stage.ActiveScene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(found => found.Name == "Building guards").ToList();
        // Guards are found by name, so without this count a renamed object would leave the test
        // with nothing to check.
        Assert.True(guards.Count > 20, $"Only {guards.Count} pieces of the city guard their buildings");
        var insides = guards.Where((_, i) => i % 9 == 0).Select(guard => guard.Get<BoxCollider>()).ToList();
        foreach (var inside in insides)
        {
            var hero = Spawn("Hero", inside.Bounds.Center);
            hero.Tag = Tags.Player;
            hero.Layer = Layers.Character;
            // Turning about X and Z is locked, so the capsule cannot tip over and its position
            // stays at the feet.
            hero.Add(new Body { Mass = 75, LockedRotation = Axes.X | Axes.Z });
            hero.Add(new CapsuleCollider { Height = 2, Radius = 0.35f, Center = Vector3.Up });
            Steps(2);

            Assert.False(inside.Bounds.Contains(hero.Position), $"The hero stayed in the building at {inside.Bounds.Center}");
            // The ray starts half a metre above the feet and reaches 2.5 below them; the first
            // solid thing it meets must be terrain, not a roof.
            Assert.True(Cast.Ray(hero.Position + Vector3.Up * 0.5f, Vector3.Down, out var hit, 3, triggers: false) && hit.Collider.Object.Layer == Layers.Terrain,
                $"The hero was put at {hero.Position}, not just above the ground");
            // Removed before the next round, so two heroes never stand in the city together.
            hero.DestroyNow();
        }
    }

    // A ball the size of a person's feet, dropped from a little above.
    private static SceneObject Drop(Vector3 at)
    {
        var ball = Spawn("Ball", at + Vector3.Up * 0.6f);
        ball.Layer = Layers.Character;
        ball.Add(new Body { Mass = 75 });
        ball.Add(new SphereCollider { Radius = 0.3f, Center = Vector3.Up * 0.3f });
        return ball;
    }
}
