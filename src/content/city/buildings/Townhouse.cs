/*
 * Builds old-town houses and teahouses, and lends its swept roof and paper lantern to other
 * builders. Both Build methods let Storeys raise the body and then hang everything else on the
 * height it returns. Their fronts face +z, at half the plan's depth. Random draws are taken in
 * sequence from the mason's stream, so their order is part of the result.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The narrow, many-coloured houses of the old town and the lantern quarter.</summary>
internal static class Townhouse
{
    public static void Build(Mason mason, Vector2 plan)
    {
        RandomStream random = mason.Random;
        (Color wall, Color roof) = (random.Pick(Stuccos), random.Pick(Tiles));
        int floors = random.Range(2, 5);
        bool hasShop = random.Chance(0.6f);
        Facade facade = random.Chance(0.6f) ? Facade.Shutters : Facade.Arched;
        // The first pair dresses the ground floor and the second the floors above. A house without
        // a shop gets doors in a slightly darker shade of its wall colour.
        float height = Storeys.Body(
            mason, plan, floors, hasShop ? (Facade.Shop, wall) : (Facade.Doors, wall.Shaded(0.94f)), (facade, wall));
        Storeys.Band(mason, Storeys.GroundFloor, plan, White, jut: 0.08f, thickness: 0.22f);
        Storeys.Band(mason, height - 0.42f, plan, White, jut: 0.16f);
        if (hasShop)
            Storeys.Shops(mason, plan, SignBoards.Shops);
        if (random.Chance(0.35f))
        {
            // The quarter turn makes the gable's own x run along the depth of the house, which is
            // why plan.Y and plan.X swap places in the size below.
            using var gableToStreet = mason.At(Vector3.Up * height, 90f);
            mason.Gable(Vector3.Zero, new(plan.Y, 3.6f, plan.X), roof, wall.Shaded(0.88f), eaves: 0.3f);
        }
        else
        {
            mason.Gable(Vector3.Up * height, plan.AtHeight(3.2f), roof, wall.Shaded(0.88f));
        }

        using var sight = mason.Seen(Sight.Middle);
        // At 4.3 the chimney is taller than either gable (3.6 or 3.2), so it shows above the roof
        // wherever the random offset puts it.
        mason.Box(new(plan.X * random.Range(-0.3f, 0.3f), height, -2f), new(0.8f, 4.3f, 1.1f), wall.Shaded(0.85f), Iron);
        WindowBoxes(mason, plan, floors);
    }

    public static void BuildTeahouse(Mason mason, Vector2 plan)
    {
        RandomStream random = mason.Random;
        // Needs at least four entries in Stuccos. In the roof list below, Slate stands twice to
        // take two of the three places.
        Color wall = random.Pick([White, Cream, Stuccos[1], Stuccos[3]]);
        Color roof = random.Pick([Slate, Slate, Green.Shaded(0.8f)]);
        int floors = random.Range(1, 4);
        Color shopfront = random.Pick([Red, Red, Timber, Green, Amber]).LerpTo(Cream, 0.2f);
        float height = Storeys.Body(mason, plan, floors, (Facade.Shop, shopfront), (Facade.Lattice, wall));
        Storeys.Shops(mason, plan, SignBoards.Eateries);
        // A skirt of roof over the shopfront: its lower edge reaches 1.1 beyond the plan at front
        // and back but just 0.05 at the sides, then narrows to the wall.
        mason.Taper(
            Vector3.Up * (Storeys.GroundFloor + random.Range(0.15f, 0.25f)), (plan + new Vector2(0.1f, 2.2f)).AtHeight(0.6f), plan, roof);
        SweptRoof(mason, height, plan, roof);

        using var close = mason.Seen(Sight.Near);
        foreach (float x in new[] { -0.36f, 0.36f })
            PaperLantern(mason, new(plan.X * x, 3.6f, plan.Y / 2f + 0.8f));
    }

    /// <summary>A hipped roof that flattens out towards wide eaves.</summary>
    public static void SweptRoof(Mason mason, float height, Vector2 plan, Color color)
    {
        Vector2 waist = plan * 0.68f;
        // The lower tier starts 0.1 to 0.2 under the wall top and rises 1.2, so it ends at least
        // 1.0 above it. The upper tier starts at 0.95, and this overlap keeps a gap from opening
        // between them.
        mason.Taper(Vector3.Up * (height - mason.Random.Range(0.1f, 0.2f)), (plan + new Vector2(2.4f)).AtHeight(1.2f), waist, color);
        mason.SolidTaper(Vector3.Up * (height + 0.95f), waist.AtHeight(2.4f), new(plan.X * 0.35f, 0.3f), color.Shaded(1.12f));
    }

    public static void PaperLantern(Mason mason, Vector3 center)
    {
        using var lit = mason.With(Coating.Glow);
        mason.Lump(center, new(0.3f, 0.4f, 0.3f), Red.Shaded(1.15f));
    }

    private static void WindowBoxes(Mason mason, Vector2 plan, int floors)
    {
        using var close = mason.Seen(Sight.Near);
        int bays = Mason.BaysIn(plan.X);
        Color bloom = mason.Random.Pick([Red, Blossom, Amber, Hedge]);
        // One counter walks a grid of windows: the remainder gives the bay, the whole quotient the
        // floor. With 4 bays, window 6 is bay 2 on floor 1, centred at an eighth of plan.X right
        // of the middle. The division must stay in integers.
        for (int window = 0; window < bays * floors; window++)
        {
            var sill = new Vector3(
                (window % bays + 0.5f) * plan.X / bays - plan.X / 2f, Storeys.GroundFloor + window / bays * Storeys.Floor, plan.Y / 2f);
            // One draw settles each window: below 0.12 a balcony, from there to 0.36 a flower box,
            // otherwise nothing.
            float choice = mason.Random.Value();
            if (choice < 0.12f)
            {
                Storeys.Balcony(mason, sill + Vector3.Up * 0.45f, 2.1f, White, Slate, depth: 0.7f);
            }
            else if (choice < 0.36f)
            {
                mason.Box(sill + new Vector3(0f, 0.5f, 0.16f), new(1.4f, 0.26f, 0.32f), Terracotta);
                mason.Taper(sill + new Vector3(0f, 0.76f, 0.18f), new(1.5f, 0.25f, 0.4f), new(1.2f, 0.2f), bloom);
            }
        }
    }
}
