/*
 * Sorts what the trigger touches by the component that GetAbove finds, and passes it to the
 * talker, the interactions manager or the metro manager.
 */
namespace Game.Character;

/// <summary>The trigger round the player that finds vehicles to enter, stations to use and people to be greeted by.</summary>
public sealed class CharacterSensor : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetAbove<TalkingObject>() is { IsGreetingAvaible: true } talker)
            talker.TalkPhraseOfType(PhraseType.Greeting);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        if (other.Object.GetAbove<DrivableVehicle>() is { } vehicle)
        {
            // While the player is moving to a car, vehicles are reported as obstacles and cannot
            // become the nearest one from here.
            if (interactions.Player.MoveToCar)
                interactions.AddObstacle(vehicle);
            else
                interactions.NewNearestVehicle(vehicle);
        }

        if (other.Object.GetAbove<Metro>() is { } station && !interactions.Player.IsFlying)
        {
            interactions.GetInMetroButton?.Object.Active = true;
            MetroManager.Instance.CurrentMetro = station;
        }
    }
}
