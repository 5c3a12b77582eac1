namespace Breakwater.Content;

/// <summary>The icons on the map.</summary>
public static class MapIcons
{
    /// <summary>The scale at which an icon is an eighth of the mini map's width.</summary>
    public const float Size = 52f;

    /// <summary>Of everything that says "a mission starts here", on the map and in the street.</summary>
    public static readonly Color MissionColor = Color.Hex(0xFF8F14);

    public static readonly DrawnSprite Errand = QuestStart(Icons.Alert);
    public static readonly DrawnSprite Target = Icons.Marker(Icons.Target, Theme.Sea);
    public static readonly DrawnSprite Waypoint = Icons.Marker(Icons.Pin, Theme.Orchid);
    public static readonly DrawnSprite Hero = Icons.Marker(Icons.Heading, Theme.Coral);
    public static readonly DrawnSprite Station = Icons.Marker(Icons.Metro, Color.Hex(0x0F9C96));

    /// <summary>Pale, so that it takes the colours of "here" and "there".</summary>
    public static readonly DrawnSprite StationToChoose = Icons.Marker(Icons.Metro, Color.Hex(0x9FB2C2));

    private static readonly DrawnSprite[] Starts =
    [
        QuestStart(Icons.Chat), QuestStart(Icons.Skull), Errand, QuestStart(Icons.Crate), QuestStart(Icons.Finish), QuestStart(Icons.Fist),
        QuestStart(Icons.Wrench),
    ];

    private static readonly DrawnSprite QuestArrow = QuestStart(Icons.ArrowUp);
    private static readonly DrawnSprite TargetArrow = Icons.Marker(Icons.ArrowUp, Theme.Sea);
    private static readonly DrawnSprite WaypointArrow = Icons.Marker(Icons.ArrowUp, Theme.Orchid);

    /// <summary>The icons that quests choose from by position. All start hidden.</summary>
    public static SceneObject QuestStarts(SceneObject parent)
    {
        SceneObject list = parent.AddChild("QuestIcons");
        foreach (DrawnSprite icon in Starts)
            Add(list, "QuestIcon", icon, QuestArrow, layer: 2f, rippling: true).Object.Active = false;
        return list;
    }

    public static MarkForMiniMap Goal(SceneObject parent) => Add(parent, "GoalIcon", Target, TargetArrow, layer: 3f, rippling: true);

    public static MarkForMiniMap UserMark(SceneObject parent) => Add(parent, "UserMark", Waypoint, WaypointArrow, layer: 1f);

    public static MarkForMiniMap PlayerMark(SceneObject parent) => Add(parent, "PlayerMark", Hero, arrow: null, layer: 4f);

    private static MarkForMiniMap Add(SceneObject parent, string name, Sprite icon, Sprite? arrow, float layer, bool rippling = false) =>
        parent.AddChild(name).Add(new MarkForMiniMap
        {
            IconImage = icon,
            ArrowImage = arrow,
            IconScale = Size,
            ArrowScale = Size * 0.85f,
            SortLayer = layer,
            highLight = rippling,
        });

    private static DrawnSprite QuestStart(DrawnSprite icon) => Icons.Marker(icon, MissionColor);
}
