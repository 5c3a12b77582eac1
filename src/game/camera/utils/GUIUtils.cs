/*
 * Hands each row to the panel with the caller's variable by reference, so an edit lands there
 * directly and nothing is kept here between calls. A vector has no row of its own and becomes one
 * number row per axis.
 */
namespace Game.Character.Utils;

/// <summary>The rows of the camera's editor, in a developer's panel. Each answers whether its value was changed.</summary>
public static class GUIUtils
{
    public static bool SliderEdit(DevPanel panel, string label, float min, float max, ref float value) =>
        panel.Slider(label, ref value, min, max);

    public static bool Toggle(DevPanel panel, string label, ref bool value) => panel.Toggle(label, ref value);

    public static bool String(DevPanel panel, string label, ref string value) => panel.Text(label, ref value);

    /// <summary>
    /// The single | evaluates both sides, so the y row still reaches the panel in a call where x
    /// has changed. With || it would be skipped.
    /// </summary>
    public static bool Vector2(DevPanel panel, string label, ref Vector2 value) =>
        panel.Number($"{label} x", ref value.X) | panel.Number($"{label} y", ref value.Y);

    public static bool Vector3(DevPanel panel, string label, ref Vector3 value) =>
        panel.Number($"{label} x", ref value.X) | panel.Number($"{label} y", ref value.Y) | panel.Number($"{label} z", ref value.Z);

    public static bool Selection(DevPanel panel, string label, string[] options, ref int index) =>
        panel.Selection(label, ref index, options);

    public static void Separator(DevPanel panel, string caption, float height) => panel.Separator(caption, height);
}
