namespace Game.Character.CollisionSystem;

/// <summary>
/// Fades the hero out while the camera is too close to his head to show him whole: a wall behind the camera, or a car that he walks
/// round, may push it that far in, and the player would otherwise look at the inside of his head. It runs after the camera has been
/// placed, and changes only how the hero is drawn. His views fade by dither, so that they stay solid to one another and a half-faded
/// hero shows his outside thinned, never his eyes from behind or one limb through another.
/// </summary>
public sealed class CloseUpFade : Component
{
    /// <summary>Metres above the head's bone at which the middle of the head lies, at the figure's own size.</summary>
    private const float HeadMiddle = 0.1f;

    /// <summary>
    /// Metres from the camera to the middle of the head at which the hero starts to fade: well inside the closest framing of any
    /// camera configuration, so he is faded only where a wall or a car has pushed the camera in.
    /// </summary>
    public float FadeFrom = 1f;

    /// <summary>Metres at which he is gone, which leaves no view in which his head fills the screen.</summary>
    public float GoneAt = 0.6f;

    private readonly List<(View View, float Alpha, bool Dithers)> faded = [];
    private readonly List<View> found = [];
    private SceneObject? body;
    private SceneObject? head;

    /// <summary>How much of the hero shows, from 0 to 1.</summary>
    public float Shown { get; private set; } = 1f;

    protected override void OnLateFrame()
    {
        SceneObject? hero = Service<PlayerManager>.Alive?.Player.IfAlive()?.Object;
        if (hero != body)
            (body, head) = (hero, hero?.Get<Player>()?.GetMetarig().FindDeep("Head"));

        Shown = head is { ActiveInScene: true } ? ShareShown(Object.Position.DistanceTo(MiddleOf(head))) : 1f;
        if (Shown < 1f)
            FadeBody(Shown);
        else if (faded.Count > 0)
            FadeBody(1f);
    }

    // Bodies are replaced and people let go of what they held, so whatever was faded last is brought back first.
    protected override void OnDisabled() => FadeBody(1f);

    private static Vector3 MiddleOf(SceneObject head) => head.Position + head.Up * (HeadMiddle * head.Scale.Y);

    // Eased at both ends, so that a camera that hovers near either distance barely changes him.
    private float ShareShown(float distance) => Maths.Smooth(Maths.InverseLerp(GoneAt, FadeFrom, distance));

    private void FadeBody(float shown)
    {
        foreach ((View view, float alpha, bool dithers) in faded)
        {
            if (view.IsAlive())
                (view.Color, view.FadesByDither) = (view.Color.WithAlpha(alpha), dithers);
        }
        faded.Clear();
        if (shown >= 1f || body == null)
            return;

        found.Clear();
        body.CollectBelow(found);
        foreach (View view in found)
        {
            faded.Add((view, view.Color.A, view.FadesByDither));
            (view.Color, view.FadesByDither) = (view.Color.WithAlpha(view.Color.A * shown), true);
        }
    }
}
