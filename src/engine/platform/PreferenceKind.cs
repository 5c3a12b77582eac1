namespace Breakwater.Engine;

/// <summary>
/// What the game keeps under a preference key, for the copies of the preferences to be judged by member by member as they are read:
/// a value can be read where it is of the kind, or plainly means one (<see cref="Preferences"/>), and, for a text that its reader
/// takes further, where that reader can make sense of it.
/// </summary>
public sealed class PreferenceKind
{
    public static readonly PreferenceKind Whole = new(typeof(int), null);
    public static readonly PreferenceKind Text = new(typeof(string), null);

    private readonly Type type;
    private readonly Func<string, bool>? makesSense;

    private PreferenceKind(Type type, Func<string, bool>? makesSense) => (this.type, this.makesSense) = (type, makesSense);

    /// <summary>A text that its reader takes further, as tagged JSON, and can use only where <paramref name="makesSense"/> holds.</summary>
    public static PreferenceKind TextThat(Func<string, bool> makesSense) => new(typeof(string), makesSense);

    internal bool CanRead(object value) => Preferences.As(value, type) is { } read && (makesSense?.Invoke((string)read) ?? true);
}
