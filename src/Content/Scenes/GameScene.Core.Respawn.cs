using Content.Catalogue;
using Content.City;
using Content.Figures.People;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class GameScene
{
    /// <summary>One in so many of the city's pickup places keeps a pickup.</summary>
    private const int PickupSpotShare = 5;

    /// <summary>One in so many hideouts keeps a collectible.</summary>
    private const int HideoutShare = 3;

    /// <summary>One in so many places for people keeps somebody standing there.</summary>
    private const int PersonSpotShare = 9;

    public const string RespawnPointsName = "Respawn points", CollectiblesName = "Collectibles";

    /// <summary>Seconds before a taken pickup comes back.</summary>
    private const float PickupRespawnSeconds = 60;

    /// <summary>Pickups and collectibles that come back to their places, asleep while their sector is.</summary>
    private static void AddRespawnPoints(Scene scene, StashManager stash)
    {
        var root = scene.Add(RespawnPointsName);
        var spots = CityBuilder.Chunks.SelectMany(chunk => chunk.Spots).ToList();
        Template[] kits = [.. PickupModels.HealthPickups, PickupModels.BodyArmorPickUp, PickupModels.MoneyPickup];
        var pickups = spots.Where(spot => spot.Kind == SpotKind.Pickup).Where((_, i) => i % PickupSpotShare == 0);
        foreach (var (spot, i) in pickups.Select((spot, i) => (spot, i)))
        {
            stash.ObjectsToManage.Add(Point(root, $"Pickup {i}", spot, kits[i % kits.Length], RespawnedObjectType.Pickup));
        }

        // Idlers, here and there a policeman on his beat, and a rare one who picks a fight. A guard would attack whoever is
        // not his friend on sight, a hero of no standing too: a policeman is no guard, he joins a fight he sees.
        var people = spots.Where(spot => spot.Kind == SpotKind.Person).Where((_, i) => i % PersonSpotShare == 0);
        foreach (var (spot, i) in people.Select((spot, i) => (spot, i)))
        {
            var (template, guard, maniac) = (i % 7) switch
            {
                3 => (People.Cop, false, false),
                6 => (People.Maniac, false, true),
                _ => (i % 2 == 0 ? People.Civilian : People.CivilianWoman, false, false),
            };
            var point = Point(root, $"Person {i}", spot, template, RespawnedObjectType.Entity);
            var respawner = point.Get<ObjectRespawner>();
            (respawner.SpawnGuardNpc, respawner.SpawnManiacNpc) = (guard, maniac);
            stash.ObjectsToManage.Add(point);
        }

        // The plaza and the yards always have their regulars, harmless people who run from trouble.
        var regulars = spots.Where(spot => spot.Kind == SpotKind.Regular);
        foreach (var (spot, i) in regulars.Select((spot, i) => (spot, i)))
        {
            var template = i % 2 == 0 ? People.CivilianWoman : People.Civilian;
            stash.ObjectsToManage.Add(Point(root, $"Regular {i}", spot, template, RespawnedObjectType.Entity));
        }

        // The collectibles keep a parent of their own: its points, in order, are the saved finds.
        var collectibles = root.AddChild(CollectiblesName);
        var hideouts = spots.Where(spot => spot.Kind == SpotKind.Hideout).Where((_, i) => i % HideoutShare == 0);
        foreach (var (spot, i) in hideouts.Select((spot, i) => (spot, i)))
        {
            var collectible = PickupModels.CollectionPickups[i % PickupModels.CollectionPickups.Length];
            stash.ObjectsToManage.Add(Point(collectibles, $"Collectible {i}", spot, collectible, RespawnedObjectType.CollectionItem));
        }
    }

    private static SceneObject Point(SceneObject root, string name, Spot spot, Template template, RespawnedObjectType type)
    {
        // Asleep until the stash wakes the sectors round the player.
        var point = root.AddChild(name, spot.Pose.Position);
        point.Rotation = spot.Pose.Rotation;
        point.Active = false;

        // The first child marks the place in a view of the scene; the point removes it.
        point.AddChild("Marker");
        point.Add(new ObjectRespawner { ObjectPrefab = template, ObjectType = type, RespawnTime = PickupRespawnSeconds });
        return point;
    }
}
