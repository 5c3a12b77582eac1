namespace Game.Character.Modes;

// What a developer can switch on to see where a mode is looking.
public abstract partial class CameraMode
{
    /// <summary>Metres from the camera at which the marker reaches its full size.</summary>
    private const float FullMarkerDistance = 70f;

    public bool ShowTargetDummy;

    /// <summary>Shows the editor of this mode's parameters while it runs.</summary>
    public bool EnableLiveGUI;

    private SceneObject? targetDummy;
    private LineView? sightLines;

    /// <summary>Makes a ball that marks the look-at point.</summary>
    public void CreateTargetDummy()
    {
        targetDummy = Object.AddChild("TargetDummy");
        targetDummy.Add(new MeshView { Mesh = Mesh.Ball, Material = Material.Lit(Color.Magenta) });
        UpdateTargetDummy();
    }

    public void UpdateTargetDummy()
    {
        if (!targetDummy.IsAlive())
            return;
        targetDummy.Active = ShowTargetDummy;
        targetDummy.Position = cameraTarget;
        targetDummy.LocalScale = new Vector3(Maths.Clamp01(Eye.Position.DistanceTo(cameraTarget) / FullMarkerDistance));
    }

    /// <summary>Draws lines from the camera to the look-at point and along its axes, for another camera to see.</summary>
    public void DebugDraw()
    {
        sightLines ??= Object.AddChild("SightLines").Add(new LineView { Width = 0.02f, Color = Color.Yellow });
        Vector3 eye = Eye.Position;
        sightLines.SetPoints(cameraTarget, eye, eye + Eye.Right, eye, eye + Eye.Up, eye, eye + Eye.Forward);
    }
}
