/// <summary>Slides streaks in from behind their camera as the hero speeds up. That camera must not be rotated.</summary>
public sealed class SpeedEffect : Component
{
    public SceneObject[] lines = [];

    /// <summary>Where the effect sits out of sight, and where at full strength.</summary>
    public float minZPos = -8f;
    public float maxZPos = -4f;

    public float lineLocalZPos = 10f;

    /// <summary>The flicker: metres along each line, and degrees round the middle.</summary>
    public float deltaZ = 0.5f;
    public float deltaRot = 0.5f;

    public float velocityForEnableEffect = 5f;
    public float velocityForMaxEffect = 20f;
    public ClimbingSensors? climbingSensors;
    public RigidBody? curRbody;

    public static SpeedEffect? instance => Service<SpeedEffect>.Alive;

    /// <summary>From 0, out of sight, to 1.</summary>
    public float Strength { get; private set; }

    protected override void OnCreated() => Service<SpeedEffect>.Current = this;

    protected override void OnFrame()
    {
        bool free = curRbody is { Object.ActiveInScene: true } && climbingSensors is not { prevHasWall: true };
        Strength = free ? Maths.InverseLerp(velocityForEnableEffect, velocityForMaxEffect, curRbody!.Velocity.Length()) : 0f;
        Object.LocalPosition = Object.LocalPosition with { Z = Maths.Lerp(minZPos, maxZPos, Strength) };
        if (Strength <= 0f)
            return;

        Object.Rotation = Quaternion.FromAngles(0f, 0f, Dice.Range(-deltaRot, deltaRot));
        foreach (SceneObject line in lines)
            line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + Dice.Range(-deltaZ, deltaZ) };
    }
}
