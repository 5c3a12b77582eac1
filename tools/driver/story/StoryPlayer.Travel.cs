/*
 * Turns a place to reach or a vehicle to take into one moment's keys, mouse motion and steering,
 * so its methods are called again and again until the game has moved on. Act asks AbandonsCar
 * first, then picks GoOnFootTo, Steal, DriveThrough or GetOut, which hand over to one another as
 * the player gets in and out. Walking and driving share one track, which Plan keeps while goal and
 * mode stay the same.
 */
namespace Breakwater.Tools;

public sealed partial class StoryPlayer
{
    // In metres.
    private const float WorthACar = 150f;
    private const float CarWithin = 45f;
    private const float ParksAt = 12f;
    private const float OffTrack = 14f;

    /// <summary>How much further it would walk for a new car than for one that is about to burn.</summary>
    private const float WorthOfANewCar = 80f;

    /// <summary>Seconds.</summary>
    private const float GivesUpAfter = 25f;

    /// <summary>Metres a second.</summary>
    private const float TopSpeed = 45f;
    private const float TownSpeed = 36f;
    private const float FenceJumpSpeed = 21f;

    private static readonly Place[] RunUps = [Places.SouthJump, Places.NorthJump, Places.ChannelJump];

    /// <summary>
    /// Refilled by each search; only the first entries, up to the count that the pool returns, are
    /// current.
    /// </summary>
    private readonly DrivableVehicle[] vehicles = new DrivableVehicle[200];
    private Track track = null!;
    /// <summary>
    /// What the track was made for. Null until the first plan, which keeps Plan from following a
    /// track that is not there yet.
    /// </summary>
    private (Vector3 Goal, bool ByCar)? planned;
    private Vector3 lastProgress;
    private int framesWithoutProgress;
    private Vector3 lastMilestone;
    private float milestoneTime;
    private DrivableVehicle? abandoned;
    private Vector3 abandonedAt;

    private static Vector3 Here => CurrentPlayer.Position;

    private static bool IsBusyWithADoor => PlayerManager.Instance.IsGettingInOrOut || CurrentPlayer.Body!.MoveToCar;

    /// <summary>Takes a car for a long way if there is one at hand, and walks the last few steps.</summary>
    private void GoOnFootTo(Vector3 goal)
    {
        // With no car to be had, the comparison with null is false and it walks. The 45 m apply to
        // the car that NearestCar prefers, which need not be the closest.
        float distance = Here.DistanceTo(goal);
        if (CurrentPlayer.IsDriving && distance > ParksAt)
            chauffeur.Steer(Plan(goal, byCar: true, () => RoadRoute.Between(Here, goal)), goal, TopSpeed, stops: true);
        else if (CurrentPlayer.IsDriving)
            GetOut();
        else if (distance > WorthACar && NearestCar(IsACar)?.Object.Position.DistanceTo(Here) < CarWithin)
            Steal(IsACar);
        else
            WalkTo(goal);
    }

    private static bool IsACar(DrivableVehicle vehicle) => vehicle.GetVehicleType() == VehicleType.Car;

    private static bool IsForTheStory(ParkingSite site) => site.Use == Parking.Story;

    /// <summary>Gives a car up when it has got nowhere for a long time: wedged, overturned or sunk.</summary>
    private bool AbandonsCar()
    {
        // On foot the clock restarts at every call. At the wheel, going round within 20 m of the
        // milestone does not count as getting anywhere.
        if (!CurrentPlayer.IsDriving || Here.DistanceTo(lastMilestone) > 20f)
            (lastMilestone, milestoneTime) = (Here, Clock.Now);
        if (Clock.Now - milestoneTime < GivesUpAfter)
            return false;

        (abandoned, abandonedAt) = (PlayerInteractionsManager.Instance.LastDrivableVehicle, Here);
        GetOut();
        return true;
    }

    private void Steal(Predicate<DrivableVehicle> wanted)
    {
        // Getting in takes many calls: it walks to a spot 2 m left of the car, and presses E only
        // once the game offers its button for that very car.
        if (IsBusyWithADoor)
            LetGo();
        else if (CurrentPlayer.IsDriving)
            GetOut();
        else if (NearestCar(wanted) is not { } car)
            WalkTo(
                CitySites.ParkedVehicles.Where(IsForTheStory).Select(site => site.Place.Position).MinBy(place => place.DistanceTo(Here)));
        else if (PlayerInteractionsManager.Instance.LastDrivableVehicle == car && Here.DistanceTo(car.Object.Position) < 4f
            && play.Shows("GetInButton"))
            play.Up(Key.W, Key.A, Key.S, Key.D, Key.Shift).Press(Key.E);
        else
            WalkTo(car.Object.Position - car.Object.Right * 2f);
    }

    /// <summary>An empty one in working order, and not one that wants an ad watched first.</summary>
    private DrivableVehicle? NearestCar(Predicate<DrivableVehicle> wanted) => vehicles.Take(PoolManager.Instance.GetItemInUse(vehicles))
        .Where(car => wanted(car) && car.CurrentDriver is null && !car.GetVehicleStatus().Dead && car.Object.Up.Y > 0.7f)
        .Where(car => car.Object.Tag != PlayerInteractionsManager.TryVehicleTag && !IsLeftForDead(car))
        .MinBy(car => car.Object.Position.DistanceTo(Here) + WorthOfANewCar * Wear(car.GetVehicleStatus()));

    /// <summary>
    /// From 0 at full health to 1 at none. A car at half health 10 m away thus scores 10 + 40 = 50,
    /// and loses to an undamaged one at 45 m.
    /// </summary>
    private static float Wear(VehicleStatus status) => 1f - status.Health.Current / status.Health.Max;

    /// <summary>Cars come back from their pool as good as new, so only one that is still close by is the same wreck.</summary>
    private bool IsLeftForDead(DrivableVehicle car) => car == abandoned && car.Object.Position.DistanceTo(abandonedAt) < 25f;

    private void GetOut()
    {
        // E is pressed only when the car is almost at rest, so callers must repeat this until the
        // player is out.
        if (!CurrentPlayer.IsDriving || IsBusyWithADoor)
            LetGo();
        else if (MathF.Abs(Chauffeur.Speed) > 0.6f)
            chauffeur.Brake();
        else
            play.Up(Key.W, Key.A, Key.S, Key.D).Press(Key.E);
    }

    private void DriveThrough(DriveToPointTask task)
    {
        if (!CurrentPlayer.IsDriving || IsBusyWithADoor)
            return;

        Vector3 goal = task.PointPosition;
        List<Vector3> rest = [.. PointsFrom(task).Take(4)];
        if (task.CurrentQwest!.Name.StartsWith("Jumping", StringComparison.Ordinal))
        {
            Place runUp = RunUps.MinBy(place => place.Position.DistanceTo(goal));
            // After an earlier drive point the car is already on its run and goes straight on
            // through the points; otherwise it first takes the road to the run-up.
            bool linedUp = task.PrevTask is DriveToPointTask;
            Plan(goal, byCar: true, () => linedUp ? [Here, .. rest] : [.. RoadRoute.Between(Here, runUp.Position), .. rest]);
            float jumpSpeed = runUp == Places.ChannelJump ? TopSpeed : FenceJumpSpeed;
            chauffeur.Steer(track, goal, !linedUp && Here.DistanceTo(goal) > 90f ? TownSpeed : jumpSpeed, stops: false);
            return;
        }

        // Unless this is the last point, or the next is the same place, the track runs on past the
        // goal.
        bool stops = rest.Count == 1 || rest[1] == goal;
        Plan(goal, byCar: true, () => [.. RoadRoute.Between(Here, goal), .. stops ? [] : RoadRoute.Between(goal, rest[1])]);
        if (stops && Here.DistanceTo(goal) < task.PointRadius)
            chauffeur.Brake();
        else
            chauffeur.Steer(track, goal, TopSpeed, stops);
    }

    private static IEnumerable<Vector3> PointsFrom(BaseTask? task)
    {
        for (; task is DriveToPointTask drive; task = task.NextTask)
            yield return drive.PointPosition;
    }

    /// <summary>Turns the view with the mouse and presses whichever keys lead the right way. When stuck, it jumps and sidesteps.</summary>
    private void WalkTo(Vector3 goal)
    {
        // Plan compares goals exactly, so a goal that has shifted by less than a metre keeps its
        // old value, and with it the track.
        if (planned is { ByCar: false } plan && plan.Goal.DistanceTo(goal) < 1f)
            goal = plan.Goal;
        Plan(goal, byCar: false, () => RoadRoute.Across(Here, goal));
        // A track can end almost a metre short of its last corner, so the final steps aim at the
        // goal itself.
        Vector3 aim = track.Remaining < 2f ? goal : track.Ahead(2f);
        float off = Maths.AngleBetween(CameraManager.Instance.NexaCamera.Object.Forward.Yaw, (aim - Here).Yaw);
        play.World.Mouse.FeedMotion(new Vector2(Maths.Clamp(off, -40f, 40f), 0f));

        framesWithoutProgress = Here.Flat.DistanceTo(lastProgress) > 1.5f ? 0 : framesWithoutProgress + 1;
        if (framesWithoutProgress == 0)
            lastProgress = Here.Flat;
        // The added angle changes sides as the count grows: frames 91 to 119 swing right, 120 to
        // 239 left, 240 to 359 right again.
        if (framesWithoutProgress > 90)
            off += framesWithoutProgress % 240 < 120 ? 80f : -80f;

        Keyboard keys = play.World.Keyboard;
        // 0.38 is about the sine of 22 degrees, which makes eight directions: 10 degrees off gives
        // W alone, 45 gives W and D, 90 gives D alone.
        keys.Feed(Key.W, Maths.Cos(off) > 0.38f);
        keys.Feed(Key.S, Maths.Cos(off) < -0.38f);
        keys.Feed(Key.D, Maths.Sin(off) > 0.38f);
        keys.Feed(Key.A, Maths.Sin(off) < -0.38f);
        keys.Feed(
            Key.Shift, track.Remaining > 8f && CurrentPlayer.Body!.stats.stamina.Current > CurrentPlayer.Body.stats.stamina.Max * 0.3f);
    }

    /// <summary>Keeps the track that it has, unless the goal is another or it has strayed.</summary>
    private Track Plan(Vector3 goal, bool byCar, Func<List<Vector3>> route)
    {
        // The goal is compared first, so Follow runs only on a track that fits. Follow also moves
        // the follower on, so Plan has to be called at every step.
        if (planned != (goal, byCar) || track.Follow(Here, within: byCar ? 12 : 3) > (byCar ? OffTrack : 4f))
            (track, planned) = (new Track(route()), (goal, byCar));
        return track;
    }
}
