namespace Game.Enemy;

/// <summary>An NPC on the humanoid rig. The animator is on the body, so the body passes its hooks on to the brain.</summary>
public sealed class HumanoidNPC : BaseNPC
{
    /// <summary>The smash has reached the ground.</summary>
    public void Smash()
    {
        if (CurrentController != null)
            ((SmartHumanoidController)CurrentController).AnimationController.Smash(StatusNpc, [Object]);
    }

    protected override void OnClipEvent(string name)
    {
        if (name == nameof(Smash))
            Smash();
    }

    protected override void OnRootMotion(Animator animator) => CurrentController?.MoveByAnimation(animator);

    protected override void OnInverseKinematics(BodyGoals goals) => CurrentController?.PlaceLimbs(goals);
}
