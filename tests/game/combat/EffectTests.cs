/*
 * Checks combat effects that work on an area or for a time: damage zones, the search for the
 * nearest entity, combo particles and blood. Someone puts a small registered entity with full
 * health on the character layer, which both the damage zone and the search need to find it. The
 * effects are then started by hand and the world is run past their duration to see that they stop.
 */
namespace Breakwater.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld world = new();

    [Theory]
    [InlineData("box", 2.5f, true)]
    [InlineData("box", 3.5f, false)]
    [InlineData("capsule", 2.5f, true)]
    [InlineData("capsule", 3.5f, false)]
    public void AnAreaHurtsWhatLiesInItsShapeUntilItsTimeIsUp(string shape, float distance, bool isHurt)
    {
        var holder = new SceneObject("Area");
        // Both shapes are 6 long on the X axis, so they reach 3 from the centre. The victim's
        // radius is 0.1: at 2.5 it ends at 2.6, inside, and at 3.5 it begins at 3.4, outside.
        holder.Add<Collider>(shape == "box"
            ? new BoxCollider { Size = new Vector3(6f, 1f, 1f) }
            : new CapsuleCollider { Axis = CapsuleAxis.X, Height = 6f, Radius = 0.5f });
        var area = holder.Add(
            new DamageOverTimeArea { EffectDuration = 2.5f, DamagePerTic = 10f, AffectedLayers = LayerMask.Of(Layer.Character) });
        HitEntity victim = Someone(Vector3.Right * distance);
        world.Frames();

        area.Activate();
        world.Seconds(5f);
        // Two tics of 10 fit into the 2.5 seconds and bring 100 down to 80. The run goes on to 5
        // seconds, so a zone that failed to stop would show up as lower health.
        Assert.Equal((false, isHurt ? 80f : 100f), (area.IsActive, victim.Health.Current));
    }

    [Fact]
    public void TheNearestEntityIsFoundWithinTheRadiusAndWithoutTheIgnoredTag()
    {
        Someone(Vector3.Right).Object.Tag = "Player";
        HitEntity near = Someone(Vector3.Right * 2f);
        Someone(Vector3.Right * 3f);

        // The entity at distance 1 carries the ignored tag and the next stands exactly at 2, so a
        // radius of 2 finds nobody: the limit itself is outside.
        Assert.Null(EntityManager.Instance.Find(Vector3.Zero, 2f, "Player"));
        Assert.Same(near, EntityManager.Instance.Find(Vector3.Zero, 5f, "Player"));
    }

    [Fact]
    public void AComboFlourishShowsItsParticlesAndTrailsForItsDuration()
    {
        var holder = new SceneObject("Flourish");
        // Emitters that do not play by themselves, and a trail whose object is switched off, make
        // sure that whatever runs later was started by the effect.
        var glow = holder.AddChild("Glow").Add(new ParticleEmitter { Loops = true, PlaysOnEnable = false });
        var flash = holder.AddChild("Flash").Add(new ParticleEmitter { PlaysOnEnable = false });
        var trail = holder.AddChild("Trail").Add<TrailView>();
        trail.Object.Active = false;
        var effect = holder.Add(
            new TrailedComboVFX { EffectDuration = 1f, ParticleEffects = [glow], OneshotParticles = [flash], Trails = [trail] });
        world.Frames();

        effect.StartEffect();
        Assert.True(glow.IsPlaying && trail.IsRunning);
        world.Seconds(1.1f);
        Assert.False(glow.IsPlaying || trail.IsRunning);
    }

    [Fact]
    public void BloodWithoutTemplatesPlaysItsOwnEmitterAndGoesWithItsObject()
    {
        var holder = new SceneObject("Blood");
        var spray = holder.Add(new ParticleEmitter { PlaysOnEnable = false });
        holder.Add<BloodSFX>();
        holder.Add(new DestroyMe { DestroyTime = 2 });
        world.Seconds(1.9f);

        // At 1.9 s the object still has 0.1 s to live. Emitting moves the holder itself to the
        // given point and plays the emitter that sits on it.
        BloodSFX.Instance!.Emit(Vector3.One);
        Assert.Equal((true, Vector3.One), (spray.IsPlaying, holder.Position));
        world.Seconds(0.3f);
        // The shared instance must be cleared along with its object, or later callers would reach
        // a destroyed one.
        Assert.Null(BloodSFX.Instance);
    }

    public void Dispose() => world.Dispose();

    private static HitEntity Someone(Vector3 at)
    {
        var body = new SceneObject("Someone") { Position = at, Layer = Layer.Character };
        body.Add(new SphereCollider { Radius = 0.1f });
        var entity = body.Add<HitEntity>();
        entity.Health.Setup(100f, 100f);
        EntityManager.Instance.Register(entity);
        return entity;
    }
}
