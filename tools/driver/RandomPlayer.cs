/*
 * Plays a launched game by repeating one cycle until enough city time has passed: draw a move, log
 * it, run it, add up the frames it took, and check that play can still go on. Moves range from
 * keys and clicks to restarts and arranged accidents, and they reach the game through one
 * Playthrough. The frame counters tie the cycle together, since they end the run, stamp the log
 * and feed the stuck checks. Every draw comes from one seeded stream, so adding, removing or
 * reordering a draw changes all later moves for a seed.
 */
namespace Breakwater.Tools;

/// <summary>
/// Plays with no sense and no manners: it mashes keys, clicks whatever can be clicked at the worst moments, and has accidents arranged
/// for it. A seed always plays the same way. Errors end the run, as in any <see cref="Playthrough"/>.
/// </summary>
public sealed class RandomPlayer(long seed, Platform? platform = null) : IDisposable
{
    /// <summary>Metres. The sea bed is well above this.</summary>
    private const float BelowTheWorld = -60f;

    /// <summary>Real seconds that the game may stand frozen with nothing to click.</summary>
    private const float LongestFreeze = 10f;

    /// <summary>
    /// Each entry gets its own one-in-four chance, so the three W entries put W down in about 58%
    /// of mashes (1 - 0.75³).
    /// </summary>
    private static readonly Key[] HeldKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.C, Key.MouseLeft, Key.MouseRight];

    private static readonly Key[] TappedKeys =
    [
        Key.E, Key.E, Key.E, Key.Space, Key.Q, Key.F, Key.X, Key.R, Key.T, Key.Z, Key.Tab, Key.M, Key.B,
        Key.Escape, Key.Enter, Key.Y, Key.N,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
    ];

    private static readonly Place[] Haunts =
    [
        Places.Start, Places.Downtown, Places.Garage, Places.Harbour,
        Places.MilitaryYard, Places.HighestRoof, Places.DeepWater, Places.RacersMeet,
    ];

    private static readonly string[] WaysToPlay = ["Play", "Day", "Night", "Choose", "Resume"];

    /// <summary>
    /// Runs on through restarts, whereas each new World begins from the seed again.
    /// </summary>
    private readonly RandomStream random = new(seed);
    private readonly Queue<string> lastMoves = new();
    private int frames;
    private int liveFrames;
    /// <summary>
    /// The value of frames when the game was last seen running or offering a panel to click.
    /// </summary>
    private int freeAtFrame;

    public Playthrough Play { get; } = Playthrough.InMenu(seed, platform).PlayFromMenu();

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> LastMoves => lastMoves;

    private static bool InCity => Scenes.Active.Name == nameof(Constants.Scenes.Game);

    private bool IsOnFoot =>
        InCity && Play.World.Mouse.Captured && Play.Hero is { Dead: false, Object.ActiveInScene: true, Object.Parent: null };

    /// <summary>Only time in which the city runs counts: menus, pauses and ads come on top.</summary>
    /// <exception cref="StuckException">The game froze for good, or the hero fell out of the world.</exception>
    public void PlayFor(float seconds)
    {
        for (float end = liveFrames + seconds * Clock.FramesPerSecond; liveFrames < end;)
        {
            int before = Clock.Frame;
            Move();
            // Some moves tick no frame, such as the one that hands out money, and a restart may
            // leave the counter lower. Counting at least 1 keeps the total rising.
            int passed = Math.Max(1, Clock.Frame - before);
            frames += passed;
            // The state after the move decides for all its frames: a wait that ends in a pause
            // adds nothing.
            liveFrames += InCity && Clock.Delta > 0f ? passed : 0;
            CheckNotStuck();
        }
    }

    public void Dispose() => Play.Dispose();

    private void Move()
    {
        // Each chance applies only to what earlier branches left over. With the mouse free, about
        // 20% of moves head back and 64% click; with it captured, 3% click anything on screen.
        if (App.Current.QuitRequested || random.Chance(0.001f))
            Do("restart", () => Play.Restart(TimeSpan.FromHours(random.Range(0, 30))).UntilMenu());
        else if (!Play.World.Mouse.Captured && random.Chance(0.2f))
            HeadBackToPlay();
        else if (!Play.World.Mouse.Captured && random.Chance(0.8f) || random.Chance(0.03f))
            ClickSomething();
        else if (IsOnFoot && random.Chance(0.06f))
            ArrangeAnAccident();
        else if (random.Chance(0.35f) && random.Pick(TappedKeys) is var key)
            Do($"tap {key}", () => Play.Press(key));
        else
            MashKeys();
    }

    private void MashKeys()
    {
        // Chosen keys stay down through later moves until the next mash or boarding attempt
        // releases them. An empty choice just lets go of everything.
        Key[] keys = [.. HeldKeys.Where(_ => random.Chance(0.25f))];
        Do($"hold {string.Join('+', keys)}", () =>
            Play.Up(HeldKeys).Down(keys).MoveMouse(random.InCircle() * new Vector2(400f, 80f), random.Range(0.1f, 2f)));
    }

    private void ClickSomething()
    {
        // A mash may have left the left button down, so it is released before the click.
        if (Play.Clickables() is { Count: > 0 } controls && random.Pick(controls) is var control)
            Do($"click {control.Object.Path}", () =>
                Play.Up(Key.MouseLeft).ClickAt(control.ScreenRect.Center).Wait(random.Range(0f, 0.3f)));
        else
            Do("wait", () => Play.Wait(0.3f));
    }

    // Left to chance alone it would spend its life in the menus.
    private void HeadBackToPlay()
    {
        // The first match in the order of the clickable controls wins, not in the order of
        // WaysToPlay.
        if (Play.Clickables().Find(control => WaysToPlay.Contains(control.Object.Name)) is { } way)
            Do($"click {way.Object.Path}", () => Play.Up(Key.MouseLeft).ClickAt(way.ScreenRect.Center).Wait(0.5f));
        else
            Do("back", () => Play.Press(Key.Escape));
    }

    private void ArrangeAnAccident()
    {
        // Vehicle and item are drawn whichever accident follows, because the names in the list
        // need them.
        VehicleList vehicle = random.Pick(VehicleModels.All).Id;
        GameItem item =
            random.Pick([.. ItemsManager.Instance.Items.Values.Where(entry => entry.Type is ItemsTypes.Weapon or ItemsTypes.Ability)]);
        (string Name, Action Arrange)[] accidents =
    [
            ("travel", () => Play.StandAt(random.Pick(Haunts))),
            ($"find a {vehicle} and get in", () => TryToBoard(vehicle)),
            ("anger the police", () => Play.Wanted(random.Range(1, 6))),
            ("get rich", () => (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (500_000, 5000)),
            ("gain experience", () => LevelManager.Instance.AddExperience(20_000, false)),
            ($"be given {item.Object.Name}", () => Play.Shop.Give(item, false)),
            ("drop dead", () => Play.Hero.Die()),
        ];
        (string name, Action arrange) = random.Pick(accidents);
        Do(name, arrange);
    }

    private void TryToBoard(VehicleList model)
    {
        // Unlike Board, this never waits for the player to be seated, so failing to get in is no
        // error and the next move may come halfway through.
        Play.Park(model);
        Play.Up(HeldKeys).Wait(0.5f).Press(Key.E).Wait(random.Range(0f, 4f));
    }

    private void Do(string move, Action action)
    {
        // Logged before it runs, so a move that throws is the last one listed.
        lastMoves.Enqueue(FormattableString.Invariant($"{frames / 60f:0.0} s: {move}"));
        if (lastMoves.Count > 12)
            lastMoves.Dequeue();
        action();
    }

    private void CheckNotStuck()
    {
        // Controls under the Game canvas don't count as a way out of a freeze.
        static bool IsOnAPanel(Widget control) => !control.Object.Path.StartsWith("UI/Canvas/Game/", StringComparison.Ordinal);

        if (Clock.Scale > 0f || Play.Clickables().Exists(IsOnAPanel))
            freeAtFrame = frames;
        if (frames - freeAtFrame > LongestFreeze * Clock.FramesPerSecond)
            throw new StuckException("Time stands still, with no panel to close.");
        // Allows ten times the live time plus 300 s: 3000 s in all if the city never ran, 4000 s
        // after 100 live seconds.
        if (frames > (liveFrames + Clock.FramesPerSecond * 300) * 10)
            throw new StuckException("The way back into the city was never found.");
        if (InCity && Play.Position.Y < BelowTheWorld)
            throw new StuckException($"The hero has fallen out of the world at {Play.Position}.");
    }
}

/// <summary>The player could not have gone on.</summary>
public sealed class StuckException(string message) : Exception(message);
