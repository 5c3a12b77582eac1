/*
 * Copies an object tree in three passes that share one map from originals to copies. CopyTree
 * makes the objects and blank components first, so that references inside the tree can be
 * resolved; Rewire then goes through the components' fields, and Map decides for each value
 * whether to keep it, use a known copy or make one. Delegates met in fields and arrays wait in
 * handlerWork until last. An instance serves a single Copy, since its map and flag are not reset.
 */
using System.Collections;
using System.Reflection;

namespace Breakwater.Engine;

/// <summary>One run of <see cref="Cloning"/>: copies the tree, then rewires what its components refer to.</summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by reference, so two equal but distinct objects get two copies, while one list held
    /// by two fields stays one list in the clone.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];
    private readonly Queue<Action> handlerWork = new();

    // Handlers are rewired last, and copy no plain object: a lambda may have captured anything at all, such as a builder.
    private bool rewiringHandlers;

    /// <summary>The copy is in place but not yet activated.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();
        // Without a parent or scene the tree stays inactive, and if the copy is meant for a place
        // inside the original, the walk over the original's children cannot meet it.
        SceneObject copy = cloner.CopyTree(original, parent: null);
        copy.Name += "(Clone)";
        foreach (Component component in cloner.components)
            cloner.Rewire(component);
        cloner.rewiringHandlers = true;
        while (cloner.handlerWork.TryDequeue(out Action? work))
            work();
        copy.LinkCopy(parent);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, scene: null)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalScale = original.LocalScale,
        };
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            // Blanks are adopted in the original's order, because Cloning finds a component's twin
            // by its index.
            Component blank = component.Blank();
            copy.Adopt(blank);
            copies[component] = blank;
            components.Add(blank);
        }

        foreach (SceneObject child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    /// <summary>Turns a field-for-field copy into a deep one.</summary>
    private object Rewire(object copy)
    {
        ClonePlan plan = ClonePlan.For(copy.GetType());
        plan.ResetUnclonedFields(copy);
        foreach (FieldInfo field in plan.References)
        {
            object? value = field.GetValue(copy);
            if (value is Delegate && !rewiringHandlers)
                RewireLater(value, mapped => field.SetValue(copy, mapped));
            else if (Map(value) is var mapped && !ReferenceEquals(mapped, value))
                field.SetValue(copy, mapped);
        }

        return copy;
    }

    private void RewireLater(object handler, Action<object?> store) => handlerWork.Enqueue(() => store(Map(handler)));

    private object? Map(object? value)
    {
        if (value is null)
            return null;
        // Comes before the kind is asked: a SceneObject is of kind Kept, and only this lookup
        // leads to its copy. It also ends cycles, so an object, array or collection must be
        // recorded before its contents are mapped.
        if (copies.TryGetValue(value, out object? known))
            return known;
        // Arms are tried in order. While handlers are rewired, a list or array is copied only if
        // it directly holds something with a copy: a captured list of cloned children is copied, a
        // list of int stays shared. Plain and hashed objects are then kept. In the earlier pass, a
        // plain object that the world holds falls through to the last arm.
        return ClonePlan.For(value.GetType()).Kind switch
        {
            CloneKind.Handler => MapHandler((Delegate)value),
            CloneKind.Struct => MapStruct(value),
            CloneKind.Closure => Rewire(copies[value] = ShallowCopy(value)),
            CloneKind.Array when !rewiringHandlers || HoldsCopied((Array)value) => MapArray((Array)value),
            CloneKind.List when !rewiringHandlers || HoldsCopied((IEnumerable)value) => Rewire(copies[value] = ShallowCopy(value)),
            _ when rewiringHandlers => value,
            CloneKind.Plain when !World.Current.Holds(value) => Rewire(copies[value] = ShallowCopy(value)),
            CloneKind.Hashed => MapHashed((IEnumerable)value),
            _ => value,
        };
    }

    private bool HoldsCopied(IEnumerable items) => items.Cast<object?>().Any(item => item is not null && copies.ContainsKey(item));

    // A struct is stored by value, so a handler inside it cannot be patched afterwards.
    private object MapStruct(object boxed)
    {
        object copy = ShallowCopy(boxed);
        foreach (FieldInfo field in ClonePlan.For(boxed.GetType()).References)
            field.SetValue(copy, Map(field.GetValue(copy)));
        return copy;
    }

    private Delegate? MapHandler(Delegate handlers)
    {
        // Saved, because structs and hashed collections lead here during the earlier pass, which
        // must go on afterwards with the flag off.
        bool wasRewiringHandlers = rewiringHandlers;
        rewiringHandlers = true;
        Delegate? mapped = null;
        // Each handler has its own target, so they are mapped one by one and combined again in
        // order. A static handler has a null target and is reused.
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            object? target = Map(handler.Target);
            bool same = ReferenceEquals(target, handler.Target);
            mapped = Delegate.Combine(mapped, same ? handler : handler.Method.CreateDelegate(handler.GetType(), target));
        }

        rewiringHandlers = wasRewiringHandlers;
        return mapped;
    }

    private Array MapArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        if (!ClonePlan.MayNeedRewiring(original.GetType().GetElementType()!))
            return copy;
        for (int i = 0; i < copy.Length; i++)
        {
            // A new variable on each turn, so that a deferred store keeps its own index.
            int[] index = IndexOf(i, copy);
            object? item = copy.GetValue(index);
            if (item is Delegate && !rewiringHandlers)
                RewireLater(item, mapped => copy.SetValue(mapped, index));
            else
                copy.SetValue(Map(item), index);
        }

        return copy;
    }

    /// <summary>Where the nth item lies in an array of any rank.</summary>
    private static int[] IndexOf(int nth, Array array)
    {
        var index = new int[array.Rank];
        // The last axis varies fastest. In a 2 by 3 array, nth 4 gives 4 / 3 = 1 remainder 1, then
        // 1 / 2 = 0 remainder 1, so the index is [1, 1].
        for (int axis = array.Rank - 1; axis >= 0; axis--)
            (nth, index[axis]) = Math.DivRem(nth, array.GetLength(axis));
        return index;
    }

    // Dictionaries and sets are filled anew, because a copied key hashes differently.
    private object MapHashed(IEnumerable original)
    {
        Type type = original.GetType();
        // The comparer is carried over as it is. A type added to HashedCollections therefore needs
        // a Comparer property and a constructor that takes its value.
        object copy = copies[original] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(original))!;
        if (original is IDictionary pairs)
        {
            foreach (DictionaryEntry pair in pairs)
                ((IDictionary)copy).Add(Map(pair.Key)!, Map(pair.Value));
        }
        else
        {
            foreach (object? item in original)
                type.GetMethod("Add")!.Invoke(copy, [Map(item)]);
        }

        return copy;
    }
}
