namespace Game.GlobalComponent.Training;

/// <summary>A hint that lets the game run, and ends when the player has used its controls for long enough.</summary>
public sealed class TrainingInput : TrainingBase
{
    public TestAxis[] TestableAxis = [];

    public static bool CheckUsedAxis(string axisName, bool canBeNegative, bool isButton) =>
        isButton ? Controls.GetButton(axisName) : canBeNegative ? Controls.GetAxis(axisName) != 0f : Controls.GetAxis(axisName) > 0f;

    public override string GetContinueMessage() => "Try it yourself to continue";

    public override void StartTraining()
    {
    }

    public override void ClickOnPanel()
    {
    }

    public override void EndTraining()
    {
        foreach (TestAxis test in TestableAxis)
            test.CurrentHoldTime = 0f;
        base.EndTraining();
    }

    protected override void OnFrame()
    {
        foreach (TestAxis test in TestableAxis)
        {
            if (CheckUsedAxis(test.AxisName, test.CanBeNegative, test.IsButton))
                test.CurrentHoldTime += Clock.Delta;
        }
        if (Array.TrueForAll(TestableAxis, static test => test.TestComplete))
            EndTraining();
    }

    /// <summary>An axis or a button to try. Separate presses add up.</summary>
    public sealed class TestAxis
    {
        public string AxisName = "";

        /// <summary>Seconds.</summary>
        public float HoldTime = 2f;
        public bool CanBeNegative;
        public bool IsButton;
        public float CurrentHoldTime;

        public bool TestComplete => CurrentHoldTime >= HoldTime;
    }
}
