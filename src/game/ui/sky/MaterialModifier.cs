/// <summary>Lights shared materials up for the night, and puts them out again.</summary>
public sealed class MaterialModifier : Component
{
    public MaterialInfo[] Mats = [];

    public void Toggle(bool state)
    {
        foreach (MaterialInfo info in Mats)
            info.Toggle(state);
    }
}

/// <summary>A material, with the colour and texture of its glow when lit.</summary>
public sealed record MaterialInfo(Material mat, Color col, Texture? tex = null)
{
    public void Toggle(bool state)
    {
        mat.SetColor(Material.GlowName, state ? col : Color.Black);
        mat.SetTexture(Material.GlowTextureName, state ? tex : null);
    }
}
