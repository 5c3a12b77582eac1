/*
 * Draws a full-screen ad and reports its life through tell, from Opened to Closed. AdSurface opens
 * the card at the end of a frame, then calls CountDown at the end of each later one until it sees
 * IsClosed and resumes the game. Open must come first, since it makes the widgets that the other
 * methods use.
 */
namespace Breakwater.Desktop;

/// <summary>A full-screen ad. The game is suspended behind it, so it keeps its own time.</summary>
public sealed class AdCard
{
    private const float SecondsToClose = 1f;
    private const float SecondsToEarn = 3f;

    private readonly string network;
    private readonly PromotedApp app;
    private readonly Action<AdEvent> tell;
    private Picture page = null!;
    private Picture progress = null!;
    private Label status = null!;
    private Button close = null!;
    /// <summary>
    /// Calls of CountDown so far, which serve as the card's clock.
    /// </summary>
    private int frames;

    internal AdCard(string network, AdKind kind, PromotedApp app, Action<AdEvent> tell) =>
        (this.network, Kind, this.app, this.tell) = (network, kind, app, tell);

    public AdKind Kind { get; }

    /// <summary>It has run its length, and closing it now costs no reward.</summary>
    public bool IsFinished { get; private set; }

    internal bool IsClosed { get; private set; }

    internal void Open(Canvas canvas)
    {
        page = canvas.Page("Ad", app.Backdrop);
        page.ClickArea("Visit", () => tell(AdEvent.Clicked));
        page.HudText($"Ad · {network} {Kind} · make-believe, like the game it shows", Theme.SmallSize)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        page.Icon(app.Icon, 420f).At(Anchor.Center, 0f, 150f);
        page.Title(app.Title.ToUpperInvariant(), 96f).At(Anchor.Center, 0f, -150f);
        page.HudText(app.Slogan, 40f).At(Anchor.Center, 0f, -250f);
        status = page.HudText("", 34f).At(Anchor.Bottom, 0f, 70f);
        progress = page.Picture("Progress", null, Theme.Sun).Along(Anchor.Bottom, 16f);
        progress.FillMode = FillMode.Horizontal;
        close = page.Button("Close", Close, Tone.Quiet).Bound(Key.Escape, Key.Enter).At(Anchor.TopRight, Theme.Margin, Theme.Margin);

        tell(AdEvent.Opened);
        tell(AdEvent.Impression);
        tell(AdEvent.Paid);
        // Counts frame 0, which also gives the bar, button and text their first state.
        CountDown();
    }

    internal void CountDown()
    {
        bool rewarded = Kind == AdKind.Rewarded;
        float length = rewarded ? SecondsToEarn : SecondsToClose;
        float left = length - frames++ / (float)Clock.FramesPerSecond;
        // IsFinished still holds the last frame's answer here, so Earned is told once; setting it
        // first would keep Earned from being told at all.
        if (left <= 0f && !IsFinished && rewarded)
            tell(AdEvent.Earned);
        IsFinished = left <= 0f;

        progress.Fill = 1f - left / length;
        // A rewarded ad can be closed early, at the cost of the reward; other kinds show the
        // button only after their one second.
        close.Object.Active = rewarded || IsFinished;
        // Rounded up, so 2.4 seconds left reads as 3.
        status.Text = !rewarded ? "" : IsFinished ? "Reward earned! Close the ad to collect it." : $"Reward in {Maths.CeilingToInt(left)}";
    }

    private void Close()
    {
        // AdSurface drops the card only at its next EndFrame, so its ShowCard still answers false
        // while Closed is being told.
        IsClosed = true;
        page.Object.Active = false;
        page.Object.Destroy();
        tell(AdEvent.Closed);
    }
}
