/*
 * Switches the rope and its button or, with UseInFly set, only the use of the rope while flying.
 * Such an entry leaves useRope and the button as they are.
 */
namespace Game.Items;

/// <summary>The rope, or its use in flight.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        if (UseInFly)
        {
            Locomotion.UseRopeWhileFlying = on;
            return;
        }

        Locomotion.useRope = on;
        ShotRopeButton?.Active = on;
    }
}
