/*
 * Keeps the list of vehicles close to the player and picks from it LastDrivableVehicle, the one
 * that GetIntoVehicle acts on. NewNearestVehicle fills the list, and ChooseNearestVehicle prunes
 * it by distance, makes the choice and shows the result through SwitchInOutVehicleButtons. That
 * method changes the buttons at once or, around an entry or exit, hands over to
 * SwitchButtonsLater. A vehicle on trial gets the ad button in place of the usual one until
 * VehicleWatchDisable changes its tag.
 */
namespace Game.Character;

// Which vehicle is on offer, and the buttons that say so.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>A vehicle that is lent for watching an ad, and the same once the ad has been seen.</summary>
    public const string TryVehicleTag = "TryVehicle";
    public const string FreeVehicleTag = "FreeVehicle";

    /// <summary>Metres.</summary>
    private const float distanceForDisableGetIn = 6f;

    /// <summary>Seconds for which the buttons stay as they are after getting in or out.</summary>
    private const float waitingTimeForVehicleButtons = 5f;

    public Button? GetInVehicleButton;
    public Button? GetOutVehicleButton;
    public Picture? GetInIcon;
    public SpritesForGetInButton? GetInSprites;
    public Button? GetInMetroButton;
    public Button? GetInPropsButton;

    private readonly List<DrivableVehicle> nearestVehicles = [];
    /// <summary>
    /// Holds just the vehicles whose AddObstacle returned true, so RemoveObstacles undoes no
    /// others.
    /// </summary>
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    /// <summary>
    /// Set on leaving; until SwitchButtonsLater clears it, button changes take the delayed route.
    /// </summary>
    private bool outFromCar;
    /// <summary>
    /// The latest wish for the get-in button. SwitchButtonsLater reads it after its wait, so a call
    /// made meanwhile counts, whereas the get-out state is fixed when the wait starts.
    /// </summary>
    private bool currentStateForGetInButton;

    private bool IsOnTrial => LastDrivableVehicle?.Object.Tag == TryVehicleTag;
    private bool IsSkating => Player.Object.Get<CharacterPropsController>() is { isSkating: true };

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Makes the walk to a door go round a vehicle.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        vehiclesWithObstacles.ForEach(static vehicle => vehicle.RemoveObstacle());
        vehiclesWithObstacles.Clear();
    }

    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait = false)
    {
        if (Player.IsTransformer)
            return;
        if (GetInVehicleButton is null || GetOutVehicleButton is null)
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }

        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle is not null && GetInSprites?.Of(LastDrivableVehicle.GetVehicleType()) is { } icon)
            GetInIcon?.Sprite = icon;
        if (wait || outFromCar || IsSkating)
        {
            Run(SwitchButtonsLater(vehicleOut));
            return;
        }

        // Of the two ways in, this shows one at most: the ad button for a vehicle tagged
        // TryVehicle, otherwise the plain one.
        bool offersTrial = vehicleIn && IsOnTrial;
        GetInVehicleButton.Object.Active = vehicleIn && !offersTrial;
        ShowTrialButton(offersTrial);
        GetOutVehicleButton.Object.Active = vehicleOut;
    }

    /// <summary>For a player who has lost his vehicle without getting out of it.</summary>
    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, wait: true);
        (outFromCar, inVehicle, sitInVehicle) = (true, false, false);
    }

    /// <summary>The reward for watching the ad of a vehicle on trial.</summary>
    public void VehicleWatchDisable()
    {
        GetIntoVehicle();
        ShowTrialButton(false);
        // Ends the trial: IsOnTrial is now false, so the next offer of this vehicle shows the
        // plain button.
        LastDrivableVehicle?.Object.Tag = FreeVehicleTag;
    }

    private void ShowTrialButton(bool shown)
    {
        if (UIGame.Instance is not { watchVehicleAdsBtn: { } button } hud)
            return;
        if (shown)
            button.Object.Find("Icon")?.Get<Picture>()?.Sprite = LastDrivableVehicle is DrivableMotorcycle ? hud.BikeEnter : hud.CarEnter;
        button.Object.Active = shown;
    }

    private IEnumerable<Wait> SwitchButtonsLater(bool vehicleOut)
    {
        yield return Wait.Seconds(waitingTimeForVehicleButtons);
        // The player may have started skating during the wait; the get-in button is then left as
        // it is.
        if (!IsSkating)
            GetInVehicleButton!.Object.Active = currentStateForGetInButton && !IsOnTrial;
        GetOutVehicleButton!.Object.Active = vehicleOut;
        outFromCar = false;
    }

    private void ChooseNearestVehicle()
    {
        if (inVehicle)
            return;
        if (nearestVehicles.Count == 0 || !InteractionsAllowed)
        {
            SwitchInOutVehicleButtons(false, false);
        }
        else if (nearestVehicles is [var only] && only.IsAbleToEnter())
        {
            if (IsInReach(only))
                LastDrivableVehicle = only;
            else
                nearestVehicles.Clear();
            // After the clear above the count is 0, so this same call hides the button.
            SwitchInOutVehicleButtons(nearestVehicles.Count > 0, false);
        }
        else if (!Player.MoveToCar)
        {
            // Skipped during the walk, because WalkToDoor follows LastDrivableVehicle and a new
            // choice would change the vehicle under it. A lone vehicle that cannot be entered
            // comes here too.
            ChooseAmongSeveral();
        }
    }

    /// <summary>Offers the last one noticed that is no farther than the first, and forgets those out of reach.</summary>
    private void ChooseAmongSeveral()
    {
        // Measured once, and not lowered by a better match: at 5, 3 and 4 m, all enterable, the
        // third is chosen, as 4 is still within 5.
        float first = DistanceTo(nearestVehicles[0]);
        for (int i = 0; i < nearestVehicles.Count; i++)
        {
            DrivableVehicle vehicle = nearestVehicles[i];
            if (!IsInReach(vehicle))
            {
                // Stepping back keeps the vehicle that moves into this slot from being skipped.
                nearestVehicles.RemoveAt(i--);
            }
            else if (DistanceTo(vehicle) <= first && vehicle.IsAbleToEnter())
            {
                LastDrivableVehicle = vehicle;
                SwitchInOutVehicleButtons(true, false);
            }
        }
    }

    private bool IsInReach(DrivableVehicle vehicle) => vehicle.IsRunning && DistanceTo(vehicle) < distanceForDisableGetIn;

    private float DistanceTo(DrivableVehicle vehicle) => Player.Object.Position.DistanceTo(vehicle.Object.Position);
}
