namespace Breakwater.Content;

/// <summary>The kinds of wall. Neighbours in this list are neighbours on the sheet, where they blur together from far away.</summary>
public enum Facade
{
    Glass,
    Ribbon,
    Piers,
    Grid,
    Sliding,
    Shop,
    Brick,
    Lattice,
    Shutters,
    Arched,
    Doors,
    Siding,
    Loading,
    Corrugated,
}
