/*
 * Rebuilds typed values in two stages: the parser turns the text into plain maps and lists, then
 * Rebuild walks these against a declared type. Rebuild hands maps to RebuildObject, lists to
 * RebuildItems and the rest to ConvertSimple, and the first two lead back to it for what they
 * contain. Class records are created empty and queued, and ReadAll fills them until the queue is
 * dry. Parsing must be finished before the walk, since a reference is looked up among the ids of
 * the whole text.
 */
using System.Collections;
using System.Globalization;
using Members = System.Collections.Generic.Dictionary<string, object?>;

namespace Game.GlobalComponent;

/// <summary>
/// Rebuilds what <see cref="TaggedWriter"/> wrote. A record is made at once and filled later from a queue, so references may point
/// anywhere in the text and a long chain of records costs no stack. What does not fit its declared type is left out.
/// </summary>
public sealed class TaggedReader
{
    /// <summary>How deep collections and structures may nest with no class record between them.</summary>
    private const int MaxNesting = 64;

    private readonly TypeTable types;
    private readonly JsonParser parser;
    /// <summary>
    /// Keyed by the parsed map, so a reference and the map it points to give one record. Structures
    /// and collections are not entered and are rebuilt at each meeting.
    /// </summary>
    private readonly Dictionary<Members, object> made = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Members> unfilled = new();

    private TaggedReader(string text, TypeTable types)
    {
        this.types = types;
        parser = new JsonParser(text);
    }

    /// <summary>The value of a text, or null when it holds nothing that fits <paramref name="wanted"/>.</summary>
    /// <exception cref="FormatException">The text is malformed, or names a type that is not in the table.</exception>
    public static object? Read(string text, Type wanted, TypeTable types) => new TaggedReader(text, types).ReadAll(wanted);

    /// <summary>A simple value as another simple type, by the standard conversions; null when there is none.</summary>
    public static object? ConvertSimple(object value, Type type)
    {
        if (type.IsInstanceOfType(value))
            return value;
        // Numbers parse as well as names: the long 3 becomes the text 3, which Enum.TryParse takes
        // as the underlying value.
        if (type.IsEnum)
            return value is not Enum && Enum.TryParse(type, JsonText.Of(value).Trim('"'), out object? member) ? member : null;
        try
        {
            // A long 3000000000 wanted as int overflows here and so gives null.
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    private object? ReadAll(Type wanted)
    {
        object? root = Rebuild(parser.Parse(), wanted, 0);
        // Filling one record may queue others. Nesting starts again at 0 for each, so only
        // collections and structures between two records count towards the limit.
        while (unfilled.TryDequeue(out Members? members))
            Fill(made[members], members, 0);
        return root;
    }

    private object? Rebuild(object? node, Type declared, int nesting)
    {
        if (nesting > MaxNesting)
            throw new FormatException("Values are nested too deeply");

        return node switch
        {
            null => null,
            Members members => RebuildObject(Dereference(members), declared, nesting + 1),
            List<object?> items => RebuildItems(items, declared == typeof(object) ? typeof(List<object>) : declared, nesting + 1),
            _ => ConvertSimple(node, declared),
        };
    }

    private Members Dereference(Members members)
    {
        if (members.GetValueOrDefault(JsonText.Reference) is not string id)
            return members;
        return parser.Identified.GetValueOrDefault(id) ?? throw new FormatException($"Nothing has the id {id}");
    }

    private object? RebuildObject(Members members, Type declared, int nesting)
    {
        // Looked up before the type is worked out, so a record keeps the type of its first
        // meeting, and a cycle of records ends here.
        if (made.TryGetValue(members, out object? shared))
            return declared.IsInstanceOfType(shared) ? shared : null;

        Type type = TypeOf(members, declared);
        // The content is built as the tagged type and then fitted to the declared one: 1.5 tagged
        // System.Single becomes a float, even where an object is wanted.
        if (members.TryGetValue(JsonText.Content, out object? content))
            return Rebuild(content, type, nesting) is { } value ? ConvertSimple(value, declared) : null;
        if (!declared.IsAssignableFrom(type))
            return null;
        if (TypeTable.IsDictionary(type))
            return RebuildNamedEntries(members, type, nesting);
        return types.MembersOf(type) == null || type.IsAbstract ? null : RebuildRecord(members, type, nesting);
    }

    private Type TypeOf(Members members, Type declared)
    {
        // Without a tag the declared type is assumed, and a map wanted as object becomes a
        // string-keyed dictionary.
        if (!members.TryGetValue(JsonText.TypeTag, out object? tag))
            return declared == typeof(object) && !members.ContainsKey(JsonText.Content) ? typeof(Members) : declared;
        if (tag is not string name)
            throw new FormatException($"{JsonText.TypeTag} must be a text");

        // Whoever asks for a certain collection gets that one, whatever the text calls it.
        if (TypeTable.ElementOf(declared) != null || TypeTable.IsDictionary(declared))
            return declared;
        return types.Find(name) ?? throw new FormatException($"Unknown type {name}");
    }

    private object RebuildRecord(Members members, Type type, int nesting)
    {
        object record = Activator.CreateInstance(type, nonPublic: true)!;
        // The structure is boxed here, and storing it in a field or array copies it out of the
        // box, so it must be filled before it is returned.
        if (type.IsValueType)
        {
            Fill(record, members, nesting);
        }
        else
        {
            made[members] = record;
            unfilled.Enqueue(members);
        }
        return record;
    }

    private void Fill(object record, Members members, int nesting)
    {
        foreach (var (name, field) in types.MembersOf(record.GetType())!)
        {
            if (!members.TryGetValue(name, out object? node))
                continue;
            object? value = Rebuild(node, field.FieldType, nesting);
            // A value that does not fit leaves what the constructor set; only a null in the text
            // clears a field, and only one of a reference type.
            if (value != null || (node == null && !field.FieldType.IsValueType))
                field.SetValue(record, value);
        }
    }

    private IDictionary? RebuildNamedEntries(Members members, Type type, int nesting)
    {
        if (type.GenericTypeArguments[0] != typeof(string))
            return null;

        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, node) in members)
        {
            if (name is not (JsonText.TypeTag or JsonText.Id))
                AddEntry(entries, name, node, nesting);
        }
        return entries;
    }

    private object? RebuildItems(List<object?> items, Type type, int nesting)
    {
        if (TypeTable.IsDictionary(type))
            return RebuildPairs(items, type, nesting);
        if (TypeTable.ElementOf(type) is not { } element)
            return null;

        // An item that does not fit still takes its place: SetValue turns null into the element
        // type's default, so [1,"x",3] as int[] gives 1, 0, 3.
        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Rebuild(items[i], element, nesting), i);
        return type.IsArray ? array : Activator.CreateInstance(type, [array]);
    }

    private IDictionary RebuildPairs(List<object?> pairs, Type type, int nesting)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (Members pair in pairs.OfType<Members>())
        {
            if (Rebuild(pair.GetValueOrDefault("Key"), type.GenericTypeArguments[0], nesting) is { } key)
                AddEntry(entries, key, pair.GetValueOrDefault("Value"), nesting);
        }
        return entries;
    }

    private void AddEntry(IDictionary entries, object key, object? node, int nesting)
    {
        Type valueType = entries.GetType().GenericTypeArguments[1];
        object? value = Rebuild(node, valueType, nesting);
        // Here a reference-typed value that does not fit is stored as null, while an entry of a
        // value type is left out. A repeated key replaces the earlier entry.
        if (value != null || !valueType.IsValueType)
            entries[key] = value;
    }
}
