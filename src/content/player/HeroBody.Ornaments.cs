namespace Breakwater.Content;

// What only the five heroes have.
public sealed partial class HeroBody
{
    /// <summary>A wake of sparks in flight, and wings, if there are any, that are put away to fit into a vehicle.</summary>
    public void AddOrnaments()
    {
        ParticleEmitter wake = figure.Skeleton[Bone.LeftFoot].AddChild("Wake").Add(new ParticleEmitter
        {
            Material = Material.Luminous(Color.Hex(0xA8F4FF), EffectTextures.Star),
            PlaysOnEnable = false,
            Rate = 14f,
            RatePerMetre = 2f,
            MaxParticles = 80,
            Radius = 0.2f,
            Speed = 0.2f,
            Lifetime = (0.4f, 0.8f),
            Size = (0.08f, 0.22f),
        });
        Root.Add(new VFXTriggerableOnFly { ParticleSystems = [wake] });
        if (figure.Wings is { } wings)
            Root.Add(new HideMe { Models = [wings] });
    }
}
