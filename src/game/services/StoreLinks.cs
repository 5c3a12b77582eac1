namespace Game.Services;

/// <summary>The game's web addresses and store ids. The defaults lead to the built-in host, which never leaves the machine.</summary>
public sealed record StoreLinks
{
    public const string BuiltInHost = "promo.invalid";
    public const string BuiltInSite = $"https://{BuiltInHost}/";

    public static StoreLinks Current => World.Shared<StoreLinks>();

    /// <summary>A package id after this makes its store page.</summary>
    public string storePagePrefix { get; init; } = BuiltInSite + "store/apps/details?id=";

    /// <summary>A developer id after this makes the page of all their apps.</summary>
    public string developerPagePrefix { get; init; } = BuiltInSite + "store/apps/dev?id=";

    public string makerDeveloperId { get; init; } = "Breakwater Games";

    public string[] siblingAppStoreIds { get; init; } =
        ["games.breakwater.skycart2", "games.breakwater.reefrunner", "games.breakwater.mossyforge", "games.breakwater.nightferry"];

    public string quillonStoreId { get; init; } = "games.breakwater.quillon";
    public string amberpathStoreId { get; init; } = "games.breakwater.amberpath";
    public string brightlaneStoreId { get; init; } = "games.breakwater.brightlane";
    public string privacyPolicyUrl { get; init; } = BuiltInSite + "privacy";
    public string[] socialPages { get; init; } = [BuiltInSite + "follow/news", BuiltInSite + "follow/videos"];

    /// <summary>The list of apps that the promotions download.</summary>
    public string appList { get; init; } = BuiltInSite + "apps.json";

    /// <summary>Answers when the promotions can be reached.</summary>
    public string probeAddress { get; init; } = BuiltInSite + "probe";

    /// <summary>The id may have been downloaded, so it is escaped as one query value; the suffix is our own.</summary>
    public static void OpenStorePage(string? id, string suffix = "") =>
        Links.OpenUrl(Current.storePagePrefix + Uri.EscapeDataString(id ?? "") + suffix);

    /// <param name="number">From 1. The second sibling's page is asked for in English.</param>
    public static void OpenSiblingApp(int number) =>
        OpenStorePage(Current.siblingAppStoreIds.ElementAtOrDefault(number - 1), number == 2 ? "&hl=en" : "");

    public static void OpenDeveloperPage() => Links.OpenUrl(Current.developerPagePrefix + Uri.EscapeDataString(Current.makerDeveloperId));
}
