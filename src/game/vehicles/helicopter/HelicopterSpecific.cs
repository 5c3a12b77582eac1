namespace Game.Vehicle;

/// <summary>A helicopter's detailed cabin, with a door that opens.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public Animator? CabinAnimator;

    /// <summary>Seconds that the controller stays after the pilot has left. It must outlast a jump, or the machine never falls.</summary>
    public float GetOutAnimationTime = 3f;
    public List<MeshView> BodyRenderers = [];

    public override void MatchPaint(DrivableVehicle vehicle) => vehicle.ChangeBodyColor(BodyRenderers);
}
