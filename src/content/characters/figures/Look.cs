namespace Breakwater.Content;

/// <summary>
/// What one person looks like: a physique, a skin and layers of attire, innermost first. <see cref="Figure"/> puts it on a rig.
/// Its meshes and pictures are made when first drawn and shared by everyone with this look, so play must not alter its materials.
/// </summary>
public sealed class Look : IShared
{
    private const float SuitGloss = 0.06f;

    private readonly Dictionary<SkinSlot, Mesh> parts;
    private readonly Dictionary<FigureSheet, Material> sheets;

    internal Look(string name, Physique physique, Color skin, params Attire[] attire)
    {
        Name = name;
        Physique = physique;
        Attire = attire;
        Mesh = new(() => Model(Detail).Whole());
        FarMesh = new(() => Model(Detail == FigureDetail.Hero ? FigureDetail.Near : FigureDetail.Far).Whole());
        Material = Material.Lit(Color.White, BodyPaint.Atlas(skin, attire));

        var fine = new Lazy<Sculpt>(ModelInParts);
        parts = Figure.Slots.ToDictionary(slot => slot, slot => new Mesh(() => fine.Value.Part(slot)));
        sheets = Figure.Slots.Select(FigureSheet.Of).Distinct().ToDictionary(
            sheet => sheet, sheet => new Material { Texture = BodyPaint.Sheet(sheet, skin, attire), Gloss = SuitGloss });
        SpecialShirts = [.. Wardrobe.SpecialShirts.Select(shirt => new Mesh(() => shirt.Trimmings(physique)))];
    }

    public string Name { get; }
    public Physique Physique { get; }

    /// <summary>How fine <see cref="Mesh"/> is.</summary>
    public FigureDetail Detail { get; internal init; } = FigureDetail.Near;

    /// <summary>The whole figure as one skinned mesh.</summary>
    public Mesh Mesh { get; }
    public Mesh FarMesh { get; }

    /// <summary>For <see cref="Mesh"/> and <see cref="FarMesh"/>.</summary>
    public Material Material { get; }

    public CapeStyle? Cape { get; internal init; }
    public WingStyle? Wings { get; internal init; }

    /// <summary>False for a machine, whose attire is all there is of it.</summary>
    internal bool HasFlesh { get; init; } = true;

    internal IReadOnlyList<Attire> Attire { get; }
    internal IReadOnlyList<Mesh> SpecialShirts { get; }

    /// <summary>One of <see cref="Figure.Slots"/> as a skinned mesh of its own.</summary>
    public Mesh MeshOf(SkinSlot slot) => parts[slot];

    /// <summary>The figure's own clothes for <see cref="MeshOf"/>: what the slot shows when nothing is worn on it.</summary>
    public Material MaterialOf(SkinSlot slot) => sheets[FigureSheet.Of(slot)];

    public override string ToString() => Name;

    private Sculpt Model(FigureDetail detail)
    {
        var sculpt = new Sculpt(detail, new Anatomy(Physique));
        if (HasFlesh)
            BodyShaper.Shape(sculpt, this);
        foreach (var worn in Attire)
            worn.Shape?.Invoke(sculpt);
        return sculpt;
    }

    private Sculpt ModelInParts()
    {
        var sculpt = Model(FigureDetail.Hero);
        Gear.Vest(sculpt, BodyZone.Trunk.ShownWith(SkinSlot.ExternalBody));
        sculpt.BothSides(() => BodyShaper.Overboot(sculpt, BodyZone.Leg.ShownWith(SkinSlot.ExternalFoots)));
        return sculpt;
    }
}
