namespace Game.GlobalComponent;

/// <summary>
/// A zone of ambient sounds. They play while the player is in it, and fade down at its rim and where a zone below it plays.
/// </summary>
public sealed class AmbientSoundPoint : Component
{
    /// <summary>The child of the zone's root that the speakers are put under.</summary>
    public const string PointsParetName = "AudioSorses";

    /// <summary>The share of the remaining fade that is covered in a second.</summary>
    private const float MuteLerpSpeed = 0.5f;

    /// <summary>Seconds between looks at where the player is.</summary>
    private const float DetectTimeOut = 0.5f;

    /// <summary>The share of the switching distance beyond which the zone fades down.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>Metres beyond the switching distance at which a box's trigger is switched off.</summary>
    private const float SwithOfset = 20f;
    private const float FadedWithin = 0.001f;

    public ZoneType CurrZoneType;

    /// <summary>The radius of a sphere, and how far the sounds carry. A box then takes the mean of its sides.</summary>
    public float SwitchingDistance = 10f;
    public Vector3 BoxRect;
    public SceneObject AmbiantPointPrefab = null!;
    public AmbientPoint[] AmbientPoints = [];

    private BoxCollider? BoxTrigger;
    private List<AmbientSoundPoint> ambientSoundPoints = [];
    private bool muting;
    private bool isFadingOut;
    private float currentVolume;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    /// <summary>Whom the zone follows: the player, whenever there is one.</summary>
    public SceneObject? player { get; set; }

    protected override void OnCreated()
    {
        currentVolume = SoundManager.instance.GetSoundValue();
        SoundManager.instance.GameSoundChanged += FollowVolume;
    }

    protected override void OnStarted() => Run(Detect());

    protected override void OnFrame()
    {
        if (IsPlaing)
            Fade(down: muting);
        else if (isFadingOut && Fade(down: true))
            SetPlaying(false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsPlaing)
            SetPlaying(true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        isFadingOut |= IsPlaing;
        IsPlaing = false;
    }

    private void FollowVolume(float value) => currentVolume = value;

    private IEnumerable<Wait> Detect()
    {
        yield return Wait.Seconds(DetectTimeOut);
        SetUp();
        while (true)
        {
            player = CurrentPlayer.Body?.Object ?? player;
            if (player.IsAlive())
                Notice(Object.Position.DistanceTo(player.Position));
            yield return Wait.Seconds(DetectTimeOut);
        }
    }

    private void SetUp()
    {
        ambientSoundPoints = Object.GetAllBelow<AmbientSoundPoint>();
        Object.Layer = Layer.AmbiantSound;
        for (int i = 0; i < AmbientPoints.Length; i++)
            GiveSpeaker(AmbientPoints[i], $"{Object.Name}_{i}");

        if (CurrZoneType != ZoneType.Box)
            return;
        BoxTrigger = Object.Add(new BoxCollider { Size = BoxRect, IsTrigger = true });
        Object.Add<ActivateOnTriggerStayHack>();
        SwitchingDistance = Vector3.Sum(BoxRect) / 3f;
    }

    private void GiveSpeaker(AmbientPoint point, string name)
    {
        SceneObject speaker = PoolManager.Instance.GetFromPool(AmbiantPointPrefab, Object.Position, Quaternion.Identity);
        speaker.SetParent(Object.Root.Find(PointsParetName));
        speaker.Name = name;
        point.CurrentVolume = point.MinVolume;
        point.AudioSource = speaker.Require<SoundSource>();
        point.AudioSource.Clip = point.AmbientSound;
        point.AudioSource.Volume = point.MinVolume * currentVolume;
        point.AudioSource.MaxDistance = SwitchingDistance;
    }

    private void Notice(float distance)
    {
        if (BoxTrigger != null)
            BoxTrigger.Enabled = distance < SwitchingDistance + SwithOfset;
        else if (IsPlaing ? distance > SwitchingDistance : distance < SwitchingDistance)
            SetPlaying(!IsPlaing);

        muting = distance > SwitchingDistance * MuteLerpSensitivity;
        foreach (AmbientSoundPoint zone in ambientSoundPoints)
            muting |= zone != this && zone.IsPlaing;
    }

    private void SetPlaying(bool playing)
    {
        IsPlaing = playing;
        isFadingOut = false;
        foreach (AmbientPoint point in AmbientPoints)
        {
            if (!playing)
                point.AudioSource.Stop();
            else if (!point.AudioSource.IsPlaying)
                point.AudioSource.Play();
        }
    }

    /// <summary>
    /// Fades the sounds in order until one has arrived, and answers whether one has. All follow the volume setting regardless.
    /// </summary>
    private bool Fade(bool down)
    {
        float share = Clock.Delta * MuteLerpSpeed;
        bool finished = false;
        foreach (AmbientPoint point in AmbientPoints)
        {
            if (!finished)
                point.CurrentVolume = Maths.Lerp(point.CurrentVolume, down ? point.MinVolume : point.MaxVolume, share);
            float volume = point.AudioSource.Volume = currentVolume * point.CurrentVolume;
            finished |= down ? volume <= point.MinVolume + FadedWithin : volume >= point.MaxVolume - FadedWithin;
        }
        return finished;
    }

    /// <summary>One of a zone's sounds.</summary>
    public sealed record AmbientPoint(SoundClip AmbientSound, float MinVolume, float MaxVolume)
    {
        public string Name => AmbientSound.Name;

        public SoundSource AudioSource { get; set; } = null!;

        public float CurrentVolume { get; set; }
    }
}
