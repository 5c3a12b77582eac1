/*
 * Edits a string while its object is the one selected in UiSystem: OnFrame first applies the
 * frame's keys through Edit, then rewrites the label if the text or the editing state differs from
 * what was last shown.
 */
namespace Breakwater.Engine;

/// <summary>One line of typed text. It takes the keyboard from a click until Enter, Esc or a click elsewhere.</summary>
public sealed class TextField : Control
{
    private const string Caret = "|";

    public Label Display = null!;
    public Signal<string> Changed = new();
    public string Text = "";

    private (string Text, bool Editing) shown = ("", false);

    public bool IsEditing => UiSystem.Current.Selected == Object;

    protected override void OnFrame()
    {
        if (IsEditing)
            Edit();
        if (shown == (Text, IsEditing))
            return;

        shown = (Text, IsEditing);
        Display.Text = IsEditing ? Text + Caret : Text;
    }

    private void Edit()
    {
        // Backspace wins over characters typed in the same frame, which are dropped. Enter and
        // Escape both just end editing; neither restores the earlier text.
        string edited = Keyboard.Current.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text + Keyboard.Current.Typed;
        if (Keyboard.Current.WasPressed(Key.Enter) || Keyboard.Current.WasPressed(Key.Escape))
            UiSystem.Current.Selected = null;
        if (edited == Text)
            return;

        Text = edited;
        Changed.Invoke(edited);
    }
}
