/*
 * Keeps a window for each title and matches the calls of a frame to retained rows by their order.
 * Begin finds or builds the window and restarts the count; each row method then gets its row from
 * Next, collects the change noted since the last description, and shows the caller's value.
 * OnLateFrame hides what was not described. The caller owns the values, and a second Begin in a
 * frame starts again from the first row.
 */
using System.Globalization;

namespace Breakwater.Engine;

/// <summary>
/// An immediate-mode window for developers. Describe its rows from a frame hook, in every frame it should be seen; each row
/// returns whether the user changed its value.
/// <code>if (DevPanel.Begin("Camera").Slider("Distance", ref distance, 1f, 20f)) Apply();</code>
/// </summary>
public sealed partial class DevPanel : Component
{
    private readonly List<Row> rows = [];
    private Widget content = null!;
    private int described;
    private int lastFrame = -1;

    private enum RowKind
    {
        Separator,
        Button,
        Slider,
        Toggle,
        Text,
        Selection,
    }

    /// <summary>The window of this title, ready for its first row.</summary>
    public static DevPanel Begin(string title)
    {
        var windows = World.Shared<Windows>().ByTitle;
        // A dead window is rebuilt under its old key and so regains its place: with titles A, B
        // and C, B counts one key before it. A new title counts them all.
        if (!windows.TryGetValue(title, out var panel) || !panel.IsAlive())
            windows[title] = panel = Build(title, place: windows.Keys.TakeWhile(other => other != title).Count());

        (panel.described, panel.lastFrame) = (0, Clock.Frame);
        panel.Object.Active = true;
        return panel;
    }

    /// <summary>A bar across the window.</summary>
    public void Separator(string caption, float height = RowHeight) =>
        Next(RowKind.Separator, caption).Widget.Size = new Vector2(0f, height);

    /// <summary>True once for each click.</summary>
    public bool Button(string text) => Next(RowKind.Button, text).TakeChange();

    public bool Slider(string label, ref float value, float min, float max)
    {
        var row = Next(RowKind.Slider, label);
        var slider = (Slider)row.Control!;
        bool changed = row.TakeChange();
        // The control holds a share: in a range of 1 to 20, 0.5 gives 10.5. Without a change the
        // caller's value leads, and it is set quietly so that it does not come back as a change.
        value = changed ? Maths.Lerp(min, max, slider.Value) : value;
        slider.SetQuietly(Maths.InverseLerp(min, max, value));
        row.Value!.Text = value.ToString("0.###", CultureInfo.InvariantCulture);
        return changed;
    }

    public bool Toggle(string label, ref bool value)
    {
        var row = Next(RowKind.Toggle, label);
        bool changed = row.TakeChange();
        value ^= changed;
        row.Value!.Text = value ? "On" : "Off";
        return changed;
    }

    /// <summary>Each click moves on to the next option.</summary>
    public bool Selection(string label, ref int index, IReadOnlyList<string> options)
    {
        var row = Next(RowKind.Selection, label);
        // TakeChange stands first so that a click is used up even when there are no options. With
        // three options, index 2 moves on to 0.
        bool changed = row.TakeChange() && options.Count > 0;
        index = changed ? (index + 1) % options.Count : index;
        row.Value!.Text = index >= 0 && index < options.Count ? options[index] : "";
        return changed;
    }

    public bool Text(string label, ref string value)
    {
        var row = Next(RowKind.Text, label);
        var field = (TextField)row.Control!;
        bool changed = row.TakeChange();
        // During editing the caller's value is not written into the field, as it would overwrite
        // the typing.
        if (changed)
            value = field.Text;
        else if (!field.IsEditing)
            field.Text = value;
        return changed;
    }

    /// <summary>A text field that passes on what is typed whenever it reads as a number.</summary>
    public bool Number(string label, ref float value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        // Unfinished input such as "-" leaves the value alone and stays in the field until editing
        // ends.
        if (!Text(label, ref text) || !float.TryParse(text, CultureInfo.InvariantCulture, out float typed) || !float.IsFinite(typed))
            return false;

        value = typed;
        return true;
    }

    protected override void OnLateFrame()
    {
        // Rows past the count are hidden but kept, ready for a later frame that describes them
        // again.
        for (int i = 0; i < rows.Count; i++)
            rows[i].Widget.Object.Active = i < described;
        Object.Active = lastFrame == Clock.Frame;
    }

    private Row Next(RowKind kind, string label)
    {
        // Rows are reused by position and kind, not by label. At a mismatch this row and those
        // after it go, since new rows are only added at the end: if a Button is asked for second
        // in Slider, Toggle, Text, the last two are destroyed.
        if (described < rows.Count && rows[described].Kind != kind)
        {
            rows.Skip(described).ToList().ForEach(stale => stale.Widget.Object.DestroyNow());
            rows.RemoveRange(described, rows.Count - described);
        }

        if (described == rows.Count)
            rows.Add(BuildRow(kind));
        rows[described].Caption.Text = label;
        return rows[described++];
    }

    private sealed class Row(RowKind kind, Widget widget, Label caption)
    {
        private bool changed;

        public RowKind Kind => kind;
        public Widget Widget => widget;
        public Label Caption => caption;
        public Control? Control { get; set; }
        public Label? Value { get; set; }

        public void NoteChange() => changed = true;

        /// <summary>
        /// Reading clears the flag, so several changes between two descriptions are reported once.
        /// </summary>
        public bool TakeChange()
        {
            (bool taken, changed) = (changed, false);
            return taken;
        }
    }

    private sealed class Windows
    {
        public Dictionary<string, DevPanel> ByTitle { get; } = [];
    }
}
