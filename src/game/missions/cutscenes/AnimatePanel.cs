/// <summary>A step that fades the screen from one colour to another, ever faster, until its time is up.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor;
    public Color EndColor;

    /// <summary>Seconds.</summary>
    public float TimeOut;
    public float Speed = 1f;

    private Picture img = null!;
    private float timer;

    public Color CurrentColor { get; private set; }

    public override void StartScene()
    {
        base.StartScene();
        img = CutscenePanel.Instance.Object.Require<Picture>();
        timer = 0f;
        CurrentColor = StartColor;
    }

    protected override void CleanUp() => img.Color = Color.Clear;

    // A fade that runs out of time keeps its last colour; any other end leaves the screen clear.
    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (timer > TimeOut)
            EndScene(isCheck: true);
        timer += Clock.Delta;
        img.Color = CurrentColor = CurrentColor.LerpTo(EndColor, Clock.Delta * timer * Speed);
    }
}
