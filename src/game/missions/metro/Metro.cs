namespace Game.GlobalComponent;

/// <summary>One station. Its object stands at street level, and its trigger lies at the foot of the stairs.</summary>
public sealed class Metro : Component
{
    /// <summary>Metres: below this, measured from the station, the hero has walked in.</summary>
    private const float MetroHight = -2f;

    /// <summary>Where a traveller arrives.</summary>
    public SceneObject EnterPoint = null!;
    public CutsceneManager MainEnterCutsceneManager = null!;
    public CutsceneManager MainExitCutsceneManager = null!;
    public MetroMarkForMiniMap? MetroMark;

    /// <summary>The part of the entrance that is cleared of vehicles, in the station's space.</summary>
    public Bounds DeathBox;

    private readonly List<Collider> obstructions = [];

    public void EnterInMetro(CutsceneManager.Callback callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, ExitMetroCallback);
    }

    public void ExitFromMetro()
    {
        MetroManager.Instance.CurrentMetro = this;
        MetroManager.Instance.TerminusMetro = null;
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(EnterPoint.Position, EnterPoint.Rotation);
        MainExitCutsceneManager.Init(ExitMetroCallback, ExitMetroCallback);
    }

    public void RemoveObstructive()
    {
        Physics.OverlapBox(Object.PointToWorld(DeathBox.Center), DeathBox.HalfSize, Object.Rotation, obstructions, triggers: false);
        foreach (RigidBody? body in obstructions.Select(found => found.Body).ToHashSet())
            body?.Object.Get<DrivableVehicle>()?.DestroyVehicle();
    }

    /// <summary>Something has come down the stairs.</summary>
    public void WalkIn(Collider other)
    {
        if (CurrentPlayer.Body is not { IsFlying: false } hero || !other.Object.IsWithin(hero.Object))
            return;
        if (PlayerInteractionsManager.Instance.inVehicle || hero.Object.Position.Y - Object.Position.Y >= MetroHight)
            return;
        MetroManager.Instance.GetInMetro();
    }

    protected override void OnStarted()
    {
        MetroManager.Instance.RegisterMetro(this);
        MetroMark ??= Object.GetBelow<MetroMarkForMiniMap>();
    }

    protected override void OnTriggerEntered(Collider other) => WalkIn(other);

    private static void ExitMetroCallback() => MetroManager.Instance.InMetro = false;
}
