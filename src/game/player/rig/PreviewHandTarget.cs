namespace IKanimations;

/// <summary>The left hand's place on a gun that the shop's dummy holds.</summary>
public sealed class PreviewHandTarget : HandTarget
{
    private PreviewIKHandler? IKHandler;

    protected override void Grip(bool on)
    {
        IKHandler?.DoIKAnimation = false;
        IKHandler = on ? Object.GetAbove<PreviewIKHandler>() : null;
        IKHandler?.DoIKAnimation = true;
        (LeftHandTargetOnPlayer, LeftHandHintOnPlayer) = (IKHandler?.leftIKHandTarget, IKHandler?.leftIKHandHint);
    }
}
