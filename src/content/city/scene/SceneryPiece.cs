namespace Breakwater.Content;

/// <summary>The faces of the city that are shown, hidden and shadowed together.</summary>
internal enum Stratum
{
    Ground,
    Buildings,
    Markings,

    /// <summary>Signs, and the thin scenery drawn with them, which give way to the view of the hero.</summary>
    Signs,
    Lamplight,
    Fittings,
    Details,
    Shade,
}

/// <summary>
/// One stratum of a quarter, which is two sectors by two. What is seen from afar is merged for the whole quarter, to save draw calls;
/// what is seen from close by is merged for each sector, to save triangles.
/// </summary>
internal readonly record struct SceneryPiece(Stratum Stratum, int Sector)
{
    public static readonly SceneryPiece[] All =
        [.. Enum.GetValues<Stratum>().SelectMany(stratum => Enumerable.Range(0, 4).Select(sector => Of(stratum, sector))).Distinct()];

    /// <summary>Metres at which it drops out at high quality; other levels scale this.</summary>
    public float Range => Stratum switch
    {
        Stratum.Details or Stratum.Shade => 80f,
        Stratum.Markings or Stratum.Signs => 200f,
        Stratum.Fittings => 250f,
        Stratum.Lamplight => 300f,
        _ => float.PositiveInfinity,
    };

    public bool CastsShadow => Stratum is Stratum.Buildings or Stratum.Signs or Stratum.Fittings;

    public static SceneryPiece Of(Stratum stratum, int sector) => new(stratum, stratum >= Stratum.Fittings ? sector : 0);
}
