/*
 * Opens a social page and, the first time only, adds the bonus to the player's money. Both page
 * methods go through Open and share one flag in the profile, so the second page pays nothing.
 */
namespace Game.Items;

/// <summary>Pays once, for opening either of the maker's social pages.</summary>
public sealed class FollowUs : Component
{
    private const string SocialBonusKey = "SocialBonus";

    public int bonus = 2000;
    public Label bonusText = null!;

    public static bool BonusUsed
    {
        get => BaseProfile.ResolveValue(SocialBonusKey, false);
        set => BaseProfile.StoreValue(value, SocialBonusKey);
    }

    /// <summary>
    /// A list without this entry passes null on to Links.OpenUrl.
    /// </summary>
    public void openVkPage() => Open(StoreLinks.Current.socialPages.ElementAtOrDefault(0));

    public void openFBPage() => Open(StoreLinks.Current.socialPages.ElementAtOrDefault(1));

    public void ChangeText() => bonusText.Text = BonusUsed ? "Follow us" : "Follow us to get bonuses 2000";

    protected override void OnStarted() => ChangeText();

    private void Open(string? page)
    {
        Links.OpenUrl(page);
        if (!BonusUsed)
        {
            BonusUsed = true;
            ItemPreferences.AddMoney(bonus);
        }

        // Runs after the flag is set, so the label drops its promise at once.
        ChangeText();
    }
}
