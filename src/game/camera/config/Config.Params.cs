/*
 * Holds the kinds of tuning value that a configuration is made of, and their JSON form. ReadParam
 * makes an empty parameter of the named kind and fills it through Deserialize, which reads its
 * items with Number and Text. ParamSet.CopyFrom then uses Set where both sets hold the same kind
 * under a key, and Clone elsewhere. In each Blend, Interpolate writes the mix of the old and the
 * target parameter into the one in use.
 */
using System.Collections;
using System.Globalization;

namespace Game.Character.Modes;

public abstract partial class Config
{
    /// <summary>
    /// The bound is inclusive and holds for either sign: 100000 is accepted, 100001 is refused.
    /// </summary>
    private const float LargestNumber = 100_000f;

    /// <summary>The kinds of parameter. The names are written in the JSON.</summary>
    public enum ConfigValue
    {
        Bool,
        Range,
        Vector3,
        Vector2,
        String,
        Selection,
    }

    /// <summary>One tuning value. Numbers and vectors blend; the other kinds jump to their new value.</summary>
    public interface Param
    {
        ConfigValue Type { get; }

        /// <summary>The name of the kind, then the values.</summary>
        object[] Serialize();

        /// <summary>
        /// Item 0 is the kind's name, which ReadParam has already used to choose the class, so the
        /// values start at item 1.
        /// </summary>
        void Deserialize(IList data);

        /// <summary>
        /// Overwrites this parameter with the blend from p0 to p1. Both must be of this parameter's
        /// kind, since the implementations cast them.
        /// </summary>
        void Interpolate(Param p0, Param p1, float t);

        /// <summary>
        /// The argument must be of the same kind, or the cast throws. ParamSet.CopyFrom compares
        /// Type before it calls this.
        /// </summary>
        void Set(Param p);

        Param Clone();
    }

    public sealed class BoolParam(bool value = false) : Param
    {
        public bool value = value;

        public ConfigValue Type => ConfigValue.Bool;

        public object[] Serialize() => [Type.ToString(), value];

        public void Deserialize(IList data) => value = Convert.ToBoolean(data[1], CultureInfo.InvariantCulture);

        /// <summary>
        /// The new value is taken at the first step of a blend, whatever t is.
        /// </summary>
        public void Interpolate(Param p0, Param p1, float t) => Set(p1);

        public void Set(Param p) => value = ((BoolParam)p).value;

        public Param Clone() => new BoolParam(value);
    }

    public sealed class RangeParam(float value = 0f, float min = 0f, float max = 0f) : Param
    {
        public float value = value;
        public float min = min;
        public float max = max;

        public ConfigValue Type => ConfigValue.Range;

        public object[] Serialize() => [Type.ToString(), value, min, max];

        /// <summary>
        /// The three numbers are read before any field is assigned, so a bad one throws and leaves
        /// the parameter as it was.
        /// </summary>
        public void Deserialize(IList data) => (value, min, max) = (Number(data[1]), Number(data[2]), Number(data[3]));

        public void Interpolate(Param p0, Param p1, float t)
        {
            var (from, to) = ((RangeParam)p0, (RangeParam)p1);
            value = Interpolation.LerpS2(from.value, to.value, t);
            // The bounds blend along with the value, because configurations may give the same key
            // different limits.
            min = Interpolation.LerpS2(from.min, to.min, t);
            max = Interpolation.LerpS2(from.max, to.max, t);
        }

        /// <summary>
        /// With the same parameter at both ends there is nothing to blend, so this copies the value
        /// and both bounds.
        /// </summary>
        public void Set(Param p) => Interpolate(p, p, 0f);

        public Param Clone() => new RangeParam(value, min, max);
    }

    public sealed class Vector3Param(Vector3 value = default) : Param
    {
        public Vector3 value = value;

        public ConfigValue Type => ConfigValue.Vector3;

        public object[] Serialize() => [Type.ToString(), value.X, value.Y, value.Z];

        public void Deserialize(IList data) => value = new Vector3(Number(data[1]), Number(data[2]), Number(data[3]));

        public void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);

        public void Set(Param p) => value = ((Vector3Param)p).value;

        public Param Clone() => new Vector3Param(value);
    }

    public sealed class Vector2Param(Vector2 value = default) : Param
    {
        public Vector2 value = value;

        public ConfigValue Type => ConfigValue.Vector2;

        public object[] Serialize() => [Type.ToString(), value.X, value.Y];

        public void Deserialize(IList data) => value = new Vector2(Number(data[1]), Number(data[2]));

        public void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);

        public void Set(Param p) => value = ((Vector2Param)p).value;

        public Param Clone() => new Vector2Param(value);
    }

    public sealed class StringParam(string value = "") : Param
    {
        public string value = value;

        public ConfigValue Type => ConfigValue.String;

        public object[] Serialize() => [Type.ToString(), value];

        public void Deserialize(IList data) => value = Text(data[1]);

        public void Interpolate(Param p0, Param p1, float t) => Set(p1);

        public void Set(Param p) => value = ((StringParam)p).value;

        public Param Clone() => new StringParam(value);
    }

    /// <summary>One choice among named options.</summary>
    public sealed class SelectionParam(int index = 0, params string[] options) : Param
    {
        public int index = index;
        public string[] value = options;

        public ConfigValue Type => ConfigValue.Selection;

        /// <summary>The chosen option; null when the index names none.</summary>
        public string? Chosen => index >= 0 && index < value.Length ? value[index] : null;

        /// <summary>The index of an option, or -1.</summary>
        public int Find(string option) => Array.IndexOf(value, option);

        public object[] Serialize() => [Type.ToString(), index, .. value];

        /// <summary>
        /// A row of "Selection", 1, "Simple", "Spherical" gives index 1 and two options, so Chosen
        /// is "Spherical". The index isn't checked against the options here; Chosen returns null
        /// when it lies outside them.
        /// </summary>
        public void Deserialize(IList data)
        {
            index = Convert.ToInt32(data[1], CultureInfo.InvariantCulture);
            value = [.. data.Cast<object>().Skip(2).Select(Text)];
        }

        public void Interpolate(Param p0, Param p1, float t) => Set(p1);

        /// <summary>
        /// Only the index is taken over. The options stay this parameter's own, so an index means
        /// the same choice only where both lists have the same order.
        /// </summary>
        public void Set(Param p) => index = ((SelectionParam)p).index;

        /// <summary>
        /// The options are copied into a new array, so the clone shares no list with its source.
        /// </summary>
        public Param Clone() => new SelectionParam(index, [.. value]);
    }

    /// <summary>
    /// Null converts to 0. NaN fails both comparisons and so throws, as a number out of bounds
    /// does; LoadDefault catches the FormatException and logs it.
    /// </summary>
    private static float Number(object? item) =>
        Convert.ToSingle(item, CultureInfo.InvariantCulture) is >= -LargestNumber and <= LargestNumber and var number
            ? number
            : throw new FormatException($"{item} is beyond any camera's range");

    /// <summary>
    /// The invariant culture keeps the text of a number the same on every machine; null becomes an
    /// empty string.
    /// </summary>
    private static string Text(object? item) => Convert.ToString(item, CultureInfo.InvariantCulture) ?? "";
}
