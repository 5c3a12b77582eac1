namespace Game.Character;

/// <summary>How much of a blast's or a kick's push each kind of target gets.</summary>
public sealed class ForceMultipliers
{
    public float none = 1.5f;
    public float car = 2f;
    public float motorcycle = 1.5f;
    public float human = 5f;
    public float ragdoll = 5f;

    /// <summary>Props that can be knocked loose.</summary>
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
