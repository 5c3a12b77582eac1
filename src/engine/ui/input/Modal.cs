namespace Breakwater.Engine;

/// <summary>Marks a panel that wants clicks: while it is shown the cursor is free, and keys reach only the controls inside it.</summary>
public sealed class Modal : Component
{
    /// <summary>Off for a panel that lets play go on.</summary>
    public bool BlocksKeys = true;

    private int SortOrder => Object.GetAbove<Canvas>()?.SortOrder ?? 0;

    // The last in the list has the keys: the newest panel of the topmost canvas.
    protected override void OnEnabled()
    {
        var modals = UiSystem.Current.Modals;
        modals.Insert(modals.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisabled() => UiSystem.Current.Modals.Remove(this);
}
