/*
 * Builds broadleaf trees, pines and palms at a given foot point. Of picks a kind to suit a
 * district and Any picks one for open ground, while the three builders can also be called
 * directly. Each builder opens a frame at the foot with a random turn, so its shapes are given
 * relative to the tree, and ends up in Solidify for the trunk's obstacle, directly or through
 * Trunk.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The city's trees. Only their trunks are solid, so the camera and the rope pass through their crowns.</summary>
internal static class Trees
{
    public static void Of(Mason mason, District district, Vector3 foot)
    {
        if (district is District.Beachfront or District.Marina)
            Palm(mason, foot);
        else
            Broadleaf(
                mason, foot, district == District.LanternQuarter ? Blossom : mason.Random.Pick(Leaves), mason.Random.Range(0.9f, 1.15f));
    }

    /// <summary>A full-grown tree for open ground.</summary>
    public static void Any(Mason mason, Vector3 foot)
    {
        // Three in ten are pines; a tenth of the rest, 7% overall, have amber leaves.
        if (mason.Random.Chance(0.3f))
            Pine(mason, foot, mason.Random.Range(0.9f, 1.4f));
        else
            Broadleaf(
                mason, foot,
                mason.Random.Chance(0.1f) ? Amber.LerpTo(Terracotta, 0.3f) : mason.Random.Pick(Leaves), mason.Random.Range(1.1f, 1.7f));
    }

    public static void Broadleaf(Mason mason, Vector3 foot, Color leaves, float size)
    {
        using var frame = mason.At(foot, mason.Random.Range(0f, 360f));
        using var sight = mason.Seen(Sight.Middle);
        Trunk(mason, 3.4f * size, 2.9f * size);
        mason.Lump(new Vector3(0f, 5.1f, 0f) * size, new Vector3(2.2f, 2.1f, 2.2f) * size, leaves, sides: 6);

        // From here to the end of the method the parts are limited to near sight; the trunk and
        // main crown above are not.
        using var close = mason.Seen(Sight.Near);
        mason.Lump(new Vector3(1.5f, 4.1f, 0.3f) * size, new Vector3(1.4f, 1.15f, 1.4f) * size, leaves.Shaded(0.9f));
        mason.Lump(new Vector3(-1.2f, 4.4f, -0.9f) * size, new Vector3(1.5f, 1.25f, 1.5f) * size, leaves.Shaded(1.07f));
        mason.Beam(new Vector3(0f, 2.2f, 0f) * size, new Vector3(1.3f, 3.7f, 0.3f) * size, 0.14f * size, Bark);
    }

    public static void Pine(Mason mason, Vector3 foot, float size)
    {
        using var frame = mason.At(foot, mason.Random.Range(0f, 360f));
        using var sight = mason.Seen(Sight.Middle);
        Trunk(mason, 2.4f * size, 2.6f * size);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 2, 3.9 and 5.8 times size and are 3.5 times size tall, so each
            // overlaps the next by 1.6 and no trunk shows between them.
            mason.Column(
                Vector3.Up * ((2f + tier * 1.9f) * size), (2.4f - tier * 0.6f) * size, 0f,
                3.5f * size, Green.Shaded(0.92f + tier * 0.08f), sides: 6);
        }
    }

    public static void Palm(Mason mason, Vector3 foot)
    {
        const int Fronds = 8;
        using var frame = mason.At(foot, mason.Random.Range(0f, 360f));
        using var sight = mason.Seen(Sight.Middle);
        float height = mason.Random.Range(7f, 10f);
        var knee = new Vector3(0.15f, height * 0.5f, 0f);
        var crown = new Vector3(mason.Random.Range(0.4f, 1.3f), height, 0f);
        // The lower beam runs 5 cm past the knee to close the joint where the trunk bends.
        mason.Beam(Vector3.Down * 0.3f, knee + Vector3.Up * 0.05f, 0.36f, Timber.Shaded(0.86f));
        mason.Beam(knee, crown, 0.28f, Timber.Shaded(0.92f));
        mason.Shade(Vector3.Zero, 2.2f);
        // The trunk leans up to 1.3 m at its crown, so the upright obstacle stops at 60% of the
        // height instead of standing in empty air beside it.
        Solidify(mason, height * 0.6f);
        for (int i = 0; i < Fronds; i++)
        {
            // Fronds are 45 degrees apart and alternate between two pitches. Each is two
            // triangles, one widening from the crown and one drooping to a tip.
            using var turned = mason.At(crown, Quaternion.FromAngles(i % 2 == 0 ? -22f : 8f, i * 360f / Fronds, 0f));
            Color green = Leaves[i % Leaves.Length];
            (Vector3 left, Vector3 right) = (new(-0.55f, 0.45f, 1.6f), new(0.55f, 0.45f, 1.6f));
            mason.Cloth(green, Vector3.Zero, left, right);
            mason.Cloth(green, left, new(0f, -0.8f, 3.7f), right);
        }
    }

    private static void Trunk(Mason mason, float height, float shadeRadius)
    {
        // The foot is sunk 0.3 m so no gap shows on sloping ground, and the same 0.3 is added to
        // the length to keep the top at the given height. Thickness does not grow with the tree.
        mason.Taper(Vector3.Down * 0.3f, new(0.44f, height + 0.3f, 0.44f), new(0.24f), Bark);
        mason.Shade(Vector3.Zero, shadeRadius);
        Solidify(mason, height);
    }

    private static void Solidify(Mason mason, float height)
    {
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        mason.Obstacle(Vector3.Zero, new Vector3(0.4f, height, 0.4f));
    }
}
