namespace Breakwater.Tools;

/// <summary>
/// Every humanoid clip as a row of frames. BREAKWATER_CLIPS narrows it to some groups or clips, separated by commas, and
/// BREAKWATER_TURN sets the degrees by which the figures are turned from facing the camera.
/// </summary>
public static class ClipShoot
{
    private const int Frames = 10;
    private const int RowsPerSheet = 7;
    private const float Spacing = 1.8f;

    [Shoot("clips")]
    public static void Clips(Studio studio)
    {
        string[]? asked = Environment.GetEnvironmentVariable("BREAKWATER_CLIPS")?.Split(',');
        float turn = int.TryParse(Environment.GetEnvironmentVariable("BREAKWATER_TURN"), out int degrees) ? degrees : 65f;
        studio.World.ScreenSize = new(1920f, 270f);
        studio.AddFloor();
        studio.Look(new(0f, 3.4f, 26f), new(0f, 0.9f, 0f)).Camera.FieldOfView = 5.6f;
        Figure[] row = [.. Enumerable.Range(0, Frames).Select(frame => Pose(frame, turn))];

        var clips = HumanClips.Groups
            .SelectMany(group => group.Clips.Where(clip => asked is null || asked.Contains(group.Name) || asked.Contains(clip.Name)));
        foreach (var (page, sheet) in clips.Chunk(RowsPerSheet).Index())
        {
            foreach (var clip in sheet)
            {
                for (int frame = 0; frame < Frames; frame++)
                    Show(row[frame], clip, clip.Length * frame / (clip.Loops ? Frames : Frames - 1));
                studio.Run().Cell(FormattableString.Invariant($"{clip.Name} {clip.Length:0.00} s"));
            }
            studio.Sheet($"clips-{page}", columns: 1);
        }
    }

    private static Figure Pose(int frame, float turn)
    {
        var model = new SceneObject("Figure");
        model.SetPose(Vector3.Right * ((Frames - 1) / 2f - frame) * Spacing, Quaternion.FromYaw(-turn));
        var figure = Figure.Merged(model, Civilians.Student);
        figure.Skeleton[Sockets.Weapon].Add<MeshView>();
        return figure;
    }

    private static void Show(Figure figure, Clip clip, float seconds)
    {
        clip.Apply(figure.Skeleton.Model, seconds);
        var held = figure.Skeleton[Sockets.Weapon].Require<MeshView>();
        held.Mesh = HeldIn(clip);
    }

    private static Mesh? HeldIn(Clip clip) => clip.Name switch
    {
        var name when name.Contains("Stab") || name.Contains("Knife") => Stick(new(0, 0.1f, 0), new(0.03f, 0.3f, 0.04f)),
        var name when name.Contains("Arm") || name.Contains("Axe") || name.Contains("Bat") => Stick(new(0, 0.3f, 0), new(0.05f, 1f, 0.05f)),
        var name when name.Contains("Pistol") || name.Contains("Revolver") => Stick(new(0, 0.07f, 0.08f), new(0.04f, 0.05f, 0.25f)),
        var name when !name.Contains("Eyes") && HumanClips.Groups.First(g => g.Name == "guns").Clips.Contains(clip) => Stick(new(0, 0.07f, 0.2f), new(0.05f, 0.08f, 0.9f)),
        _ => null,
    };

    private static Mesh Stick(Vector3 at, Vector3 size) => new(b => b.Paint(Color.Red).Box(at, size));
}
