/*
 * Equips flight and two landing powers through the saved profile, then takes the hero through one
 * unbroken flight. The four steps share the hero's state and must run in order: each starts at the
 * height, and with the flight mode, that the one before left. ClimbTooHigh goes on until the game
 * flags the height, ComeDown stops while still airborne, and LetGoAndLand switches flight off for
 * the drop. Health is compared around the climb's penalty and again around the landing.
 */
using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Shop;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>With flight, the hero landing and its shockwave: take off, fly high, come down, let go in the air and land.</summary>
public sealed class Flight : Journey
{
    private const int HeroLanding = 508;
    private const int Shockwave = 509;

    protected override GameDescription Description => StartingInTheCity;

    private static AnimationController Legs => Hero.animController!;
    private static SceneObject View => CameraManager.Instance!.ViewCamera!.Object;

    protected override void Play()
    {
        // The powers go into the loadout's slots and are saved; the check on the three flags below
        // shows that they reached the hero before any flying is tried.
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.SkipTraining = true;
            PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[0] = ItemCatalogue.Flight;
            PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers[0] = HeroLanding;
            PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers[1] = Shockwave;
            PlayerStoreProfile.SaveLoadout();
        });
        player.Wait(1.5f);
        Expect(Legs.UseSuperFly && Legs.UseSuperheroLandings && Hero.UseSuperLandingExplosion, "flight and the landings to be on");

        TakeOff();
        ClimbTooHigh();
        ComeDown();
        LetGoAndLand();
    }

    private void TakeOff()
    {
        player.Press(Key.F);
        player.WaitUntil(() => Legs.IsSuperFlying, seconds: 1);
        player.Wait(0.3f);
        Expect(Stage.FindObject("UI/Canvas/Game/Controls/Character/FlyControls")!.IsActive, "the flight controls to be shown");
        player.LookToPitch(-30);
        var start = Hero.Object.Position;
        player.Hold(Key.W, 2);
        player.Shot("flying");
        Expect(Hero.Object.Position.Y - start.Y > 2, $"the hero to rise in flight, but it rose {Hero.Object.Position.Y - start.Y:0.0} and moved {Vector3.Distance(start, Hero.Object.Position):0.0}, view pitch {View.EulerAngles.X:0}");
        // The distance checked after this counts from the point before the two-second climb, so
        // the 30 m covers climb and sprint together.
        using (player.Holding(Key.W, Key.LeftShift)) player.Wait(1.5f);
        player.Shot("sprinting");
        Expect(Vector3.Distance(start, Hero.Object.Position) > 30, "a flight sprint to cover ground fast");
    }

    private void ClimbTooHigh()
    {
        player.LookToPitch(-70);
        // W is pressed anew each frame and is still down when the wait ends; the next wait lets it
        // go.
        player.WaitUntil(() => Hero.ToHighToFly, seconds: 40, eachFrame: () => player.SetKey(Key.W, true));
        // Read as soon as the height is flagged, so the loss is what the following second costs:
        // falling from 100 to 75 gives 25, inside the 15 to 35 allowed.
        var health = Hero.Health.Current;
        player.Wait(1, () => player.SetKey(Key.W, false));
        player.Shot("too-high");
        Expect(DangerIndicator.Instance is { IsActive: true } && player.Sees(Player.TooHighWarning), $"the warning \"{Player.TooHighWarning}\" to show");
        ExpectBetween(health - Hero.Health.Current, 15, 35);
    }

    private void ComeDown()
    {
        player.LookToPitch(70);
        // Ends below a height of 30 with flight still on, which leaves LetGoAndLand some air to
        // fall through.
        player.WaitUntil(() => Hero.Object.Position.Y < 30, seconds: 30, eachFrame: () => player.SetKey(Key.W, true));
        player.SetKey(Key.W, false);
        Expect(DangerIndicator.Instance is { IsActive: false } && !player.Sees(Player.TooHighWarning), "the warning to go");
    }

    private void LetGoAndLand()
    {
        // Taken before flight is switched off, so the drop, the landing and the second after it
        // may cost no health beyond a 0.01 rounding margin; regaining some is allowed.
        var health = Hero.Health.Current;
        player.Press(Key.F);
        player.WaitUntil(() => !Legs.IsSuperFlying, seconds: 1);
        player.WaitUntil(() => Legs.AnimOnGround, seconds: 10);
        player.Shot("landed");
        player.Wait(1);
        Expect(Hero.CurrentRagdoll is null, "a hero landing to stay on the feet");
        ExpectBetween(Hero.Health.Current, health - 0.01f, Hero.Health.Max);
    }

}
