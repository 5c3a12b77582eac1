namespace Breakwater.Content;

/// <summary>The explosions. A projectile brings its own damage, range and force, which then stay on the pooled copy.</summary>
public static class ExplosionTemplates
{
    public static SceneObject Grenade => Of("Grenade", BlastEffects.Grenade, range: 6f, damage: 150f, force: 2200f);

    public static SceneObject Rocket => Of("Rocket", BlastEffects.Rocket, range: 8f, damage: 260f, force: 3400f);

    public static SceneObject Vehicle => Of("Vehicle", BlastEffects.Vehicle, range: 9f, damage: 120f, force: 3000f);

    /// <summary>A robot's fists on the ground.</summary>
    public static SceneObject Smash => Of("Smash", BlastEffects.Smash, range: 6f, damage: 45f, force: 2200f, BodySounds.HardLanding);

    /// <summary>A hero coming down from a height.</summary>
    public static SceneObject Landing => Of("Landing", BlastEffects.Landing, range: 7f, damage: 55f, force: 2400f, BodySounds.HardLanding);

    /// <summary>For missiles, which take the push from the template and so cannot share one.</summary>
    internal static SceneObject Missile => Of("Missile", BlastEffects.Rocket, range: 7f, damage: 200f, force: 3000f);

    private static SceneObject Of(string name, Effect effect, float range, float damage, float force, SoundClip? sound = null) =>
        Template.Of($"Explosion of {name}", root => root.Add(new Explosion
        {
            AffectedLayerMask = CombatLayers.Blast,
            ExplosionBlockerLayerMask = CombatLayers.BlastBlockers,
            ExplosionFxPrefab = CombatSetup.Pooled(effect),
            Sound = sound,
            ExplosionRange = range,
            MaxDamage = damage,
            MaxForce = force,
            ChangeHumanOnRagdoll = true,
            ForceMultipliers = new ForceMultipliers { PDO = 0.35f, human = 0.45f, ragdoll = 0.25f },
            SpinPerKilogram = 0.0004f,
        }));
}
