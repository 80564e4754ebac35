using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>
/// The city streams round the hero: a knocked-over bin and a taken pickup are left behind three sectors away, the park is heard
/// on the way past, and after more than a minute the bin stands again and the pickup is back.
/// </summary>
public sealed class Streaming : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(2.5f);
        var prop = Stage.FindAll<PseudoDynamicObject>().MinBy(found => Vector3.Distance(found.Object.Position, Hero.Object.Position))!;
        var standing = prop.Object.Pose;
        KickOver(prop);
        Expect(Vector3.Distance(prop.Object.Position, standing.Position) > 0.5f, "the bin to be knocked over");

        // Money is taken whatever the hero's health.
        var point = Stage.FindAll<ObjectRespawner>(includeInactive: true).Where(found => found.ObjectPrefab == PickupModels.MoneyPickup)
            .MinBy(found => Vector3.Distance(found.Object.Position, Hero.Object.Position))!;
        MoveTo(point.Object.Position + new Vector3(6, 0, 0));
        player.WaitUntil(() => point.controlledObject is not null, seconds: 6);
        MoveTo(point.controlledObject!.Position);
        player.WaitUntil(() => point.controlledObject is null, seconds: 3);
        var takenAt = Time.Now;
        player.Shot("taken");

        // Past the park, which is heard only near it, and on to three sectors away.
        var park = Stage.FindAll<AmbientSoundPoint>().Single(found => found.Object.Name == "Park");
        MoveTo(Places.Park.Position + new Vector3(-40, 0, 0));
        player.WaitUntil(() => park.IsPlaing, seconds: 3);
        player.Shot("by-the-park");
        var far = Places.Park.Position + new Vector3(0, 0, 180);
        MoveTo(far);
        player.WaitUntil(() => !park.IsPlaing, seconds: 3);
        var grid = SectorManager.Instance;
        Expect(grid.DistanceInSectors(grid.GetSector(far), grid.GetSector(standing.Position)) >= 3, "three sectors away");
        player.WaitUntil(() => !prop.Object.IsActive, seconds: 5);

        player.Wait(Math.Max(1, 62 - (Time.Now - takenAt)));
        MoveTo(standing.Position + new Vector3(3, 0, 3));
        player.WaitUntil(() => prop.Object.IsActive, seconds: 6);
        Expect(!prop.IsDynamic, "the bin to stand again");
        Expect(Vector3.Distance(prop.Object.Position, standing.Position) < 0.01f, "the bin to be back in its place");
        player.Shot("bin-again");

        MoveTo(point.Object.Position + new Vector3(6, 0, 0));
        player.WaitUntil(() => point.controlledObject is not null, seconds: 6);
        player.Shot("money-again");
    }

    /// <summary>A blow from the hero's side sends the bin flying, as a kick or a car would.</summary>
    private void KickOver(PseudoDynamicObject prop)
    {
        MoveTo(prop.Object.Position + new Vector3(2, 0, 2));
        prop.ReplaceOnDynamic(new Vector3(-300, 250, -300), new Vector3(0, 0, 40));
        player.Wait(1);
        player.Shot("knocked");
    }

    private void MoveTo(Vector3 place)
    {
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(place with { Y = place.Y + 0.2f });
        player.Wait(0.5f);
    }
}
