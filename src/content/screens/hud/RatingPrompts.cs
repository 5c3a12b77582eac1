/*
 * Builds two separate ways to ask for a star rating, each with its own component on hud.Root and a
 * row of stars from AddStars that reports to that component's Rate. The timed card is built first,
 * because the dialog looks up its panel in order to hide it. The dialog is also handed to the
 * QwestCompletePanel, which must be on the root by then.
 */
namespace Breakwater.Content;

/// <summary>The two prompts that ask for a rating: a card that comes up beside the game, and a dialog after a mission.</summary>
public static class RatingPrompts
{
    /// <summary>
    /// Sizes both rows, so the ratings passed on run from 1 to 5.
    /// </summary>
    private const int StarCount = 5;

    public static void Build(Hud hud)
    {
        AddTimedCard(hud);
        AddMissionDialog(hud);
    }

    /// <summary>Play goes on behind it, so it keeps to the edge and leaves the mouse alone.</summary>
    private static void AddTimedCard(Hud hud)
    {
        var card = hud.Combo.Panel("Rate card").Wide(420f).AsColumn(10f, new Edges(20f, 22f, 20f, 30f)).With(new Entrance()).Hidden();
        // Created before the stars and the close button, since they take its methods as their
        // click actions.
        RateUs_New prompt = hud.Root.Add(new RateUs_New { RateUsPanel = card.Object });
        card.Text("Enjoying the game?", Theme.TextSize, FontWeight.Heavy);

        StackLayout stars = card.Row("Stars", 4f).Animated(PanelAnimators.Pulse);
        prompt.StarsAnimator = stars.Animator();
        prompt.Stars = AddStars(stars, 58f, prompt.Rate);

        StackLayout pointer = card.Row("Pointer", 8f);
        // KeyCap only draws the key; it does not bind Alt to anything.
        pointer.KeyCap(Key.Alt);
        pointer.Caption("and click a star");
        pointer.Icon(Icons.Hand, 32f, Theme.SoftInk);
        prompt.Pointer = pointer.Object;
        card.IconButton("Close", Icons.Close, prompt.HidePanel, Tone.Danger).Sized(52f, 57f).Around(Anchor.TopLeft, 12f, 12f).Floating()
            .ClosesOnEsc();
    }

    private static void AddMissionDialog(Hud hud)
    {
        DialogBox dialog = hud.Questions.Dialog("Rate", "HOW ARE WE DOING?").Closable().Hidden();
        DialogBox thanks = hud.Questions.Dialog("Thanks", "THANK YOU!").Closable().Hidden();
        RateUs prompt = hud.Root.Add(new RateUs { RateUsPanal = dialog.Object, FeedbackPanel = thanks.Object });
        hud.Root.Get<QwestCompletePanel>()?.RateUsPanel = dialog.Object;
        // Showing the dialog switches the timed card off, so the two requests are not on screen
        // together. Require needs the RateUs_New that AddTimedCard has put on the root.
        dialog.Add(new OnEnableDisable { doOnEnable = true, DisableObjects = [hud.Root.Require<RateUs_New>().RateUsPanel] });
        dialog.Body.Paragraph($"How many stars would you give {GameInfo.Title}?");
        prompt.StarFills = AddStars(dialog.Body.Row("Stars", 10f), 104f, prompt.Rate);
        // The links take the bottom left corner, where the stick is: it has no use while a dialog asks.
        dialog.Promotion(FeaturedApps.Quillon, UIGame.CrossPromotion2).InPromotionCorner().With(new Eclipse(hud.Controls));

        QwestCompletePanel reward = hud.Root.Require<QwestCompletePanel>();
        reward.RateUsPanel = dialog.Object;
        reward.MissionCompletePanel.Require<Widget>().Promotion(FeaturedApps.Quillon, UIGame.CrossPromotion1).InPromotionCorner()
            .With(new Eclipse(hud.Controls));

        thanks.Body.Icon(Icons.Heart, 120f, Theme.Coral);
        thanks.Body.Paragraph("It means a lot to us. Now, back to the city!");
        thanks.Body.Button("Continue", thanks.Hide, Tone.Primary).Bound(Key.Enter);
    }

    /// <summary>
    /// Returns the golden fills, which start hidden, for the prompt to light up.
    /// </summary>
    private static SceneObject[] AddStars(StackLayout row, float size, Action<int> rate)
    {
        SceneObject[] fills = row.Stars(StarCount, size);
        // The click goes on the parent, the empty star, because the fill is hidden and could not
        // be clicked. Indexes start at 0 and ratings at 1: the third star has index 2 and calls
        // rate(3).
        foreach (var (index, fill) in fills.Index())
            fill.Parent!.Require<Picture>().Clickable(() => rate(index + 1));
        return fills;
    }
}
