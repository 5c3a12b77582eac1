namespace Game.GlobalComponent;

/// <summary>
/// Values to type-tagged JSON and back: the form of the profile, the camera overrides, the road maps, the quest list and the dialogs.
/// A record takes part by being marked <see cref="StoredAttribute"/>.
/// </summary>
public static class ZentroSerializier
{
    public static string JSONSerialize(object? value) => TaggedWriter.Write(value, TypeTable.Game);

    /// <summary>The value of the type that the text's tag names.</summary>
    /// <exception cref="FormatException">The text is empty or malformed, or names an unknown type.</exception>
    public static object? JSONDeserialize(string text) => TaggedReader.Read(text, typeof(object), TypeTable.Game);

    /// <summary>As much of the text as fits <typeparamref name="T"/>; its default when nothing does.</summary>
    /// <exception cref="FormatException">The text is empty or malformed, or names an unknown type.</exception>
    public static T? JSONDeserialize<T>(string text) => TaggedReader.Read(text, typeof(T), TypeTable.Game) is T value ? value : default;
}
