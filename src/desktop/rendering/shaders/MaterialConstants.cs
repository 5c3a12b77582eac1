using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>A material as the shaders read it: see common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MaterialConstants(Color Color, Vector4 TextureWindow, Color GlowAndGloss, Vector4 Switches)
{
    public static MaterialConstants Of(in DrawBatch batch, float darkness)
    {
        var material = batch.Material;
        return new MaterialConstants(
            material.IsNightOnly ? material.Color.WithAlpha(material.Color.A * darkness) : material.Color,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            Color.FromVector(material.Glow.ToVector() + material.NightGlow.ToVector() * darkness).WithAlpha(material.Gloss),
            new Vector4(material.IsFogged ? 1f : 0f, batch.IsBlended ? 0f : 1f, material.Blending == Blending.Additive ? 0f : 1f, batch.IsSunlit ? 1f : 0f));
    }

    public bool Glows => GlowAndGloss.R + GlowAndGloss.G + GlowAndGloss.B > 0f;
}
