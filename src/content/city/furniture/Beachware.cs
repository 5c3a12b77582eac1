/*
 * Furnishes beaches and terraces with parasols, café tables, lifeguard huts and cabins. The
 * methods first move the mason to the foot they are given, so later coordinates are local to the
 * item. Frames and settings held by using declarations end with their scope, last one first.
 * Parasol and CafeTable share Umbrella, which draws round the current origin and therefore needs
 * the frame set beforehand.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>What stands on beaches and terraces.</summary>
internal static class Beachware
{
    public static void Parasol(Mason mason, Vector3 foot, float yaw)
    {
        using var frame = mason.At(foot, yaw + mason.Random.Range(-25f, 25f));
        using var sight = mason.Seen(Sight.Middle);
        Color color = mason.Random.Pick(Accents);
        Umbrella(mason, color);

        // From here on the nearer sight setting applies, so the loungers are treated as finer
        // detail than the umbrella above.
        using var close = mason.Seen(Sight.Near);
        foreach (float x in new[] { -0.9f, 0.9f })
        {
            // The bed is sunk 0.1 below the foot and its top lies at 0.25, exactly where the
            // sloping cloth of the backrest begins.
            mason.Box(new(x, -0.1f, 0.7f), new(0.7f, 0.35f, 1.5f), White, color.LerpTo(White, 0.3f));
            mason.Cloth(
                color.LerpTo(White, 0.3f), new(x - 0.35f, 0.25f, 0f), new(x + 0.35f, 0.25f, 0f),
                new(x + 0.35f, 0.75f, -0.6f), new(x - 0.35f, 0.75f, -0.6f));
        }
    }

    public static void CafeTable(Mason mason, Vector3 foot, Color color)
    {
        using var frame = mason.At(foot, mason.Random.Range(0f, 90f));
        using var sight = mason.Seen(Sight.Near);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        Umbrella(mason, color);
        mason.Column(Vector3.Up * 0.7f, 0.6f, 0.6f, 0.06f, White);
        // Ends at the tabletop: 0.7 plus its thickness of 0.06. The two chairs lie outside this
        // box.
        mason.Obstacle(Vector3.Zero, new(0.9f, 0.76f, 0.9f));
        foreach (float x in new[] { -1f, 1f })
        {
            mason.Taper(new(x, 0f, 0f), new(0.3f, 0.45f, 0.3f), new(0.45f), Iron, Timber);
            mason.Box(new(x * 1.22f, 0.45f, 0f), new(0.05f, 0.45f, 0.45f), Timber);
        }
    }

    public static void LifeguardHut(Mason mason, Vector3 foot, float yaw)
    {
        using var frame = mason.At(foot, yaw);
        using var sight = mason.Seen(Sight.Middle);
        // The legs splay: they start at ±1.8, half a unit below the foot to allow for uneven sand,
        // and lean in to ±1.5 under the deck at 2.2.
        foreach ((float x, float z) in new[] { (-1.5f, -1.5f), (1.5f, -1.5f), (-1.5f, 1.5f), (1.5f, 1.5f) })
            mason.Beam(new(x * 1.2f, -0.5f, z * 1.2f), new(x, 2.2f, z), 0.2f, White);
        mason.SolidBox(new(0f, 2.2f, 0.3f), new(4f, 0.2f, 4.6f), Timber);
        mason.Walls(new(0f, 2.4f, -0.3f), new(3f, 2.5f, 3f), 1, Facade.Siding, Coral);
        mason.Obstacle(new(0f, 2.4f, -0.3f), new(3f, 2.5f, 3f));
        // Tapering to zero makes a pyramid. It starts at the wall top (2.4 + 2.5) and overhangs
        // the walls by 0.5 all round.
        mason.Taper(new(0f, 4.9f, -0.3f), new(4f, 0.9f, 4f), Vector2.Zero, White);
        Garden.Flag(mason, new(1.8f, 2.4f, 2.3f), 4.5f, Amber);
    }

    public static void Cabins(Mason mason, Vector3 foot, float yaw)
    {
        using var sight = mason.Seen(Sight.Middle);
        using var row = mason.At(foot + Vector3.Down * 0.2f, yaw);
        for (int i = -1; i <= 1; i++)
        {
            // This frame nests in the row's, so the cabins line up along the turned x axis. At 3
            // apart and 2.3 wide they leave gaps of 0.7.
            using var frame = mason.At(new Vector3(i * 3f, 0f, 0f));
            Color color = mason.Random.Pick(Accents).LerpTo(White, 0.25f);
            mason.SolidBox(Vector3.Zero, new(2.3f, 2.6f, 2.6f), color);
            // Stands 0.03 in front of the cabin's face at 1.3, so the two surfaces don't coincide.
            // Its y of 0.2 undoes the sinking of the row.
            mason.Panel(new(0f, 0.2f, 1.33f), 1f, 2f, White);
            using var turned = mason.At(Vector3.Up * 2.6f, 90f);
            mason.Gable(Vector3.Zero, new(2.6f, 0.9f, 2.3f), White, color, eaves: 0.25f);
        }
    }

    private static void Umbrella(Mason mason, Color color)
    {
        const int Gores = 8;
        const float Radius = 1.7f;
        mason.Beam(Vector3.Down * 0.2f, Vector3.Up * 2.8f, 0.06f, White);
        mason.Shade(Vector3.Zero, Radius * 1.1f);
        // Angles are in degrees, and gore 2 lies at 90, which gives (1.7, 2.25, 0). Gore 8 comes
        // back round to gore 0, so the last cloth closes the circle.
        Vector3 Rim(int gore) => new(Maths.Sin(gore * 360f / Gores) * Radius, 2.25f, Maths.Cos(gore * 360f / Gores) * Radius);
        // The colours alternate all the way round because Gores is even; an odd count would put
        // two coloured gores side by side.
        for (int i = 0; i < Gores; i++)
            mason.Cloth(i % 2 == 0 ? color : White, Vector3.Up * 2.85f, Rim(i), Rim(i + 1));
    }
}
