/*
 * Builds the menu's screens over the backdrop, then an object that pairs a loader for the
 * benchmark scene with a manager that is given the menu's panels.
 */
namespace Breakwater.Content;

/// <summary>The main menu, over its live backdrop.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition { get; } = new(nameof(Constants.Scenes.Menu), Build);

    private static void Build()
    {
        SceneServices.Persistent();
        var menu = new MenuScreens(MenuBackdrop.Build());

        var firstRun = new SceneObject("First run");
        firstRun.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
        firstRun.Add(new PerformanceDetectingManager { MenuPanelManager = menu.Panels });
    }
}
