namespace IKanimations;

/// <summary>The left hand's place on a gun that the player holds. In anyone else's hands it does nothing.</summary>
public sealed class IKPointOnGun : HandTarget
{
    private ShootinIKHandler? IKHandler;

    protected override void Grip(bool on)
    {
        IKHandler?.DoIKAnimation = false;
        IKHandler = on ? Object.GetAbove<ShootinIKHandler>() : null;
        IKHandler?.DoIKAnimation = true;
        (LeftHandTargetOnPlayer, LeftHandHintOnPlayer) = (IKHandler?.leftIKHandTarget, IKHandler?.leftIKHandHint);
    }
}
