namespace Breakwater.Tools;

/// <summary>Numbers that a long benchmark takes from the environment.</summary>
public static class Settings
{
    public static int Number(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), System.Globalization.CultureInfo.InvariantCulture, out int value)
            ? value
            : fallback;
}
