namespace Game.Character;

/// <summary>Picks up a board that lies in the city, stands the body on it, and puts it down again.</summary>
public sealed class CharacterPropsController : Component
{
    private const string RidingFlag = "IsSkateBoard", KindParameter = "BoardKind";

    /// <summary>Seconds of stooping for the board, and again of hopping onto it.</summary>
    private const float PickUpTime = 1f;

    public bool isSkating;

    /// <summary>Metres per second of the board in use, at a sprint.</summary>
    public float speed;

    /// <summary>The kind of the board in reach or in use.</summary>
    public HumanoidBehaiviour behaviour;
    public Animator anim = null!;
    public Prop[] props = [];

    /// <summary>What the scene's services are given of this body.</summary>
    public ClimbingSensors climbingSensors = null!;
    public SoundSource TrailsSound = null!, BreathSound = null!;
    public SceneObject DropPosition = null!;
    public Animator? metarigAnimator;

    /// <summary>The board in the city that is in reach, and the one that has been taken from there.</summary>
    private SceneObject? dummyProp, currentProp;

    /// <summary>The body's own board, from the start of the pick-up to the drop.</summary>
    private Prop? carried;
    private Vector3 TempPos;
    private Quaternion tempRot;
    private float TempWeight;

    /// <summary>That of the current body; null outside the city.</summary>
    public static CharacterPropsController instance => PlayerManager.Instance?.characterProps!;

    public void PropHandles(bool value) => GetProp(behaviour, value);

    /// <summary>Picks a board up or, once it is being ridden, puts it down.</summary>
    public void GetProp(HumanoidBehaiviour type, bool value)
    {
        if (!value && isSkating && carried?.behaviour == type)
            PutDown();
        else if (value && carried is null && dummyProp.IsAlive() && PropOf(type) is { } own)
            PickUp(own);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (dummyProp is not null || carried is not null || other.Object.Get<PropPickUpDummy>() is not { } found)
            return;
        if (PropOf(found.type) is null)
            return;
        behaviour = found.type;
        Offer(other.Object);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Object == dummyProp)
            Offer(null);
    }

    // The pick-up does not survive the body's being hidden, so the board must not stay half taken.
    protected override void OnDisabled()
    {
        if (carried is not null)
            PutDown();
        if (dummyProp is not null)
            Offer(null);
    }

    protected override void OnInverseKinematics(BodyGoals goals)
    {
        TempWeight = isSkating ? MathF.Min(TempWeight + Clock.Delta, 1f) : 0f;
        if (carried is null || !isSkating)
            return;
        Place(goals, Limb.LeftHand, carried.leftHand);
        Place(goals, Limb.RightHand, carried.rightHand);
        Place(goals, Limb.LeftFoot, carried.leftLeg);
        Place(goals, Limb.RightFoot, carried.rightLeg);
    }

    private Prop? PropOf(HumanoidBehaiviour type) => Array.Find(props, prop => prop.behaviour == type);

    private void Place(BodyGoals goals, Limb limb, SceneObject? point)
    {
        if (point is null)
            return;
        goals.Reach(limb, point.Position, TempWeight);
        if (limb is Limb.LeftFoot or Limb.RightFoot)
            goals.Turn(limb, point.Rotation, TempWeight);
    }

    private void Offer(SceneObject? board)
    {
        dummyProp = board;
        PlayerInteractionsManager.Instance?.GetInPropsButton?.Object.Active = board is not null;
    }

    private void PickUp(Prop prop)
    {
        (carried, currentProp, speed) = (prop, dummyProp, prop.speed);
        (TempPos, tempRot) = (prop.mainModel.LocalPosition, prop.mainModel.LocalRotation);
        Offer(null);
        anim.SetInt(KindParameter, (int)prop.behaviour);
        anim.SetBool(RidingFlag, true);
        ShowRidingControls(prop, riding: true);
        Run(Delay(prop, PickUpTime));
    }

    private IEnumerable<Wait> Delay(Prop prop, float delay)
    {
        yield return Wait.Seconds(delay);
        currentProp?.Active = false;
        prop.propObject.Active = true;

        for (float share = 0f; share < 1f; share += Clock.Delta / PickUpTime)
        {
            prop.mainModel.LocalPosition = TempPos + Vector3.Up * (prop.deckHeight * Maths.Smooth(share * share));
            yield return Wait.Frame;
        }
        isSkating = true;
        prop.mainModel.LocalRotation = Quaternion.FromAngles(prop.rootPlayerRotation);
    }

    private void PutDown()
    {
        var prop = carried!;
        StopRoutines();
        prop.propObject.Active = false;
        prop.mainModel.SetLocalPose(TempPos, tempRot);
        if (currentProp.IsAlive() && !currentProp.Active)
        {
            currentProp.SetPose(RestingPlace(prop), prop.propObject.Rotation);
            currentProp.Active = true;
        }

        (carried, currentProp, isSkating) = (null, null, false);
        anim.SetBool(RidingFlag, false);
        ShowRidingControls(prop, riding: false);
    }

    /// <summary>A metre behind the rider, and on the ground even if the ride ended in the air.</summary>
    private Vector3 RestingPlace(Prop prop)
    {
        var behind = Object.PointToWorld(prop.propObject.LocalPosition + Vector3.Back);
        var floors = LayerMask.Of(Layer.Terrain, Layer.SimpleStaticObject, Layer.Water);
        return Physics.Ray(behind + Vector3.Up, Vector3.Down, out var ground, layers: floors) ? ground.Point : behind;
    }

    private void ShowRidingControls(Prop prop, bool riding)
    {
        if (PlayerControlsSetup.instance is not { } controls)
            return;
        foreach (var button in controls.props.ElementAtOrDefault(Array.IndexOf(props, prop))?.BtnOnOff ?? [])
            button.Active = !riding;
        controls.SkateboardOut.Active = riding;
    }

    /// <summary>One kind of board that a body can ride.</summary>
    public sealed class Prop
    {
        public string name = "";
        public HumanoidBehaiviour behaviour;

        /// <summary>The board under the body, hidden until it is ridden.</summary>
        public SceneObject propObject = null!;

        /// <summary>The model, which is lifted by <see cref="deckHeight"/> metres and given <see cref="rootPlayerRotation"/>.</summary>
        public SceneObject mainModel = null!;
        public float deckHeight;
        public Vector3 rootPlayerRotation;

        /// <summary>Metres per second, at a sprint.</summary>
        public float speed;
        public SceneObject? leftHand, rightHand, leftLeg, rightLeg;

        /// <summary>The controls that are hidden during the ride.</summary>
        public SceneObject[] BtnOnOff = [];
    }
}
