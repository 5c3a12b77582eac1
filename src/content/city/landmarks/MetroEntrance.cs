/*
 * Builds a metro entrance around a station's top step: a paved approach, a stairwell with a
 * parapet, a canopy on posts and a sliding front at the bottom. Build opens a frame at that step,
 * where positive z leads down into the well and negative z out to the street, and Stairs relies on
 * it. The well's sizes come from MetroStation.
 */
using static Breakwater.Content.CityPalette;
using static Breakwater.Content.MetroStation;

namespace Breakwater.Content;

/// <summary>The stairwell, parapet and canopy of a metro station.</summary>
internal static class MetroEntrance
{
    private const int Steps = 15;

    public static void Build(Mason mason, MetroStation station)
    {
        using var frame = mason.At(station.Top.Position, station.Top.Yaw);
        mason.Patch(new(0f, Mason.Coat, -3.7f), Width + 2f, 6.6f, Kerbstone, Coating.Paving);
        Stairs(mason);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (Width / 2f + 0.1f);
            // The side walls start at the well's floor and rise past street level by a low ledge,
            // so one box serves as both lining and parapet.
            mason.SolidBox(new(x, -Depth, WellLength / 2f), new(0.4f, Depth + Garden.LowLedge, WellLength), Cream, Teal);
            foreach (float z in new[] { 0.2f, WellLength / 2f, WellLength - 0.2f })
                mason.Beam(new(x, 0f, z), new(x, 3.2f, z), 0.16f, Teal);
            mason.Light(new(x, 2.3f, -0.1f), new(0.35f), Lamp);
        }

        mason.SolidBox(new(0f, -Depth, WellLength + 0.1f), new(Width + 0.6f, Depth + Garden.LowLedge, 0.4f), Cream, Teal);
        using (mason.At(new Vector3(0f, 3.2f, WellLength / 2f), 90f))
        using (mason.With(Coating.Thin))
            mason.Gable(Vector3.Zero, new(WellLength + 0.6f, 1.3f, Width + 0.8f), Teal, White);
        using (mason.At(new Vector3(0f, -Depth, WellLength - 0.14f), 180f))
            mason.Wall(Vector3.Zero, Width, 2.8f, 1, Facade.Sliding, Steel);
        using (mason.At(new Vector3(0f, 2.85f, -0.6f), 180f))
            mason.Sign(Vector3.Zero, 3f, SignBoards.Metro);
        mason.LightPool(new(0f, 0f, -3f), 5f);
    }

    private static void Stairs(Mason mason)
    {
        using var ground = mason.OnLayer(Layer.Terrain);
        float half = Width / 2f;
        mason.Barrier(new(-half, 0f, 0f), new(-half, -Depth, StairLength), new(half, -Depth, StairLength), new(half, 0f, 0f));
        mason.SolidBox(new(0f, -Depth - 0.4f, WellLength / 2f), new(Width, 0.4f, WellLength), Concrete.Shaded(0.7f));
        for (int i = 0; i < Steps; i++)
        {
            // Each step is a block standing on the well's floor, so no gaps show beneath. The
            // first reaches 0.98 of the depth and the last about 0.05. The steps are plain boxes,
            // and the single sloping Barrier above spans the whole flight.
            var size = new Vector3(Width, Depth * (Steps - i - 0.3f) / Steps, StairLength / Steps);
            mason.Box(new(0f, -Depth, (i + 0.5f) * size.Z), size, Concrete.Shaded(0.8f), Kerbstone.Shaded(1f - (i % 2 * 3 + i) * 0.02f));
        }
        mason.Box(new(0f, -0.3f, -0.2f), new(Width, 0.32f, 0.4f), Amber);
    }
}
