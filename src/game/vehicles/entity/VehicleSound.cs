namespace Game.Vehicle;

/// <summary>The sounds of one kind of engine.</summary>
public sealed class VehicleSound : Component
{
    public SoundClip? GearShiftSound;
    public List<SoundClip> EngineSounds = [];
}
