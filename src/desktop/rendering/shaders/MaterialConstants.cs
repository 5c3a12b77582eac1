/*
 * Packs a batch's material into the vectors that ShaderProgram.SetMaterial sends as they lie in
 * memory, so the order of the fields is part of the contract with the shaders. Of works the
 * darkness into the colors beforehand.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>A material as the shaders read it: see common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MaterialConstants(Color Color, Vector4 TextureWindow, Color GlowAndGloss, Vector4 Switches)
{
    public static MaterialConstants Of(in DrawBatch batch, float darkness)
    {
        var material = batch.Material;
        // A night-only color of alpha 0.8 gets 0.4 at darkness 0.5 and vanishes at 0. Night glow
        // is scaled likewise and added to the constant glow.
        return new MaterialConstants(
            material.IsNightOnly ? material.Color.WithAlpha(material.Color.A * darkness) : material.Color,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            Color.FromVector(material.Glow.ToVector() + material.NightGlow.ToVector() * darkness).WithAlpha(material.Gloss),
            new Vector4(On(material.IsFogged), On(!batch.IsBlended), CoverOf(material.Blending), On(batch.IsSunlit)));

        static float On(bool isOn) => isOn ? 1f : 0f;
    }

    /// <summary>
    /// Alpha is left out of the sum because it carries the gloss.
    /// </summary>
    public bool Glows => GlowAndGloss.R + GlowAndGloss.G + GlowAndGloss.B > 0f;

    /// <summary>The share of the background that a pixel of full alpha hides.</summary>
    private static float CoverOf(Blending blending) => blending switch
    {
        Blending.Additive => 0f,
        Blending.Luminous => 0.8f,
        _ => 1f,
    };
}
