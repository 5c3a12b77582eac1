/*
 * Decides, from a type alone, how Cloner treats a value of that type. For caches one plan per type
 * for all worlds and threads; KindOf picks the strategy, and the constructor collects the fields
 * that can lead to a copied thing and those marked NotCloned. Cloner switches on Kind, then resets
 * the marked fields and walks References on each shallow copy that it rewires.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Breakwater.Engine;

/// <summary>How values of one type are cloned, worked out once.</summary>
internal sealed class ClonePlan
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf walks the base types itself: reflection leaves out a base
    /// class's private fields, and without the flag inherited public ones would come twice.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();

    private static readonly Type[] Lists =
        [typeof(List<>), typeof(Queue<>), typeof(Stack<>), typeof(System.Collections.ObjectModel.ReadOnlyCollection<>)];

    private static readonly Type[] HashedCollections =
        [typeof(Dictionary<,>), typeof(HashSet<>), typeof(SortedDictionary<,>), typeof(SortedList<,>), typeof(SortedSet<>)];

    /// <summary>The other library types that hold state of their owner's, and that are safe to copy field by field.</summary>
    private static readonly Type[] PlainLibraryTypes =
        [typeof(LinkedList<>), typeof(LinkedListNode<>), typeof(PriorityQueue<,>), typeof(System.Text.StringBuilder)];

    private readonly Type type;
    private readonly FieldInfo[] uncloned = [];

    private ClonePlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
        // These kinds are not copied through their fields. Component types go on even as Kept: a
        // reference to one may be kept, yet Cloner rewires each blank component through its own
        // plan.
        if (Kind is CloneKind.Kept or CloneKind.Array or CloneKind.Handler or CloneKind.Hashed && !type.IsAssignableTo(typeof(Component)))
            return;
        uncloned = [.. FieldsOf(type).Where(field => field.IsDefined(typeof(NotClonedAttribute)))];
        References = [.. FieldsOf(type).Except(uncloned).Where(field => MayNeedRewiring(field.FieldType))];
    }

    public CloneKind Kind { get; }

    /// <summary>The fields that may lead to something that has a copy.</summary>
    public FieldInfo[] References { get; } = [];

    public static ClonePlan For(Type type) => Plans.GetOrAdd(type, static type => new ClonePlan(type));

    public static bool MayNeedRewiring(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(IShared)))
            return false;
        // Reference types answer at once, whatever they hold, so the recursion descends only
        // through nested structs and must end. A struct of three floats needs nothing; one with an
        // object field does.
        return !type.IsValueType || FieldsOf(type).Any(field => MayNeedRewiring(field.FieldType));
    }

    public void ResetUnclonedFields(object copy)
    {
        if (uncloned.Length == 0)
            return;
        // Runs the type's parameterless constructor, public or not, so a type with NotCloned
        // fields must have one; without it this throws.
        object fresh = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in uncloned)
            field.SetValue(copy, field.GetValue(fresh));
    }

    private static CloneKind KindOf(Type type)
    {
        Type shape = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (!MayNeedRewiring(type) || type.IsAssignableTo(typeof(Entity)) || type == typeof(World))
            return CloneKind.Kept;
        if (type.IsArray)
            return CloneKind.Array;
        if (type.IsAssignableTo(typeof(Delegate)))
            return CloneKind.Handler;
        if (type.IsValueType)
            return CloneKind.Struct;
        if (Lists.Contains(shape))
            return CloneKind.List;
        if (HashedCollections.Contains(shape))
            return CloneKind.Hashed;
        // A class meant to be copied must sit in an assembly whose name starts with Breakwater, or
        // be listed above; otherwise original and clone share the instance.
        if (!type.Assembly.GetName().Name!.StartsWith(nameof(Breakwater), StringComparison.Ordinal))
            return PlainLibraryTypes.Contains(shape) ? CloneKind.Plain : CloneKind.Kept;
        if (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.IsNested)
            return FieldsOf(type).Any() ? CloneKind.Closure : CloneKind.Kept;
        return CloneKind.Plain;
    }

    // What Component itself declares is the engine's bookkeeping, which Component.Blank sees to.
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(Component) || type.BaseType is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}

internal enum CloneKind
{
    /// <summary>The clone refers to the same thing.</summary>
    Kept,
    Plain,
    Struct,
    Array,
    /// <summary>
    /// Copied through its fields like Plain, but also for a lambda's capture, if one of its items
    /// has a copy.
    /// </summary>
    List,
    Hashed,
    Handler,

    /// <summary>The variables that a lambda captured.</summary>
    Closure,
}
