namespace Breakwater.Tools;

/// <summary>Marks a <c>public static void Run(Studio studio)</c> as <c>./tools/studio.sh NAME</c>.</summary>
public sealed class ShootAttribute(string name) : CommandAttribute(name);

/// <summary>An empty world with a camera, for looking at content. Errors that it logs are printed at the end.</summary>
public sealed class Studio : IDisposable
{
    private readonly Darkroom darkroom;
    private readonly MemoryLog log = new();
    private readonly List<(string, Texture)> cells = [];
    private Camera? camera;

    public Studio(string name)
    {
        darkroom = new Darkroom(Darkroom.AskedFolder ?? Path.Combine("pictures", name));
        World = new World(new Platform { Log = log }) { ScreenSize = Darkroom.AskedSize };
        Stage.Current.QualityLevel = int.MaxValue;
        LocalServices.Install(new ServiceSettings());
        Boot.Install();
    }

    /// <summary>Set its screen size to change the size of the pictures.</summary>
    public World World { get; }

    /// <summary>The studio's own camera, made on first use and drawn over any other.</summary>
    public Camera Camera => camera = camera.IfAlive()
        ?? new SceneObject("Studio camera").Add(new Camera { FieldOfView = 40f, NearClip = 0.1f, FarClip = 2500f, Depth = 100f });

    /// <summary>Lays a chequered floor of one-metre squares at height 0, against which sliding and floating show.</summary>
    public SceneObject AddFloor(float size = 400f)
    {
        var squares = new Texture(64, 64, canvas =>
        {
            canvas.Fill(Color.Hex(0xB9BDC2));
            canvas.Box(0f, 0f, 32f, 32f, Color.Hex(0xA9AEB5));
            canvas.Box(32f, 32f, 32f, 32f, Color.Hex(0xA9AEB5));
        })
        { Repeats = true };
        var floor = new SceneObject("Floor") { LocalScale = new Vector3(size, 1f, size) };
        var chequers = new Material { Texture = squares, TextureScale = new Vector2(size / 2f) };
        floor.Add(new MeshView { Mesh = Mesh.Floor, Material = chequers, CastsShadow = false });
        return floor;
    }

    public Studio Look(Vector3 from, Vector3 at)
    {
        Camera.Object.SetPose(from, Quaternion.Facing(at - from));
        return this;
    }

    /// <summary>Fills the picture with an object.</summary>
    /// <param name="around">Degrees round it from its front, towards its right.</param>
    /// <param name="above">Degrees above the horizon.</param>
    public Studio Frame(SceneObject subject, float around = 35f, float above = 15f, float zoom = 1f)
    {
        Bounds bounds = subject.GetAllBelow<MeshView>().Aggregate(Bounds.Empty, (all, view) => all.Including(view.Bounds));
        float distance = bounds.HalfSize.Length() / Maths.Sin(Camera.FieldOfView / 2f) / zoom;
        return Look(
            bounds.Center + Quaternion.FromAngles(-above, subject.Forward.Yaw + around, 0f) * Vector3.Forward * distance, bounds.Center);
    }

    /// <summary>Lets time pass.</summary>
    public Studio Run(float seconds = Clock.FrameLength)
    {
        for (int frame = 0; frame < Maths.RoundToInt(seconds * Clock.FramesPerSecond); frame++)
            World.Tick();
        return this;
    }

    public void Picture(string name) => darkroom.Save(name, darkroom.Shoot(World));

    /// <summary>Takes a picture for the next <see cref="Sheet"/>.</summary>
    public void Cell(string caption) => cells.Add((caption, darkroom.Shoot(World)));

    /// <summary>Files the cells taken so far as one picture.</summary>
    /// <inheritdoc cref="Darkroom.SaveSheet"/>
    public void Sheet(string name, int columns = 4, float? aspect = null)
    {
        darkroom.SaveSheet(name, cells, columns, aspect);
        cells.Clear();
    }

    /// <summary>Adds a row of cells some seconds apart, calling <paramref name="aim"/> before each so that the camera can follow.</summary>
    public Studio Strip(string caption, int frames, float apart, Action? aim = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            aim?.Invoke();
            Cell(FormattableString.Invariant($"{caption} {frame * apart:0.00} s"));
            Run(apart);
        }

        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        darkroom.Dispose();
        foreach (string error in log.TakeErrors().Distinct().Take(5))
            Console.Error.WriteLine($"ERROR {error}");
    }
}
