namespace Breakwater.Engine;

/// <summary>Makes a tap last long enough for rules that run in physics steps to see it.</summary>
internal struct ShortestPress
{
    private const int Steps = 2;

    private int firstCountedStep;
    private bool counting;

    public void Begin() => counting = false;

    /// <summary>Ask once a frame, from the frame after the press: only then have frame hooks passed it on to the steps.</summary>
    public bool HasPassed()
    {
        if (!counting)
            (counting, firstCountedStep) = (true, Clock.Step);
        return Clock.Scale <= 0f || Clock.Step - firstCountedStep >= Steps;
    }
}
