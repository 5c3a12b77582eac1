namespace Breakwater.Content;

/// <summary>The offer of cash for opening one of the maker's pages.</summary>
public static class FollowUsPanel
{
    public static StackLayout Build(WidgetPart parent)
    {
        var column = parent.Column("FollowUs", 12f).Wide(560f);
        var offer = column.Add(new FollowUs { bonusText = column.Text("Follow us") });
        var pages = column.Row("Pages");
        pages.Button("News", offer.openVkPage, icon: Icons.Chat);
        pages.Button("Videos", offer.openFBPage, icon: Icons.Video);
        return column;
    }
}
