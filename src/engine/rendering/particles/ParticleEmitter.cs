using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>
/// Throws out particles along its object's forward axis; the object's scale scales the whole effect. Playing, stopping, clearing and
/// advancing reach the emitters below it too, so an effect of several layers is handled through its root.
/// </summary>
public sealed partial class ParticleEmitter : View
{
    public bool PlaysOnEnable = true;
    public bool Loops = true;

    /// <summary>Seconds that one run emits for.</summary>
    public float Duration = 1f;

    /// <summary>Seconds from playing to the first run.</summary>
    public float Delay;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each metre that the object moves.</summary>
    public float RatePerMetre;

    public int MaxParticles = 300;

    /// <summary>Degrees by which particles may stray from straight ahead; 180 is all round.</summary>
    public FloatRange ConeAngle = (0f, 25f);

    /// <summary>Metres from the object, each in its own direction, within which particles start.</summary>
    public float Radius;

    /// <summary>The size of a box round the object within which particles start.</summary>
    public Vector3 Box;

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime = 1f;

    /// <summary>Metres a second.</summary>
    public FloatRange Speed = 1f;

    /// <summary>Metres a second squared, downwards. Smoke has a negative one.</summary>
    public float Gravity;

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag;

    /// <summary>Whether particles move with the object, rather than staying behind in the world.</summary>
    public bool IsLocal;

    private readonly List<Particle> particles = [];
    private double time;
    private float runTime;
    private float owed;
    private bool isBurstDue;
    private Vector3? lastPosition;

    public ParticleEmitter() => Material = Material.Translucent(Color.White, EffectTextures.Puff);

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Play() => Visit(Object, 0f, static (emitter, _) => emitter.Begin());

    /// <summary>Ends the emission; what is in the air lives out its time.</summary>
    public void Stop() => Visit(Object, 0f, static (emitter, _) => emitter.IsEmitting = false);

    public void Clear() => Visit(Object, 0f, static (emitter, _) => emitter.particles.Clear());

    /// <summary>Moves the effect on by hand, as is needed while the game is paused.</summary>
    public void Advance(float seconds) => Visit(Object, seconds, static (emitter, step) => emitter.Step(step));

    /// <summary>Throws out particles now, from this emitter alone, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Object.Position, 0f);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying && Clock.Delta > 0f)
            Step(Clock.Delta);
    }

    private static void Visit(SceneObject root, float value, Action<ParticleEmitter, float> act)
    {
        for (var i = 0; i < root.Components.Length; i++)
        {
            if (root.Components[i] is ParticleEmitter emitter)
                act(emitter, value);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
                Visit(root.Children[i], value, act);
        }
    }

    private void Begin()
    {
        if (IsEmitting)
            return;
        IsEmitting = true;
        isBurstDue = true;
        runTime = -Delay;
        owed = 0f;
        lastPosition = null;
    }

    private void Step(float seconds)
    {
        time += seconds;
        DropExpired();
        if (!IsEmitting)
            return;

        runTime += seconds;
        if (runTime <= 0f)
            return;
        if (isBurstDue)
            Emit(Burst);
        Stream(seconds);

        isBurstDue = runTime >= Duration;
        if (isBurstDue)
        {
            runTime -= Duration;
            IsEmitting = Loops;
        }
    }

    /// <summary>Spreads a frame's particles along the way that the object came, so a fast one leaves no gaps.</summary>
    private void Stream(float seconds)
    {
        var here = Object.Position;
        var before = lastPosition ?? here;
        lastPosition = here;
        owed += Rate * seconds + RatePerMetre * here.DistanceTo(before);
        var count = (int)MathF.Min(owed, MaxParticles);
        owed %= 1f;
        for (var i = 0; i < count; i++)
        {
            var back = (float)i / count;
            Spawn(here.LerpTo(before, back), back * seconds);
        }
    }

    private void DropExpired()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            if (time - particle.Born < particle.Lifetime)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private void Spawn(Vector3 at, float age)
    {
        if (particles.Count >= MaxParticles)
            return;

        var seed = Stage.Current.NextSeed();
        var ahead = float.Lerp(Maths.Cos(ConeAngle.Min), Maths.Cos(ConeAngle.Max), Roll(seed, Trait.Tilt));
        var (sin, cos) = MathF.SinCos(MathF.Tau * Roll(seed, Trait.Heading));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0f, 1f - ahead * ahead)), ahead);
        var inBox = new Vector3(Roll(seed, Trait.X), Roll(seed, Trait.Y), Roll(seed, Trait.Z)) - new Vector3(0.5f);
        var start = direction * (Radius * MathF.Sqrt(Roll(seed, Trait.Radius))) + inBox * Box;
        var velocity = direction * Speed.At(Roll(seed, Trait.Speed));
        if (!IsLocal)
        {
            start = at + Vector3.TransformNormal(start, Object.Matrix);
            velocity = Vector3.TransformNormal(velocity, Object.Matrix);
        }

        particles.Add(new Particle(start, velocity, time - age, Lifetime.At(Roll(seed, Trait.Lifetime)), seed));
    }

    private static float Roll(int seed, Trait trait) => Noise.Hash(seed, (int)trait);

    private enum Trait
    {
        Tilt, Heading, X, Y, Z, Radius, Speed, Lifetime, Size, Angle, Spin, Color,
    }

    /// <summary>Only its launch is stored. Its place is worked out when it is drawn, so unseen effects cost next to nothing.</summary>
    private readonly record struct Particle(Vector3 Start, Vector3 Velocity, double Born, float Lifetime, int Seed);
}
