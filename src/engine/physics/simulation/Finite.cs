namespace Breakwater.Engine;

/// <summary>Keeps NaN and infinity out of the solver, where one would spread to everything it touches.</summary>
internal static class Finite
{
    public static bool Accepts(Component owner, Vector3 value, string what)
    {
        var finite = float.IsFinite(value.LengthSquared());
        if (!finite)
            Log.Error($"{owner} refused a {what} that is not finite.\n{Environment.StackTrace}");
        return finite;
    }

    public static bool Accepts(Component owner, float value, string what) => Accepts(owner, new Vector3(value, 0f, 0f), what);
}
