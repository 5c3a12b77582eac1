namespace Breakwater.Engine;

/// <summary>A soft dark patch under a person or a vehicle: strong where the sun casts no shadows, and faint where it does.</summary>
public sealed class ContactShadow : GroundView
{
    private const float StrengthInSun = 0.55f;

    /// <summary>Metres across and along the object, soft rim included.</summary>
    public Vector2 Size = new(1.1f);

    public ContactShadow()
    {
        Material = Material.Translucent(new Color(0.02f, 0.04f, 0.12f, 0.55f), EffectTextures.Patch);
        Material.IsDecal = true;
        DrawDistance = 90f;
    }

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Size.Length(), 2f * Reach, Size.Length()));

    protected internal override void Draw(DrawList list)
    {
        var strength = (list.Lighting.HasShadows ? StrengthInSun : 1f) * (1f - Maths.Clamp01(Height / Reach));
        Lay(list, Size * Object.Scale.X, Color.WithAlpha(Color.A * strength));
    }
}
