/*
 * Defines the typed values that a set is made of, each able to save, load, blend, copy and clone
 * itself. Serialize puts the kind's name first and the values after it, and Deserialize reads from
 * index 1 in that same order. UpdateTransitions calls Interpolate on the blended copy, with the
 * values at the start of the glide and the target set's parameter. Numbers and vectors ease
 * between the two, while flags, texts and selections jump to the target.
 */
namespace Game.Character.Config;

public abstract partial class Config
{
    /// <summary>The kinds of parameter.</summary>
    public enum ConfigValue
    {
        /// <summary>
        /// The member names are written into the text and parsed back from it, so renaming one
        /// makes saved files unreadable.
        /// </summary>
        Bool = 0,
        Range = 1,
        Vector3 = 2,
        Vector2 = 3,
        String = 4,
        Selection = 5,
    }

    /// <summary>One typed camera parameter.</summary>
    public interface Param
    {
        ConfigValue Type { get; }

        object[] Serialize();

        /// <summary>
        /// Takes the whole array, kind included. Too few values raise an IndexOutOfRangeException,
        /// which LoadDefault handles by going back to the defaults.
        /// </summary>
        void Deserialize(object[] values);

        /// <summary>Sets this one between two parameters of its kind.</summary>
        void Interpolate(Param from, Param to, float t);

        /// <summary>
        /// Copies into this object, which must be of the same kind as the other: the
        /// implementations cast, and a mismatch throws.
        /// </summary>
        void Set(Param other);

        /// <summary>
        /// Gives a separate object, so that editing one set does not change the set it was copied
        /// from.
        /// </summary>
        Param Clone();
    }

    /// <summary>Leaves at full speed and arrives at rest: s = t + t² - t³.</summary>
    private static float Ease(float a, float b, float t) => a + (b - a) * (t + t * t - t * t * t);

    public sealed class BoolParam : Param
    {
        public bool value;

        public ConfigValue Type => ConfigValue.Bool;

        public object[] Serialize() => [nameof(ConfigValue.Bool), value];

        public void Deserialize(object[] values) => value = Convert.ToBoolean(values[1], System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>
        /// A flag has no halfway value, so the target's applies from the first step, whatever t is.
        /// </summary>
        public void Interpolate(Param from, Param to, float t) => value = ((BoolParam)to).value;

        public void Set(Param other) => value = ((BoolParam)other).value;

        public Param Clone() => new BoolParam { value = value };
    }

    /// <summary>A number with its slider's limits. The only kind that is shared rather than copied.</summary>
    public sealed class RangeParam : Param
    {
        public float value, min, max;

        public ConfigValue Type => ConfigValue.Range;

        public object[] Serialize() => [nameof(ConfigValue.Range), value, min, max];

        /// <summary>
        /// The three conversions finish before anything is assigned, so a bad number leaves the old
        /// values whole. The value is not clamped to its limits.
        /// </summary>
        public void Deserialize(object[] values) => (value, min, max) = (Number(values[1]), Number(values[2]), Number(values[3]));

        public void Interpolate(Param from, Param to, float t)
        {
            // Each step starts from the fixed old value, not from the last result, so errors do
            // not add up. From 60 to 40 at t = 0.5 the eased share is 0.5 + 0.25 - 0.125 = 0.625,
            // which gives 47.5.
            var (a, b) = ((RangeParam)from, (RangeParam)to);
            (value, min, max) = (Ease(a.value, b.value, t), Ease(a.min, b.min, t), Ease(a.max, b.max, t));
        }

        public void Set(Param other)
        {
            var source = (RangeParam)other;
            (value, min, max) = (source.value, source.min, source.max);
        }

        public Param Clone() => new RangeParam { value = value, min = min, max = max };
    }

    public sealed class Vector3Param : Param
    {
        public Vector3 value;

        public ConfigValue Type => ConfigValue.Vector3;

        public object[] Serialize() => [nameof(ConfigValue.Vector3), value.X, value.Y, value.Z];

        public void Deserialize(object[] values) => value = new Vector3(Number(values[1]), Number(values[2]), Number(values[3]));

        public void Interpolate(Param from, Param to, float t)
        {
            var (a, b) = (((Vector3Param)from).value, ((Vector3Param)to).value);
            // All three components share one t, so the value moves along a straight line.
            value = new Vector3(Ease(a.X, b.X, t), Ease(a.Y, b.Y, t), Ease(a.Z, b.Z, t));
        }

        public void Set(Param other) => value = ((Vector3Param)other).value;

        public Param Clone() => new Vector3Param { value = value };
    }

    public sealed class Vector2Param : Param
    {
        public Vector2 value;

        public ConfigValue Type => ConfigValue.Vector2;

        public object[] Serialize() => [nameof(ConfigValue.Vector2), value.X, value.Y];

        public void Deserialize(object[] values) => value = new Vector2(Number(values[1]), Number(values[2]));

        public void Interpolate(Param from, Param to, float t)
        {
            var (a, b) = (((Vector2Param)from).value, ((Vector2Param)to).value);
            value = new Vector2(Ease(a.X, b.X, t), Ease(a.Y, b.Y, t));
        }

        public void Set(Param other) => value = ((Vector2Param)other).value;

        public Param Clone() => new Vector2Param { value = value };
    }

    public sealed class StringParam : Param
    {
        public string? value;

        public ConfigValue Type => ConfigValue.String;

        /// <summary>
        /// Null is written as an empty text, and so reads back as empty rather than null.
        /// </summary>
        public object[] Serialize() => [nameof(ConfigValue.String), value ?? ""];

        public void Deserialize(object[] values) => value = Convert.ToString(values[1], System.Globalization.CultureInfo.InvariantCulture);

        public void Interpolate(Param from, Param to, float t) => value = ((StringParam)to).value;

        public void Set(Param other) => value = ((StringParam)other).value;

        public Param Clone() => new StringParam { value = value };
    }

    /// <summary>One of several option texts.</summary>
    public sealed class SelectionParam : Param
    {
        /// <summary>
        /// May lie outside the options, in which case Current is null.
        /// </summary>
        public int index;
        public string[] value = [];

        public ConfigValue Type => ConfigValue.Selection;

        public string? Current => index >= 0 && index < value.Length ? value[index] : null;

        /// <summary>
        /// Choosing the second of "A" and "B" gives ["Selection", 1, "A", "B"].
        /// </summary>
        public object[] Serialize() => [nameof(ConfigValue.Selection), index, .. value];

        public void Deserialize(object[] values)
        {
            // The number arrives as a double and is rounded, with halves going to the even
            // neighbour: 2.5 becomes 2.
            index = Convert.ToInt32(values[1], System.Globalization.CultureInfo.InvariantCulture);
            // Skips the kind and the index; everything after them is an option, and none at all
            // leaves an empty array.
            value = [.. values.Skip(2).Select(option => Convert.ToString(option, System.Globalization.CultureInfo.InvariantCulture) ?? "")];
        }

        public void Interpolate(Param from, Param to, float t) => index = ((SelectionParam)to).index;

        /// <summary>
        /// Only the choice is copied; the destination keeps its own option texts.
        /// </summary>
        public void Set(Param other) => index = ((SelectionParam)other).index;

        /// <summary>
        /// The clone shares the option array, so replace that array rather than changing its
        /// elements.
        /// </summary>
        public Param Clone() => new SelectionParam { index = index, value = value };

        /// <summary>
        /// Returns -1 when no option matches exactly, an index for which Current gives null.
        /// </summary>
        public int Find(string text) => Array.IndexOf(value, text);
    }

    /// <summary>
    /// Accepts a double from the text as well as a numeric string, read with a decimal point
    /// whatever the machine's language.
    /// </summary>
    private static float Number(object value) => Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture);
}
