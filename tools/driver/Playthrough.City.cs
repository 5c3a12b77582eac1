namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    /// <summary>The body that the player has now. It is replaced at every purchase, so do not keep it.</summary>
    public Player Hero => PlayerManager.Instance.Player;

    public AnimationController Locomotion => PlayerManager.Instance.AnimationController;

    /// <summary>Of the hero, or of the vehicle or the ragdoll that stands in for him.</summary>
    public Vector3 Position => PlayerInteractionsManager.Instance.GetPlayerPosition();

    private static SceneObject Eye => CameraManager.Instance.NexaCamera.Object;

    /// <summary>Starts the game as the program does and goes straight on into the city, where the hero stands ready.</summary>
    /// <param name="at">Where the hero stands and faces; by default where the game puts him.</param>
    /// <param name="profile">Arranges saved data before the city loads. It does not run again at a restart.</param>
    /// <param name="intro">Whether the intro is still to be seen.</param>
    /// <param name="calendar">Whether today's bonus is still to be claimed.</param>
    public static Playthrough InCity(
        Place? at = null,
        Action? profile = null,
        bool intro = false,
        bool calendar = false,
        long seed = 1,
        Platform? platform = null,
        ServiceSettings? services = null)
    {
        var play = new Playthrough(Start, seed, platform, services);
        if (at is { } place)
            play.StandAt(place);
        play.Until(() => !play.Shows("Waiting/Cover")).Frames(10);
        return play.Until(() => SectorManager.Instance.IsInActiveSector(play.Position), awaited: "the city to wake round the hero");

        void Start()
        {
            PassTheFirstRun(intro, calendar);
            Boot.Start();
            World.Current.Tick();
            profile?.Invoke();
            profile = null;
            Scenes.LoadNow(GameScene.Definition);
        }
    }

    /// <summary>Puts the hero somewhere, at rest, with the camera behind him.</summary>
    public Playthrough StandAt(Place place)
    {
        World.MakeCurrent();
        Hero.Object.SetPose(place.Position, place.Rotation);
        Hero.rigidbody.Stop();
        Hero.dontGoThroughThings.SetPrevPostion();
        Eye.SetPose(place.Moved(ahead: -3.5f, up: 2f).Position, place.Rotation);
        CameraMode camera = CameraManager.Instance.GetCurrentCameraMode();
        camera.Init();
        camera.Reset();
        return Frames(2);
    }

    /// <summary>Moves the mouse until the middle of the view lies on a point.</summary>
    public Playthrough LookAt(Vector3 point, float within = 3f)
    {
        const float Close = 0.3f, PixelsPerDegree = 2f;
        return Until(() => Error().Length() < Close, within, Turn, "the view to come round");

        void Turn() => World.Mouse.FeedMotion(Error().Limited(40f) * PixelsPerDegree);

        Vector2 Error()
        {
            Vector3 wanted = Quaternion.Facing(point - Eye.Position).Angles;
            return new Vector2(Maths.AngleBetween(Eye.Angles.Y, wanted.Y), Maths.AngleBetween(wanted.X, Eye.Angles.X));
        }
    }

    /// <summary>Runs in a straight line, by the mouse and W, until the hero is near a point.</summary>
    public Playthrough RunTo(Vector3 point, float reach = 1f, float within = 30f)
    {
        return Down(Key.W).Until(() => (point - Position).Flat.Length() < reach, within, Steer, "the hero to arrive").Up(Key.W).Frames();

        void Steer() =>
            World.Mouse.FeedMotion(Vector2.UnitX * 2f * Maths.Clamp(Maths.AngleBetween(Eye.Angles.Y, (point - Position).Yaw), -40f, 40f));
    }

    private static void PassTheFirstRun(bool intro, bool calendar)
    {
        Preferences.Current.SetString("PPAccepted", "Yes");
        BaseProfile.PerformanceDetected = true;
        if (!intro)
            TimeLineEvent.PrefReset();
        if (!calendar)
            BaseProfile.StoreValue(Calendar.UtcNow.ToFileTimeUtc(), "BonusReceiving");
    }
}
