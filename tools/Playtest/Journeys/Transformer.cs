/*
 * Hands the player the body-swap item, activates it and drives one whole cycle: robot, car, robot
 * again, then the ordinary hero once the swap runs out by itself. Play is a single sequence in
 * which each stage starts from the state the last one left, so the steps cannot be reordered.
 */
using Content;
using Content.Catalogue;
using Content.Scenes;
using Game.Character;
using Game.Items;

namespace Playtest.Journeys;

/// <summary>The robot body: fold into the car, drive, stand up again, and be the hero once more when the power-up ends.</summary>
public sealed class Transformer : Journey
{
    private const string OnGround = "UI/Canvas/Game/Controls/Character/OnGroundControls/";

    protected override GameDescription Description => StartingInTheCity;

    /// <summary>
    /// Evaluated anew on each use, so it follows whichever body Hero stands for at that moment;
    /// read it only while the robot body is in use, since the result is taken as non-null.
    /// </summary>
    private static Game.Character.Transformer Robot => Hero.Transformer!;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        var swap = ItemsManager.Instance!.GetItem<GameItemPlayerChanger>(ItemCatalogue.BodySwap)!;
        Game.Shop.ShopManager.Instance!.Give(swap, true);
        swap.UpdateItem();
        swap.Activate();
        player.Wait(1);
        Expect(Hero.IsTransformer && !PlayerManager.Instance!.PlayerIsDefault, $"the robot body to be in use ({swap.NewPlayerPrefab}, {Hero.Object.Name}, {Hero.IsTransformer})");
        Expect(Stage.FindObject(OnGround + "Transformation")!.Active, "the transformation button to show");
        Expect(!Stage.FindObject(OnGround + "GetInButton")!.Active, "no get-in button on the robot");
        Expect(Game.UI.MiniMap.Instance!.Target == Hero.Object, $"the minimap to follow the robot, but it follows {Game.UI.MiniMap.Instance.Target?.Name}");
        Expect(Hero.Health.Current >= Hero.Health.Max && Hero.stats.stamina.Current > 0, $"the robot full of life, but it has {Hero.Health.Current:0} health and {Hero.stats.stamina.Current:0} stamina");
        player.Shot("robot");

        player.Press(Key.T);
        player.WaitUntil(() => Robot.currentForm == TransformerForm.Car && PlayerInteractionsManager.Instance!.inVehicle, seconds: 6);
        player.Shot("car");
        var car = Robot.Car!;
        player.Hold(Key.W, 2.5f);
        Expect(car.Find<Game.Vehicle.DrivableVehicle>()!.Speed() > 15, "the car to drive");
        player.Hold(Key.S, 2);
        player.Wait(1);

        player.Press(Key.T);
        // The form alone is not enough: the transformation must also be over before the position
        // is recorded.
        player.WaitUntil(() => Robot.currentForm == TransformerForm.Robot && !Robot.IsTransforming, seconds: 6);
        player.Shot("robot-again");
        var robotAt = Hero.Object.Position;

        // No key ends the swap; the wait only allows up to 70 seconds for it to lapse.
        player.WaitUntil(() => PlayerManager.Instance!.PlayerIsDefault, seconds: 70);
        player.Wait(1);
        ExpectBetween(Vector3.Distance(Hero.Object.Position, robotAt), 0, 3);
        Expect(Game.UI.MiniMap.Instance.Target == Hero.Object, $"the minimap to follow the hero again, but it follows {Game.UI.MiniMap.Instance.Target?.Name}");
        // Read just before Space, which must cost about 5 stamina: from 100, a reading of 95
        // passes and 94 fails.
        var stamina = Hero.stats.stamina.Current;
        player.Press(Key.Space);
        ExpectBetween(stamina - Hero.stats.stamina.Current, 4.9f, 5.1f);
        player.Shot("hero-again");
    }
}
