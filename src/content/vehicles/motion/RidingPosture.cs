namespace Breakwater.Content;

/// <summary>On a motorbike's detailed body, which is out only while the hero rides: tells his animator how to sit on it.</summary>
internal sealed class RidingPosture : Component
{
    /// <summary>The number of the motorbike in <see cref="VehicleList"/>.</summary>
    public const string Parameter = "Motorbike";

    protected override void OnEnabled() =>
        PlayerManager.Instance?.AnimationController.MainAnimator.SetInt(Parameter, (int)Object.Require<VehicleSpecific>().Name);
}
