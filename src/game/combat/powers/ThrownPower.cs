namespace Game.Weapons;

/// <summary>A thrown power. It is spent on the first person, vehicle or piece of ground that it touches.</summary>
public abstract class ThrownPower : PowerWeapon
{
    private static readonly LayerMask Targets = LayerMask.Of(Layer.Character, Layer.BigDynamic, Layer.HitBox, Layer.Terrain);

    // Destruction waits for the end of the frame, and a person is several colliders.
    private bool isSpent;

    /// <summary>It also decides how the victim falls.</summary>
    protected abstract DamageType HitType { get; }

    protected override void OnTriggerEntered(Collider other)
    {
        SceneObject touched = other.Object;
        Trace(FormattableString.Invariant($"{(int)touched.Layer}"));
        if (isSpent || !Targets.Has(touched.Layer))
            return;

        isSpent = true;
        Trace(touched.Name);
        if (touched.Get<HitEntity>() is { } victim && touched.Tag != "Player")
            Hurt(victim, HitType, touched.Position);
        Object.Destroy();
    }
}

/// <summary>Carries its victim off on a balloon.</summary>
public sealed class BallonThrowController : ThrownPower
{
    protected override DamageType HitType => DamageType.Ballon;
}

/// <summary>Wraps its victim in a web.</summary>
public sealed class NetThrowController : ThrownPower
{
    protected override DamageType HitType => DamageType.Net;
}

/// <summary>Shuts its victim in a bubble.</summary>
public sealed class BubbleThrowController : ThrownPower
{
    protected override DamageType HitType => DamageType.Bubble;
}

/// <summary>Hits with the damage type that it was given.</summary>
public sealed class PowerThrowController : ThrownPower
{
    protected override DamageType HitType => WeaponDamageType;
}
