/// <summary>A bar over a character's head, shown only while the stat is neither full nor empty.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    private const string ofHundredString = "/100";

    /// <summary>What the bar faces; the main camera when not set.</summary>
    public SceneObject? CamTrf;

    /// <summary>Scaled along x by the filled share.</summary>
    public SceneObject? SpriteFrontTrf;

    public TextView? TextMesh;

    /// <summary>The parts that are switched. A refresh can come before the start, so templates should list them.</summary>
    public SceneObject[] Children = [];

    public void SetStatBarActive(bool on)
    {
        foreach (SceneObject child in Children)
            child.Active = on;
    }

    public override void OnChanged(float amount) { }

    public override void UpdateDisplayValue()
    {
        bool shown = current > 0f && current < max;
        SetStatBarActive(shown);
        if (!shown)
            return;

        float percentage = current / max;
        SpriteFrontTrf?.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        TextMesh?.Text = $"{percentage * 100f:0}{ofHundredString}";
        if ((CamTrf.IfAlive() ?? Camera.Main?.Object) is { } eye)
            Object.Rotation = eye.Rotation;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        TextMesh ??= Object.GetBelow<TextView>(includeInactive: true);
        if (Children.Length == 0)
            Children = [.. Object.Children];
    }
}
