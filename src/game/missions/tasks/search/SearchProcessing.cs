/// <summary>Runs a search a few times a second until its object is destroyed.</summary>
public sealed class SearchProcessing : Component
{
    /// <summary>Seconds.</summary>
    private const float Period = 0.3f;

    public required ISeachProcess process;

    private SlowUpdateProc? updateProcess;

    public void Init()
    {
        process.Initialize();
        updateProcess = new SlowUpdateProc(process.Processing, Period);
    }

    protected override void OnPhysicsStep() => updateProcess?.ProceedOnFixedUpdate();

    protected override void OnDestroyed()
    {
        if (updateProcess is not null)
            process.Release();
    }
}
