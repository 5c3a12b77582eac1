namespace Game.Character.CharacterController;

/// <summary>Flies a thrown power: at its target if it has one, and else straight ahead.</summary>
public sealed class PowerGuidedMove : Component
{
    /// <summary>The tag of the colliders that thrown powers home on.</summary>
    public const string TargetTag = "Model";

    /// <summary>Metres per second, flying straight, for each unit of <see cref="speed"/>.</summary>
    private const float StraightFactor = 5f;

    /// <summary>The share of the way to the target that is covered in a second.</summary>
    public float speed;
    public SceneObject? spawnPoint;
    public SceneObject? target;

    /// <summary>From the target's origin to where it is struck.</summary>
    public Vector3 Offset;

    protected override void OnFrame()
    {
        if (target is { ActiveInScene: true })
            Object.Position = Object.Position.LerpTo(target.Position + Offset, speed * Clock.Delta);
        else
            Object.Position += Object.Forward * (speed * StraightFactor * Clock.Delta);
    }
}
