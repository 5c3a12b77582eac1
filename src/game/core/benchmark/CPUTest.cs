using System.Text.RegularExpressions;

namespace Game.GlobalComponent;

/// <summary>Times a fixed piece of text work in every physics step.</summary>
public sealed class CPUTest : PerformanceTest
{
    /// <summary>Passes in a step for each unit of <see cref="count"/>.</summary>
    private const float point = 0.27f;

    /// <summary>The milliseconds in a step that score nothing.</summary>
    private const double MaxLeadTime = 50;

    private const string HeadersAndLineBreaks = ">.*\n|\n";

    public float count = 100f;

    private readonly List<double> results = [];
    private float timer;
    private bool isInit;

    public override void Init()
    {
        timer = DetectingTime;
        isInit = true;
    }

    public override void EndTesting()
    {
        float score = FullScore * (float)(1 - results.DefaultIfEmpty().Average() / MaxLeadTime);
        Log.Info(FormattableString.Invariant($"{score}"));
        Report(score);
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit || IsEnd)
            return;

        double start = Calendar.Elapsed;
        for (int pass = 0; pass < (int)(count * point); pass++)
        {
            _ = new Regex(HeadersAndLineBreaks).Replace("", "");
            _ = Variants.variantsCopy();
        }
        results.Add((Calendar.Elapsed - start) * TimeSpan.MillisecondsPerSecond);

        timer -= Clock.Delta;
        isInit = timer > 0f;
        if (!isInit)
            EndTesting();
    }
}
