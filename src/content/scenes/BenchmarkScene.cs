/*
 * Builds the scene that measures how well this computer runs the game. After the city come a
 * camera that glides along one street and a few parked cars beside it; then four groups of tests,
 * the second of which also drops junk from chutes above the road. One PerformanceDetecting
 * component holds the tests and two scene loaders. It must exist before the interface is built,
 * because the progress panel and the result dialog fill its fields and bind buttons to its
 * methods.
 */
namespace Breakwater.Content;

/// <summary>The first-run benchmark: a glide down a street of the real city while junk rains on it, so the score is that of play.</summary>
public static class BenchmarkScene
{
    private const float WarmUpSeconds = 1.5f;
    private const float DrawingSeconds = 1.5f;
    private const int JunkCount = 60;

    private static readonly Place Street = Places.Downtown;

    /// <summary>
    /// Starts where AddCamera puts the eye, so the view does not jump, and finds it by the name
    /// "Camera" under the animated object. At 1.1 metres a second, 12 seconds reach z -2.8; the
    /// four groups' times add up to only 6.
    /// </summary>
    private static readonly AnimatorGraph Glide = GraphBuilder.Playing(new ClipBuilder("Glide", 12f)
        .Move("Camera", seconds => new Vector3(0f, 3.2f, -16f + seconds * 1.1f))
        .Build());

    public static SceneDefinition Definition { get; } = new(nameof(Constants.Scenes.PerformanceDetecting), Build);

    private static void Build()
    {
        SceneServices.Persistent();
        City.Build();
        AddCamera();
        AddParkedCars();

        var benchmark = new SceneObject("PerformanceDetecting").Add(new PerformanceDetecting
        {
            TestGroups = TestGroups(new SceneObject("Tests")),
            MainMenuLoader = new SceneObject("MainMenuLoader").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu }),

            // The menu would only send an unmeasured machine back here.
            BonusGameLoader = new SceneObject("BonusGameLoader").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game }),
        });
        Canvas canvas = Kit.Canvas();
        AddProgress(canvas, benchmark);
        AddResultPanel(canvas, benchmark);
    }

    /// <summary>
    /// One part processor to three parts drawing. The processor goes first, while the city's meshes arrive; and as it makes a quarter of
    /// the mean, slow drawing alone gives the lowest preset and never the result panel.
    /// </summary>
    private static PerformanceDetecting.TestGroup[] TestGroups(SceneObject tests) =>
    [
        new("Processor", tests.Add(new CPUTest { DetectingTime = WarmUpSeconds })),
        new("City", tests.Add(new FpsTest { DetectingTime = DrawingSeconds }), tests.Add(JunkRain(tests))),
        new("Falling junk", tests.Add(new FpsTest { DetectingTime = DrawingSeconds })),
        new("Full street", tests.Add(new FpsTest { DetectingTime = DrawingSeconds })),
    ];

    /// <summary>
    /// Shares its group with an FpsTest and is itself told not to return a result. The cap equals
    /// the number dropped, which leaves room for all 60 pieces. The 40 chutes form ten rows of
    /// four: number 13 falls in row 3, column 1, so it hangs 10 ahead, 0.8 to the left and 16 up.
    /// </summary>
    private static InstantiateTest JunkRain(SceneObject parent) => new()
    {
        IsNotReturnResults = true,
        Result = PerformanceTest.FullScore,
        DetectingTime = DrawingSeconds,
        InstantiateObjectsCount = JunkCount,
        MaxObjectOnScene = JunkCount,
        InstantiateObjects = [Junk(PropKind.Crate), Junk(PropKind.Barrel), Junk(PropKind.Cone), Junk(PropKind.Bin)],
        InstantiatePoints =
        [
            .. Enumerable.Range(0, 40)
                .Select(i => Street.Moved(4f + i / 4 * 2f, i % 4 * 1.6f - 2.4f, 15f + i % 3).Turned(i * 37f).Mark("Chute", parent)),
        ],
    };

    private static SceneObject Junk(PropKind kind) => Template.Of($"Falling{kind}", junk =>
    {
        PropModel model = PropModel.Of(kind);
        junk.Layer = Layer.SmallDynamic;
        junk.Add(new MeshView { Mesh = model.Mesh });
        // The collider is raised by half its height because the model's origin is at its base.
        junk.Add(new BoxCollider { Size = model.Size, Center = Vector3.Up * (model.Size.Y / 2f) });
        junk.Add(new RigidBody { Mass = model.Mass, AngularVelocity = new Vector3(2f, 1f, 3f) });
    });

    private static void AddCamera()
    {
        // The animator sits on the dolly and moves only its child, so the glide follows the
        // street's own heading.
        SceneObject dolly = Street.Mark("Dolly");
        SceneObject eye = dolly.AddChild("Camera", new Vector3(0f, 3.2f, -16f));
        eye.Tag = Camera.MainTag;
        eye.LocalAngles = new Vector3(-2f, 0f, 0f);
        eye.Add(new Camera { FarClip = QualityManager.HighQualityClipPlane });
        dolly.Add(new Animator { Graph = Glide });
    }

    private static void AddParkedCars()
    {
        // Takes the first six cars in the list's order, or fewer if it has fewer. They stand 5
        // apart, from -2 to 23 ahead, on alternate sides; at 4.7 from the middle they are clear of
        // the chutes, which reach 2.4.
        foreach (var (index, car) in VehicleModels.All.Where(model => model.Type == VehicleType.Car).Take(6).Index())
        {
            bool onRight = index % 2 == 0;
            car.Build(Street.Moved(ahead: index * 5f - 2f, right: onRight ? 4.7f : -4.7f).Turned(onRight ? 0f : 180f).Mark(car.Name));
        }
    }

    private static void AddProgress(Canvas canvas, PerformanceDetecting benchmark)
    {
        var panel = canvas.Panel("Progress").Sized(1040f, 220f).At(Anchor.Bottom, 0f, 60f);
        var wheel = panel.Picture("Wheel", Theme.Pill, Theme.Sea).Sized(140f).Around(Anchor.Left, 115f, 4f);
        wheel.Icon(Icons.SteeringWheel, 104f);
        panel.Heading("Finding the best look for this computer").At(Anchor.TopLeft, 215f, 34f);

        var memory = panel.Row("Memory", 8f).At(Anchor.BottomLeft, 215f, 34f);
        memory.Caption("This happens only once.   Memory:");
        // A caption of its own, so that the number can change without the words around it.
        benchmark.Test = memory.Caption("0").Named("Size");
        memory.Caption("MB");

        benchmark.tireRotate = wheel.Object;
        benchmark.ProgressBar = panel.Bar("Bar", Theme.Lagoon, 0f, onPaper: true).Sized(650f, 36f).At(Anchor.Left, 215f, -4f);
        benchmark.ProgressText = panel.Heading("0%").Named("Percent").Sized(130f, 50f).Aligned(Anchor.Right).At(Anchor.Right, 40f, -4f);
    }

    private static void AddResultPanel(Canvas canvas, PerformanceDetecting benchmark)
    {
        var dialog = canvas.Dialog("Result", "A SLOW COMPUTER", 860f).Hidden();
        dialog.Body.Paragraph("The game may not run smoothly here, even at its lowest settings. Play anyway?");
        var answers = dialog.Body.Row("Answers");
        answers.Button("Try the city", benchmark.PlayBonusGame, Tone.Quiet).Grows();
        answers.Button("Play anyway", benchmark.PlayAnyway, Tone.Primary).Bound(Key.Enter).Grows();
        // The dialog was built hidden; this gives the benchmark the object to show.
        benchmark.ResultPanel = dialog.Object;
    }
}
