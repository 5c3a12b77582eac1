namespace Breakwater.Content;

/// <summary>A cape's cloth, the colour that it fades to at the hem, and its length in metres.</summary>
public sealed class CapeStyle(Color body, Color hem, float length)
{
    private const int Columns = 7;
    private const int Rows = 8;

    /// <summary>Keeps the blend out of a ragdoll from posing the cloth's points.</summary>
    private const string LooseTag = "Untweakable";

    private static readonly Material Weave = new() { IsTwoSided = true };

    private ClothPattern? pattern;

    internal SceneObject Build(Skeleton skeleton, Physique physique)
    {
        var holder = skeleton[Sockets.Back].AddChild("Cape");
        holder.Tag = LooseTag;
        LazyInitializer.EnsureInitialized(ref pattern, () => new(Columns, Rows, (x, y) => PointAt(x, y, physique), ColourAt));
        Cloth.Hang(
            holder,
            pattern,
            Weave,
            new(skeleton[Bone.Hips], skeleton[Bone.Spine2], 0.16f * physique.Chest),
            new(skeleton[Bone.LeftArm], skeleton[Bone.RightArm], 0.11f * physique.Chest),
            new(skeleton[Bone.LeftUpLeg], skeleton[Bone.LeftLeg], 0.14f),
            new(skeleton[Bone.RightUpLeg], skeleton[Bone.RightLeg], 0.14f),
            new(skeleton[Bone.LeftLeg], skeleton[Bone.LeftFoot], 0.12f),
            new(skeleton[Bone.RightLeg], skeleton[Bone.RightFoot], 0.12f));
        return holder;
    }

    // Sewn in an arc round the neck, it falls clear of the shoulder blades and flares into pleats.
    private Vector3 PointAt(float across, float down, Physique physique)
    {
        float side = across * 2 - 1;
        float fallen = MathF.Sqrt(down);
        float pleat = Maths.Cos(across * (Columns - 1) * 180) * 0.022f * fallen;
        float width = float.Lerp(0.135f, 0.28f, fallen) * physique.Chest;
        float behind = float.Lerp(0.07f, 0.16f, MathF.Min(down * 6, 1)) * physique.Chest + down * 0.06f;
        float wrap = side * side * float.Lerp(0.075f, 0.05f, fallen);
        float height = 0.055f - 0.03f * side * side - down * length * (1 - 0.08f * side * side);
        return new(side * width, height, wrap + pleat - behind - Sockets.Back.Offset.Z);
    }

    private Color ColourAt(float across, float down) =>
        (down < 1 ? body : hem).Shaded(0.9f + 0.1f * Maths.Cos(across * (Columns - 1) * 180));
}
