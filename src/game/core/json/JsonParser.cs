/*
 * Turns a text into a tree of plain values in one forward pass. Parse begins the root value, then
 * keeps extending whichever container is on top of the stack, one item a turn, until the stack is
 * empty. BeginValue reads simple values whole but only pushes a container, so no method calls
 * itself for nested input. The position and the stack are never reset, so an instance serves one
 * parse, and Identified is complete only once Parse has returned.
 */
using System.Globalization;
using System.Text;

namespace Game.GlobalComponent;

/// <summary>
/// Parses text into null, bool, long, double, string, lists of these and string-keyed maps of these. It keeps its own stack, as a
/// road map nests thousands deep. Whatever is not well formed raises a <see cref="FormatException"/>.
/// </summary>
internal sealed class JsonParser(string text)
{
    /// <summary>
    /// Containers whose closing bracket has not been read, the innermost on top.
    /// </summary>
    private readonly Stack<object> open = new();
    private int at;

    /// <summary>The objects that carry an "$id", by that id.</summary>
    public Dictionary<string, Dictionary<string, object?>> Identified { get; } = [];

    public object? Parse()
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new FormatException("No input");

        object? root = BeginValue();
        // For [1,[2]] the turns add 1, add the empty inner list, add 2 to it, close it, and close
        // the outer one.
        while (open.TryPeek(out object? container))
        {
            if (container is List<object?> list)
                ContinueList(list);
            else
                ContinueObject((Dictionary<string, object?>)container);
        }
        SkipBlanks();
        return at == text.Length ? root : throw Expected("the end");
    }

    private void ContinueList(List<object?> list)
    {
        if (HasMore(']', list.Count))
            list.Add(BeginValue());
    }

    private void ContinueObject(Dictionary<string, object?> members)
    {
        if (!HasMore('}', members.Count))
            return;

        string name = ReadName();
        Expect(':');
        // A container is stored while still empty and filled on later turns. A repeated name keeps
        // its last value.
        object? value = members[name] = BeginValue();
        if (name == JsonText.Id && value is string id)
            Identified[id] = members;
    }

    /// <summary>Steps over the comma before the next item, or closes the innermost container.</summary>
    private bool HasMore(char closer, int itemsSoFar)
    {
        // The closer is tried before the comma, so [] closes at once, while in [1,] the comma is
        // consumed and the bracket then fails as a value.
        if (Take(closer))
        {
            open.Pop();
            return false;
        }
        if (itemsSoFar > 0)
            Expect(',');
        return true;
    }

    /// <summary>Reads a simple value whole. A container is returned empty and left open.</summary>
    private object? BeginValue()
    {
        if (Take('"'))
            return ReadText();
        if (Take('['))
            open.Push(new List<object?>());
        else if (Take('{'))
            open.Push(new Dictionary<string, object?>());
        else
            return ReadWord();
        return open.Peek();
    }

    private object? ReadWord()
    {
        int start = at;
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '+' or '-' or '.'))
            at++;

        ReadOnlySpan<char> word = text.AsSpan(start, at - start);
        return word switch
        {
            "" => throw Expected("a value"),
            "null" => null,
            "true" => true,
            "false" => false,
            _ => ParseNumber(word),
        };
    }

    private static object ParseNumber(ReadOnlySpan<char> word)
    {
        // A point or an exponent makes a double, so 1.0 and 1e3 are doubles and 1 is a long. The
        // three named values contain neither and are listed.
        if (word is "Infinity" or "-Infinity" or "NaN" || word.ContainsAny('.', 'e', 'E'))
        {
            return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double real)
                ? real
                : throw new FormatException($"Bad double format with {word}");
        }
        return long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole)
            ? whole
            : throw new FormatException($"Bad Int64 format with {word}");
    }

    /// <summary>Names are written without escapes, so they are read without.</summary>
    private string ReadName()
    {
        Expect('"');
        int start = at;
        while (Next() != '"')
            continue;
        return text[start..(at - 1)];
    }

    private string ReadText()
    {
        var read = new StringBuilder();
        for (char unit = Next(); unit != '"'; unit = Next())
            read.Append(unit == '\\' ? ReadEscape() : unit);
        return read.ToString();
    }

    private char ReadEscape()
    {
        char letter = Next();
        // The two constants are matched by place: n is at index 6 of the letters, and index 6 of
        // the other is the line feed.
        if (JsonText.EscapeLetters.IndexOf(letter) is >= 0 and var escape)
            return JsonText.Escaped[escape];
        if (letter == '/')
            return letter;
        // Gives one UTF-16 unit, so a character outside the basic plane takes two escapes in a
        // row.
        if (letter == 'u' && ushort.TryParse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier, null, out ushort unit))
            return (char)unit;
        throw Expected("an escape");
    }

    private char Next() => at < text.Length ? text[at++] : throw Expected("a closing quote");

    private void Expect(char wanted)
    {
        if (!Take(wanted))
            throw Expected($"'{wanted}'");
    }

    /// <summary>
    /// A mismatch consumes only blanks, so callers can try one character after another.
    /// </summary>
    private bool Take(char wanted)
    {
        SkipBlanks();
        if (at == text.Length || text[at] != wanted)
            return false;
        at++;
        return true;
    }

    private void SkipBlanks()
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
    }

    private FormatException Expected(string what) => new($"Expected {what} at character {at}");
}
