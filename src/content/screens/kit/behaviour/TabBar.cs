/*
 * Keeps marks and optional pages in step with one chosen index by switching objects on and off;
 * the first tab added has index 0, which is Chosen from the start.
 */
namespace Breakwater.Content;

/// <summary>Shows one of several pages and marks its tab.</summary>
public sealed class TabBar : WidgetPart
{
    public Signal<int> Changed = new();

    private readonly List<(SceneObject Mark, SceneObject? Page)> tabs = [];

    public int Chosen { get; private set; }

    /// <summary>Returns the new tab's index.</summary>
    public int AddTab(SceneObject mark, SceneObject? page)
    {
        tabs.Add((mark, page));
        Show(tabs.Count - 1);
        return tabs.Count - 1;
    }

    public void Choose(int index)
    {
        if (index == Chosen)
            return;

        Chosen = index;
        for (int i = 0; i < tabs.Count; i++)
            Show(i);
        // Raised last, so listeners find the new page already showing.
        Changed.Invoke(index);
    }

    private void Show(int index)
    {
        tabs[index].Mark.Active = index == Chosen;
        tabs[index].Page?.Active = index == Chosen;
    }
}
