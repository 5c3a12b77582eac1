namespace Game.Character.CollisionSystem;

/// <summary>
/// Fades see-through scenery while it hides the hero. It changes the material, so everything that shares it fades too, and it is
/// materials that are tracked: an object's own record could take a faded alpha for the original.
/// </summary>
public sealed class TransparencyManager : Component
{
    /// <summary>Seconds after its last hit at which a material starts to come back.</summary>
    private const float fadeoutTimerMax = 0.1f;

    /// <summary>Less than one step of an eight-bit channel.</summary>
    private const float Unnoticeable = 0.002f;

    /// <summary>The alpha to fade to.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>The smoothing time of coming back, in seconds.</summary>
    public float TransparencyFadeOut = 0.2f;

    /// <summary>The smoothing time of fading, in seconds.</summary>
    public float TransparencyFadeIn = 0.1f;

    private readonly Dictionary<Material, TransObject> objects = [];

    public static TransparencyManager Instance => Service<TransparencyManager>.Alive ??
        (Service<TransparencyManager>.Current = CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager"));

    /// <summary>Keeps an object faded for the next moment.</summary>
    public void UpdateObject(SceneObject obj)
    {
        if (obj.Get<MeshView>()?.Material is not { } material)
            return;
        if (objects.TryGetValue(material, out TransObject? faded))
            faded.fadeoutTimer = 0f;
        else
            objects.Add(material, new TransObject(material.Color.A));
    }

    protected override void OnCreated() => Service<TransparencyManager>.Current = this;

    protected override void OnFrame()
    {
        foreach (var (material, faded) in objects)
        {
            faded.fadeoutTimer += Clock.Delta;
            bool fadeIn = faded.fadeoutTimer <= fadeoutTimerMax;
            var (goal, smoothing) = fadeIn ? (TransparencyMax, TransparencyFadeIn) : (faded.originalAlpha, TransparencyFadeOut);
            float alpha = Damping.Step(material.Color.A, goal, ref faded.fadeVelocity, smoothing, Clock.Delta);

            bool isBack = !fadeIn && MathF.Abs(alpha - goal) < Unnoticeable;
            material.Color = material.Color.WithAlpha(isBack ? goal : alpha);
            if (isBack)
                objects.Remove(material);
        }
    }

    // Materials may outlive the scene.
    protected override void OnDisabled()
    {
        foreach (var (material, faded) in objects)
            material.Color = material.Color.WithAlpha(faded.originalAlpha);
        objects.Clear();
    }

    private sealed class TransObject(float originalAlpha)
    {
        public readonly float originalAlpha = originalAlpha;
        public float fadeoutTimer;
        public float fadeVelocity;
    }
}
