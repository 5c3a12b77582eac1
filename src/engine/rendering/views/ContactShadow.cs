namespace Breakwater.Engine;

/// <summary>A soft dark patch under a person or a vehicle: strong where the sun casts no shadows, and faint where it does.</summary>
public sealed class ContactShadow : GroundView
{
    private const float StrengthInSun = 0.55f;

    /// <summary>The search for ground starts this far above the object, whose origin may be a little sunk.</summary>
    private const float Headroom = 0.5f;

    /// <summary>Metres across and along the object, soft rim included.</summary>
    public Vector2 Size = new(1.1f);

    /// <summary>Metres above the ground at which it has faded away.</summary>
    public float FadeHeight = 5f;

    public ContactShadow()
    {
        Material = Material.Translucent(new Color(0.02f, 0.04f, 0.12f, 0.55f), EffectTextures.Patch);
        Material.IsDecal = true;
        DrawDistance = 90f;
    }

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Size.Length(), 2f * FadeHeight, Size.Length()));

    protected internal override void Draw(DrawList list)
    {
        if (!FindGround(Object.Position + Vector3.Up * Headroom, FadeHeight + Headroom, out var point, out var normal))
            return;

        var strength = (list.Lighting.HasShadows ? StrengthInSun : 1f) * (1f - Maths.Clamp01((Object.Position.Y - point.Y) / FadeHeight));
        Lay(list, point, normal, Size * Object.Scale.X, Color.WithAlpha(Color.A * strength));
    }
}
