namespace Breakwater.Content;

/// <summary>
/// What the shop's counter shows for goods that never appear in the city. Each is about half a metre, centred on the origin.
/// </summary>
public static class ShopModels
{
    private static readonly Swatch Velvet = 0x7B3FD0;

    public static Part Tonic { get; } = Part.Lustrous("Tonic", d =>
    {
        d.Lathe(
            Swatch.Metal(0x22D3C5), default, Vector3.Up, 14, (-0.26f, 0f), (-0.26f, 0.12f), (-0.22f, 0.14f), (0.04f, 0.14f),
            (0.14f, 0.055f),
            (0.24f, 0.05f));
        d.Rod(Swatch.Wood, new(0f, 0.23f, 0f), new(0f, 0.31f, 0f), 0.045f, 0.06f);
        d.Rod(Swatch.White, new(0f, -0.18f, 0f), Vector3.Zero, 0.144f, sides: 14);
        d.Around(Vector3.Up, 3, () => d.At(new(0f, -0.09f, 0.14f), () => d.Scaled(new(0.25f), () => PickupModels.Energy.DrawWhole(d))));
    });

    /// <summary>A stepped pile of banknotes. The low ones are enlarged, so as not to be lost on the stand.</summary>
    public static Part Cash(string name, int layers) => Part.Lustrous(name, d => d.Scaled(new(1f + 0.9f / layers / layers), () =>
    {
        const float Width = 0.15f;
        const float Height = 0.085f;
        for (int layer = 0; layer < layers; layer++)
        {
            int bundles = layers - layer;
            var first = new Vector3((1 - bundles) * Width / 2f, (layer - (layers - 1) / 2f) * Height, 0f);
            d.At(first, () => d.Row(bundles, Vector3.Right * Width, () =>
            {
                d.Block(0x58B85F, default, new(Width - 0.012f, Height - 0.004f, 0.32f), 0.15f);
                d.Box(Swatch.White, default, new(Width - 0.008f, Height, 0.07f));
            }));
        }
    }));

    /// <summary>A crown on a cushion: bronze, silver or gold, by VIP level.</summary>
    public static Part Crown(int level) => Part.Lustrous($"Vip{level}", d =>
    {
        Swatch metal = level switch { 1 => Swatch.Metal(0xD9824B), 2 => Swatch.Chrome, _ => Swatch.Gold };
        d.Ball(Velvet, new(0f, -0.15f, 0f), new Vector3(0.28f, 0.08f, 0.28f), 12);
        d.Ball(Velvet, new(0f, -0.02f, 0f), new Vector3(0.16f, 0.13f, 0.16f), 12);
        d.Rod(metal, new(0f, -0.1f, 0f), new(0f, 0f, 0f), 0.17f, 0.185f, sides: 16);
        d.Around(Vector3.Up, 4 + 2 * level, () =>
        {
            d.Cutout(metal, 0.175f, 0.02f, (-0.06f, -0.01f), (0.06f, -0.01f), (0f, 0.17f));
            d.Ball(metal, new(0f, 0.18f, 0.175f), 0.022f, 6);
            d.Ball(Swatch.Glow(0xE24FD0), new(0f, -0.05f, 0.178f), 0.022f, 6);
        });
    });

    /// <summary>A trophy in the shape of a star.</summary>
    public static Part Star(string name, float size) => Part.Lustrous(name, d => d.Scaled(new(size), () =>
    {
        d.At(new(0f, 0.07f, 0f), () => Fittings.Star(d, size < 1f ? Swatch.Metal(0x4FB8FF) : Swatch.Gold, 0.22f, 0.08f));
        d.Rod(Swatch.Chrome, new(0f, -0.2f, 0f), Vector3.Zero, 0.02f);
        d.Block(Swatch.Trim, new(0f, -0.22f, 0f), new(0.22f, 0.06f, 0.16f));
    }));

    /// <summary>A box with a ribbon.</summary>
    public static Part Parcel(string name, Swatch paper) => Part.Lustrous(name, d =>
    {
        d.Block(paper, new(0f, -0.07f, 0f), new(0.4f, 0.3f, 0.4f), 0.08f);
        d.Block(paper.Shaded(1.15f), new(0f, 0.09f, 0f), new(0.44f, 0.08f, 0.44f), 0.2f);
        d.Around(Vector3.Up, 2, () => d.At(new(0.08f, 0.18f, 0f), () => d.Ring(Swatch.Gold, default, Vector3.Forward, 0.06f, 0.04f)));
        d.Box(Swatch.Gold, new(0f, -0.04f, 0f), new(0.07f, 0.355f, 0.45f));
        d.Box(Swatch.Gold, new(0f, -0.04f, 0f), new(0.45f, 0.356f, 0.07f));
    });
}
