namespace Breakwater.Content;

/// <summary>The pieces of screen through which the maker's other apps are shown, and screens are reported.</summary>
public static class PromotionWidgets
{
    private const float CloseSize = 44f;

    private static Sprite Fallback => PromotedApps.Others[0].Icon;

    /// <summary>Reports the screen each time it is shown, and under a label too if it has one.</summary>
    public static T Reported<T>(this T screen, EventsLabels label = EventsLabels.Disabled) where T : WidgetPart => screen
        .With(new SendCustomScreenEvent())
        .With(new AnalyticsEventPerformer { ActionType = EventsActionsTypes.AM, Label = label, SendEventOnEnable = true });

    /// <summary>The picture of a menu's own promotion, which is a slideshow if the menu's is.</summary>
    public static Widget MenuPromotion(this WidgetPart parent, MenuName menu, float size)
    {
        Widget frame = parent.Box("Promotion").Sized(size);
        Picture picture = frame.Picture("App", Fallback).Fill().Floating();
        Button button = picture.Clickable(() => StoreLinks.OpenStorePage(PromotedApps.Others[0].Id));
        frame.Box("Placeholder").Sized(0f).Add(new CP_Get { MenuName = menu, Images = [picture], Buttons = [button] });
        return frame;
    }

    /// <summary>One app with a cross to dismiss it. It is unseen until its list has arrived.</summary>
    public static Widget Slot(this WidgetPart parent, SingleSlot slot, string screen, float size)
    {
        Widget frame = Frame(parent, slot, screen, size, size);
        slot.PromoImage = frame.Picture("App", null).Fill();
        slot.PromoImage.Enabled = false;
        slot.PlayBtn = slot.PromoImage.Clickable();
        slot.closeButton = Dismissal(frame);
        return frame;
    }

    /// <summary>The same with a button of its own below the picture.</summary>
    public static Widget Slot(this WidgetPart parent, ListSlot slot, string screen, float size)
    {
        const float ButtonHeight = 56f;
        Widget frame = Frame(parent, slot, screen, size, size + ButtonHeight + 8f);
        Picture picture = frame.Picture("App", null).Sized(size).At(Anchor.Top);
        picture.Enabled = false;
        Widget extras = frame.Group("Extras").Floating().Hidden();
        slot.PromoImage = [picture];
        slot.PlayBtn = [picture.Clickable(), extras.Button("Get", tone: Tone.Accept).Sized(size, ButtonHeight).At(Anchor.Bottom)];
        Dismissal(extras, frame).Active = true;
        slot.closeButton = extras.Object;
        return frame;
    }

    /// <summary>The page of all the other apps. It fills itself while hidden, and <paramref name="opener"/> leads to it.</summary>
    public static DialogBox MoreAppsPage(this WidgetPart parent, Button opener)
    {
        DialogBox page = parent.Dialog("More games", "MORE GAMES", 900f, 880f).Closable().Hidden().Reported();
        opener.OnClick(page.Show);

        SceneObject keeper = parent.Object.AddChild("More apps");
        keeper.Add(new MoreAppsScrollController
        {
            _fitter = page.Body.List("Apps").Grows().Content.Object.Require<StackLayout>(),
            _itemPrefab = AppEntry()
        });
        keeper.Add(
            new ItemLoader { AndroidApps = [.. PromotedApps.Others.Take(2).Select(app => new ItemElement(app.Icon, app.Title, app.Id))] });
        keeper.Add(new MoreAppsHandler { configFileUrl = StoreLinks.Current.appList, _moreAppsBtn = opener });
        return page;
    }

    private static Picture AppEntry() => Template.Of<Picture>("AppEntry", root =>
    {
        root.Add<Widget>();
        Picture card = root.Add(new Picture { Sprite = Theme.Card });
        card.AsRow(24f, new Edges(16f, 12f, 24f, 12f)).High(132f);
        root.Add(new ItemView
        {
            icon = card.Icon(null, 104f),
            appName = card.Heading("").Aligned(Anchor.Left).Grows(),
            btn = card.Button("Get", tone: Tone.Accept),
        });
    });

    private static Widget Frame(WidgetPart parent, PromotionSlot slot, string screen, float width, float height)
    {
        (slot.configFileUrl, slot.MenuName) = (StoreLinks.Current.appList, screen);
        return parent.Box(slot.GetType().Name).Sized(width, height).With(slot);
    }

    private static SceneObject Dismissal(Widget holder, Widget? frame = null) => holder
        .IconButton("Dismiss", Icons.Close, () => (frame ?? holder).Object.Active = false, Tone.Quiet)
        .Sized(CloseSize).Around(Anchor.TopRight, 6f, 6f).Floating().Hidden().Object;
}
