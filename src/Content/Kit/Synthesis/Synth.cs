namespace Content.Kit.Synthesis;

/// <summary>Turns wave recipes into sounds that neither clip nor click.</summary>
public static class Synth
{
    private const float LoopOverlap = 0.25f;
    private const float RumbleHertz = 25;

    /// <summary>The recipe gets silence of the right length to mix into.</summary>
    public static Sound Once(string name, float seconds, Func<Wave, Wave> recipe, float peak = 0.8f) => new(name, seconds, () =>
        recipe(new Wave(seconds)).HighPass(RumbleHertz).Fade(0.001f, MathF.Min(0.08f, seconds / 4)).Normalize(peak).Samples);

    /// <summary>The recipe gets a little more than the loop's length, and the excess is faded into the start.</summary>
    public static Sound Loop(string name, float seconds, Func<Wave, Wave> recipe, float peak = 0.6f) => new(name, seconds, () =>
    {
        var wave = recipe(new Wave(seconds + LoopOverlap)).HighPass(RumbleHertz).Normalize(peak).Samples;
        var loop = wave[..(int)(seconds * Sound.SampleRate)];
        var overlap = wave.Length - loop.Length;
        for (var i = 0; i < overlap; i++) loop[i] = float.Lerp(wave[loop.Length + i], loop[i], (float)i / overlap);
        return loop;
    });

    /// <summary>Several takes of one sound, so that repeats do not sound stamped.</summary>
    public static Sound[] Takes(string name, int count, float seconds, Func<Wave, int, Wave> recipe, float peak = 0.8f) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", seconds, wave => recipe(wave, take), peak))];

    /// <summary>The pitch of a note by its keyboard number, where 60 is middle C.</summary>
    public static float Hertz(int note) => 440 * float.Exp2((note - 69) / 12f);
}
