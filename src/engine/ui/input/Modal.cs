namespace Breakwater.Engine;

/// <summary>Marks a panel that wants clicks: while it is shown the cursor is free, and keys reach only the controls inside it.</summary>
public sealed class Modal : Component
{
    /// <summary>Off for a panel that lets play go on.</summary>
    public bool BlocksKeys = true;

    protected override void OnEnabled() => UiSystem.Current.Modals.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Modals.Remove(this);
}
