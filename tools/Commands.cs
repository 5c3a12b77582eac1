/*
 * Collects the assembly's public static methods that carry a given attribute, keyed by the
 * attribute's name, and runs those asked for in the order given. Run checks every name before it
 * starts the first, so a misspelt one stops the whole request. An empty or unknown request goes to
 * Refuse, whose exit code is 2 rather than 0.
 */
using System.Reflection;

namespace Breakwater.Tools;

/// <summary>Names a static method so that it can be run from the command line.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class CommandAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Finds and runs commands. Adding one takes nothing but its attribute.</summary>
internal static class Commands
{
    public static int Run<TKind, TContext>(string[] names, Func<string, TContext> makeContext) where TKind : CommandAttribute
    {
        // Two methods that share a name under one attribute make ToDictionary throw, whichever
        // command was asked for.
        Dictionary<string, MethodInfo> known = typeof(Commands).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(TKind)))
            .ToDictionary(method => method.GetCustomAttribute<TKind>()!.Name);
        if (names.Length == 0 || !names.All(known.ContainsKey))
            return Refuse($"Name one or more of: {string.Join(", ", known.Keys.Order(StringComparer.Ordinal))}.");

        foreach (string name in names)
        {
            TContext context = makeContext(name);
            // A using on null does nothing, so a context need not be disposable.
            using (context as IDisposable)
                known[name].CreateDelegate<Action<TContext>>()(context);
        }

        return 0;
    }

    public static int Refuse(string advice)
    {
        Console.Error.WriteLine(advice);
        return 2;
    }
}
