/*
 * Checks how the shop moves a weapon into and out of its place on the rack, by a slide spread over
 * frames or by an immediate push.
 */
using Game.Shop;

namespace Tests.Game.Items;

public sealed class AmmoShopTests : RunningGame
{
    private readonly SceneObject rack;

    public AmmoShopTests() => rack = Spawn("Rack");

    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(0.05f, true, 10)]
    [InlineData(-1.05f, false, 10)]
    public void A_weapon_slides_a_step_a_frame_and_stops_short_of_its_place(float fromX, bool forward, int frames)
    {
        var gun = rack.AddChild("Gun", new Vector3(fromX, 1, 0));
        var shop = rack.Add(new AmmoShop { Weapons = [new WeaponInSale { WeaponObject = gun }] });
        var slide = shop.Run(shop.MoveWeapon(gun, forward));

        Frames(frames - 1);
        // The two long slides cover 1.05 units: they must still run after nine frames and end with
        // the tenth, within 0.1 of -1 or 0. A slide of one frame has had no frame yet, so its
        // state is not checked here.
        Assert.True(slide.IsRunning || frames == 1);
        Frames();
        Assert.False(slide.IsRunning);
        Assert.InRange(MathF.Abs(gun.LocalPosition.X - (forward ? -1 : 0)), 0, 0.1f);
        Assert.Equal(1, gun.LocalPosition.Y);
    }

    [Fact]
    public void Pushing_at_once_stops_a_slide_under_way()
    {
        var gun = rack.AddChild("Gun");
        var shop = rack.Add(new AmmoShop { Weapons = [new WeaponInSale { WeaponObject = gun }] });
        var slide = shop.Run(shop.MoveWeapon(gun, true));
        Frames(3);

        shop.MoveWeaponImmediatly(gun, false);
        Frames(3);

        // Three further frames would carry the gun off 0 if the slide were still alive.
        Assert.False(slide.IsRunning);
        Assert.Equal(0, gun.LocalPosition.X);
    }
}
