/// <summary>Keeps the plain preference keys that mirror the player's money and gems up to date.</summary>
internal static class PlainWallet
{
    public static void RecordMoney() => Preferences.Current.SetInt("Money", PlayerInfoManager.Money);

    public static void RecordGems() => Preferences.Current.SetInt("Gems", PlayerInfoManager.Gems);
}
