namespace Breakwater.Engine;

/// <summary>Half of a band of light: <paramref name="Gain"/> at the crest, fading to nothing at a depth of 1.</summary>
internal readonly record struct Glint(HalfPlane Crest, float Gain)
{
    public Vector4 LightAt(Vector2 position) => new(new Vector3(Gain * Maths.Clamp01(1f - Crest.Depth(position))), 0f);
}
