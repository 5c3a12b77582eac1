namespace Breakwater.Content;

/// <summary>The speech box at the bottom of the screen.</summary>
public static class DialogScreen
{
    /// <summary>Above the menus, as a purchase in the shop can start a conversation.</summary>
    private const int SortOrder = 25;

    public static DialogManager Build(Hud hud)
    {
        var manager = hud.Root.Add(new DialogManager { MenuManager = hud.Switcher });
        Widget screen = hud.Screen("Dialog").With(new Canvas { SortOrder = SortOrder }).With(new Modal());
        screen.ClickArea("Anywhere", manager.Continue).Floating();

        var box = screen.Picture("Speech", Theme.Paper).Sized(1320f, 236f).At(Anchor.Bottom, 0f, Hud.BannerHeight + 20f);
        Mask face = box.Porthole("Speaker", 190f);
        face.Holder().At(Anchor.Left, 24f);
        face.Picture("Sky", Theme.Backdrop).Fill();

        Label actor = box.Heading("").Named("Actor").Tinted(Theme.Sea).Aligned(Anchor.Left).Sized(700f, 50f).At(Anchor.TopLeft, 240f, 20f);
        Label line = box.Paragraph("", 32f).Named("Line").Aligned(Anchor.TopLeft).Sized(880f, 140f).At(Anchor.TopLeft, 240f, 74f);
        box.Button("Next", manager.Continue, Tone.Primary).High(64f).At(Anchor.BottomRight, 24f, 24f).Bound(Key.Enter);
        screen.Add(new SpeakerPortrait { Actor = actor, Face = face.Picture("Portrait", null).Fill().Floating() });

        manager.DialogPanel = screen.Animator();
        manager.ActorText = actor;
        manager.DialogText = line;
        return manager;
    }
}
