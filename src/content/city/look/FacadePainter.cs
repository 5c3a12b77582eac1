/*
 * Draws a single wall bay on a canvas, with y running down from 0 at the top to 100 at the floor
 * line. Paint picks the method for a kind of wall, which builds it from back to front out of four
 * helpers that know about day and night. Box paints only by day, Bar turns black at night, Ware is
 * dimmed, and Pane shows either glass or room light. Random details come from a stream seeded by
 * the bay's position, so painting the same bay by day and by night starts from the same numbers.
 * Use a new instance for each painting, since the stream moves on.
 */
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>Paints one bay of one floor, in a square of <see cref="Size"/> units. For the night only the lit panes are painted.</summary>
internal sealed class FacadePainter(SKCanvas canvas, int column, int row, bool night)
{
    public const float Size = 100f;

    /// <summary>A little under white, so that highlights can be lighter than the wall after tinting.</summary>
    public static readonly Color Wall = new(0.95f, 0.95f, 0.95f);

    /// <summary>Warm enough not to count as grey, so frames and sills stay pale on any wall.</summary>
    private static readonly Color Trim = Color.Hex(0xFFF8EA);
    private static readonly Color Highlight = Color.White;
    /// <summary>
    /// Translucent, like Joint, so it darkens whatever wall colour is beneath it.
    /// </summary>
    private static readonly Color Recess = Color.Black.WithAlpha(0.25f);
    private static readonly Color Joint = Color.Black.WithAlpha(0.08f);
    private static readonly Color GlassTop = Color.Hex(0x2C4A75);
    private static readonly Color GlassFoot = Color.Hex(0x6BA5D4);
    private static readonly Color[] RoomLights = [Color.Hex(0xFFC868), Color.Hex(0xFFB04A), Color.Hex(0xFFD890), Color.Hex(0xB5D0D0)];

    /// <summary>
    /// Column 2, row 3 gives seed 265. Seeds stay distinct while rows stay below 131. Night is not
    /// part of the seed, so the same windows have blinds in both pictures.
    /// </summary>
    private readonly RandomStream random = new(column * 131 + row);

    public void Paint(Facade facade)
    {
        // A kind added to the enum without a line here compiles but leaves its bay unpainted.
        Action? paint = facade switch
        {
            Facade.Glass => Glass,
            Facade.Ribbon => Ribbon,
            Facade.Piers => Piers,
            Facade.Grid => Grid,
            Facade.Sliding => Sliding,
            Facade.Shop => Shop,
            Facade.Brick => Brick,
            Facade.Lattice => Lattice,
            Facade.Shutters => Shutters,
            Facade.Arched => Arched,
            Facade.Doors => Doors,
            Facade.Siding => Siding,
            Facade.Loading => Loading,
            Facade.Corrugated => Corrugated,
            _ => null,
        };
        paint?.Invoke();
    }

    private void Glass()
    {
        // Drawn before the pane in both passes, which keeps the pane's own draws in step.
        Color sky = Color.White.Shaded(random.Range(0.8f, 0.92f));
        Pane(0, 0, 100, 78, top: sky.Shaded(0.86f), foot: sky, blinds: false);
        Box(0, 78, 100, 22, Wall.Shaded(0.6f));
        Box(0, 76, 100, 2.5f, Trim);
        // The outer bars are centred on the bay's edges, so half of each lies outside, and
        // neighbouring bays together show one bar of 3.
        foreach (float x in new[] { -1.5f, 48.5f, 98.5f })
            Bar(x, 0, 3, 100, Wall.Shaded(0.9f));
    }

    private void Ribbon()
    {
        // Spans the full width, so the glass runs on into the next bay.
        Pane(0, 20, 100, 48);
        Box(0, 68, 100, 4, Highlight);
        Box(0, 72, 100, 2, Joint);
        foreach (float x in new[] { -1.5f, 48.5f, 98.5f })
            Bar(x, 20, 3, 48, Wall.Shaded(0.8f));
    }

    private void Piers()
    {
        // Leaves 17 of plain wall at either side, which joins the next bay's into a pier of 34.
        Box(17, 0, 66, 100, Wall.Shaded(0.72f));
        Pane(19, 8, 62, 62);
        Bar(47, 0, 6, 100, Wall);
        Box(24, 78, 18, 20, Joint);
        Box(58, 78, 18, 20, Joint);
        Box(14, 0, 3, 100, Highlight);
        Box(83, 0, 3, 100, Highlight);
    }

    private void Grid()
    {
        Box(0, 98.5f, 100, 1.5f, Joint);
        Box(11, 14, 78, 64, Wall.Shaded(0.6f));
        Pane(13, 16, 74, 60);
        Bar(60, 16, 2.5f, 60, Wall.Shaded(0.7f));
        Box(11, 78, 78, 3, Trim);
    }

    private void Sliding()
    {
        Box(12, 17, 76, 76, Trim);
        Pane(15, 20, 70, 70);
        Bar(48.5f, 20, 3, 70, Trim);
    }

    private void Shop()
    {
        // Odd columns get a door, except on every fourth row.
        bool door = column % 2 == 1 && row % 4 != 3;
        Box(0, 0, 100, 24, Wall.Shaded(0.94f));
        Box(0, 23, 100, 2, Recess);
        Box(0, 90, 100, 10, Wall.Shaded(0.66f));
        // With a door the frame runs down to 100, the floor; without one it stops at 88.
        Box(6, 29, 88, door ? 71 : 59, Wall.Shaded(0.5f));
        Pane(8.5f, 31, 83, door ? 65 : 55, litChance: 0.9f, top: Color.Hex(0x344E70), foot: Color.Hex(0x7FAFCE), blinds: false);
        Bar(8, 42, 84, 2, Wall.Shaded(0.5f));
        if (door)
        {
            foreach (float x in new[] { 21f, 48.5f, 76f })
                Bar(x, 42, 3, 58, Wall.Shaded(0.5f));
            Box(44, 70, 2, 10, Trim);
            Box(54, 70, 2, 10, Trim);
            // Displays belong only to bays without a door, whose glass ends at 86.
            return;
        }

        // Depends on column plus row, so neighbouring bays show different goods. Drawn after the
        // pane, in front of its light.
        Action display = ((column + row) % 3) switch
        {
            0 => Shelves,
            1 => Mannequins,
            _ => Tables,
        };
        display();
    }

    private void Shelves()
    {
        foreach (float shelf in new[] { 66f, 84f })
        {
            Bar(10, shelf, 80, 1.6f, Trim);
            // Goods are 7.5 wide and at least 10 apart, so they never touch. The last starts
            // before 80 and ends before 87.5, inside the shelf's end at 90.
            for (float x = 13f; x < 80f; x += random.Range(10f, 17f))
            {
                float height = random.Range(5f, 10f);
                // Subtracting the height stands the goods on the shelf.
                Ware(x, shelf - height, 7.5f, height, random.Pick(CityPalette.Accents), corner: 1.5f);
            }
        }
    }

    private void Mannequins()
    {
        foreach (float x in new[] { 28f, 50f, 72f })
        {
            Ware(x - 3f, 48, 6, 5.5f, Trim, corner: 3f);
            Ware(x - 7f, 54, 14, 15, random.Pick(CityPalette.Accents), corner: 3f);
            Ware(x - 5f, 68, 10, random.Range(9f, 17f), CityPalette.Navy, corner: 1f);
            // Ends at 86, the foot of the glass; a change to the pane in Shop must be followed
            // here and in Tables.
            Bar(x - 0.7f, 77, 1.4f, 9, Trim);
        }
    }

    private void Tables()
    {
        foreach (float x in new[] { 30f, 70f })
        {
            // Hangs from 44, the lower edge of the bar that Shop draws across the glass.
            Bar(x - 0.4f, 44, 0.8f, 7, CityPalette.Iron);
            Ware(x - 5f, 50, 10, 4.5f, CityPalette.Amber, corner: 2.5f);
            Ware(x - 11f, 76, 22, 2.5f, Trim, corner: 1f);
            Ware(x - 1f, 78, 2, 8, CityPalette.Bark);
            Ware(x - 17f, 72, 3, 14, CityPalette.Timber, corner: 1f);
            Ware(x + 14f, 72, 3, 14, CityPalette.Timber, corner: 1f);
        }
    }

    /// <summary>Something in a shop window, which keeps a little of its colour against the light at night.</summary>
    private void Ware(float x, float y, float width, float height, Color color, float corner = 0f) =>
        canvas.Box(x, y, width, height, color.Shaded(night ? 0.4f : 0.95f), corner);

    private void Brick()
    {
        // Sixteen courses of 6.25 fill the 100 exactly, so the pattern continues on the floor
        // above.
        for (int course = 0; course < 16; course++)
        {
            Box(0, course * 6.25f, 100, 0.7f, Joint);
            // One darker and one lighter brick per course, with odd courses shifted by about half
            // a brick. Box paints nothing at night, but its arguments are still worked out, so the
            // window that follows gets the same draws in both passes.
            for (int brick = 0; brick < 2; brick++)
                Box(random.Range(0, 7) * 12.5f + course % 2 * 6f, course * 6.25f + 0.7f, 12, 5.5f, brick == 0 ? Joint : Highlight);
        }
        Box(24, 12, 52, 8, Trim);
        Window(29, 20, 42, 56, bars: false);
    }

    private void Lattice()
    {
        Color timber = Color.Hex(0x6B4638);
        Box(0, 0, 100, 6, timber);
        Box(0, 0, 4, 100, timber);
        Box(96, 0, 4, 100, timber);
        Box(17, 24, 66, 50, timber);
        Pane(20, 27, 60, 44, litChance: 0.65f, top: Color.Hex(0xC9BFA6), foot: Color.Hex(0xEFE6CF), blinds: false);
        for (int i = 1; i < 5; i++)
            Bar(19 + i * 12, 27, 1.8f, 44, timber);
        Bar(20, 41, 60, 1.8f, timber);
        Bar(20, 56, 60, 1.8f, timber);
    }

    private void Shutters()
    {
        Color paint = Color.Hex(0x4FA39A);
        foreach (float x in new[] { 15f, 70f })
        {
            // The shutters end at 30 and start again at 70, just outside the window's frame from
            // 30.5 to 69.5. The window comes later, so its sill lies over them.
            Box(x, 21, 15, 56, paint);
            for (float y = 25f; y < 74f; y += 6f)
                Box(x + 2.5f, y, 10, 1.6f, Recess);
        }
        Window(34, 23, 32, 52, bars: true);
    }

    private void Arched()
    {
        // A corner of 22 is half the width of 44, which makes the top a half circle. The lower
        // corners are rounded too, and the window drawn next covers them.
        Box(28, 12, 44, 64, Trim, corner: 22f);
        // Painted with Box, so the arch stays dark at night and only the window below it can light
        // up.
        Box(32, 16, 36, 50, GlassTop, corner: 18f);
        Window(32, 37, 36, 40, bars: true);
        Box(46, 8, 8, 9, Trim);
    }

    private void Doors()
    {
        for (float y = 12f; y < 90f; y += 13f)
            Box(0, y, 100, 1, Joint);
        Box(0, 88, 100, 12, Wall.Shaded(0.72f));
        // Even columns get a window and odd ones a door, so the two alternate along the wall.
        if (column % 2 == 0)
        {
            Window(30, 34, 40, 40, bars: true);
            return;
        }

        Box(26, 30, 48, 70, Trim);
        Pane(30, 34, 40, 9, litChance: 0.9f, blinds: false);
        Box(30, 45, 40, 55, random.Pick(CityPalette.Accents).Shaded(0.7f));
        foreach ((float x, float y) in new[] { (34f, 49f), (52f, 49f), (34f, 75f), (52f, 75f) })
            Box(x, y, 14, 20, Recess);
    }

    private void Siding()
    {
        // Twelve boards fill the height, so the spacing carries on across floors.
        for (float y = 0f; y < Size; y += Size / 12f)
            Box(0, y, 100, 1.2f, Joint);
        Window(30, 25, 40, 44, bars: true);
    }

    private void Loading()
    {
        Box(0, 88, 100, 12, Wall.Shaded(0.7f));
        if (row % 2 == 0)
        {
            Window(18, 26, 64, 26, bars: true);
            return;
        }

        // An even column's gate runs from 18 to its right edge and an odd one's from 0 to 82. Side
        // by side they form one gate 164 wide, with an amber post at either end, so a gate must
        // begin on an even column.
        float left = column % 2 == 0 ? 18f : 0f;
        Box(left, 14, 82, 86, Wall.Shaded(0.62f));
        for (float y = 14f; y < Size; y += 7f)
            Box(left, y, 82, 1.4f, Recess);
        Box(column % 2 == 0 ? 13 : 82, 14, 5, 86, CityPalette.Amber);
    }

    private void Corrugated()
    {
        // Each rib of 10 has a dark strip of 3.5 and a light one of 1.5. Without panes or bars,
        // this kind paints nothing at night.
        for (float x = 0f; x < Size; x += 10f)
        {
            Box(x, 4, 3.5f, 92, Joint.WithAlpha(0.16f));
            Box(x + 3.5f, 4, 1.5f, 92, Highlight);
        }
        Box(0, 97, 100, 3, Recess);
    }

    /// <summary>A framed window with a sill.</summary>
    private void Window(float x, float y, float width, float height, bool bars)
    {
        // Order matters here: frame, glass, bars, then the sill, which covers the frame's lower
        // edge and sticks out 2.5 further at each side.
        Box(x - 3.5f, y - 3f, width + 7f, height + 5f, Trim);
        Pane(x, y, width, height);
        Bar(x, y + height * 0.42f, width, 2.2f, Trim);
        if (bars)
            Bar(x + width / 2f - 1.1f, y, 2.2f, height, Trim);
        Box(x - 6f, y + height, width + 12f, 4f, Trim);
        Box(x - 5f, y + height + 4f, width + 10f, 2.5f, Recess);
    }

    private void Pane(
        float x, float y, float width, float height, float litChance = 0.42f, Color? top = null, Color? foot = null, bool blinds = true)
    {
        // Light, colour and blind are drawn before the night branch, so both passes agree on them.
        // Put any draw that both need above that branch.
        bool lit = random.Chance(litChance);
        Color light = random.Pick(RoomLights).Shaded(random.Range(0.55f, 0.85f));
        // Without a blind the height is 0 and the boxes below paint nothing; otherwise it covers
        // 20 to 55 percent of the pane.
        float blind = blinds && random.Chance(0.25f) ? height * random.Range(0.2f, 0.55f) : 0f;
        if (night)
        {
            // An unlit pane is filled with black rather than skipped.
            canvas.Fade(x, y, width, height, lit ? light : Color.Black, lit ? light.Shaded(0.7f) : Color.Black);
            canvas.Box(x, y, width, blind, Color.Black.WithAlpha(0.3f));
            return;
        }

        canvas.Fade(x, y, width, height, top ?? GlassTop, foot ?? GlassFoot);
        float glint = x + width * random.Range(0.3f, 0.7f);
        // A slanted band a quarter of the width across. Its foot lies 0.3 of the width to the
        // left, so with the glint between 0.3 and 0.7 it reaches from 0 to 0.95 and stays inside
        // the pane.
        canvas.Shape(
            Highlight.WithAlpha(0.12f), new(glint, y), new(glint + width * 0.25f, y),
            new(glint - width * 0.05f, y + height), new(glint - width * 0.3f, y + height));
        canvas.Box(x, y, width, blind, Color.Hex(0xEBDFC6));
        // Comes last, so the shadow under the lintel falls on the blind as well.
        canvas.Box(x, y, width, 3.5f, Recess);
    }

    private void Box(float x, float y, float width, float height, Color color, float corner = 0f)
    {
        // The night picture holds only light and what stands before it, so walls and frames are
        // left out.
        if (!night)
            canvas.Box(x, y, width, height, color, corner);
    }

    /// <summary>Something in front of a pane, which shows dark against it at night.</summary>
    private void Bar(float x, float y, float width, float height, Color color) =>
        canvas.Box(x, y, width, height, night ? Color.Black : color);
}
