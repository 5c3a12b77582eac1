using System.Text.Json;

namespace Lumark.SelfCrossPromo;

/// <summary>One app of a downloaded list. Nothing in it can be trusted, and any of it may be missing.</summary>
public sealed record AppItem(string? AppTitle, string? IconUrl, string? Id);

/// <summary>A list of the maker's apps, in the order they are shown.</summary>
public sealed record CrossPromoDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    public const string KEY_VERSION = "Version";
    public const string KEY_APPLIST = "AppsList";
    public const string KEY_ANDROID = "-Android";
    public const string KEY_IOS = "-iOS";

    /// <summary>Entries kept from a list, in its order. Each costs an icon in memory, and a menu shows a handful.</summary>
    public const int LargestCount = 16;

    public int AppsCount => Items.Count;

    /// <summary>Null if the text is not a list.</summary>
    public static CrossPromoDescriptor? parseResponse(string json, bool keepRunningApp)
    {
        try
        {
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
            JsonElement root = document.RootElement;
            int version = root.TryGetProperty(KEY_VERSION, out JsonElement number) ? (int)number.GetDouble() : 0;
            IEnumerable<AppItem> items = root.TryGetProperty(KEY_APPLIST + KEY_ANDROID, out JsonElement apps)
                ? apps.EnumerateArray().Select(parseItem)
                : [];
            return new CrossPromoDescriptor(
                version, [.. items.Where(item => keepRunningApp || item.Id != Device.Current.PackageId).Take(LargestCount)]);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static AppItem parseItem(JsonElement node)
    {
        string? Text(string name) => node.TryGetProperty(name, out JsonElement value) ? value.GetString() : null;

        return new AppItem(Text("AppTitle"), Text("IconUrl"), Text("Id"));
    }
}
