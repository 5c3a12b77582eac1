/// <summary>Draws a line out from one point until it reaches another.</summary>
public sealed class LineRendererMovement : Component
{
    public SceneObject startPoint = null!;
    public SceneObject endPoint = null!;
    public LineView lineRenderer = null!;
    public float moveTime = 1f;

    protected override void OnStarted() => Run(Extend());

    private IEnumerable<Wait> Extend()
    {
        // Each step adds the frame's share of moveTime, so a 0.02 s frame with a moveTime of 2
        // adds 0.01.
        for (float progress = 0f; progress < 1f; progress += Clock.Delta / moveTime)
        {
            Draw(progress);
            yield return Wait.Frame;
        }
        // The loop ends without drawing a progress of 1 or more, so this call makes the line meet
        // the end point exactly.
        Draw(1f);
    }

    private void Draw(float progress) =>
        lineRenderer.SetPoints(startPoint.Position, startPoint.Position.LerpTo(endPoint.Position, progress));
}
