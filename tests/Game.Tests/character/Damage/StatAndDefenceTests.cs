/*
 * Checks the arithmetic of CharacterStat and Defence on bare objects, with no running game. A stat
 * starts with a maximum of 100 and moves through Change, Setup or one DoFixedUpdate per fixed step
 * of 0.02 s. Defence keeps a share per damage kind, up to a limit that addition raises.
 */
using Game.Character;

namespace Game.Tests.Character.Damage;

public sealed class StatAndDefenceTests
{
    [Theory]
    [InlineData(90, 30, 100)]
    [InlineData(90, -200, 0)]
    [InlineData(10, 5, 15)]
    public void ChangeStaysWithinTheLimits(float start, float change, float end)
    {
        var stat = new CharacterStat { Current = start };
        stat.Change(change);
        Assert.Equal(end, stat.Current);
    }

    [Fact]
    public void SetupWithoutAMaximumKeepsTheOldOneAndTakesTheValueAsItIs()
    {
        var stat = new CharacterStat();
        // A maximum of 0 means keep the present one, and the value is not clipped to it, so 150
        // stands above 100.
        stat.Setup(150, 0);
        Assert.Equal((100f, 150f), (stat.Max, stat.Current));
    }

    [Fact]
    public void RegenerationOvershootsOneStepThenClips()
    {
        var stat = new CharacterStat { Current = 99.95f, RegenPerSecond = 5 };
        // One step adds 5 * 0.02 = 0.1 because the stat is still below its maximum. The clip comes
        // on the next step, when it finds the value above.
        stat.DoFixedUpdate();
        Assert.Equal(100.05f, stat.Current, 4);
        stat.DoFixedUpdate();
        Assert.Equal(100, stat.Current);
    }

    [Fact]
    public void ANewRegenerationRateTakesEffectAtOnce()
    {
        var stat = new CharacterStat { Current = 0, RegenPerSecond = 5 };
        stat.DoFixedUpdate();
        stat.RegenPerSecond = 50;
        stat.DoFixedUpdate();
        // The first step adds 0.1 at the old rate, the second 50 * 0.02 = 1 at the new one.
        Assert.Equal(0.1f + 1f, stat.Current, 4);
    }

    [Fact]
    public void DefenceClampsStoredValuesAndReadsMissingKindsAsNone()
    {
        var defence = new Defence();
        defence.SetValue(DamageType.Bullet, 1.4f);
        defence.SetValue(DamageType.Explosion, -1);
        Assert.Equal((1f, 0f, 0f), (defence.GetValue(DamageType.Bullet), defence.GetValue(DamageType.Explosion), defence.GetValue(DamageType.Energy)));
    }

    [Fact]
    public void DefenceArithmeticAddsTheLimitsToo()
    {
        var a = new Defence();
        a.SetValue(DamageType.Bullet, 0.5f);
        var b = new Defence();
        b.SetValue(DamageType.Bullet, 0.25f);
        var sum = a + b;
        var difference = a - b;
        // Scaling leaves the limit at 1, so 1.5 is cut to 1, whereas the sum has the limit 1 + 1 =
        // 2.
        var scaled = a * 3;
        Assert.Equal((0.75f, 2f), (sum.GetValue(DamageType.Bullet), sum.MaxLimit));
        Assert.Equal(0.25f, difference.GetValue(DamageType.Bullet));
        Assert.Equal(1f, scaled.GetValue(DamageType.Bullet));
    }
}
