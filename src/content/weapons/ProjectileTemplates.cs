/*
 * Assembles projectile templates, each from a model, a flight component and an explosion. Fit does
 * the common work and copies the explosion's numbers onto the shot, so the blast is tuned in
 * ExplosionTemplates alone. Smoking prepares an unguided shot with a smoke trail before Fit, while
 * FitHoming calls Fit first and then changes what it made. The incendiary shot also brings Blaze,
 * an area that burns for a while.
 */
namespace Breakwater.Content;

/// <summary>What the launchers fire.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// The only shot here that gravity pulls down; the others leave falls at false.
    /// </summary>
    public static SceneObject Grenade => Template.Of("GrenadeShot", root =>
        Fit(root, ProjectileModels.Grenade, Smoking(new BallisticProjectile()), ExplosionTemplates.Grenade, falls: true));

    public static SceneObject Rocket => Template.Of("RocketShot", root =>
        Fit(root, ProjectileModels.Rocket, Smoking(new BallisticProjectile()), ExplosionTemplates.Rocket));

    /// <summary>Sets the ground alight.</summary>
    public static SceneObject Incendiary => Template.Of("IncendiaryShot", root =>
        Fit(root, ProjectileModels.Missile, Smoking(new EffectAreaProjectile { AreaEffectPrefab = Blaze }), ExplosionTemplates.Missile));

    /// <summary>
    /// Shares the rocket's blast but skips Smoking, so it has the streak and no smoke.
    /// </summary>
    public static SceneObject TankShell => Template.Of("TankShellShot", root =>
        Fit(root, ProjectileModels.TankShell, new BallisticProjectile(), ExplosionTemplates.Rocket));

    public static SceneObject HelicopterRocket => Template.Of("HelicopterRocketShot", root => FitHoming(root, new HomingProjectile()));

    public static SceneObject MechMissile => Template.Of("MechMissileShot", root =>
        FitHoming(root, new HomingProjectile { FirstPoint = new Vector3(0f, 2f, 5f), Speed = 38f }));

    private static SceneObject Blaze => Template.Of("Blaze", root =>
    {
        root.Layer = Layer.Zone;
        // The one sphere is also handed to the visual effects below as the collider they sample,
        // so flames and damage go by the same extent.
        var extent = root.Add(new SphereCollider { IsTrigger = true });
        SceneObject flames = GroundFire.Build(root).Object;
        // The radius grows from 1.5 to 3.5 at 3 a second, which takes about 0.67 seconds. Six
        // seconds at a tick every 0.5 make about 12 ticks, or 168 damage to someone who stays in
        // throughout.
        root.Add(new DamageOverTimeArea
        {
            EffectDuration = 6f,
            AffectedLayers = LayerMask.Of(Layer.Character, Layer.SmallDynamic, Layer.BigDynamic),
            VisualEffects = root.Add(new AreaVFX { GameObjects = [flames], SampleCollider = extent, ScaleMultiplier = new Vector3(0.3f) }),
            MinRadius = 1.5f,
            MaxRadius = 3.5f,
            GrowPerSecond = 3f,
            TicPeriod = 0.5f,
            DamagePerTic = 14f,
            DamageType = DamageType.Energy,
        });
    });

    /// <summary>
    /// Initialised once and kept, unlike the templates above, which are asked for on each read.
    /// </summary>
    private static Effect GroundFire { get; } = new("GroundFire", () =>
    [
        Particles.Flames(60, 0.7f, 1.2f, 0.7f, spread: 15f).Rising(3f).Streaming().With(fire => fire.Box = new Vector3(5f, 5f, 0f)),
        Particles.Sparks(Particles.Ember, 14, 4f, 0.9f, spread: 40f).Within(2f).Rising(1f).Streaming(),
    ])
    { IsUpright = true };

    /// <summary>
    /// Changes the given shot and returns it, so that it can wrap the constructor in a call to Fit.
    /// </summary>
    private static BallisticProjectile Smoking(BallisticProjectile shot)
    {
        shot.DetachedTrail = CombatSetup.Pooled(CombatEffects.RocketTrail).Require<ParticleEmitter>();
        shot.DetachedTrailLifeTime = 1.5f;
        return shot;
    }

    private static void FitHoming(SceneObject root, HomingProjectile shot)
    {
        Fit(root, ProjectileModels.Missile, shot, ExplosionTemplates.Missile);
        // Has to follow Fit, which creates the trail. The smoke joins the streak under it, so the
        // two are switched together.
        CombatEffects.RocketTrail.Build(shot.Trail!);
        // Turns off the sphere that Fit has just added, so a homing shot starts without collision.
        root.Require<Collider>().Enabled = false;
    }

    private static void Fit(SceneObject root, Part model, Projectile shot, SceneObject explosion, bool falls = false)
    {
        root.Layer = Layer.Projectile;
        model.Build(root);
        root.Add(new SphereCollider { Radius = 0.09f });
        root.Add(new RigidBody { Mass = 1f, UsesGravity = falls });
        root.Add<NoseFirst>();

        var blast = explosion.Require<Explosion>();
        shot.ExplosionPrefab = explosion;
        (shot.ExplosionRange, shot.ExplosionDamage, shot.ExplosionForce) = (blast.ExplosionRange, blast.MaxDamage, blast.MaxForce);
        // A direct hit does half of the full blast damage: 75 for the grenade's 150, and 130 for
        // the rocket's 260.
        shot.ProjectileDamage = blast.MaxDamage / 2f;
        shot.Trail = root.AddChild("Trail");
        // Starts hidden, so a shot shows no streak until its trail is made active.
        shot.Trail.Active = false;
        shot.Trail.Add(CombatEffects.Streak(Particles.Ember, 0.18f, 0.12f));
        root.Add(shot);
    }

    /// <summary>Points a shot the way it flies, whichever way the barrel pointed.</summary>
    private sealed class NoseFirst : Component
    {
        /// <summary>
        /// Repeated each physics step, so a falling grenade tips over along its arc. It needs the
        /// RigidBody that Fit adds.
        /// </summary>
        protected override void OnPhysicsStep() => Object.LookAt(Object.Position + Object.Require<RigidBody>().Velocity);
    }
}
