namespace Breakwater.Content;

/// <summary>The small things that a hero holds or rides.</summary>
public static class HeroProps
{
    public static IReadOnlyList<Board> Boards { get; } =
    [
        new(HumanoidBehaiviour.SkateBoard, BoardModel.Skateboard, Speed: 13f),
        new(HumanoidBehaiviour.HoverBoard, BoardModel.Hoverboard, Speed: 17f),
        new(HumanoidBehaiviour.Gyro, BoardModel.Gyro, Speed: 10.5f),
    ];

    /// <summary>Its origin is where it is gripped.</summary>
    public static Mesh Phone { get; } = new(mesh =>
    {
        mesh.Paint(Color.Hex(0x232B3A)).Box(new Vector3(0.02f, 0.03f, 0f), new Vector3(0.012f, 0.15f, 0.075f));
        mesh.Paint(Color.Hex(0x7FE3F2), Finish.Lamp).Box(new Vector3(0.02f, 0.03f, 0f), new Vector3(0.014f, 0.125f, 0.063f));
    });

    /// <summary>Lays the boards out where the city has them.</summary>
    public static void PlaceBoards()
    {
        var holder = new SceneObject("Boards");
        foreach (BoardSite site in CitySites.Boards)
        {
            HumanoidBehaiviour kind = Boards.First(board => board.Model == site.Model).Kind;
            SceneObject lying = site.Place.Mark(kind.ToString(), holder);
            site.Model.Part.Build(lying);
            RewardEffects.Twinkle.Build(lying, Vector3.Up * 0.4f);
            lying.Layer = Layer.Zone;
            lying.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 0.5f, Radius = 1f });
            lying.Add(new PropPickUpDummy { type = kind });
        }
    }
}

/// <summary>Something to ride standing up. The speed is that of a sprint, in metres per second.</summary>
public sealed record Board(HumanoidBehaiviour Kind, BoardModel Model, float Speed);
