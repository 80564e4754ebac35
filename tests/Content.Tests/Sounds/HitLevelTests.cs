using Content.Scenes;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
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

    /// <summary>
    /// Gunmen all round the hero, 3 to 15 m off, fire at him, two shots in five strike near him, and he fires his rifle back
    /// without a pause, over a bed of music and city at a quarter of the ceiling: however many they are, the mix stays under
    /// the ceiling. A blast a few steps away over the bed is the loudest thing heard, and stays under it too.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(10, false)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void AFightOfManyGunsOrABlastCloseByStaysUnderTheCeiling(int gunmen, bool blast)
    {
        var random = new Random(gunmen);
        (Sound Shot, float Delay)[] guns = [(Sfx.Pistol, 0.28f), (Sfx.Rifle, 0.11f), (Sfx.SubmachineGun, 0.07f), (Sfx.Shotgun, 0.9f), (Sfx.MachineGun, 0.09f)];
        foreach (var sound in guns.Select(gun => gun.Shot).Concat(Sfx.Explosions).Append(Sfx.BulletHit)) sound.PrepareNow();
        var bed = new Sound("Bed", 1, () => [.. Enumerable.Range(0, Sound.SampleRate).Select(i => 0.25f * MathF.Sin(MathF.Tau * 110 * i / Sound.SampleRate))]);
        bed.PrepareNow();
        Spawn(new Speaker { Sound = bed, Loop = true, PlayOnEnable = true });
        Spawn(new PoolManager());
        var points = Spawn(new PointSoundManager { pointSound = GameScene.PointSound, Volume = 1, AudioClips = GameScene.PointSounds() });
        var hero = Spawn(new Speaker { Volume = WeaponTemplates.HolderVolume });

        // Each gunman's speaker is set as a fighter's is.
        var crowd = Enumerable.Range(0, gunmen).Select(i =>
        {
            var (bearing, distance) = (MathF.Tau * random.NextSingle(), 3 + 12 * random.NextSingle());
            var place = new Vector3(MathF.Cos(bearing), 0, MathF.Sin(bearing)) * distance;
            var speaker = Spawn(new Speaker { Spatial = true, MinDistance = 2, MaxDistance = 70, Volume = WeaponTemplates.HolderVolume }, place);
            return (Speaker: speaker, Gun: guns[i % guns.Length], Next: random.NextSingle());
        }).ToArray();

        var output = new float[2 * Mixer.OutputRate / 60];
        var (loudest, heroNext) = (0f, 0f);
        for (var frame = 0; frame < 480; frame++)
        {
            var now = frame * FrameSeconds;
            if (blast && frame == 60) points.PlaySoundAtPoint(new Vector3(4, 0, 3), TypeOfSound.Explosion);
            if (!blast && now >= heroNext)
            {
                hero.PlayOnce(Sfx.Rifle);
                heroNext = now + 0.11f;
            }

            foreach (ref var gunman in crowd.AsSpan())
            {
                if (now < gunman.Next) continue;

                gunman.Speaker.PlayOnce(gunman.Gun.Shot);
                if (random.NextSingle() < 0.4f) points.PlayCustomClipAtPoint(new Vector3(random.NextSingle() - 0.5f, 1, random.NextSingle() - 0.5f), Sfx.BulletHit);
                gunman.Next = now + gunman.Gun.Delay * (1 + random.NextSingle());
            }

            Frames();
            Mixer.Mix(output);
            loudest = MathF.Max(loudest, output.Max(MathF.Abs));
        }

        Assert.InRange(loudest, blast ? 0.8f : 0.6f, 0.94f);
    }
}
