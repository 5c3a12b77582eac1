namespace Game.Enemy;

/// <summary>The kinds of brain.</summary>
public enum NPCControllerType
{
    None = -1,

    /// <summary>Stands, or walks to a point.</summary>
    Simple = 0,

    /// <summary>Fights or flees.</summary>
    Smart = 1,

    /// <summary>Follows the pavements.</summary>
    Pedestrian = 2,
}

/// <summary>The template that an NPC uses for one kind of brain.</summary>
public sealed record NPCControllerLink(NPCControllerType ControllerType, BaseControllerNPC Controller);

/// <summary>A brain: a pooled object that hangs under an NPC and drives it.</summary>
public class BaseControllerNPC : Component
{
    /// <summary>What the NPC's animator plays while it has this brain.</summary>
    public AnimatorGraph? AnimatorWithController;
    public HumanoidBehaiviour behaiviour;

    /// <summary>The board or bicycle that it rides.</summary>
    public SceneObject? behvObject;

    /// <summary>The template of what is left lying when the ride ends.</summary>
    public SceneObject? dummyPropObject;

    /// <summary>Set only while <see cref="IsInited"/>.</summary>
    public BaseNPC CurrentControlledNpc { get; private set; } = null!;

    public bool IsInited { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
        if (AnimatorWithController != null)
            controlledNPC.NPCAnimator.Graph = AnimatorWithController;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null!;
        IsInited = false;
    }

    /// <summary>Carries the body as far as its clip has walked.</summary>
    public virtual void MoveByAnimation(Animator animator)
    {
        RigidBody body = CurrentControlledNpc.NPCRigidbody;
        body.Velocity = animator.RootVelocity with { Y = body.Velocity.Y };
    }

    /// <summary>Sets this frame's goals for the body's hands, feet and gaze.</summary>
    public virtual void PlaceLimbs(BodyGoals goals) { }

    /// <summary>Sets how the model stands. A lower capsule lifts it off the ground, onto whatever it rides.</summary>
    protected void SetStance(float capsuleCentreHeight, float yaw = 0f)
    {
        SceneObject model = CurrentControlledNpc.RootModel;
        model.Get<CapsuleCollider>()?.Center = Vector3.Up * capsuleCentreHeight;
        model.LocalRotation = Quaternion.FromYaw(yaw);
    }
}
