using System.Globalization;
using System.Text;

namespace Game.GlobalComponent;

/// <summary>The exact spelling of simple values in stored text.</summary>
internal static class JsonText
{
    public const string Content = "$content";
    public const string TypeTag = "$type";
    public const string Id = "$id";
    public const string Reference = "$ref";

    /// <summary>The characters that are written as a backslash and the letter at the same place in <see cref="EscapeLetters"/>.</summary>
    public const string Escaped = "\"\\\0\a\b\t\n\f\r";
    public const string EscapeLetters = "\"\\0abtnfr";

    public static string Of(object simple) => simple switch
    {
        bool flag => flag ? "true" : "false",
        float number => Number(Rounded(number)),
        double number => Number(number),
        string or Enum => Quoted(simple.ToString()!),
        _ => Convert.ToString(simple, CultureInfo.InvariantCulture)!,
    };

    /// <summary>Seven digits, so that 0.1 does not print as 0.100000001490116. The extremes stand for "no limit" and stay exact.</summary>
    private static double Rounded(float number) => MathF.Abs(number) < float.MaxValue
        ? double.Parse(number.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
        : number;

    private static string Number(double number)
    {
        string text = number.ToString("G15", CultureInfo.InvariantCulture);
        return double.IsFinite(number) && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }

    private static string Quoted(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (char unit in text)
        {
            if (Escaped.IndexOf(unit) is >= 0 and var escape)
                quoted.Append('\\').Append(EscapeLetters[escape]);
            else if (unit >= 0x80)
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
            else
                quoted.Append(unit);
        }
        return quoted.Append('"').ToString();
    }
}
