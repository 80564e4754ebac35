/*
 * Prepares each effect and tune as 16-bit samples and checks their length, peak and continuity,
 * under names that must be distinct.
 */
using Content.Sounds;

namespace Content.Tests.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        Sound[] sounds = [.. Sfx.All, .. Tunes.Menu, Tunes.TimedQuest, .. Tunes.Stations.SelectMany(station => station.Tracks)];
        Assert.Distinct(sounds.Select(sound => sound.Name));
        Assert.All(sounds, sound =>
        {
            var samples = Array.ConvertAll(sound.PrepareNow().ToArray(), sample => (float)sample / short.MaxValue);
            var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.96f);
            // A looping sound goes from its last sample straight to its first, so that jump may be
            // no larger than the largest step already inside it.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) <= largestStep, "It jumps where it ends or goes round");
        });
    }
}
