/*
 * Builds the quest widgets and connects each to the component that keeps it up to date: the card
 * to QuestGuide, the clock to QwestTimerManager, and the pause menu's list to QwestPanelManager.
 * The rows are fixed when built, and the components fill them in later.
 */
namespace Breakwater.Content;

/// <summary>The objective card and the clock on the HUD, and the list of running quests in the pause menu.</summary>
public static class QuestScreens
{
    /// <summary>
    /// The number of quest rows on the page, so the list holds four records with the "no mission"
    /// panel.
    /// </summary>
    private const int Rows = 3;

    public static void Build(Hud hud)
    {
        BuildObjective(hud);
        BuildClock(hud);
        BuildList(hud);
    }

    /// <summary>
    /// The labels start empty, and QuestGuide fills them and shows or hides the whole card.
    /// </summary>
    private static void BuildObjective(Hud hud)
    {
        var card = hud.Objective.Panel("QuestCard", Theme.Glass).Wide(Hud.ObjectiveWidth - 40f).AsColumn(2f, new Edges(20f, 12f));
        card.With(new Entrance { Zoom = 0.85f });
        hud.Root.Add(new QuestGuide
        {
            Card = card.Object,
            Title = card.Paragraph("", Theme.SmallSize).Named("Quest").Tinted(Theme.Sun).Aligned(Anchor.Left),
            Task = card.Paragraph("").Named("Task").Tinted(Color.White).Aligned(Anchor.Left),
        });
    }

    /// <summary>
    /// Starts hidden, as most play has no time limit to show.
    /// </summary>
    private static void BuildClock(Hud hud)
    {
        Label clock = hud.Top.Title("", 72f).Named("QuestTimer").Sized(260f, 84f).With(new UrgentClock()).Hidden();
        hud.Root.Add(new QwestTimerManager { TimerText = clock });
    }

    private static void BuildList(Hud hud)
    {
        DialogBox page = hud.PausePage("Missions", Icons.Journal, width: 1100f, height: null);
        var list = page.Add(new QwestPanelManager { markSprite = Theme.ChosenCard, defaultSprite = Theme.Card });

        var empty = page.Body.Panel("NoQuest", Theme.Well).High(120f);
        empty.Text("No mission is running. Look for the orange mark on the map.").Fill(24f);
        // The "no mission" panel must be added first, at index 0, so that the quest rows take 1 to
        // 3. Its record has neither Background nor Status.
        list.Records.Add(empty.Add(new QwestUIRecord()));
        for (int row = 1; row <= Rows; row++)
            list.Records.Add(AddRow(page, list, row));

        var setting = page.Body.Setting("Mark the objective on screen", Icons.Target);
        setting.Toggle("QuestMark", on: true, setting.Add(new QwestArrowToggle()).Toggle);
    }

    /// <summary>
    /// A click on the card or on "Give up" first acts on the record and then calls OnPanelOpen, so
    /// that the page is redrawn with the new state.
    /// </summary>
    private static QwestUIRecord AddRow(DialogBox page, QwestPanelManager list, int number)
    {
        Picture card = page.Body.Panel($"Quest {number}", Theme.Card);
        var row = card.AsRow(Theme.Gap, new Edges(28f, 0f)).High(120f);
        row.Icon(MapIcons.Target, 60f);
        var record = card.Add(new QwestUIRecord { Background = card, Status = row.Text("").Aligned(Anchor.Left).High(96f).Grows() });
        card.Clickable(record.RecordClick).OnClick(list.OnPanelOpen);
        row.Button("Give up", record.CancelQwest, Tone.Danger).OnClick(list.OnPanelOpen);
        return record;
    }
}
