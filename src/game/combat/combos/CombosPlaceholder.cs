namespace Game.Weapons;

/// <summary>Moves its object under the combo manager's, where it keeps running whatever becomes of its old parent.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStarted() => Object.SetParent(ComboManager.Instance.Object);
}
