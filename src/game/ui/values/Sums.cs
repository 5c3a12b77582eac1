using System.Globalization;

/// <summary>The one way that the game writes a sum of money or gems: whole, with commas between the thousands, in any culture.</summary>
public static class Sums
{
    public static string Of(int value) => value.ToString("n0", CultureInfo.InvariantCulture);
}
