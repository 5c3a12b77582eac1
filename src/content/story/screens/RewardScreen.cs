/*
 * Builds what ends a mission: a banner that plays over the game, and a dialog with the reward,
 * both joined in one QwestCompletePanel. Build makes the dialog first, hands its parts and the
 * result of BuildBanner to the panel, then calls Offer for each card with a video button and wires
 * what comes back into the panel. Both the banner and the dialog start hidden, so calling Build
 * shows nothing by itself.
 */
namespace Breakwater.Content;

/// <summary>The banner at the end of a mission, and the panel with its reward.</summary>
public static class RewardScreen
{
    private const float BannerSeconds = 2.4f;

    /// <summary>
    /// The banner is fully opaque from 0.15 to 2.1 seconds and has faded out at 2.4. Its zoom drops
    /// from 2.2 to 0.94, just under full size, and settles at 1 by 0.34, so it seems to be stamped
    /// on the screen. The completion event comes one frame before the end, which keeps it inside
    /// the clip.
    /// </summary>
    private static readonly AnimatorGraph BannerShow = GraphBuilder.Playing(new ClipBuilder("MissionAccomplished", BannerSeconds)
        .Drive<WidgetGroup>("", (look, alpha) => look.Alpha = alpha, (0f, 0f), (0.15f, 1f), (BannerSeconds - 0.3f, 1f), (BannerSeconds, 0f))
        .Drive<WidgetGroup>("", (look, zoom) => look.Zoom = zoom, (0f, 2.2f), (0.22f, 0.94f), (0.34f, 1f), (BannerSeconds, 1.06f))
        .Event(0.05f, Fanfare.Cue)
        .Event(BannerSeconds - Clock.FrameLength, nameof(AnimationEvent.AnimationComplete))
        .Build());

    public static QwestCompletePanel Build(Hud hud)
    {
        DialogBox dialog = hud.Popups.Dialog("MissionComplete", "", 900f).Hidden();
        var panel = hud.Root.Add(new QwestCompletePanel
        {
            CanvasGroup = dialog.Object.GetOrAdd<WidgetGroup>(),
            MissionCompletePanel = dialog.Object,
            MissionAccomplishPanel = BuildBanner(hud),
            HeaderText = dialog.Title,
            ContentContainer = dialog.Body.Panel("Rewards", Theme.Well).AsColumn(8f, 20f).Object,
            LineWithTextSample = Template.Of("RewardTextLine", root => root.Add(
                new QwestCompleteLineContent { TextSample = root.Add<Widget>().High(56f).HudText("", 40f).Fill() })),
            LineWithImageSample = Template.Of("RewardImageLine", root => root.Add(
                new QwestCompleteLineContent { ImageSample = root.Add<Widget>().High(150f).Picture("Item", null).Fill() })),
        });

        var doubling = Offer(dialog, "DoubleOffer", Icons.Chest, "Get the reward twice", "Double", UIGame.DoubleReward);
        (panel.DoubleOffer, panel.TotalReward) = (doubling.Card, doubling.Caption);
        Label paid = doubling.Card.Require<Widget>().Text("Doubled! That is your new balance.", Theme.SmallSize).Tinted(Theme.SoftInk);
        // The button is found by the verb that was given to Offer above, so the two strings must
        // change together.
        panel.DoubleButton = doubling.Card.Find("Double")!;
        // The component sits on the button and lists the label, so the "Doubled!" text is switched
        // by the button being enabled or disabled, with no call from the panel.
        panel.DoubleButton.Add(new OnEnableDisable { doOnEnable = true, doOnDisable = true, DisableObjects = [paid.Object] });
        (panel.RewardHolder, panel.RewardImg, panel.RewardText) =
            Offer(dialog, "BonusOffer", null, "Bonus item", "Claim", UIGame.MissionCompleteItem);
        // The hub and the panel hold the same card object, so a change that either makes to it is
        // seen by both.
        hud.Hub.Watchvideofree = panel.RewardHolder;
        dialog.Body.Row("Buttons").Button("Continue", panel.HideQwestInfo, Tone.Primary).Bound(Key.Enter);
        return panel;
    }

    /// <summary>
    /// Each call appends a card to the dialog's body, so the order of the calls is the order of the
    /// cards. The caption starts empty and is returned for the caller to hand on.
    /// </summary>
    private static (SceneObject Card, Picture Art, Label Caption) Offer(
        DialogBox dialog, string name, Sprite? art, string heading, string verb, Action watch)
    {
        var card = dialog.Body.Panel(name, Theme.Card).AsRow(Theme.Gap, new Edges(22f, 0f)).High(124f);
        Picture picture = card.Icon(art, 108f);
        var words = card.Column("Words", 0f).Grows();
        words.Caption(heading).Aligned(Anchor.Left);
        Label caption = words.Heading("").Aligned(Anchor.Left);
        card.Button(verb, watch, Tone.Special, Icons.Video);
        return (card.Object, picture, caption);
    }

    /// <summary>It is part of the HUD and runs on game time, so it waits for any dialog or menu to close.</summary>
    private static SceneObject BuildBanner(Hud hud)
    {
        Widget banner = hud.Game.Box("MissionAccomplished").Sized(1000f, 240f).Around(Anchor.Center, 0f, 190f).Floating().Hidden();
        banner.Add(new Canvas { SortOrder = 2 });
        banner.Picture("Rays", Scenery.Sunburst, Theme.Sun.WithAlpha(0.7f)).Sized(520f).Around(Anchor.Center).Floating()
            .Animated(PanelAnimators.Spin);
        banner.Icon(Icons.Medal, 130f).Around(Anchor.Center, 0f, 100f).Floating();
        banner.Title("MISSION ACCOMPLISHED", 80f).Around(Anchor.Center, 0f, -10f).Floating();
        // The group that the clip fades, the receivers of its events and the Animator share one
        // object. Alpha starts at 0, the clip's own first value, so the banner can't flash before
        // the clip takes hold.
        banner.With(new WidgetGroup { Alpha = 0f }).With(new AnimationEvent()).With(new Fanfare())
            .With(new Animator { Graph = BannerShow });
        return banner.Object;
    }

    /// <summary>Sounds when the banner's clip says so.</summary>
    private sealed class Fanfare : Component
    {
        public const string Cue = "Fanfare";

        protected override void OnClipEvent(string name)
        {
            // The clip raises a second event at its end, so without this check the sound would
            // play twice.
            if (name == Cue)
                PointSoundManager.Instance?.PlaySoundAtPoint(CurrentPlayer.Position, UiSounds.MissionComplete, 1f);
        }
    }
}
