/*
 * Draws the four stands of the shop's room with what surrounds them: the fitting corner, armoury,
 * till and workshop. Each method draws about its stand's x and z with y = 0 at the floor, since
 * the parts list wraps it in an At. A Draft runs its description once for each coat, so these
 * methods must draw the same things on every run and keep no state. They share the helpers for
 * stands, shelves, palms, pendants and portholes.
 */
namespace Breakwater.Content;

internal static partial class ShopRoomSet
{
    /// <summary>
    /// The count matters as well as the colours: the clothes rail hangs one garment for each dye,
    /// and the shelves step through the list by its length.
    /// </summary>
    private static readonly Swatch[] Dyes = [0xFF6554, 0xFFC836, 0x1690DC, 0x35C46C, 0xA86BF5, 0xF3F1EA];

    private static void DrawFittingCorner(Draft d)
    {
        // WallZ serves as a local z in this method, the armoury and the till only because their
        // stands have Z = 0.
        DrawStand(d, 0.85f, Wardrobe.Y, Stone);
        DrawPorthole(d, new(0f, 1.55f, WallZ - 0.1f), 1.08f);
        d.At(new(-2.2f, 0f, WallZ - 0.7f), () => DrawClothesRail(d));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            var at = new Vector3(2.2f, 1.25f + shelf * 0.45f, WallZ - 0.18f);
            DrawShelf(d, at, 1.6f);
            // Eight folded pieces make four piles of two: i / 2 picks the pile and i % 2 the
            // layer. Stepping by 5 through six dyes walks backwards, so shelf 0 runs 0, 5, 4, 3,
            // 2, 1, 0, 5 and neighbours differ; each further shelf starts one dye later.
            for (int i = 0; i < 8; i++)
                d.Block(Dyes[(shelf + i * 5) % Dyes.Length], at + new Vector3(i / 2 * 0.38f - 0.57f, 0.07f + i % 2 * 0.08f, 0f),
                    new(0.32f, 0.08f, 0.26f));
        }

        DrawPalm(d, new(1.5f, 0f, WallZ - 0.6f));
        d.Both(() => DrawPendant(d, new(1.35f, 2.35f, 1.6f)));
    }

    private static void DrawClothesRail(Draft d)
    {
        d.Pipe(Swatch.Brass, 0.02f, new(-0.85f, 0f, 0f), new(-0.85f, 1.75f, 0f), new(0.85f, 1.75f, 0f), new(0.85f, 0f, 0f));
        // Six garments 0.26 apart span -0.65 to 0.65, between posts at 0.85 on either side. A
        // seventh would hang at 0.91, outside the rail.
        foreach ((int i, Swatch dye) in Dyes.Index())
        {
            d.At(new(i * 0.26f - 0.65f, 1.68f, 0f), new(0f, 55f, 0f), () =>
            {
                d.Rod(Swatch.Steel, default, Vector3.Up * 0.09f, 0.006f, sides: 4);
                d.Cutout(
                    dye, 0f, 0.05f, (-0.07f, 0f), (-0.2f, -0.04f), (-0.32f, -0.24f), (-0.23f, -0.29f), (-0.18f, -0.21f), (-0.18f, -0.68f),
                    (0.18f, -0.68f), (0.18f, -0.21f), (0.23f, -0.29f), (0.32f, -0.24f), (0.2f, -0.04f), (0.07f, 0f));
            });
        }
    }

    private static void DrawArmoury(Draft d)
    {
        WeaponNameList[] onShow =
        [
            WeaponNameList.Ak74, WeaponNameList.Shotgun, WeaponNameList.Lasergun, WeaponNameList.M4A1, WeaponNameList.SPAS,
            WeaponNameList.PKM,
        ];
        DrawStand(d, 0.85f, Weaponry.Y, Stone);
        // The sign goes on the navy band above the lamp, which the camera shows below the shop's wallet.
        d.Block(Navy, new(0f, 2.02f, WallZ - 0.06f), new(5.2f, 1.9f, 0.14f), 0.3f);
        d.Box(0x8FB2C6, new(0f, 1.67f, WallZ - 0.1f), new(5f, 1f, 0.1f));
        d.Box(Lamp, new(0f, 2.18f, WallZ - 0.16f), new(5f, 0.03f, 0.03f));
        // Radii shrink from 0.46 to 0.08, with coral on the even rings. Each disc lies 4 mm nearer
        // to the viewer than the last; in one plane they would flicker through each other.
        for (int ring = 0; ring < 5; ring++)
            d.Disc(ring % 2 == 0 ? Coral : Swatch.White, new(0f, 1.67f, WallZ - 0.16f - ring * 0.004f), Vector3.Back, 0.46f - ring * 0.095f,
                32);
        // The first three guns hang left of the target and the rest right, at heights 1.32, 1.66
        // and 2. The yaw points each model's z axis outwards. A seventh gun would land on top of
        // the fourth.
        foreach ((int i, WeaponNameList gun) in onShow.Index())
        {
            float side = i < 3 ? -1f : 1f;
            var grip = new Vector3(side * 1.62f, 1.32f + i % 3 * 0.34f, WallZ - 0.22f);
            d.At(grip, new(0f, side * 90f, 0f), () => WeaponModels.Of(gun).Body.DrawWhole(d));
        }

        d.Both(() =>
        {
            d.Block(Swatch.Olive, new(1.7f, 0.25f, 1.9f), new(1f, 0.5f, 0.6f), 0.12f);
            d.Box(Swatch.Amber, new(1.7f, 0.28f, 1.9f), new(0.5f, 0.06f, 0.61f));
        });
        // Drawn outside Both, because each crate carries a different ammunition at its own angle.
        d.At(new(1.6f, 0.68f, 1.9f), new(0f, 200f, 0f), () => AmmoModels.Rifle.DrawWhole(d));
        d.At(new(-1.6f, 0.68f, 1.9f), new(0f, 165f, 0f), () => AmmoModels.Shells.DrawWhole(d));
    }

    private static void DrawTill(Draft d)
    {
        // The height of the oak top's surface. Counter.Y must stay above it by more than 0.03,
        // since the small stand fills the difference, now 0.08, and DrawStand takes 0.03 off for
        // its base.
        const float Top = 0.92f;
        d.Block(Navy, new(0f, Top / 2f, 0f), new(3.4f, Top - 0.04f, 0.95f), 0.08f);
        d.Block(Oak, new(0f, Top - 0.03f, 0f), new(3.6f, 0.06f, 1.15f), 0.5f);
        // Eleven slats 0.3 apart span 3 m, so starting at -1.5 centres them.
        d.At(new(-1.5f, 0.42f, -0.48f), () => d.Row(11, Vector3.Right * 0.3f, () => d.Box(Teal, default, new(0.2f, 0.66f, 0.02f))));
        d.At(Vector3.Up * Top, () => DrawStand(d, 0.36f, Counter.Y - Top, Stone));
        d.Ball(Swatch.Brass, new(-0.62f, Top, 0.1f), 0.06f);
        d.Ball(Swatch.Black, new(-0.62f, Top + 0.07f, 0.1f), 0.012f);
        DrawPorthole(d, new(0f, 1.55f, WallZ - 0.1f), 0.55f);

        Part[] stock =
            [PickupModels.MediumHealth, AmmoModels.Pistol, ShopModels.Tonic, AmmoModels.Grenades, PickupModels.Gem, AmmoModels.Magnum];
        // Two columns of three shelves, filled from the bottom left. Turning and scaling come
        // inside Row, so that they act on each article about its own origin and leave the 0.42
        // spacing alone.
        foreach ((int i, Part goods) in stock.Index())
        {
            var at = new Vector3(i < 3 ? -1.45f : 1.45f, 1.1f + i % 3 * 0.5f, WallZ - 0.18f);
            DrawShelf(d, at, 1.4f);
            d.At(at + new Vector3(-0.42f, 0.17f, 0f), () =>
                d.Row(3, Vector3.Right * 0.42f, () =>
                    d.At(default, new(0f, 180f, 0f), () => d.Scaled(new(0.6f), () => goods.DrawWhole(d)))));
        }
    }

    private static void DrawWorkshop(Draft d)
    {
        // The garage stand is at Z = 1, not 0, so the wall's place must be made relative to it: 7
        // - 1 = 6.
        float wall = GarageWallZ - Garage.Z;
        DrawStand(d, 3.3f, Garage.Y, Stone.Shaded(0.9f));
        // At radius 3.7 each of the 28 dashes has about 0.83 m of the circle, so dashes of 0.42
        // leave gaps of nearly the same length.
        d.Around(Vector3.Up, 28, () => d.Box(0xFFC836, new(0f, 0.006f, 3.7f), new(0.42f, 0.01f, 0.14f)));
        d.Block(Navy, new(0f, 2.65f, wall - 0.1f), new(8.2f, 5.3f, 0.2f), 0.3f);
        // Slats 0.29 high at steps of 0.3 leave a 1 cm groove between them. Their front is 0.25
        // before the wall, which the painted sign has to clear.
        d.At(new(0f, 0.16f, wall - 0.2f), () =>
            d.Row(14, Vector3.Up * 0.3f, () => d.Block(0x4C93B0, default, new(7.4f, 0.29f, 0.1f), 0.6f)));
        d.Both(() =>
        {
            DrawPorthole(d, new(6.4f, 3f, wall - 0.1f), 1.1f);
            DrawPendant(d, new(3.2f, 4.1f, 3.5f));
            DrawPalm(d, new(7.6f, 0f, wall - 0.8f));
        });
        // The tyres are as thick as the step between them, so they touch, and the lowest one rests
        // on the garage floor.
        d.At(new(-4.7f, 0.13f, wall - 1f), () =>
            d.Row(5, Vector3.Up * 0.25f, () => d.Ring(Swatch.Rubber, default, Vector3.Up, 0.3f, 0.25f)));
        d.Rod(Coral, new(-5.6f, 0f, wall - 0.7f), new(-5.6f, 0.95f, wall - 0.7f), 0.32f, sides: 14);
        d.Block(Swatch.Red, new(5.2f, 0.6f, wall - 0.6f), new(1.5f, 1.1f, 0.7f), 0.1f);
        d.At(new(5.2f, 0.3f, wall - 0.96f), () =>
            d.Row(4, Vector3.Up * 0.22f, () => d.Box(Swatch.Chrome, default, new(1.2f, 0.04f, 0.04f))));
    }
}
