namespace Breakwater.Content;

/// <summary>
/// Fits the clips for getting in and out, which are made for one height of seat, to this vehicle's. Whoever uses them keeps his feet on
/// the road at the door, and is raised or lowered the more, the nearer his hips come to the seat.
/// </summary>
internal sealed class SeatLift : Component
{
    /// <summary>Metres by which this seat is higher than the clips'.</summary>
    public float Lift;

    /// <summary>Metres from the vehicle's middle at which the lift begins, and at which it is complete.</summary>
    public float Outside;
    public float Inside;

    private readonly List<SceneObject> lifted = [];
    private DrivableVehicle vehicle = null!;
    private int ownParts;

    /// <param name="clipSeat">The seat of the clips, measured from the door.</param>
    public static SeatLift For(VehicleModel model, Seat clipSeat)
    {
        float seat = MathF.Abs(model.Seat.Hips.X);
        return new SeatLift { Lift = model.Seat.Hips.Y - clipSeat.Hips.Y, Outside = seat + clipSeat.Hips.X - 0.25f, Inside = seat + 0.2f };
    }

    protected override void OnCreated() => (vehicle, ownParts) = (Object.Require<DrivableVehicle>(), Object.Children.Count);

    protected override void OnDisabled() => PutBack();

    protected override void OnLateFrame()
    {
        PutBack();

        // Without the clips, a driver is put straight into the seat.
        for (int i = ownParts; i < Object.Children.Count && vehicle.AnimateGetInOut; i++)
        {
            if (SkeletonOf(Object.Children[i]) is { } skeleton && skeleton.Find("hips") is { } hips)
            {
                float share = Maths.InverseLerp(Outside, Inside, MathF.Abs(Object.PointToLocal(hips.Position).X));
                skeleton.LocalPosition = Vector3.Up * (Lift * Maths.Smooth(share) / skeleton.Scale.Y);
                lifted.Add(skeleton);
            }
        }
    }

    private static SceneObject? SkeletonOf(SceneObject person) =>
        (person.Get<Player>()?.rootModel ?? person.Get<BaseNPC>()?.RootModel)?.Find(Rig.RootName);

    private void PutBack()
    {
        lifted.ForEach(static skeleton => skeleton.LocalPosition = Vector3.Zero);
        lifted.Clear();
    }
}
