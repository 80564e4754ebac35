/*
 * Checks that resurrection costs 1000, or all the money there is when that is less, so the balance
 * stops at zero, and nothing after a watched ad.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Tests.Character.Damage;

public sealed class ResurrectionCostTests : RunningGame
{
    [Theory]
    [InlineData(5000, false, 4000)]
    [InlineData(400, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(5000, true, 5000)]
    public void AResurrectionWithoutAnAdCostsWhatMoneyThereIs(int money, bool watched, int left)
    {
        PlayerInfoManager.Money = money;
        Spawn(new PlayerDieManager()).PayRessurectCost(watched);
        Assert.Equal(left, PlayerInfoManager.Money);
    }
}
