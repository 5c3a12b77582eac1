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

    /// <summary>Degrees either side of the camera's heading.</summary>
    private const float SightYaw = 20f;

    /// <summary>Metres from the player: a vehicle any nearer would stand half out of the view, or in his way.</summary>
    private const float NearestInSight = 6f;

    public SceneObject? playerPos;
    public SceneObject garageSensor = null!;
    public float spawnRadius = 10f;
    public LayerMask buildingLayer;
    public LayerMask playerLayer;

    /// <summary>The height at which the marker is put.</summary>
    public float y_Offset;

    public static CarSpawnNearPlayer? instance => Service<CarSpawnNearPlayer>.Alive;

    /// <summary>
    /// Moves the marker to open ground near the player: first where the camera shows it beyond him, so that he sees what came,
    /// then anywhere around him, and with no room there to the garage.
    /// </summary>
    /// <returns>Whether the marker is near the player.</returns>
    public bool SpawnCar()
    {
        for (int draw = 0; draw < 2 * MostDraws && playerPos.IsAlive(); draw++)
        {
            bool inSight = draw < MostDraws;
            Vector3 point = playerPos.Position + (inSight ? AheadInSight() : Dice.InSphere() * spawnRadius);
            Vector3 place = point with { Y = y_Offset };
            if (IsClear(point, BuildingClearance, buildingLayer) && IsClear(point, PlayerClearance, playerLayer) && CanStandAt(place)
                && (!inSight || CameraManager.Instance.IsInCameraFrustrum(place + Vector3.Up)))
            {
                Object.Position = place;
                return true;
            }
        }

        Object.Position = garageSensor.Position;
        return false;
    }

    protected override void OnCreated() => Service<CarSpawnNearPlayer>.Current = this;

    /// <summary>An offset from the player along the camera's view, within a cone narrower than the view.</summary>
    private Vector3 AheadInSight()
    {
        Vector3 ahead = CameraManager.Instance.NexaCamera.Object.Forward.Flat.Normalized;
        return Quaternion.FromYaw(Dice.Range(-SightYaw, SightYaw)) * ahead * Dice.Range(NearestInSight, spawnRadius);
    }

    private static bool IsClear(Vector3 point, float radius, LayerMask layers) =>
        Physics.OverlapSphere(point, radius, null, layers, false) == 0;

    private bool CanStandAt(Vector3 place) =>
        IsClear(place, VehicleReach, playerLayer | buildingLayer | LayerMask.Of(Layer.BigDynamic, Layer.ComplexStaticObject)) &&
        Physics.Ray(place, Vector3.Down, out _, GroundReach, LayerMask.Of(Layer.Terrain));
}
