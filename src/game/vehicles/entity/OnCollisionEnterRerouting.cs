namespace Game.Vehicle;

/// <summary>Makes the crashes of a separate body, such as a turret, count as its vehicle's.</summary>
public sealed class OnCollisionEnterRerouting : Component
{
    public DrivableVehicle Reciever = null!;

    protected override void OnContactBegan(Contact contact) => Reciever.ReceiveContact(contact);
}
