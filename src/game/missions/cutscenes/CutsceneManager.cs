namespace Game.GlobalComponent;

/// <summary>Plays a list of frames in place of the controls. A frame that overruns, or the hero's death, stops it by force.</summary>
public sealed class CutsceneManager : Component
{
    public Frame[] Scenes = [];

    private Callback? callback;
    private Callback? fCallback;
    private int sceneIndex;

    /// <summary>Seconds left for this frame.</summary>
    private float timer;

    public delegate void Callback();

    public bool Inited { get; private set; }

    public Frame? NextFrame => Scenes.ElementAtOrDefault(sceneIndex + 1);

    public int CurrentIndex() => sceneIndex;

    public void Init(Callback? cb, Callback forcedCallback)
    {
        CutscenePanel.Instance.Open();
        (callback, fCallback) = (cb, forcedCallback);
        sceneIndex = 0;
        Inited = true;
        Service<PlayerDieManager>.Alive?.PlayerDiedEvent += StopForDeath;
        StartMove();
    }

    /// <summary>A step has ended by itself.</summary>
    public void CheckFrame(Cutscene scene)
    {
        if (scene.IsMainAction && Scenes[sceneIndex].EndMainAction)
            StopFrame();
        if (!Scenes[sceneIndex].Scenes.Any(step => step.IsPlaying))
            StopFrame();
    }

    public void StopFrame()
    {
        Scenes[sceneIndex].EndSteps();
        if (!Inited || NextFrame is null)
        {
            StopScene();
            return;
        }
        sceneIndex++;
        StartMove();
    }

    /// <summary>The normal end.</summary>
    public void StopScene()
    {
        if (Close())
            callback?.Invoke();
    }

    /// <summary>The forced end.</summary>
    public void StopAllFrame()
    {
        if (!Close())
            return;
        fCallback?.Invoke();
        foreach (Frame frame in Scenes)
            frame.EndSteps();
    }

    protected override void OnFrame()
    {
        if (Inited && (timer -= Clock.Delta) <= 0f)
            StopAllFrame();
    }

    private void StopForDeath(float time) => StopAllFrame();

    /// <summary>A step can end, and the frame with it, inside its own start.</summary>
    private void StartMove()
    {
        Frame frame = Scenes[sceneIndex];
        timer = frame.Time;
        foreach (Cutscene step in frame.Scenes.TakeWhile(_ => Inited && Scenes[sceneIndex] == frame))
        {
            step.Init(this);
            step.StartScene();
        }
    }

    private bool Close()
    {
        if (!Inited)
            return false;
        Inited = false;
        Service<PlayerDieManager>.Alive?.PlayerDiedEvent -= StopForDeath;
        CutscenePanel.Instance.Close();
        return true;
    }

    /// <summary>Steps that play together.</summary>
    public sealed class Frame
    {
        public string Name = "";
        public Cutscene[] Scenes = [];

        /// <summary>Game seconds within which it must end.</summary>
        public float Time = 10f;

        /// <summary>It ends with its main action instead of waiting for every step.</summary>
        public bool EndMainAction;

        public void EndSteps()
        {
            foreach (Cutscene step in Scenes.Where(step => step.IsPlaying))
                step.EndScene(isCheck: false);
        }
    }
}
