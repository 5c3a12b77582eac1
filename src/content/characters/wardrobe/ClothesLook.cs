namespace Breakwater.Content;

/// <summary>How a piece of the shop's clothes looks: a material for the first of its slots, on any hero. It hides the rest.</summary>
public sealed class ClothesLook : IShared
{
    private readonly Attire[] attire;

    internal ClothesLook(string name, string title, SkinSlot[] slots, params Attire[] attire)
    {
        this.attire = attire;
        Name = name;
        Title = title;
        Slots = slots;

        // Heroes differ in skin, so where a garment would leave some bare it shows a dark undersuit.
        Material = Material.Lit(Color.White, BodyPaint.Sheet(FigureSheet.Of(slots[0]), Dye.Ink, attire));
        TrimmingsMaterial = Material.Lit(Color.White, BodyPaint.Atlas(Dye.Ink, attire));
    }

    /// <summary>The name for its catalogue object.</summary>
    public string Name { get; }

    /// <summary>What a player would call it.</summary>
    public string Title { get; }

    public IReadOnlyList<SkinSlot> Slots { get; }
    public Material Material { get; }

    internal Material TrimmingsMaterial { get; }

    /// <summary>Shows it on a hero built in parts, without the game's loadout: for pictures.</summary>
    public void TryOn(Figure figure)
    {
        foreach (var slot in Slots)
            figure[slot].Enabled = slot == Slots[0];
        figure[Slots[0]].Material = Material;
        if (Wardrobe.SpecialShirts.Contains(this))
        {
            foreach (var shirt in figure.SpecialShirts)
                shirt.Active = shirt.Name == Name;
        }
    }

    public override string ToString() => Name;

    /// <summary>What a special shirt adds to the trunk's own shape: sleeves, collar, belt.</summary>
    internal MeshData Trimmings(Physique physique)
    {
        var sculpt = new Sculpt(FigureDetail.Hero, new Anatomy(physique));
        foreach (var worn in attire)
        {
            worn.Shape?.Invoke(sculpt);
            if (worn.SleeveCut is { } cut)
                sculpt.BothSides(() => BodyShaper.Sleeve(sculpt, cut));
        }
        return sculpt.Whole();
    }
}
