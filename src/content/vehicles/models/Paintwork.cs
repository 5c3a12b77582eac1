/*
 * Names the body colours that model lists such as those in TwoWheelers and VehicleModels pick
 * from. The first paint in a model's list is what VehicleModel.Build uses when no other is given,
 * so Teal is the default for the helicopter and the bicycle. Changing a value here recolours each
 * model that lists it.
 */
namespace Breakwater.Content;

/// <summary>The paints that vehicles come in.</summary>
internal static class Paintwork
{
    /// <summary>
    /// The digits run red, green, blue: 0xDB2B2B is 219, 43, 43.
    /// </summary>
    public static readonly Color Scarlet = Color.Hex(0xDB2B2B);
    public static readonly Color Wine = Color.Hex(0x8A2238);
    public static readonly Color Tangerine = Color.Hex(0xFA7A1E);
    public static readonly Color Amber = Color.Hex(0xFFC21F);
    public static readonly Color Lime = Color.Hex(0x8FD130);
    public static readonly Color Forest = Color.Hex(0x2C6B4C);
    public static readonly Color Khaki = Color.Hex(0x77804E);
    public static readonly Color Mint = Color.Hex(0x8FDCC2);
    public static readonly Color Teal = Color.Hex(0x18A0A6);
    public static readonly Color Azure = Color.Hex(0x6DB5EA);
    public static readonly Color Cobalt = Color.Hex(0x235FD0);
    public static readonly Color Navy = Color.Hex(0x22345F);
    public static readonly Color Violet = Color.Hex(0x6E3FC0);
    public static readonly Color Coral = Color.Hex(0xF58A84);
    public static readonly Color Cream = Color.Hex(0xF0E2BC);
    public static readonly Color Sand = Color.Hex(0xC9AC78);
    public static readonly Color Pearl = Color.Hex(0xF2F3F2);
    public static readonly Color Silver = Color.Hex(0xAEB7C0);
    public static readonly Color Graphite = Color.Hex(0x474D57);
    public static readonly Color Midnight = Color.Hex(0x24262E);
}
