namespace Breakwater.Content;

/// <summary>The parts of a dialog. It sits on the dialog's root, which covers the screen.</summary>
public sealed class DialogBox : WidgetPart
{
    public Widget Frame = null!;
    public Widget Header = null!;
    public Label Title = null!;

    /// <summary>The column that takes the dialog's content.</summary>
    public StackLayout Body = null!;

    public Button? CloseButton;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
