namespace Lumark.SelfCrossPromo;

/// <summary>Where one kind of promotion keeps its list and its icons in the data folder. Icons go by their place in the list.</summary>
public sealed record PromoFiles(string ListFile, string IconPrefix) : IShared
{
    /// <summary>Pixels on a side. An icon or a slide is shown far smaller, and a larger picture would only cost memory.</summary>
    public const int LargestSide = 1024;

    /// <summary>What is said, once for all the promotions' files, when one cannot be saved.</summary>
    public static readonly FileUse Use = new("promotions", " for the promotions", "They keep what they had.");

    private static DataFolder Folder => DataFolder.Current;

    /// <summary>By name, the icons fetched in this run that could not be saved.</summary>
    private static Dictionary<string, byte[]> Unsaved => World.Shared<UnsavedIcons>().Bytes;

    /// <summary>The files of the kinds that are known by a number or by a menu's name.</summary>
    public static PromoFiles Link(string key) => new($"Link{key}.json", $"Link{key}_");

    /// <summary>Null for a file that is missing, is not a picture or is larger than <see cref="LargestSide"/>.</summary>
    public static Texture? LoadPNG(string path) => ReadCached(path) is { } bytes ? Texture.Decode(bytes, LargestSide) : null;

    /// <summary>
    /// Null for a file that is missing or that cannot be read, such as a folder or a pipe at its name. That counts as missing, so that a
    /// download takes its place.
    /// </summary>
    public static byte[]? ReadCached(string name) => ReadCached(name, out _);

    /// <param name="isAway">It could not be read for the moment and may well be whole: it must be neither replaced nor deleted.</param>
    public static byte[]? ReadCached(string name, out bool isAway)
    {
        isAway = false;
        if (Unsaved.TryGetValue(name, out byte[]? kept))
            return kept;
        byte[]? bytes = Folder.Read(name, out string? passing);
        isAway = passing is not null;
        return bytes;
    }

    /// <summary>A fetched icon that cannot be saved, which has been said, is kept for this run, and shown all the same.</summary>
    public static void Save(string name, byte[] bytes)
    {
        if (Folder.Write(name, bytes, Use))
            Unsaved.Remove(name);
        else
            Unsaved[name] = bytes;
    }

    /// <summary>Deletes an icon, and the copy of one that could not be saved.</summary>
    public static void Delete(string name)
    {
        Unsaved.Remove(name);
        Folder.Delete(name, Use);
    }

    public static Sprite? SpriteFromTex2d(Texture? texture) => texture is null ? null : Sprite.From(texture);

    public string GetSettingsFilePath() => ListFile;

    public bool ConfigFileExists() => Folder.Exists(ListFile);

    public string GetImagePath(int index) => $"{IconPrefix}{index}.png";

    public Sprite? GetSprite(int index) => SpriteFromTex2d(LoadPNG(GetImagePath(index)));

    private sealed class UnsavedIcons
    {
        public Dictionary<string, byte[]> Bytes { get; } = [];
    }
}
