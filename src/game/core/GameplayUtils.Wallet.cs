/*
 * Writes the player's current money and gems to the preferences as integers.
 */
namespace Game.GlobalComponent;

public static partial class GameplayUtils
{
    static partial void RecordWallet()
    {
        Preferences.Current.SetInt("Money", PlayerInfoManager.Money);
        Preferences.Current.SetInt("Gems", PlayerInfoManager.Gems);
    }
}
