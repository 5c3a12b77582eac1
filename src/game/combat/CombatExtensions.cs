namespace Game.Weapons;

/// <summary>Small questions and moves that many rules of a fight share.</summary>
internal static class CombatExtensions
{
    /// <summary>Where shooters aim at an entity.</summary>
    public static Vector3 AimPoint(this HitEntity entity) => entity.Object.Position + entity.NPCShootVectorOffset;

    /// <summary>Hangs an object at its new parent's origin.</summary>
    public static void AttachTo(this SceneObject child, SceneObject parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The first weapon of a kind that is not an empty gun, or -1.</summary>
    public static int IndexOfUsable(this List<Weapon> weapons, WeaponArchetype archetype)
    {
        for (int i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].Archetype == archetype && weapons[i] is not RangedWeapon { AmmoCount: <= 0 })
                return i;
        }
        return -1;
    }

    /// <summary>Starts a new run of each emitter, even of one whose last run is not over.</summary>
    public static void Replay(this List<ParticleEmitter> emitters)
    {
        emitters.ForEach(static emitter => emitter.Stop());
        emitters.ForEach(static emitter => emitter.Play());
    }
}
