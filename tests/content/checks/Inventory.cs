using System.Collections;
using System.Reflection;

namespace Breakwater.Tests;

/// <summary>Finds everything that content has made, and everything that the code asks for by name.</summary>
internal static class Inventory
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(PoolManager).Assembly;
    private static readonly Assembly Content = typeof(Boot).Assembly;

    /// <summary>The city's templates, with those that are built only when first asked for.</summary>
    public static List<SceneObject> CityTemplates()
    {
        IEnumerable<PropertyInfo> catalogued = Content.GetExportedTypes()
            .Where(type => type.Name.EndsWith("Templates", StringComparison.Ordinal))
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));
        foreach (PropertyInfo property in catalogued)
            _ = (property.GetValue(null) as IEnumerable)?.Cast<object>().ToList();
        foreach (VehicleModel model in VehicleModels.All)
            VehicleTemplates.Of(model.Id);
        return [.. Template.All];
    }

    /// <summary>The public fields of a component or a record, and of the game's records and lists of them inside it.</summary>
    public static IEnumerable<(FieldInfo Field, object? Value)> FieldsOf(object owner, HashSet<object> seen)
    {
        if (!seen.Add(owner))
            yield break;
        foreach (FieldInfo field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(owner);
            yield return (field, value);
            IEnumerable<object?> inside = value is IList list ? list.Cast<object?>() : [value];
            foreach (var nested in inside.Where(IsRecord).SelectMany(record => FieldsOf(record!, seen)))
                yield return nested;
        }
    }

    /// <summary>Every constant text that the game's code passes as the last argument to one of some methods.</summary>
    public static IEnumerable<(string Caller, string Text)> TextsPassedTo(params MethodBase[] callees) =>
        from type in Rules.GetTypes().Concat(Content.GetTypes())
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from call in CallsWithText(method)
        where callees.Contains(call.Callee)
        select (type.Name, call.Text);

    private static bool IsRecord(object? value) => value is not (null or Entity or Enum) && value.GetType().Assembly == Rules;

    /// <summary>Finds, in compiled code, each load of a text that is directly followed by a call.</summary>
    private static IEnumerable<(MethodBase? Callee, string Text)> CallsWithText(MethodBase method)
    {
        const byte LoadText = 0x72, TextTable = 0x70, Call = 0x28, VirtualCall = 0x6F;
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        Type[]? ownArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at + 10 <= code.Length; at++)
        {
            if (code[at] != LoadText || code[at + 4] != TextTable || code[at + 5] is not (Call or VirtualCall))
                continue;
            yield return (
                method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 6), method.DeclaringType!.GetGenericArguments(), ownArguments),
                method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)));
        }
    }
}
