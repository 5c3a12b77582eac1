using System.Collections.Concurrent;
using System.Reflection;

namespace Breakwater.Engine;

/// <summary>
/// Which of a family of hooks a component type overrides. Each flag stands for the method of its name with "On" in front.
/// </summary>
internal static class Overridden<THooks> where THooks : struct, Enum
{
    private static readonly ConcurrentDictionary<Type, int> Known = new();

    /// <summary>The flags' bits.</summary>
    public static int By(Type type) => Known.GetOrAdd(type, Find);

    private static int Find(Type type)
    {
        HashSet<string> names = [.. type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)];
        return Enum.GetValues<THooks>().Where(hook => names.Contains($"On{hook}")).Sum(hook => (int)(object)hook);
    }
}
