using Content.Weapons;
using Game.Weapons;

namespace Content.Tests.Weapons;

public sealed class WeaponSoundTests : RunningGame
{
    /// <summary>How far apart two shots must lie in pitch or in length to be told apart by ear: a tenth of the larger.</summary>
    private const float Apart = 0.1f;

    /// <summary>
    /// Each gun is known by its shot: no two share a sound, and no two sound alike, one with a crack as high and a body as
    /// long as the other's.
    /// </summary>
    [Fact]
    public void EveryGunSoundsItsOwnShot()
    {
        var shots = new Dictionary<WeaponNameList, (Sound Sound, float Crack, float Body)>();
        foreach (var (name, template) in WeaponTemplates.Catalogue)
        {
            if (template.Spawn(Vector3.Zero, Quaternion.Identity).Find<Weapon>() is RangedWeapon { SoundAttack: { } shot })
            {
                var samples = Array.ConvertAll(shot.PrepareNow().ToArray(), sample => (float)sample);
                shots[name] = (shot, CrackPitch(samples), BodyLength(samples));
            }
        }

        Assert.True(shots.Count >= 16);
        Assert.Distinct(shots.Values.Select(shot => shot.Sound));
        var alike = from one in shots
                    from other in shots
                    where one.Key < other.Key && !IsApart(one.Value.Crack, other.Value.Crack) && !IsApart(one.Value.Body, other.Value.Body)
                    select $"{one.Key} and {other.Key}";
        Assert.Empty(alike);
    }

    private static bool IsApart(float one, float other) => MathF.Abs(one - other) > Apart * MathF.Max(one, other);

    /// <summary>How often the first 50 ms cross zero: the higher the crack, the more.</summary>
    private static float CrackPitch(float[] samples)
    {
        var head = samples.AsSpan(0, Sound.SampleRate / 20);
        var crossings = 0;
        for (var i = 1; i < head.Length; i++) crossings += MathF.Sign(head[i]) != MathF.Sign(head[i - 1]) ? 1 : 0;
        return crossings;
    }

    /// <summary>Seconds until nine tenths of the shot's energy is spent.</summary>
    private static float BodyLength(float[] samples)
    {
        var total = samples.Sum(sample => (double)sample * sample);
        var spent = 0.0;
        var index = 0;
        while (spent < 0.9 * total) spent += samples[index] * (double)samples[index++];
        return (float)index / Sound.SampleRate;
    }
}
