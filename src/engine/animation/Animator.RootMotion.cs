namespace Breakwater.Engine;

public sealed partial class Animator
{
    /// <summary>Whether the clips' root motion moves the object; see <see cref="Component.OnRootMotion"/> for the other way.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>Metres in the world that the latest update carried the object.</summary>
    public Vector3 RootMove { get; private set; }

    /// <summary>The same in metres per second.</summary>
    public Vector3 RootVelocity { get; private set; }

    /// <summary>The turn of the latest update.</summary>
    public Quaternion RootTurn { get; private set; } = Quaternion.Identity;

    /// <summary>The object's present rotation with the latest turn added.</summary>
    public Quaternion RootRotation => Object.Rotation * RootTurn;

    /// <summary>Moves the object by the latest update, for a hook that sometimes wants the plain behaviour.</summary>
    public void ApplyRootMotion()
    {
        if (RootMove != Vector3.Zero || !RootTurn.IsIdentity)
            Object.SetPose(Object.Position + RootMove, RootRotation);
    }

    private void DeliverRootMotion(RootMotion motion, float seconds)
    {
        RootMove = motion.Move == Vector3.Zero ? Vector3.Zero : Object.DirectionToWorld(motion.Move) * StrideScale();
        RootVelocity = seconds > 0f ? RootMove / seconds : Vector3.Zero;
        RootTurn = Quaternion.FromYaw(motion.Yaw);
        if (IsHeard(AnimationHook.RootMotion))
            Raise(AnimationHook.RootMotion, this);
        else if (AppliesRootMotion)
            ApplyRootMotion();
    }

    /// <summary>A skeleton of twice the size takes strides twice as long.</summary>
    private float StrideScale() => (Poser is { Bindings: [{ Node: { } node }, ..] } ? node : Object).Scale.Y;
}
