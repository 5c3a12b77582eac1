namespace Game.Enemy;

/// <summary>The quiet brain: it stands, or heads straight for a point, until the NPC is hit.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    /// <summary>Metres from the feet to the top of the capsule, which ends at the shoulders, below the head.</summary>
    public const float TrunkHeight = 1.55f;

    /// <summary>Metres from the feet to the middle of the capsule of someone on foot.</summary>
    public const float StandingCentre = TrunkHeight / 2f;

    private static readonly int Walk = Animator.Hash("Walk");

    public bool DebugLog_SimpleHumanoidController;

    /// <summary>Metres.</summary>
    public float StoppingDistance = 1f;
    public float RotateSpeed = 1f;

    /// <summary>Metres per second, when riding.</summary>
    public float speed = 1f;
    public DummyNPCSensor ObstacleSensor = null!;

    protected Vector3 MovePoint;

    public bool IsMoving { get; private set; }

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        MovePoint = controlledNPC.Object.Position;
        controlledNPC.StatusNpc.OnHitEvent += BecomeSmartOnHit;
        SetStance(StandingCentre);
    }

    public override void DeInit()
    {
        CurrentControlledNpc?.StatusNpc.OnHitEvent -= BecomeSmartOnHit;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    protected override void OnFrame()
    {
        if (!IsInited)
            return;

        SceneObject npc = CurrentControlledNpc.Object;
        Vector3 way = (MovePoint - npc.Position).Flat;
        bool isAway = way.Length() > StoppingDistance;
        IsMoving = isAway && ObstacleSensor.CanMove;
        if (isAway)
            TurnTowards(npc, way.Normalized);

        CurrentControlledNpc.NPCAnimator.SetBool(Walk, IsMoving && behaiviour == HumanoidBehaiviour.Walk);
    }

    public override void MoveByAnimation(Animator animator)
    {
        base.MoveByAnimation(animator);
        if (IsMoving && behaiviour != HumanoidBehaiviour.Walk)
            CurrentControlledNpc.NPCRigidbody.Velocity += CurrentControlledNpc.Object.Forward * speed;
    }

    private void TurnTowards(SceneObject npc, Vector3 direction)
    {
        float misalignment = 0.5f - Vector3.Dot(direction, npc.Forward) * 0.5f;
        if (misalignment > float.Epsilon)
            npc.Rotation = npc.Rotation.SlerpTo(Quaternion.Facing(direction), RotateSpeed * Clock.Delta / misalignment);
    }

    private void BecomeSmartOnHit(HitEntity? disturber)
    {
        if (DebugLog_SimpleHumanoidController && GameManager.ShowDebugs)
            Log.Info($"{disturber}");
        CurrentControlledNpc?.TurnOn(disturber);
    }
}
