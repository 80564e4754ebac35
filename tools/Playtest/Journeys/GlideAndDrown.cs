using Content;
using Content.City;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using ModeType = Game.Character.Modes.Type;

namespace Playtest.Journeys;

/// <summary>
/// From the top of the lighthouse the hero steps off, glides out with the fly camera and comes down in the deep sea; under
/// water the view closes in, the hero drowns, the camera circles the body, and after coming back it is behind the hero again
/// and the view is clear; the hero has come ashore at the east landing, where nobody comes to shoot.
/// </summary>
public sealed class GlideAndDrown : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static AnimationController Legs => Hero.animController!;
    private static CameraManager Cameras => CameraManager.Instance!;
    private static UnderwaterEffect Fog => UnderwaterEffect.Instance!;

    // The tower stands on its rock out to sea from its place on the map, 27 units tall; the hero faces the open water.
    private static Vector3 LighthouseTop => (Places.Lighthouse.Position.XZ + new Vector2(22, 22)).AtHeight(27.1f);

    private const string DeathMessage = "Out cold";

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(LighthouseTop, Places.Lighthouse.Rotation);
        player.Wait(1);
        player.Shot("on-the-lighthouse");

        GlideOut();
        Drown();
        ComeBack();
    }

    private void GlideOut()
    {
        using (player.Holding(Key.W)) player.WaitUntil(() => Legs.IsGliding, seconds: 4);
        player.Wait(0.3f);
        ExpectEqual(Cameras.currMode?.Type, ModeType.Fly);
        player.Shot("gliding");
        player.WaitUntil(() => Hero.IsInWater, seconds: 15);
        Expect(Hero.Object.Position.Y < CityLayout.SeaLevel + 0.5f, "to come down in the sea");
    }

    private void Drown()
    {
        player.WaitUntil(() => Hero.IsSwiming, seconds: 3);
        player.Wait(2.5f);
        Expect(!Fog.EffectEnabled, "a clear view above the water while swimming");
        ExpectEqual(Cameras.currMode?.Type, ModeType.ThirdPerson);
        player.Shot("swimming");

        // Looking up from the water's surface puts the camera under it.
        player.LookToPitch(-35);
        player.WaitUntil(() => Fog.EffectEnabled, seconds: 2);
        player.Shot("under-water");
        player.WaitToSee(Player.DrowningWarning, seconds: 40);
        player.Shot("drowning");
        player.WaitUntil(() => Hero.Dead, seconds: 30);
        ExpectEqual(Hero.LastDamageType, DamageType.Water);
        player.Wait(0.3f);
        ExpectEqual(Cameras.currMode?.Type, ModeType.Dead);
        var view = Cameras.ViewCamera!.Object;
        var before = view.Forward;
        player.Shot("drowned");
        player.Wait(0.6f);
        Expect(Hero.Dead, "the screen to darken before the hero comes back");
        Expect(Vector3.Dot(before, view.Forward) < 0.995f, "the camera to circle the body");
    }


    private void ComeBack()
    {
        player.WaitToSee(DeathMessage, seconds: 5);
        player.WaitUntil(() => !player.Sees(DeathMessage), seconds: 20);
        player.Wait(1);
        Expect(!Hero.Dead);
        ExpectEqual(Cameras.currMode?.Type, ModeType.ThirdPerson);
        Expect(!Fog.EffectEnabled, "the view to be clear again");
        var view = Cameras.ViewCamera!.Object;
        var behind = Hero.Object.Position - view.Position;
        Expect(Vector3.Dot(behind.WithY(0).Normalized, Hero.Object.Forward.WithY(0).Normalized) > 0.7f, "the camera behind the hero");
        player.Shot("back-on-land");
        Expect(Vector3.Distance(Hero.Object.Position, Places.EastLanding.Position) < 2, "to have come ashore at the east landing");

        // The landing lies out of the factions' way: a minute standing there, and nobody has come to shoot.
        var health = Hero.Health.Current;
        player.Wait(60);
        Expect(!Hero.Dead && Hero.Health.Current >= health, "to stand unharmed where the drowned come ashore");
    }
}
