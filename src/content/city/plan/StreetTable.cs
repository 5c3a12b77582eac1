namespace Breakwater.Content;

/// <summary>A run of road through the given (x, z) points. Junctions arise wherever two runs meet.</summary>
public sealed record StreetLine(int Lanes, bool IsBridge, Vector2[] Points);

/// <summary>
/// Every road of the three islands. Each island has a ring road, every block between roads is convex, and roads that
/// continue each other in a straight line have the same width.
/// </summary>
internal static class StreetTable
{
    public static readonly StreetLine[] All =
    [
        // The main island: its ring, then north to south, then west to east.
        Avenue((-587, 456), (-587, -261), (-540, -350), (-440, -392), (-187, -392), (-108, -330), (-108, -62)),
        Avenue((-559, -62), (-10, -62), (-10, 360), (-100, 456), (-587, 456)),
        Avenue((-559, -143), (-559, 456)),
        Street((-500, 270), (-500, 456)),
        Avenue((-440, -392), (-440, 270), (-390, 456)),
        Avenue((-348, -392), (-348, 456)),
        Avenue((-286, 22), (-286, 456)),
        Street((-250, -392), (-250, 22)),
        Avenue((-187, -392), (-187, 456)),
        Avenue((-108, -62), (-108, 194)),
        Avenue((-587, -261), (-108, -261)),
        Avenue((-587, -143), (-348, -143)),
        Street((-250, -143), (-108, -143)),
        Avenue((-587, 22), (-10, 22)),
        Street((-559, 110), (-10, 110)),
        Avenue((-587, 194), (-10, 194)),
        Street((-559, 270), (-187, 270)),
        Street((-587, 360), (-10, 360)),

        // The northern suburbs.
        Bridge((-587, 456), (-587, 630)),
        Bridge((-390, 456), (-390, 630)),
        Bridge((-286, 456), (-286, 630)),
        Avenue((-640, 630), (-187, 630), (-187, 935), (-286, 1039), (-440, 1039), (-495, 1010), (-559, 952), (-670, 952)),
        Avenue((-670, 952), (-726, 896), (-726, 790), (-700, 710), (-640, 630)),
        Street((-640, 710), (-640, 952)),
        Avenue((-587, 630), (-587, 710)),
        Avenue((-559, 630), (-559, 952)),
        Street((-495, 710), (-495, 1010)),
        Avenue((-390, 630), (-390, 710)),
        Avenue((-390, 710), (-390, 1039)),
        Avenue((-286, 630), (-286, 1039)),
        Avenue((-700, 710), (-187, 710)),
        Street((-495, 774), (-187, 774)),
        Avenue((-726, 838), (-187, 838)),
        Street((-495, 935), (-286, 935)),

        // The east island.
        Bridge((-10, 22), (110, 22)),
        Bridge((-10, 194), (110, 194)),
        Avenue((210, -62), (210, -200), (400, -200), (560, -150), (637, -62), (637, 110), (560, 194), (110, 194), (110, -62), (637, -62)),
        Avenue((210, -62), (210, 194)),
        Street((305, -62), (305, 194)),
        Street((400, -200), (400, 194)),
        Street((480, 110), (480, 194)),
        Street((560, -150), (560, 194)),
        Avenue((110, 22), (400, 22)),
        Street((110, 110), (637, 110)),
    ];

    private static StreetLine Street(params (float X, float Z)[] points) => Line(1, false, points);

    private static StreetLine Avenue(params (float X, float Z)[] points) => Line(2, false, points);

    private static StreetLine Bridge(params (float X, float Z)[] points) => Line(2, true, points);

    private static StreetLine Line(int lanes, bool isBridge, (float X, float Z)[] points) =>
        new(lanes, isBridge, [.. points.Select(point => new Vector2(point.X, point.Z))]);
}
