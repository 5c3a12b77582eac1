namespace Game.Character;

/// <summary>A board lying in the city, waiting in the trigger beside this to be ridden.</summary>
public sealed class PropPickUpDummy : Component
{
    public HumanoidBehaiviour type;
}
