/// <summary>The marker at which the player's own vehicle appears. It goes to open ground near the player for the occasion.</summary>
public sealed class CarSpawnNearPlayer : Component
{
    private const int MostDraws = 40;

    /// <summary>Metres that must be free of buildings, and of the player.</summary>
    private const float BuildingClearance = 10f;
    private const float PlayerClearance = 1f;

    /// <summary>Metres that the longest vehicle reaches from its middle. Nothing solid may stand there.</summary>
    private const float VehicleReach = 3.5f;

    /// <summary>Metres under the marker within which there must be ground.</summary>
    private const float GroundReach = 1.5f;

    public SceneObject? playerPos;
    public SceneObject garageSensor = null!;
    public float spawnRadius = 10f;
    public LayerMask buildingLayer;
    public LayerMask playerLayer;

    /// <summary>The height at which the marker is put.</summary>
    public float y_Offset;

    public static CarSpawnNearPlayer? instance => Service<CarSpawnNearPlayer>.Alive;

    /// <summary>Moves the marker near the player or, with no room there, to the garage.</summary>
    public void SpawnCar()
    {
        for (int draw = 0; draw < MostDraws && playerPos.IsAlive(); draw++)
        {
            Vector3 point = playerPos.Position + Dice.InSphere() * spawnRadius;
            Vector3 place = point with { Y = y_Offset };
            if (IsClear(point, BuildingClearance, buildingLayer) && IsClear(point, PlayerClearance, playerLayer) && CanStandAt(place))
            {
                Object.Position = place;
                return;
            }
        }

        Object.Position = garageSensor.Position;
    }

    protected override void OnCreated() => Service<CarSpawnNearPlayer>.Current = this;

    private static bool IsClear(Vector3 point, float radius, LayerMask layers) =>
        Physics.OverlapSphere(point, radius, null, layers, false) == 0;

    private bool CanStandAt(Vector3 place) =>
        IsClear(place, VehicleReach, playerLayer | buildingLayer | LayerMask.Of(Layer.BigDynamic, Layer.ComplexStaticObject)) &&
        Physics.Ray(place, Vector3.Down, out _, GroundReach, LayerMask.Of(Layer.Terrain));
}
