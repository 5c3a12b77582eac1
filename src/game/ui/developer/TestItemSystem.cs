/// <summary>Lists or empties the item catalogue.</summary>
public static class TestItemSystem
{
    public static void ShowAllItems()
    {
        // The count is logged before the items, so an empty catalogue still leaves a line reading
        // 0.
        Log.Info($"{ItemsManager.Instance.Items.Count}");
        foreach (GameItem item in ItemsManager.Instance.Items.Values)
            Log.Info($"name {item.Object.Name} ID {item.ID}");
    }

    public static void ClearAllItems()
    {
        ItemsManager.Instance.Items.Clear();
        // Read again through the manager, to show what it holds after the clearing.
        Log.Info($"{ItemsManager.Instance.Items.Count}");
    }
}
