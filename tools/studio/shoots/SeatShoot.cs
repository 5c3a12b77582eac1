/*
 * Checks seat clips against the vehicles they belong to, one clip to a row. Row builds a vehicle,
 * a hero and sometimes a driver under one parent, steps through the clip and takes a labelled cell
 * at each step, then destroys the set so the next row can use the same place. Seats gathers the
 * rows into two sheets, one for cars and one for the rest.
 */
using Game.Vehicle;

namespace Breakwater.Tools;

/// <summary>The clips for getting in and out, played beside the vehicles that they are for.</summary>
public static class SeatShoot
{
    private const int Frames = 8;

    [Shoot("seats")]
    public static void Seats(Studio studio)
    {
        studio.AddFloor();
        var (car, helicopter, bike) = (VehicleClips.Car, VehicleClips.Helicopter, VehicleClips.MotorbikeFromLeft);
        Row(studio, VehicleList.Taxi, car.Seat, car.Enter);
        Row(studio, VehicleList.Taxi, car.Seat, car.PullOut, car.PulledOut, CabinClips.ThrownTo);
        Row(studio, VehicleList.Taxi, car.Seat, car.Exit);
        Row(studio, VehicleList.Taxi, car.Seat, car.Bail);
        Row(studio, VehicleList.Taxi, car.Seat, car.FallOut);
        studio.Sheet("cars", Frames, aspect: 0.8f);

        Row(studio, VehicleList.Helicopter, helicopter.Seat, helicopter.Enter);
        Row(studio, VehicleList.Helicopter, helicopter.Seat, helicopter.Skydive);
        Row(studio, VehicleList.MotoCrosser, bike.Seat, bike.Mount);
        Row(studio, VehicleList.MotoCrosser, bike.Seat, bike.Seize, bike.Unseated);
        var saddle = VehicleModels.Of(VehicleList.Bike).Seat;
        Row(studio, VehicleList.Bike, saddle, SeatPoses.Pedalling("Pedal", saddle));
        studio.Sheet("others", Frames, aspect: 0.8f);
    }

    /// <summary>
    /// The hero stays at the origin and the vehicle is moved to suit. If the clip's seat has its
    /// hips at x = -0.4 and the model's are at -0.5, the vehicle shifts by 0.1; height is left
    /// alone. A saddle taken from the model itself gives no shift.
    /// </summary>
    private static void Row(Studio studio, VehicleList id, Seat seat, Clip clip, Clip? driverClip = null, Vector3 driverAt = default)
    {
        var set = new SceneObject("Set");
        var model = VehicleModels.Of(id);
        var vehicle = set.AddChild("Vehicle", (seat.Hips - model.Seat.Hips).Flat);
        // Cars are built with the opening body and their left door swung out, and it stays open
        // through the whole row.
        if (model is CarModel car)
            new BuiltModel(vehicle, [car.OpeningBody], car.Paints[0])[car.LeftDoor].LocalAngles = Vector3.UnitY * CarModel.DoorOpenYaw;
        else
            model.Build(vehicle);
        var hero = Figure.Merged(set.AddChild("Hero"), Heroes.Riptide).Skeleton.Model;
        var driver = driverClip is null ? null : Figure.Merged(set.AddChild("Driver", driverAt), Civilians.Tourist).Skeleton.Model;

        studio.Look(new(-3.6f, 1.8f, -2.4f), new(0.3f, 0.95f, -0.1f));
        for (int frame = 0; frame < Frames; frame++)
        {
            // Counts from frame + 1, so a clip of 2 s is shown at 0.25, 0.5 and so on to 2.0: the
            // end pose is included and the start is not.
            float seconds = clip.Length * (frame + 1) / Frames;
            clip.Apply(hero, seconds);
            // Uses the hero's time, so the two figures stay in step whatever the length of the
            // driver's clip.
            driverClip?.Apply(driver!, seconds);
            studio.Run().Cell(FormattableString.Invariant($"{clip.Name} {seconds:0.00} s"));
        }
        set.DestroyNow();
    }
}
