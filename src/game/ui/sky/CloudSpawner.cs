/// <summary>A stream of pooled clouds. They start in the box that is this object's scale, and drift along its forward axis.</summary>
public sealed class CloudSpawner : Component
{
    /// <summary>Clouds strewn along the whole way at the start, so that the sky does not begin empty.</summary>
    private const int FirstSpread = 30;

    /// <summary>Templates. They must be unrotated, as a cloud drifts in its own axes.</summary>
    public SceneObject[] Clouds = [];

    public int poolSize = 100;

    /// <summary>Game seconds between batches.</summary>
    public float SpawnRate = 1f;

    public int CountPerSpawn = 1;
    public float DistnceToDeSpawn = 50f;

    /// <summary>Metres per second.</summary>
    public float speed = 2f;

    public List<SceneObject> CloudsPool { get; } = [];

    public List<SceneObject> CloudsPool_Spawned { get; } = [];

    protected override void OnStarted() => Run(Stream());

    protected override void OnFrame()
    {
        for (int i = CloudsPool_Spawned.Count - 1; i >= 0; i--)
        {
            SceneObject cloud = CloudsPool_Spawned[i];
            if (cloud.Position.DistanceTo(Object.Position) < DistnceToDeSpawn)
            {
                cloud.Position += cloud.DirectionToWorld(Object.Forward) * (Clock.Delta * speed);
                continue;
            }

            CloudsPool_Spawned.RemoveAt(i);
            Park(cloud);
        }
    }

    private static float Across(float length) => Dice.Range(-length / 2f, length / 2f);

    private IEnumerable<Wait> Stream()
    {
        while (CloudsPool.Count < poolSize)
        {
            SceneObject cloud = Dice.Pick(Clouds).Clone();
            cloud.SetParent(Object);
            Park(cloud);
            yield return Wait.Frame;
        }

        for (int i = 0; i < FirstSpread; i++)
        {
            Spawn(ahead: Dice.Range(0f, DistnceToDeSpawn));
            yield return Wait.Frame;
        }

        while (true)
        {
            for (int i = 0; i < CountPerSpawn; i++)
            {
                Spawn(ahead: Across(Object.Scale.Z));
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(SpawnRate);
        }
    }

    private void Park(SceneObject cloud)
    {
        cloud.Active = false;
        CloudsPool.Add(cloud);
    }

    private void Spawn(float ahead)
    {
        if (CloudsPool is not [.., var cloud])
            return;

        CloudsPool.RemoveAt(CloudsPool.Count - 1);
        CloudsPool_Spawned.Add(cloud);
        cloud.Position = Object.Position + Object.DirectionToWorld(new Vector3(Across(Object.Scale.X), Across(Object.Scale.Y), ahead));
        cloud.Active = true;
    }
}
