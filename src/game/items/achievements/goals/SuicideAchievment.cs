/*
 * Strikes each listed way of dying off at its first occurrence, and completes when none is left.
 * The ways left are stored under the achievement's name plus a suffix, beside the base record that
 * holds the counter.
 */
namespace Game.Items;

/// <summary>Die in each of the listed ways.</summary>
public sealed class SuicideAchievment : Achievement
{
    private const string ListSuffix = "deathYouNeed";

    /// <summary>The ways that are still missing.</summary>
    public List<DethType> deathYouNeed = [];

    public enum DethType
    {
        None = 0,
        Drowing = 1,
        Falling = 2,
        Explosion = 3,
        CarAccident = 4,
        Shooting = 5,
    }

    /// <summary>
    /// Right only while the list is whole, as when Init reads it; after that achiveTarget keeps the
    /// full number.
    /// </summary>
    protected override int Target => deathYouNeed.Count;

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(deathYouNeed, achievementName + ListSuffix);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // Null means no stored list, and the present one stays.
        if (BaseProfile.ResolveArray<DethType>(achievementName + ListSuffix) is { } stored)
            deathYouNeed = [.. stored];
    }

    public override void PlayerDeadEvent(DethType deathType)
    {
        // A repeated way is no longer in the list and counts nothing. With a target of 5 and 2
        // left, the counter becomes 3.
        if (deathYouNeed.Remove(deathType))
            CountTo(achiveParams.achiveTarget - deathYouNeed.Count);
    }
}
