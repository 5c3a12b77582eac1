using System.Collections;

namespace Game.GlobalComponent;

/// <summary>
/// Writes one value as compact JSON, tagging whatever is not of its declared type. A record is written in full where a depth-first
/// walk first meets it and as a reference afterwards. The walk keeps its own stack, as a road map nests thousands deep.
/// </summary>
public sealed class TaggedWriter
{
    /// <summary>Collections nested this deep with no record between them can only be one that contains itself.</summary>
    private const int MaxCollectionNesting = 64;

    private readonly TypeTable types;
    private readonly Dictionary<object, IdMember> written = new(ReferenceEqualityComparer.Instance);

    /// <summary>What is still to be written, next on top: finished text, an <see cref="IdMember"/> or a <see cref="Slot"/>.</summary>
    private readonly Stack<object> pending = new();

    /// <summary>The pieces of the value being opened, in text order.</summary>
    private readonly List<object> pieces = [];
    private int nextId;

    private TaggedWriter(TypeTable types) => this.types = types;

    public static string Write(object? value, TypeTable types) => new TaggedWriter(types).Walk(value);

    private string Walk(object? root)
    {
        var output = new List<object>();
        pending.Push(new Slot(root, typeof(object), 0));
        while (pending.TryPop(out object? piece))
        {
            if (piece is not Slot slot)
            {
                output.Add(piece);
                continue;
            }
            pieces.Clear();
            Open(slot);
            for (int i = pieces.Count - 1; i >= 0; i--)
                pending.Push(pieces[i]);
        }
        return string.Concat(output);
    }

    private void Open(Slot slot)
    {
        if (slot.Value is not { } value)
        {
            pieces.Add("null");
            return;
        }
        if (slot.Nesting > MaxCollectionNesting)
            throw new InvalidOperationException("A collection that contains itself cannot be written as JSON");

        Type type = value.GetType();
        string? tag = type == slot.Declared ? null : types.TagOf(type);
        if (types.MembersOf(type) is { } members)
            OpenRecord(value, members, tag);
        else if (value is IDictionary named && TypeTable.IsDictionary(type) && type.GenericTypeArguments[0] == typeof(string))
            OpenNamedEntries(named, type.GenericTypeArguments[1], tag, slot.Nesting + 1);
        else
            OpenContent(value, type, tag, slot.Nesting + 1);
    }

    private void OpenRecord(object record, TypeTable.Member[] members, string? tag)
    {
        if (written.TryGetValue(record, out IdMember? first))
        {
            first.Id ??= nextId++;
            pieces.Add($"{{\"{JsonText.Reference}\":\"{first.Id}\"}}");
            return;
        }

        pieces.Add("{");
        foreach (TypeTable.Member member in members)
            AddMember(member.Name, new Slot(member.Field.GetValue(record), member.Field.FieldType, 0));
        AddTag(tag);
        pieces.Add(written[record] = new IdMember(Comma));
        pieces.Add("}");
    }

    private void OpenNamedEntries(IDictionary entries, Type valueType, string? tag, int nesting)
    {
        pieces.Add("{");
        foreach (DictionaryEntry entry in entries)
            AddMember((string)entry.Key, new Slot(entry.Value, valueType, nesting));
        AddTag(tag);
        pieces.Add("}");
    }

    /// <summary>A value that is no object by itself is wrapped in one when it needs a tag.</summary>
    private void OpenContent(object value, Type type, string? tag, int nesting)
    {
        if (tag != null)
            pieces.Add($"{{\"{JsonText.Content}\":");

        if (TypeTable.IsSimple(type))
            pieces.Add(JsonText.Of(value));
        else if (TypeTable.ElementOf(type) is { } element)
            AddElements((IList)value, element, nesting);
        else if (TypeTable.IsDictionary(type))
            AddPairs((IDictionary)value, type.GenericTypeArguments, nesting);
        else
            throw TypeTable.NotAdmitted(type);

        AddTag(tag);
        if (tag != null)
            pieces.Add("}");
    }

    private void AddElements(IList elements, Type elementType, int nesting)
    {
        pieces.Add("[");
        for (int i = 0; i < elements.Count; i++)
            pieces.AddRange(i == 0 ? "" : ",", new Slot(elements[i], elementType, nesting));
        pieces.Add("]");
    }

    private void AddPairs(IDictionary entries, Type[] keyAndValue, int nesting)
    {
        pieces.Add("[");
        string comma = "";
        foreach (DictionaryEntry entry in entries)
        {
            pieces.AddRange(comma + "{\"Key\":", new Slot(entry.Key, keyAndValue[0], nesting));
            pieces.AddRange(",\"Value\":", new Slot(entry.Value, keyAndValue[1], nesting), "}");
            comma = ",";
        }
        pieces.Add("]");
    }

    /// <summary>The separator before the next member of the object being opened.</summary>
    private string Comma => pieces.Count > 1 ? "," : "";

    private void AddMember(string name, object value) => pieces.AddRange($"{Comma}\"{name}\":", value);

    private void AddTag(string? tag)
    {
        if (tag != null)
            AddMember(JsonText.TypeTag, $"\"{tag}\"");
    }

    private sealed record Slot(object? Value, Type Declared, int Nesting);

    /// <summary>The place of a record's "$id", which stays empty unless something comes to refer to the record.</summary>
    private sealed class IdMember(string comma)
    {
        public int? Id { get; set; }

        public override string ToString() => Id is { } id ? $"{comma}\"{JsonText.Id}\":\"{id}\"" : "";
    }
}
