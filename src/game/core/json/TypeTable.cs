using System.Collections.Frozen;
using System.Reflection;

namespace Game.GlobalComponent;

/// <summary>
/// The only types that a text can ask for by its "$type" tag: simple values, enumerations, vectors, the records marked
/// <see cref="StoredAttribute"/>, and arrays, lists and dictionaries of these. A saved file can therefore never construct anything else.
/// </summary>
public sealed class TypeTable
{
    private const string ListPrefix = "System.Collections.Generic.List`1[";
    private const string DictionaryPrefix = "System.Collections.Generic.Dictionary`2[";

    /// <summary>How deep collections may nest within one tag.</summary>
    private const int MaxNesting = 4;

    private static readonly Type[] Simple = [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string)];
    private static readonly Type[] Vectors = [typeof(Vector2), typeof(Vector3), typeof(Quaternion)];

    private readonly FrozenDictionary<string, Type> byTag;
    private readonly FrozenDictionary<Type, Member[]> records;

    /// <summary>Admits the enumerations and the marked records among <paramref name="candidates"/>.</summary>
    public TypeTable(IReadOnlyCollection<Type> candidates)
    {
        records = candidates.Where(IsMarked).Concat(Vectors).ToFrozenDictionary(type => type, type => FindMembers(type).ToArray());
        byTag = candidates.Where(type => type.IsEnum).Concat(records.Keys).Concat(Simple).Append(typeof(object))
            .ToFrozenDictionary(type => type.ToString(), StringComparer.Ordinal);
    }

    /// <summary>The game's own table.</summary>
    public static TypeTable Game { get; } = new(typeof(TypeTable).Assembly.GetTypes());

    /// <summary>Whether values of the type are written as a bare flag, number or text.</summary>
    public static bool IsSimple(Type type) => type.IsEnum || Simple.Contains(type);

    /// <summary>The element type of an array or list; null for anything else.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType() : Is(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    public static bool IsDictionary(Type type) => Is(type, typeof(Dictionary<,>));

    /// <summary>The stored fields of a record, its own before those of its base; null when the type is no admitted record.</summary>
    public Member[]? MembersOf(Type type) => records.GetValueOrDefault(type);

    /// <summary>The tag of a type. Fails for a type that could not be read back.</summary>
    public string TagOf(Type type) => Find(type.ToString()) == type ? type.ToString() : throw NotAdmitted(type);

    /// <summary>The type that a tag names, or null.</summary>
    public Type? Find(string tag) => Find(tag, MaxNesting);

    internal static InvalidOperationException NotAdmitted(Type type) => new($"{type} cannot be written as JSON: mark it [Stored]");

    private Type? Find(string tag, int nesting)
    {
        if (byTag.TryGetValue(tag, out Type? known))
            return known;
        if (nesting == 0 || !tag.EndsWith(']'))
            return null;
        if (tag.EndsWith("[]", StringComparison.Ordinal))
            return Find(tag[..^2], nesting - 1)?.MakeArrayType();
        if (tag.StartsWith(ListPrefix, StringComparison.Ordinal))
            return Find(tag[ListPrefix.Length..^1], nesting - 1) is { } element ? typeof(List<>).MakeGenericType(element) : null;
        if (tag.StartsWith(DictionaryPrefix, StringComparison.Ordinal) && tag[DictionaryPrefix.Length..^1].Split(',', 2) is [var k, var v])
        {
            if (byTag.TryGetValue(k, out Type? key) && Find(v, nesting - 1) is { } value)
                return typeof(Dictionary<,>).MakeGenericType(key, value);
        }
        return null;
    }

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static bool IsMarked(Type type) => type.IsDefined(typeof(StoredAttribute), inherit: true);

    private static IEnumerable<Member> FindMembers(Type record)
    {
        if (Vectors.Contains(record))
            return OwnFields(record).Select(field => new Member(field.Name.ToLowerInvariant(), field));

        // A record may derive from a class that is not stored, such as a component; nothing of that base is written.
        var members = new List<Member>();
        for (Type? type = record; type != null && IsMarked(type); type = type.BaseType)
            members.AddRange(OwnFields(type).Select(field => new Member(field.Name, field)));
        return members;
    }

    private static IEnumerable<FieldInfo> OwnFields(Type type) => type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(field => field.IsPublic ? !field.IsDefined(typeof(NotStoredAttribute)) : field.IsDefined(typeof(StoredAttribute)))
        .OrderBy(field => field.MetadataToken);

    /// <summary>A stored field and the name that it has in the text.</summary>
    public sealed record Member(string Name, FieldInfo Field);
}
