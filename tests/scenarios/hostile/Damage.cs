using System.Text.RegularExpressions;

namespace Breakwater.Tests;

/// <summary>A way to spoil a piece of JSON.</summary>
internal sealed partial record Damage(string Name, Func<string, string> Apply)
{
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("cut off", json => json[..(json.Length / 2)]),
        new("retyped", _ => "[\"nonsense\"]"),
        new("negative", json => Numbers().Replace(json, "-7")),
        new("huge", json => Numbers().Replace(json, number => number.Length > 10 ? "9223372036854775807" : "2147483647")),
        new("renamed", json => Names().Replace(json, "\"Odd$1\"")),
        new("hollow", json => Leaves().Replace(json, ":null")),
    ];

    [GeneratedRegex(@"(?<![\w.`]|\$(id|ref)"":""?)-?\d[\d.]*")]
    private static partial Regex Numbers();

    /// <summary>Dictionary keys and parameter names, but neither type tags nor the members that hold a collection.</summary>
    [GeneratedRegex(@"(?<!\$type"":)""([A-Z]\w*)""(?!:\{)")]
    private static partial Regex Names();

    /// <summary>The innermost lists and records.</summary>
    [GeneratedRegex(@":(\[[^\[\]{}]*\]|\{[^\[\]{}]*\})")]
    private static partial Regex Leaves();
}
