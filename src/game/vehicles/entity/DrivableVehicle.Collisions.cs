namespace Game.Vehicle;

// A vehicle hurts itself only on scenery. In a crash between two, each hurts the other.
public partial class DrivableVehicle
{
    public const int terrainLayerNumber = Layer.Terrain;
    public const int chatacterLayerNumber = Layer.Character;
    public const int staticObjectLayerNumber = Layer.SimpleStaticObject;
    public const int smallDynamicLayerNumber = Layer.SmallDynamic;
    public const int complexStaticObjectLayerNumber = Layer.ComplexStaticObject;
    public const int bigDynamicLayerNumber = Layer.BigDynamic;
    public const int defaultLayerNumber = Layer.Default;

    /// <summary>Metres per second from which a loose prop is heard.</summary>
    private const float PropHitSpeed = 2f;

    /// <summary>Damage for each metre per second of an impact.</summary>
    public float DamagePerSpeed = 10f;

    /// <summary>Metres per second below which an impact does no harm.</summary>
    public float SpeedForImpact = 7f;
    public bool DamagingFromCollision = true;

    private readonly ImpactSounds lightHits = new();

    /// <summary>For a separate body of the vehicle, whose contacts do not reach the root by themselves.</summary>
    public void ReceiveContact(Contact collision) => OnContactBegan(collision);

    /// <summary>After every impact that is hard enough to do harm.</summary>
    protected virtual void OnCollisionSpecific(Contact collision) { }

    protected override void OnContactBegan(Contact collision)
    {
        Effects(collision);
        float speed = MathF.Abs(collision.ImpactSpeed);
        if (speed < SpeedForImpact)
            return;

        SceneObject other = collision.Other.Object;
        float damage = speed * DamagePerSpeed;
        if (other.Layer == bigDynamicLayerNumber)
        {
            VehicleStatus? victim = other.GetBelow<VehicleStatus>() ?? other.GetAbove<VehicleStatus>();
            victim?.OnHit(DamageType.Collision, CurrentDriver, damage, collision.Point, (collision.Point - Object.Position).Normalized, 0f);
        }
        else if (DamagingFromCollision && other.Layer is complexStaticObjectLayerNumber or staticObjectLayerNumber or terrainLayerNumber)
        {
            GetVehicleStatus().OnHit(DamageType.Collision, CurrentDriver, damage, collision.Point, collision.Normal, 0f);
        }

        OnCollisionSpecific(collision);
    }

    private static bool IsRobotPlayer(SceneObject other) =>
        other.Tag == "Player" && PlayerInteractionsManager.Instance.Player.IsTransformer;

    private void Effects(Contact collision)
    {
        if (SoundOf(collision) is not { } sound)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(collision.Point, sound);
        if (collision.Other.Object.Layer != chatacterLayerNumber && sound != TypeOfSound.CarHitHuman)
            controller?.Particles(collision);
    }

    private TypeOfSound? SoundOf(Contact collision)
    {
        float speed = MathF.Abs(collision.ImpactSpeed);
        SceneObject other = collision.Other.Object;
        return other.Layer switch
        {
            chatacterLayerNumber when speed > ImpactSounds.AudibleSpeed =>
                IsRobotPlayer(other) ? TypeOfSound.CarHitCar : TypeOfSound.CarHitHuman,
            staticObjectLayerNumber or complexStaticObjectLayerNumber => ImpactSounds.Crash(speed, TypeOfSound.CarHit),
            bigDynamicLayerNumber when speed > ImpactSounds.AudibleSpeed => ImpactSounds.Crash(speed, TypeOfSound.CarHitCar),
            defaultLayerNumber => ImpactSounds.Crash(speed, TypeOfSound.CarHitCar),
            smallDynamicLayerNumber when speed > PropHitSpeed => lightHits.OfProp(other, speed),
            _ => null,
        };
    }
}
