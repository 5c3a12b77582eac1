namespace Game.Character.CharacterController;

/// <summary>Ends a thrown thing at whatever it touches, hit boxes aside.</summary>
public sealed class NetThrowController : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Layer != Layer.HitBox && other.Object.Tag != Player.Tag)
            Object.Destroy();
    }
}
