/*
 * Lets a caller read and write a material's settings by string name. Each accessor first compares
 * the name with the constants that it handles and goes straight to the matching property. Most
 * other names pass through Remember and Recall, which share one dictionary, while textures have no
 * such store. LooksLike does not compare remembered values, so they never keep two materials from
 * being drawn together.
 */
namespace Breakwater.Engine;

// Access by name, for components whose tuning says which parameter they drive. Other names than these are simply remembered.
public sealed partial class Material
{
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";
    public const string GlowName = "_EmissionColor";
    public const string GlowTextureName = "_EmissionMap";
    public const string ProgressName = "_Progress";

    /// <summary>
    /// Null until the first Remember. CopyFor clones it, so later writes to a copy do not reach its
    /// source.
    /// </summary>
    private Dictionary<(string Name, ParameterKind Kind), Vector4>? extras;

    /// <summary>
    /// Part of the key, so one name can hold a value, an offset and a scale at once. Floats and
    /// colours share Value: after SetFloat("x", 0.5f), GetColor("x") has 0.5 in all four channels,
    /// and after SetColor, GetFloat returns the red.
    /// </summary>
    private enum ParameterKind
    {
        Value,
        Offset,
        Scale,
    }

    public float GetFloat(string name) => name == ProgressName ? Progress : Recall(name, ParameterKind.Value, Vector4.Zero).X;

    public void SetFloat(string name, float value)
    {
        if (name == ProgressName)
            Progress = value;
        else
            Remember(name, ParameterKind.Value, new Vector4(value));
    }

    /// <summary>
    /// An unknown name that was never set gives black with zero alpha.
    /// </summary>
    public Color GetColor(string name)
    {
        var value = Recall(name, ParameterKind.Value, Vector4.Zero);
        return name switch
        {
            ColorName => Color,
            GlowName => Glow,
            _ => new Color(value.X, value.Y, value.Z, value.W),
        };
    }

    public void SetColor(string name, Color value)
    {
        if (name == ColorName)
            Color = value;
        else if (name == GlowName)
            Glow = value;
        else
            Remember(name, ParameterKind.Value, new Vector4(value.R, value.G, value.B, value.A));
    }

    public Texture? GetTexture(string name) => name switch
    {
        TextureName => Texture,
        GlowTextureName => GlowTexture,
        _ => null,
    };

    /// <summary>
    /// Throws on an unknown name, where GetTexture returns null.
    /// </summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (name == TextureName)
            Texture = texture;
        else if (name == GlowTextureName)
            GlowTexture = texture;
        else
            throw new ArgumentException($"Materials have no texture \"{name}\".", nameof(name));
    }

    public Vector2 GetTextureOffset(string name) =>
        name == TextureName ? TextureOffset : Recall(name, ParameterKind.Offset, Vector4.Zero).AsVector2();

    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == TextureName)
            TextureOffset = offset;
        else
            Remember(name, ParameterKind.Offset, offset.AsVector4());
    }

    /// <summary>
    /// Falls back to one rather than zero, so an unset scale is neutral.
    /// </summary>
    public Vector2 GetTextureScale(string name) =>
        name == TextureName ? TextureScale : Recall(name, ParameterKind.Scale, Vector4.One).AsVector2();

    public void SetTextureScale(string name, Vector2 scale)
    {
        if (name == TextureName)
            TextureScale = scale;
        else
            Remember(name, ParameterKind.Scale, scale.AsVector4());
    }

    /// <summary>
    /// Reading never creates the dictionary: while it is null, the lookup yields null and the
    /// fallback is returned.
    /// </summary>
    private Vector4 Recall(string name, ParameterKind kind, Vector4 otherwise) =>
        extras?.GetValueOrDefault((name, kind), otherwise) ?? otherwise;

    private void Remember(string name, ParameterKind kind, Vector4 value) => (extras ??= [])[(name, kind)] = value;
}
