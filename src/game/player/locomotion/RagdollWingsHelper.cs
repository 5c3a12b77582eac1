namespace Game.Character.CharacterController;

/// <summary>Keeps wings in their place on a ragdoll's back.</summary>
public sealed class RagdollWingsHelper : Component
{
    public Vector3 IniPos;
    public Quaternion IniRot = Quaternion.Identity;

    protected override void OnStarted() => (IniPos, IniRot) = (Object.LocalPosition, Object.LocalRotation);

    protected override void OnLateFrame() => Object.SetLocalPose(IniPos, IniRot);
}
