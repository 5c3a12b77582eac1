/*
 * Runs one pan throw from start to end. Throw checks the ground and the count, turns the body and
 * raises the animator's flag. Events in the clip then call ActivateThrow, which clones the pan and
 * takes it off the count, and StopThrow, which lowers the animator's flag and the ready flag.
 */
namespace Game.Character.CharacterController;

/// <summary>Throws the frying pan. The throwing clip says when it leaves the hand and when the throw is over.</summary>
public sealed class RobotPowers : Component
{
    private const string ThrowFlag = "PowerMove";

    public Animator RobotAnimator = null!;
    public SceneObject AttachPoint = null!;

    /// <summary>The pan's template.</summary>
    public SceneObject Powers = null!;

    /// <summary>The pan thrown last.</summary>
    public SceneObject? particle;

    public void Throw()
    {
        if (!RobotAnimator.GetBool(HeroParameter.OnGround) || AnimationController.fryPanQuantity <= 0)
            return;
        DirectionSet();
        RobotAnimator.SetBool(ThrowFlag, true);
    }

    public void DirectionSet() => Object.Require<AnimationController>().GetDirtection();

    public void ActivateThrow()
    {
        particle = Powers.Clone(AttachPoint.Position, Object.Rotation);
        particle.Require<PowerGuidedMove>().spawnPoint = AttachPoint;
        QuantitySet();
    }

    public void QuantitySet()
    {
        AnimationController.fryPanQuantity = Math.Max(AnimationController.fryPanQuantity - 1, 0);
        AnimationController.FrypanCounter();
    }

    public void StopThrow()
    {
        RobotAnimator.SetBool(ThrowFlag, false);
        AnimationController.isFryPanReady = false;
    }

    protected override void OnClipEvent(string name)
    {
        // Events are matched by method name, so renaming either method means renaming its event in
        // the clip.
        if (name == nameof(ActivateThrow))
            ActivateThrow();
        else if (name == nameof(StopThrow))
            StopThrow();
    }

    /// <summary>
    /// A body disabled in mid-throw may miss the closing event, which would leave the animator's
    /// flag up.
    /// </summary>
    protected override void OnDisabled() => StopThrow();
}
