using Content.Weapons;
using Game.Weapons;

namespace Content.Tests.Sounds;

public sealed class HitLevelTests : RunningGame
{
    /// <summary>
    /// A blow or shot and its hit start together; struck at arm's length, both are heard whole. The two must leave a quarter
    /// of the mix's ceiling to the music and the city under them, or every shot would turn the whole mix down.
    /// </summary>
    [Fact]
    public void EveryWeaponsBlowAndItsHitAtArmsLengthStayUnderTheCeiling()
    {
        var loudest = new Dictionary<string, float>();
        foreach (var (name, template) in WeaponTemplates.Catalogue)
        {
            var weapon = template.Spawn(Vector3.Zero, Quaternion.Identity).Find<Weapon>()!;
            // A launcher's round strikes later, far off.
            if (weapon is RangeWeaponProjectile || weapon.SoundAttack is not { } blow || weapon.SoundHit is not { } hit) continue;
            blow.PrepareNow();
            hit.PrepareNow();
            Spawn(new Speaker { Volume = WeaponTemplates.HolderVolume }).PlayOnce(blow);
            Mixer.PlayAtPoint(hit, Vector3.Forward);
            Frames();
            // Both are mixed to their ends, as a sound device would, so that nothing of them is left over for the next weapon.
            var seconds = MathF.Max(blow.Length, hit.Length) + 0.1f;
            var output = new float[2 * (int)(Mixer.OutputRate * seconds)];
            Mixer.Mix(output);
            loudest[$"{name}: {blow} and {hit}"] = output.Max(MathF.Abs);
            Seconds(seconds);
        }

        Assert.True(loudest.Count > 20);
        Assert.All(loudest, pair => Assert.True(pair.Value < 0.72f, $"{pair.Key} reach {pair.Value:0.00}"));
    }
}
