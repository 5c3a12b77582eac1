/*
 * Starts one group of tests at a time and listens for their scores, which are averaged over all
 * groups so far. A finished group, or a mean below the middle threshold, leads back to
 * StartTestGrop, which either starts the next group or concludes. Concluding picks the preset,
 * then loads the menu or, if no threshold was passed, shows the result panel and waits for a
 * choice. Too little memory skips the tests and concludes with zero.
 */
using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>The first-run benchmark: runs groups of tests, turns their mean score into a graphics preset and goes on to the menu.</summary>
public sealed class PerformanceDetecting : Component
{
    private const string ShadowQualityKey = "ShadowQuality";

    /// <summary>Megabytes of memory from which shadows start switched on.</summary>
    private const int RamForShadows = 3500;

    // A preset takes a score above its threshold.
    public float ResultToUltraQuality = 95f;
    public float ResultToHighQuality = 70f;
    public float ResultToMidQuality = 50f;
    public float ResultToLowQuality = 20f;

    /// <summary>Megabytes.</summary>
    public float MinRam = 600f;
    public TestGroup[] TestGroups = [];

    /// <summary>Shown to a machine that scores too low for any preset.</summary>
    public SceneObject ResultPanel = null!;
    public LoadSceneController MainMenuLoader = null!;
    public LoadSceneController BonusGameLoader = null!;
    public Slider ProgressBar = null!;
    public Label ProgressText = null!;

    /// <summary>Shows the size of the memory.</summary>
    public Label Test = null!;

    /// <summary>A wheel that turns with the progress.</summary>
    public SceneObject tireRotate = null!;
    public bool IsDebug;

    private readonly Dictionary<PerformanceTest, float> testResults = [];

    /// <summary>Seconds left.</summary>
    private float detectingTime;
    /// <summary>
    /// The group now running; it reaches the number of groups once the last one has finished.
    /// </summary>
    private int index;
    private bool testEnd;

    /// <summary>False before the first score, whose mean is not a number.</summary>
    private bool IsTooSlowToGoOn => CalcResult() < ResultToMidQuality;

    public void PlayAnyway()
    {
        ResultPanel.Active = false;
        // Set before the menu loads, because the menu sends a machine without this mark back to
        // the benchmark.
        BaseProfile.PerformanceDetected = true;
        MainMenuLoader.Load();
    }

    /// <summary>Leaves the machine unmeasured, so the next start runs the benchmark again.</summary>
    public void PlayBonusGame()
    {
        ResultPanel.Active = false;
        BonusGameLoader.Load();
    }

    protected override void OnStarted()
    {
        int ramSize = Device.Current.MemoryMegabytes;
        Log.Info($"System RAM: {ramSize} MB");
        Test.Text = ramSize.ToString(CultureInfo.InvariantCulture);
        if (ramSize < MinRam)
        {
            Conclude(0f);
        }
        else
        {
            // Tests of a group overlap, so a group lasts as long as its longest test: groups of 5
            // and 3 seconds, then 4, give 5 + 4 = 9.
            ProgressBar.Max = detectingTime = TestGroups.Sum(group => group.PerformanceTests.Max(test => test.DetectingTime));
            StartTestGrop();
        }
        ShadowsSetting(ramSize);
    }

    protected override void OnPhysicsStep()
    {
        detectingTime -= Clock.Delta;
        ProgressBar.Value = ProgressBar.Max - detectingTime;
        ProgressText.Text = detectingTime > 0f ? $"{(int)(ProgressBar.Share * 100f)}%" : "100%";
        ProgressBar.Object.Active = detectingTime > 0f;
        // One full turn for each second of progress: a value of 0.25 gives 90 degrees.
        tireRotate.Angles = new Vector3(0f, 0f, ProgressBar.Value * 360f);
    }

    protected override void OnFrame()
    {
        if (IsDebug)
            DrawOverlay();
    }

    private static void ShadowsSetting(int ramSize)
    {
        // Written only when no value is stored, so a later run keeps the setting already there.
        if (!Preferences.Current.Has(ShadowQualityKey))
            Preferences.Current.SetInt(ShadowQualityKey, ramSize >= RamForShadows ? 1 : 0);
    }

    private float CalcResult() => testResults.Values.Sum() / testResults.Count;

    private void StartTestGrop()
    {
        if (index >= TestGroups.Length || IsTooSlowToGoOn)
        {
            Conclude(CalcResult());
            return;
        }
        foreach (PerformanceTest test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            // Removing the handler first keeps it single when a test has been started before;
            // twice would handle one score twice.
            test.EndTestingEvent -= EndTest;
            test.EndTestingEvent += EndTest;
        }
    }

    private void EndTest(float result, PerformanceTest test)
    {
        // An early conclusion can leave tests of the group running, and their late reports must
        // not conclude again.
        if (testEnd)
            return;
        if (!test.IsNotReturnResults)
            testResults[test] = result;
        // The mean is checked after each report, so a first score of 40 ends the benchmark without
        // waiting for the group. Uncounted tests still have to finish before the next group
        // starts.
        if (!IsTooSlowToGoOn && !TestGroups[index].PerformanceTests.All(member => member.IsEnd))
            return;

        index++;
        StartTestGrop();
    }

    private void Conclude(float score)
    {
        testEnd = true;
        detectingTime = 0f;

        int? level = LevelFor(score);
        // A score too low for any preset still sets the low one, so it is in place if the player
        // chooses to play anyway.
        QualityManager.ChangeQuality(level ?? QualityManager.LowQualityLevelIndex, setNow: false);
        if (level == null)
            ResultPanel.Active = true;
        else
            PlayAnyway();
    }

    /// <summary>
    /// Tried from the highest threshold down, each strictly: with the defaults 70 gives the middle
    /// preset, and 20 gives null.
    /// </summary>
    private int? LevelFor(float score) => score switch
    {
        _ when score > ResultToUltraQuality => QualityManager.UltraQualityLevelIndex,
        _ when score > ResultToHighQuality => QualityManager.HighQualityLevelIndex,
        _ when score > ResultToMidQuality => QualityManager.MidQualityLevelIndex,
        _ when score > ResultToLowQuality => QualityManager.LowQualityLevelIndex,
        _ => null,
    };

    /// <summary>
    /// The result is not a number until a first score is kept, and the count leaves out tests whose
    /// scores are not returned.
    /// </summary>
    private void DrawOverlay()
    {
        DevPanel panel = DevPanel.Begin("Benchmark");
        panel.Separator(FormattableString.Invariant($"Result: {CalcResult()}"));
        panel.Separator($"Test ended: {testResults.Count}");
        panel.Separator($"RAM: {Test.Text}");
    }

    /// <summary>Tests that run at the same time.</summary>
    public sealed record TestGroup(string Name, params PerformanceTest[] PerformanceTests);
}
