namespace IKanimations;

/// <summary>
/// The place on a weapon for its holder's left hand. It drags the holder's hand target, and the hint for his elbow, along.
/// </summary>
public abstract class HandTarget : Component
{
    public SceneObject? LeftHandHintOnWeapon;

    protected SceneObject? LeftHandTargetOnPlayer;
    protected SceneObject? LeftHandHintOnPlayer;

    /// <summary>Finds the holder and takes hold of his targets, or lets go.</summary>
    protected abstract void Grip(bool on);

    protected override void OnEnabled() => Grip(true);

    protected override void OnDisabled() => Grip(false);

    // A weapon leaves its pool before it is put into a hand.
    protected override void OnParentChanged()
    {
        Grip(false);
        Grip(true);
    }

    protected override void OnFrame()
    {
        LeftHandTargetOnPlayer?.Position = Object.Position;
        if (LeftHandHintOnWeapon is not null)
            LeftHandHintOnPlayer?.Position = LeftHandHintOnWeapon.Position;
    }
}
