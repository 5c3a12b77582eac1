namespace Breakwater.Content;

/// <summary>Keeps a bicycle's pedals, its children, level and under the feet of the passer-by who rides it.</summary>
internal sealed class PedalledCranks : Component
{
    /// <summary>Degrees that bring the right pedal to the top, where the clip of the legs starts.</summary>
    private const float StartAngle = -90f;

    protected override void OnLateFrame()
    {
        if (Object.GetAbove<Animator>() is not { } rider)
            return;
        float degrees = StartAngle + 360f * (rider.State().NormalisedTime % 1f);
        Object.LocalRotation = Quaternion.Around(Vector3.Right, degrees);
        foreach (SceneObject pedal in Object.Children)
            pedal.LocalRotation = Quaternion.Around(Vector3.Right, -degrees);
    }
}
