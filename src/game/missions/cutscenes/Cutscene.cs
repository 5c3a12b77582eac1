namespace Game.GlobalComponent;

/// <summary>One step of a cut-scene. The steps of a frame run side by side.</summary>
public class Cutscene : Component
{
    public string Name = "";

    /// <summary>Its end can end the whole frame; see <see cref="CutsceneManager.Frame.EndMainAction"/>.</summary>
    public bool IsMainAction;

    public bool IsPlaying { get; private set; }

    protected CutsceneManager mainManager { get; private set; } = null!;

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <summary>The step is tidied away before the manager hears of it, so it cannot undo what the next frame sets up.</summary>
    /// <param name="isCheck">It ended by itself, and the frame may now be over.</param>
    public void EndScene(bool isCheck)
    {
        IsPlaying = false;
        CleanUp();
        if (isCheck)
            mainManager.CheckFrame(this);
    }

    protected virtual void CleanUp()
    {
    }
}
