namespace Breakwater.Content;

/// <summary>Streaks at the edges of the view. It keeps their effect on the current hero, and their camera off until it is needed.</summary>
public sealed class SpeedLines : Component
{
    private const int LineCount = 34;

    /// <summary>Below this strength the streaks are still outside the picture.</summary>
    private const float Unseen = 0.15f;

    private static readonly Mesh Streak = new(b => b
        .Paint(point => Color.White.WithAlpha(0.5f - point.Z / 3f))
        .Triangle(new(-0.03f, 0f, -1.5f), new(0f, 0f, 1.5f), new(0.03f, 0f, -1.5f)));

    private SpeedEffect effect = null!;
    private Camera camera = null!;
    private Player? followed;

    /// <summary>The streaks live far below the city, where only their own camera looks.</summary>
    public static void Build()
    {
        var root = new SceneObject("Speed lines") { Position = Vector3.Down * 3000f };
        SceneObject ring = root.AddChild("Ring");
        Material ink = Material.Translucent(Color.White.WithAlpha(0.7f));
        var overlay = new Camera { Enabled = false, Depth = 1f, Backdrop = Backdrop.None, Mask = LayerMask.Of(Layer.UI), FarClip = 20f };
        root.Add(new SpeedLines
        {
            camera = root.Add(overlay),
            effect = ring.Add(new SpeedEffect { lines = [.. Enumerable.Range(0, LineCount).Select(index => AddLine(ring, index, ink))] }),
        });
    }

    protected override void OnFrame()
    {
        if (Service<PlayerManager>.Alive?.Player is { } player && player != followed)
        {
            followed = player;
            effect.curRbody = player.Object.Get<RigidBody>();
            effect.climbingSensors = player.Object.GetBelow<ClimbingSensors>(includeInactive: true);
        }
        camera.Enabled = effect.Strength > Unseen && !GameplayUtils.OnPause;
    }

    private static SceneObject AddLine(SceneObject ring, int index, Material ink)
    {
        float bearing = 360f * index / LineCount + index * index % 7;
        float reach = 2.5f + index * 5 % 7 * 0.14f;
        var outwards = new Vector3(1.8f * Maths.Cos(bearing), Maths.Sin(bearing), 0f);
        SceneObject line = ring.AddChild("Line", outwards * reach);
        line.Layer = Layer.UI;
        line.LocalRotation = Quaternion.Facing(Vector3.Forward, outwards);
        line.Add(new MeshView { Mesh = Streak, Material = ink, CastsShadow = false });
        return line;
    }
}
