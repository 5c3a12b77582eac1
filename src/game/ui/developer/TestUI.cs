/// <summary>Keeps the interface busy, to measure what that costs.</summary>
public sealed class TestUI : Component
{
    public SceneObject? UIObject;
    public SceneObject? UIObjectOnCanvas;

    private bool work;
    private bool rotate;
    private bool rotateCanvas;
    private float timer;

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;

    protected override void OnFrame()
    {
        // Runs down even while work is off, so switching it on after a second or more of rest
        // posts a message in the next frame.
        timer -= Clock.Delta;
        if (work && timer <= 0f)
        {
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, "geeeeems");
            timer = 1f;
        }

        // The step is per frame, not scaled by time: at 60 frames a second it adds up to 900.
        if (rotate)
            UIObject?.Turn(0f, 0f, 15f);
        if (rotateCanvas)
            UIObjectOnCanvas?.Turn(0f, 0f, 10f);
    }
}
