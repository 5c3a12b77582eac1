/*
 * Fills a dock lot with one of four things: tanks, container stacks, a brick mill or a corrugated
 * shed. Build makes one draw and compares it with rising thresholds, then hands over the lot,
 * which the mill and shed receive reduced by 6 on both axes. Shed can also be called directly with
 * a chosen plan, colour and sign. Positions are relative to the lot's centre, with the front at
 * +z.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Sheds, tanks and container yards of the docks.</summary>
internal static class Warehouse
{
    public static void Build(Mason mason, Vector2 lot)
    {
        // The thresholds are cumulative, so the shares are 16% tanks, 14% containers, 18% mill and
        // 52% shed. Changing one threshold also changes the share of the case after it.
        float choice = mason.Random.Value();
        if (choice < 0.16f)
        {
            Tanks(mason, lot);
        }
        else if (choice < 0.3f)
        {
            foreach (float x in new[] { -0.25f, 0.25f })
                Harbourware.ContainerStack(mason, new(lot.X * x, 0f, 0f), 3);
        }
        else if (choice < 0.48f)
        {
            Mill(mason, lot - new Vector2(6f, 6f));
        }
        else
        {
            Shed(mason, lot - new Vector2(6f, 6f), mason.Random.Pick(Claddings), mason.Random.Pick(SignBoards.Trades));
            // The shed stops 3 short of the lot's edges, so the crate stands clear of its front
            // corner, 1 to the side and 1.6 ahead.
            mason.Prop(PropKind.Crate, new(lot.X / 2f - 2f, 0f, lot.Y / 2f - 1.4f), 15f);
        }
    }

    public static void Shed(Mason mason, Vector2 plan, Color color, SignBoard board)
    {
        const float Height = 8f;
        Storeys.Street(mason, plan, Facade.Loading, color, Height);
        mason.Walls(Vector3.Up * Storeys.GroundFloor, plan.AtHeight(Height - Storeys.GroundFloor), 1, Facade.Corrugated, color);
        // Gives roof spans of roughly 15: a plan 40 wide makes 3 spans of 13.3. The minimum of 1
        // keeps a narrow shed roofed and the divisions below valid.
        int spans = Math.Max(1, Maths.RoundToInt(plan.X / 15f));
        Color roof = mason.Random.Pick([Steel, White.Shaded(0.85f), Brick, Slate]);
        for (int i = 0; i < spans; i++)
        {
            using var frame = mason.At(new Vector3((i + 0.5f) * plan.X / spans - plan.X / 2f, Height, 0f), 90f);
            mason.Gable(Vector3.Zero, new(plan.Y, 2.8f, plan.X / spans), roof, color.Shaded(0.82f), eaves: 0.3f);
            // Declared after the gable so that the gable keeps the caller's sight setting and the
            // skylight alone takes this one.
            using var ridge = mason.Seen(Sight.Middle);
            mason.Box(Vector3.Up * 2.5f, new(plan.Y * 0.6f, 0.7f, 1.4f), Glazings[2], roof);
        }

        using var sight = mason.Seen(Sight.Middle);
        mason.Sign(new(0f, 5.1f, plan.Y / 2f), MathF.Min(9f, plan.X - 1f), board);
        mason.Light(new(0f, 4.5f, plan.Y / 2f + 0.3f), new(1.4f, 0.15f, 0.4f), Lamp);
        mason.LightPool(new(0f, 0f, plan.Y / 2f + 2f), 7f);
    }

    private static void Mill(Mason mason, Vector2 plan)
    {
        Color brick = mason.Random.Pick(Bricks);
        float height = Storeys.Body(mason, plan, mason.Random.Range(2, 5), (Facade.Loading, brick), (Facade.Brick, brick));
        Storeys.FlatRoof(mason, height, plan, Concrete);
        Storeys.Clutter(mason, height, plan, brick);
        var foot = new Vector3(0f, height, -plan.Y * 0.3f);
        mason.SolidColumn(foot, 1.7f, 1.2f, 17f, Brick);
        // At this height the tapering shaft has a radius of about 1.29, so the 1.4 band stands
        // just proud of it.
        mason.Column(foot + Vector3.Up * 14f, 1.4f, 1.35f, 1.5f, White);
        mason.Column(foot + Vector3.Up * 17f, 1.45f, 1.45f, 0.7f, Brick, top: Iron);
    }

    private static void Tanks(Mason mason, Vector2 lot)
    {
        // Each tank takes half the lot's width less a margin of 1.5. A lot of 40 by 30 gives
        // radius 8.5 at x = ±10, leaving 3 between the tanks. The lot must exceed 6 by 3 for a
        // positive radius.
        float radius = MathF.Min(lot.X / 4f, lot.Y / 2f) - 1.5f;
        Color band = mason.Random.Pick([Red, Teal, Amber]);
        foreach (float x in new[] { -lot.X / 4f, lot.X / 4f })
        {
            mason.SolidColumn(new(x, 0f, 0f), radius, radius, 11f, White, sides: 14);
            mason.Column(new(x, 7.5f, 0f), radius + 0.08f, radius + 0.08f, 1.4f, band, sides: 14);
            mason.SolidColumn(new(x, 11f, 0f), radius, 0.6f, 1.3f, Steel, sides: 14);
        }
        mason.Beam(new(-lot.X / 4f, 1.6f, 0f), new(lot.X / 4f, 1.6f, 0f), 0.7f, Steel);
    }
}
