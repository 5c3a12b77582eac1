/*
 * Draws the tuning editor of a configuration store. EnableLiveGUI sets a flag that the base
 * OnFrame checks after its blend, and in each such frame GUIWindow draws a panel from Params and
 * Transitions. Edit writes into the stored parameter objects themselves, so the next Blend carries
 * a change in the current configuration over to the values in use.
 */
namespace Game.Character.Modes;

// A developer's window on the stored values. Changes to the current configuration take effect at once.
public abstract partial class Config
{
    private const float HeadingHeight = 23f;

    /// <summary>Seconds.</summary>
    private const float LongestTransition = 2f;

    private bool enableLiveGUI;

    /// <summary>The configuration shown, counted from 1; 0 shows all.</summary>
    private int modeIndex;
    private bool showTransitions;

    /// <summary>Keeps the editor open.</summary>
    public void EnableLiveGUI(bool shown) => enableLiveGUI = shown;

    /// <summary>Shows the editor for this frame.</summary>
    public void GUIWindow(int id)
    {
        DevPanel panel = DevPanel.Begin($"{GetType().Name} {id}");
        // The added first entry shifts the configurations by one: 0 is All, and 2 is the second
        // configuration, at index 1.
        GUIUtils.Selection(panel, "Show modes", ["All", .. Params.Keys], ref modeIndex);
        foreach (var (name, values) in Params.Where((_, index) => modeIndex == 0 || modeIndex == index + 1))
        {
            GUIUtils.Separator(panel, name, HeadingHeight);
            foreach (var (key, param) in values)
                Edit(panel, key, param);
        }
        if (Params.Count > 1)
            EditTransitions(panel);
    }

    /// <summary>
    /// Each control takes the parameter's own field by ref, so nothing has to be written back. A
    /// selection changes its index and keeps its options.
    /// </summary>
    private static bool Edit(DevPanel panel, string key, Param param) => param switch
    {
        BoolParam flag => GUIUtils.Toggle(panel, key, ref flag.value),
        RangeParam range => GUIUtils.SliderEdit(panel, key, range.min, range.max, ref range.value),
        Vector3Param vector => GUIUtils.Vector3(panel, key, ref vector.value),
        Vector2Param vector => GUIUtils.Vector2(panel, key, ref vector.value),
        StringParam text => GUIUtils.String(panel, key, ref text.value),
        SelectionParam choice => GUIUtils.Selection(panel, key, choice.value, ref choice.index),
        _ => false,
    };

    private void EditTransitions(DevPanel panel)
    {
        GUIUtils.Separator(panel, showTransitions ? TransitionsName : "", showTransitions ? HeadingHeight : 1f);
        GUIUtils.Toggle(panel, "Show transitions", ref showTransitions);
        if (!showTransitions)
            return;

        foreach (string name in Params.Keys)
        {
            // A dictionary entry can't be passed by ref, so a local copy is edited and stored
            // again when the slider returns true.
            float seconds = Transitions[name];
            if (GUIUtils.SliderEdit(panel, name, 0f, LongestTransition, ref seconds))
                Transitions[name] = seconds;
        }
    }
}
