namespace Game.Items;

/// <summary>Appears over another object, at its own depth.</summary>
public sealed class ScreenToCameraPos : Component
{
    public SceneObject target = null!;

    protected override void OnEnabled() => Object.Position = new Vector3(target.Position.XY, Object.Position.Z);
}
