namespace Breakwater.Content;

/// <summary>
/// Brakes the hero's ragdoll in the sea, and brings a corpse up to lie on it where the death camera can see it.
/// <see cref="RagdollDrowning"/> holds up only the hips, and those well under the surface.
/// </summary>
public sealed class Flotation : Component
{
    /// <summary>Metres above the surface at which a bone first feels the water.</summary>
    private const float Freeboard = 0.3f;

    /// <summary>The lift on a sunken bone, in multiples of its weight.</summary>
    private const float FullLift = 2f;

    /// <summary>Per second: the share of its speed that the water takes.</summary>
    private const float Drag = 3.5f;

    private readonly List<RigidBody> bones = [];

    protected override void OnStarted() => Object.CollectBelow(bones);

    protected override void OnPhysicsStep()
    {
        // Afloat and alive, the hero would come to rest and get up on the sea bed.
        float mostLift = PlayerManager.Instance.Player.Dead ? FullLift : 0f;
        foreach (RigidBody bone in bones)
        {
            Vector3 underside = bone.WorldCenterOfMass + Vector3.Down * Freeboard;
            if (!CitySites.Sea.Contains(underside))
                continue;
            float lift = MathF.Min((CityLevels.Sea - underside.Y) / Freeboard, mostLift);
            bone.AddForce(-Physics.Gravity * lift - bone.Velocity * Drag, Push.Acceleration);
        }
    }
}
