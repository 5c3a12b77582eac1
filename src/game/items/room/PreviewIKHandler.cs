/*
 * While switched on, the inverse kinematics step pulls the left hand towards one object and hints
 * at the elbow's place with another, each by its own weight; while off, it sets no goals.
 */
namespace Game.Shop;

/// <summary>Keeps a dummy's left hand on the weapon that it holds.</summary>
public sealed class PreviewIKHandler : Component
{
    public float ikWeightHand = 1f;
    public float ikWeightElbow = 1f;
    public bool DoIKAnimation;
    public SceneObject leftIKHandTarget = null!;
    public SceneObject leftIKHandHint = null!;

    public void TurnOn() => DoIKAnimation = true;

    public void TurnOff() => DoIKAnimation = false;

    protected override void OnInverseKinematics(BodyGoals goals)
    {
        if (!DoIKAnimation)
            return;
        goals.Reach(Limb.LeftHand, leftIKHandTarget.Position, ikWeightHand);
        goals.Hint(Limb.LeftHand, leftIKHandHint.Position, ikWeightElbow);
    }
}
