/// <summary>Shows one of several objects at a time, and its name.</summary>
public sealed class CameraSwitch : Component
{
    public SceneObject[] objects = [];
    public int currentActiveObject;
    public Label text = null!;

    public void NextCamera()
    {
        currentActiveObject = (currentActiveObject + 1) % objects.Length;
        for (int i = 0; i < objects.Length; i++)
            objects[i].Active = i == currentActiveObject;
        ShowName();
    }

    protected override void OnEnabled() => ShowName();

    private void ShowName() => text.Text = objects[currentActiveObject].Name;
}
