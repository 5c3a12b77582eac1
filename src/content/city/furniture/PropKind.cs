namespace Breakwater.Content;

/// <summary>Street furniture that can be knocked over.</summary>
public enum PropKind
{
    StreetLamp,
    Lantern,
    RoadSign,
    Bench,
    Bin,
    Hydrant,
    PostBox,
    Dumpster,
    Barrel,
    Crate,
    Cone,
}
