/*
 * Names the wheel designs a car's styling can pick from.
 */
namespace Breakwater.Content;

internal enum RimStyle
{
    Hubcap,
    Whitewall,
    FiveSpoke,
    Turbine,
    OffRoad,
}
