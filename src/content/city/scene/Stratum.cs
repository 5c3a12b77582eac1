namespace Breakwater.Content;

/// <summary>The faces of a part of the city that are shown, hidden and shadowed together.</summary>
internal enum Stratum
{
    Ground,
    Buildings,
    Markings,
    Fittings,
    Details,
    Shade,
    Lamplight,
}
