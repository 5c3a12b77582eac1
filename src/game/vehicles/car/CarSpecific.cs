namespace Game.Vehicle;

/// <summary>A car's detailed body: doors that open, brake lights, and the sound of its engine.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public Animator? CarAnimator;

    /// <summary>Seconds from opening a door to get out until it is shut again.</summary>
    public float GetOutAnimationTime = 3f;
    public float PitchOffset;
    public List<SceneObject> Taillights = [];
    public SoundClip? GearShiftSound;

    /// <summary>The first is the engine's loop.</summary>
    public List<SoundClip> EngineSounds = [];
    public SoundClip? BrakeSound;
    public List<MeshView> BodyRenderers = [];

    public void Init() => ShowBrakeLights(false);

    /// <summary>Shuts the doors, wherever their animation was cut off.</summary>
    public void DeInit()
    {
        if (CarAnimator is not null && PoolManager.Instance.PrefabOf(Object)?.Get<CarSpecific>()?.CarAnimator is { } original)
            CopyPoses(original.Object, CarAnimator.Object);
    }

    public override void MatchPaint(DrivableVehicle vehicle) => vehicle.ChangeBodyColor(BodyRenderers);

    /// <summary>Opens a door and shuts it again, in time with someone getting in or out.</summary>
    public void SwingDoor(VehicleDoor door, bool isGettingIn)
    {
        CarAnimator?.SetBool("EnterInCar", isGettingIn);
        CarAnimator?.SetTrigger(door == VehicleDoor.RightDoor ? "RightOpen" : "LeftOpen");
    }

    public void ShowBrakeLights(bool shown)
    {
        foreach (SceneObject light in Taillights)
            light.Active = shown;
    }

    private static void CopyPoses(SceneObject original, SceneObject copy)
    {
        foreach (SceneObject part in original.Children)
        {
            if (copy.Find(part.Name) is not { } twin)
                continue;
            twin.SetLocalPose(part.LocalPosition, part.LocalRotation);
            CopyPoses(part, twin);
        }
    }
}
