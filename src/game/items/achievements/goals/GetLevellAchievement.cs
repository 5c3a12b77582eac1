/*
 * Takes the level itself as the counter, so a jump past level 20 completes it too.
 */
namespace Game.Items;

/// <summary>Reach a level.</summary>
public sealed class GetLevellAchievement : Achievement
{
    public const int ACHIEVTARGERT = 20;

    protected override int Target => ACHIEVTARGERT;

    public override void GetLevelEvent(int level) => CountTo(level);
}
