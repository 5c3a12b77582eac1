using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Breakwater.Engine;

/// <summary>
/// How the preferences are written: one JSON object of whole numbers, texts and decimal numbers, the last as {"float": "0.1"} so that
/// they come back bit for bit. Only a file that is no JSON object at all is damaged as a whole; a member that cannot be read costs
/// only itself, and is kept as it stands.
/// </summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Readably where that takes at most <paramref name="mostBytes"/>; otherwise without room between the members.</summary>
    /// <returns>Null where even that would take more, and so could not be read back.</returns>
    public static byte[]? Encode(KeyValuePair<string, object>[] values, int mostBytes)
    {
        byte[] readable = Encode(values, Readable);
        byte[] bytes = readable.Length <= mostBytes ? readable : Encode(values, Readable with { Indented = false });
        return bytes.Length <= mostBytes ? bytes : null;
    }

    /// <summary>Each member by its name, the last where a name comes more than once. The text may be UTF-8 or UTF-16 after a mark.</summary>
    /// <param name="unnamed">Members whose names cannot be read, which are left out.</param>
    /// <exception cref="JsonException">The file is no JSON object.</exception>
    /// <exception cref="ArgumentException">The file is no JSON object.</exception>
    public static Dictionary<string, object> Decode(byte[] bytes, out int unnamed)
    {
        using var document = JsonDocument.Parse(DataFolderText.AsUtf8(bytes));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are no JSON object.");
        Dictionary<string, object> members = [];
        unnamed = 0;
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (Text(() => member.Name) is { } name)
                members[name] = DecodeValue(member.Value);
            else
                unnamed++;
        }

        return members;
    }

    private static byte[] Encode(KeyValuePair<string, object>[] values, JsonWriterOptions options)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            string space = options.Indented ? " " : "";
            json.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue($"{{{space}\"float\":{space}\"{real.ToString("R", CultureInfo.InvariantCulture)}\"{space}}}");
                else if (value is Unreadable unreadable)
                    json.WriteRawValue(unreadable.Json, skipInputValidation: true);
                else
                    json.WriteStringValue((string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static object DecodeValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        JsonValueKind.Number => new Unreadable(value, "a number beyond the game's range"),
        JsonValueKind.String => Text(value.GetString) ?? (object)new Unreadable(value, "a text with broken characters"),
        JsonValueKind.Object when value.TryGetProperty("float", out JsonElement text) => text.ValueKind == JsonValueKind.String
            && float.TryParse(Text(text.GetString), NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
                ? real
                : new Unreadable(value, "a decimal number that cannot be read"),
        JsonValueKind.Object => new Unreadable(value, "an object that is no decimal number"),
        JsonValueKind.Array => new Unreadable(value, "a list"),
        JsonValueKind.Null => new Unreadable(value, "null"),
        _ => new Unreadable(value, "true or false"),
    };

    /// <summary>Null for a text of broken characters, such as half of a pair or a byte that UTF-8 never has.</summary>
    private static string? Text(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A member that cannot be read, kept as it stands so that it is neither lost nor taken for one never saved.</summary>
    internal sealed class Unreadable(JsonElement value, string kind)
    {
        /// <summary>As it was found, byte for byte, to be written back unchanged: it may not even be UTF-8.</summary>
        public byte[] Json { get; } = JsonMarshal.GetRawUtf8Value(value).ToArray();

        /// <summary>What it is, in words.</summary>
        public string Kind { get; } = kind;
    }
}
