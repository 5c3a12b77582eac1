using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>
/// Fills the scene with copies. Its score starts at what <see cref="PerformanceTest.Result"/> was set to, and only falls.
/// </summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10f;

    public SceneObject[] InstantiateObjects = [];
    public SceneObject[] InstantiatePoints = [];

    /// <summary>Beyond this many copies the oldest is destroyed.</summary>
    public float MaxObjectOnScene;

    /// <summary>How many copies to make in all.</summary>
    public float InstantiateObjectsCount;

    private readonly Queue<SceneObject> ObjectsInScene = [];
    private float timer;

    /// <summary>Copies in each physics step; none until the test starts.</summary>
    private int Counter;
    private int count;

    public override void Init()
    {
        IsEnd = false;
        count = 0;
        timer = DetectingTime / InstantiateObjectsCount;
        Counter = timer < Clock.StepLength ? (int)(Clock.StepLength / timer) : 1;
    }

    public override void EndTesting() => Report(Result);

    protected override void OnPhysicsStep()
    {
        if (IsEnd || Counter == 0)
            return;

        for (int i = 0; timer <= 0f && i < Counter; i++)
            TryCopy();
        timer -= Clock.Delta;
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    /// <summary>A failed copy counts towards the end too, or a machine that can make none would never finish.</summary>
    private void TryCopy()
    {
        try
        {
            SceneObject point = Dice.Pick(InstantiatePoints);
            SceneObject copy = Dice.Pick(InstantiateObjects).Clone(point.Position, point.Rotation);
            copy.Name = count.ToString(CultureInfo.InvariantCulture);
            ObjectsInScene.Enqueue(copy);
        }
        catch (Exception)
        {
            Result -= FailurePenalty;
        }

        count++;
        if (ObjectsInScene.Count > MaxObjectOnScene)
            ObjectsInScene.Dequeue().Destroy();
    }
}
