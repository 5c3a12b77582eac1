/*
 * Builds the pooled templates for six powers of two kinds. The beam and the flame are continuous:
 * each has a controller with a reach and a damage value, and a looping sound. The web, balloon,
 * bubble and pan are thrown, and all go through Thrown, which differs only in model, controller,
 * launch sound and spin axis.
 */
namespace Breakwater.Content;

/// <summary>What the hero's six powers put into the world.</summary>
public static class PowerTemplates
{
    /// <summary>Enough for anyone but a robot: a victim is only wrapped, lifted or flattened if the hit is the end of him.</summary>
    private const float ThrowDamage = 400f;

    /// <summary>Seconds after which a throw that has met nothing is gone.</summary>
    private const float LongestThrow = 6f;

    public static SceneObject Beam => Template.Of("BeamPower", root =>
    {
        // Built first, because the beam component below keeps a reference to this object as its
        // hit effect.
        SceneObject spot = CombatEffects.Grinding.Build(root).Object;
        root.Add(CombatEffects.Beam(CombatEffects.LaserRed, 0.22f));
        root.Add(new LaserBeam { HitEffect = spot, HitOffset = 0.05f, MaxLength = 45f, Damage = 2.2f, layer = CombatLayers.Shots });
        AddSound(root, WeaponSounds.Beam, loops: true);
    });

    public static SceneObject Flame => Template.Of("FlamePower", root =>
    {
        CombatEffects.FlameJet.Build(root);
        // The light sits 3 metres ahead with a range of 6, so it reaches from 3 metres behind the
        // hand to 9 ahead and covers the flame's 8.
        root.AddChild("Glow", Vector3.Forward * 3f).Add(new PointLight { Range = 6f, Intensity = 0.45f });
        root.Add(new FlameController { MaxLength = 8f, Damage = 3.5f, layer = CombatLayers.Shots });
        AddSound(root, WeaponSounds.Flame, loops: true);
    });

    /// <summary>
    /// Spinning about the forward axis keeps the net's face towards its target.
    /// </summary>
    public static SceneObject Web => Template.Of("WebPower", root => Thrown(
        root, ProjectileModels.Net, new Game.Weapons.NetThrowController { SoundHit = BodySounds.Thuds[0] }, BodySounds.NetThrow, Vector3.Forward));

    public static SceneObject Balloon => Template.Of("BalloonPower", root => Thrown(
        root, ProjectileModels.Balloons, new BallonThrowController { SoundHit = BodySounds.Pop }, BodySounds.BalloonThrow, Vector3.Up));

    public static SceneObject Bubble => Template.Of("BubblePower", root => Thrown(
        root, ProjectileModels.Bubble, new BubbleThrowController { SoundHit = BodySounds.Pop }, BodySounds.BubbleThrow, Vector3.Up));

    /// <summary>
    /// Turning about the sideways axis makes the pan tumble end over end.
    /// </summary>
    public static SceneObject Pan => Template.Of("PanPower", root => Thrown(
        root, ProjectileModels.FryingPan, new PowerThrowController { WeaponDamageType = DamageType.Frypan, SoundHit = BodySounds.PanHit },
        BodySounds.Swings[0], Vector3.Right));

    /// <summary>
    /// Fills in what the thrown powers share. The caller's controller arrives with its hit sound
    /// set and gets its damage here, before it is added.
    /// </summary>
    private static void Thrown(SceneObject root, Part model, ThrownPower power, SoundClip sound, Vector3 spinAxis)
    {
        root.Layer = Layer.Projectile;
        model.Build(root).Add(new Spinning { Axis = spinAxis });

        // Set ahead, so that it does not touch the thrower.
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f, Center = Vector3.Forward * 0.4f });
        power.Damage = ThrowDamage;
        root.Add(power);
        root.Add<Game.Character.CharacterController.NetThrowController>();
        root.Add(new PowerGuidedMove { speed = 4f, Offset = Vector3.Up * 1.1f });
        // Limits the life of a throw, so that one which misses does not fly on for ever.
        root.Add(new DestroyObject { time = LongestThrow });
        AddSound(root, sound, loops: false);
    }

    /// <summary>
    /// The sound starts when the object is enabled, so a copy taken from the pool is heard without
    /// a call to play it.
    /// </summary>
    private static void AddSound(SceneObject root, SoundClip clip, bool loops)
    {
        root.Add(new SoundSource { Clip = clip, Loop = loops, PlayOnEnable = true, IsPositional = true, MinDistance = 10f });
        root.Add(new BaseSoundController { IsInGameSound = true });
    }

    private sealed class Spinning : Component
    {
        private const float DegreesPerSecond = 600f;

        public Vector3 Axis;

        /// <summary>
        /// Scaling by the frame time keeps the speed the same at any frame rate: 10 degrees a frame
        /// at 60 frames a second, and a full turn in 0.6 seconds.
        /// </summary>
        protected override void OnFrame() => Object.LocalRotation *= Quaternion.Around(Axis, DegreesPerSecond * Clock.Delta);
    }
}
