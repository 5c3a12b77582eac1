/*
 * Defines the templates that quests place in the city, and adds the arrow that points the way.
 * Start, OnFoot and ByVehicle all go through AddZone, which gives the root a trigger and puts
 * everything visible on a child, and then add the component that makes each one a quest point.
 * Items makes one pick-up template for each kind, with a trigger but no ring or beacon.
 */
namespace Breakwater.Content;

/// <summary>What quests put into the city: rings to walk and drive into, things to pick up, and the arrow over the hero.</summary>
public static class QuestMarkers
{
    private const float OnFootRadius = 1.4f;

    /// <summary>
    /// The heights at 0 and 3 seconds are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorGraph Hover = GraphBuilder.Playing(new ClipBuilder("Hover", 3f)
        .Spin("", Vector3.Up)
        .Move("", (0f, Vector3.Up * 1.5f), (1.5f, Vector3.Up * 1.7f), (3f, Vector3.Up * 1.5f))
        .Build(loops: true));

    public static QwestStart Start => Template.Of<QwestStart>("QwestStart", root =>
    {
        SceneObject marker = AddZone(root, MapIcons.MissionColor, OnFootRadius, height: 1.6f);
        MarkerModels.Exclamation.Build(marker, MapIcons.MissionColor).Add(new Animator { Graph = Hover });
        root.Add<QwestStart>();
    });

    public static QwestPoint OnFoot => Template.Of<QwestPoint>("QwestPoint", root =>
    {
        AddZone(root, MarkerModels.GoalColor, OnFootRadius, height: 1.6f);
        root.Add<QwestPoint>();
    });

    /// <summary>
    /// Marker gets only the ring found under the name Zone, and not the beacon above it.
    /// </summary>
    public static QwestVehiclePoint ByVehicle => Template.Of<QwestVehiclePoint>("QwestVehiclePoint", root =>
        root.Add(new QwestVehiclePoint { Marker = AddZone(root, MarkerModels.GoalColor, radius: 1f, height: 0.55f).Find("Zone") }));

    /// <summary>
    /// The kind's number is used as an index into QuestItemModels.All, so a new kind needs a model
    /// at the same position.
    /// </summary>
    public static QuestPickUp[] Items() => [.. Enum.GetValues<QwestPickupType>().Select(Item)];

    public static void AddArrow(SceneObject parent)
    {
        SceneObject arrow = parent.AddChild("DirectionArrow");
        arrow.Layer = Layer.Effects;
        // ArrowLook takes the same Order as the screen marks' manager, so the two keep one place
        // in the frame.
        MarkerModels.QuestArrow.Build(arrow, MarkerModels.QuestColor).Add(new ArrowLook { Order = StorySetup.QuestOrder });
        arrow.Add(new DirectionArrow { Shift = new Vector3(0f, 0.9f, 0f), AnimSpeed = 0.1f });
    }

    private static QuestPickUp Item(QwestPickupType kind) => Template.Of<QuestPickUp>($"QuestItem{kind}", root =>
    {
        root.Layer = Layer.Zone;
        root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        root.Add(new QuestPickUp { type = kind, RotateCenter = QuestItemModels.All[(int)kind].Build(root) });
    });

    private static SceneObject AddZone(SceneObject root, Color color, float radius, float height)
    {
        root.Layer = Layer.Zone;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        SceneObject marker = root.AddChild("Marker");
        marker.Layer = Layer.Effects;
        marker.Add<RestsOnGround>();
        MarkerModels.Zone(marker, color, radius, height);
        // Inactive views are included so that no part of the beacon misses the 25 metre minimum.
        // The ring is left out of it and stays visible up close.
        foreach (View beam in MarkerModels.Beacon(marker.AddChild("Beacon"), color).GetAllBelow<View>(includeInactive: true))
            beam.MinDistance = 25f;
        return marker;
    }
}
