namespace Breakwater.Desktop;

/// <summary>Where both networks show their ads: above all of the game's screens, and across scene changes.</summary>
public sealed class AdSurface
{
    private const int AboveTheGame = 30_000;

    /// <summary>Canvas units to one unit of ad size.</summary>
    private const float ViewScale = 1.25f;

    private AdCard? requested;
    private int adsShown;

    internal AdSurface() => World.Current.On(Phase.FrameEnd, EndFrame);

    /// <summary>The full-screen ad on show, if any.</summary>
    public AdCard? Card { get; private set; }

    private Canvas Canvas
    {
        get
        {
            if (field.IsAlive())
                return field;
            field = Kit.Canvas("Ads", order: AboveTheGame);
            field.Object.KeepAcrossScenes();
            return field;
        }
    }

    /// <summary>Covers the game at the end of this frame. Answers false, and does nothing, while another card is up.</summary>
    internal bool ShowCard(string network, AdKind kind, Action<AdEvent> tell)
    {
        if ((requested ?? Card) is not null)
            return false;
        requested = new AdCard(network, kind, NextApp(), tell);
        return true;
    }

    /// <summary>A hidden rectangle at an anchor of the screen.</summary>
    internal Picture AddView(string network, AdKind kind, AdSize size, Vector2 anchor, Vector2 offset, Action clicked)
    {
        PromotedApp app = NextApp();
        float width = size.Width == AdSize.FullWidth ? Screen.Width / Canvas.ScreenScale : size.Width * ViewScale;
        float height = size.Height * ViewScale;
        Picture view = Canvas.Panel($"{network} {kind}", app.Backdrop).Sized(width, height).At(anchor, offset.X, offset.Y).Hidden();
        view.Object.SiblingIndex = 0;
        view.Add(new Button()).OnClick(clicked);

        bool tall = height > width / 2f;
        view.Icon(app.Icon, tall ? MathF.Min(width, height) * 0.65f : height - 12f)
            .At(tall ? Anchor.Top : Anchor.Left, tall ? 0f : 6f, tall ? 24f : 0f);
        Vector2 textAnchor = tall ? Anchor.Bottom : Anchor.Left;
        view.HudText(app.Title, 28f).At(textAnchor, tall ? 0f : height + 6f, tall ? 50f : 12f);
        view.HudText($"Ad · {network} {kind}", 18f).At(textAnchor, tall ? 0f : height + 6f, tall ? 20f : -15f);
        return view;
    }

    /// <summary>A message with one button.</summary>
    internal void ShowNotice(string title, string text, string answer, Action? dismissed = null)
    {
        DialogBox notice = Canvas.Dialog("Notice", title, width: 1100f);
        notice.Body.Paragraph(text, Theme.SmallSize);
        notice.Body.Button(answer, tone: Tone.Primary).Bound(Key.Enter, Key.Escape).OnClick(() =>
        {
            notice.Object.Active = false;
            notice.Object.Destroy();
            dismissed?.Invoke();
        });
    }

    private PromotedApp NextApp() => PromotedApps.Others[adsShown++ % PromotedApps.Others.Count];

    private void EndFrame()
    {
        if (requested is not null)
        {
            (Card, requested) = (requested, null);
            App.Current.Pause();
            App.Current.IsSuspended = true;
            Card.Open(Canvas);
        }
        else if (Card is { IsClosed: true })
        {
            Card = null;
            App.Current.IsSuspended = false;
            App.Current.Resume();
        }
        else
        {
            Card?.CountDown();
        }
    }
}
