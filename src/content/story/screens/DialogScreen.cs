namespace Breakwater.Content;

/// <summary>The speech box at the bottom of the screen.</summary>
public static class DialogScreen
{
    /// <summary>Above the menus, as a purchase in the shop can start a conversation.</summary>
    private const int SortOrder = 25;

    private const float Width = 1320f;
    private const float Margin = 24f;
    private const float TextLeft = 240f;
    private const float NextWidth = 220f;

    /// <summary>A line ends short of the button, which sits beside its last rows.</summary>
    private const float LineWidth = Width - TextLeft - NextWidth - 2f * Margin;

    public static DialogManager Build(Hud hud)
    {
        var manager = hud.Root.Add(new DialogManager { MenuManager = hud.Switcher });
        Widget screen = hud.Screen("Dialog").With(new Canvas { SortOrder = SortOrder }).With(new Modal());
        screen.ClickArea("Anywhere", manager.Continue).Floating();

        var box = screen.Picture("Speech", Theme.Paper).Sized(Width, 236f).At(Anchor.Bottom, 0f, Hud.BannerHeight + 20f);
        Mask face = box.Porthole("Speaker", 190f);
        face.Holder().At(Anchor.Left, 24f);
        face.Picture("Sky", Theme.Backdrop).Fill();

        Label actor = box.Heading("").Named("Actor").Tinted(Theme.Sea).Aligned(Anchor.Left).Sized(700f, 50f).At(Anchor.TopLeft, 240f, 20f);
        Label line = box.Paragraph("", 32f).Named("Line").Aligned(Anchor.TopLeft).Sized(LineWidth, 140f).At(Anchor.TopLeft, TextLeft, 74f);
        box.Button("Next", manager.Continue, Tone.Primary).Sized(NextWidth, 64f).At(Anchor.BottomRight, Margin, Margin).Bound(Key.Enter);
        screen.Add(new SpeakerPortrait { Actor = actor, Face = face.Picture("Portrait", null).Fill().Floating() });

        manager.DialogPanel = screen.Animator();
        manager.ActorText = actor;
        manager.DialogText = line;
        return manager;
    }
}
