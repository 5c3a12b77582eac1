/// <summary>An effect on the graphic beside it, kept up every frame and taken off when the effect is disabled.</summary>
public abstract class UISpriteColorBase : Component
{
    private Graphic? uispriteRenderer;

    protected virtual void Initialize() { }

    protected abstract void UpdateShader(Graphic graphic);

    protected override void OnEnabled()
    {
        uispriteRenderer = Object.Get<Graphic>();
        if (uispriteRenderer != null)
        {
            Initialize();
            return;
        }

        Log.Warning($"'{GetType().Name}' without UISpriteRenderer, disabled.");
        Enabled = false;
    }

    protected override void OnFrame() => UpdateShader(uispriteRenderer!);

    protected override void OnDisabled() => uispriteRenderer?.Shine = default;
}
