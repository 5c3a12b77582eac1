namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    public LocalServices Services { get; private set; } = null!;

    /// <summary>The calls to outside services since launch, as in <c>Firebase.LogEvent(level_start)</c>.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>Waits for a full-screen ad, sits through it, closes it and lets its reward arrive.</summary>
    public Playthrough WatchAd() => Until(() => Services.Surface.Card is { IsFinished: true }, within: 6f, awaited: "an ad").CloseAd();

    /// <summary>Closes the full-screen ad as soon as it lets itself be closed.</summary>
    public Playthrough CloseAd(float within = 3f) => Until(() => Shows("Ad/Close"), within).Click("Ad/Close").Frames(4);
}
