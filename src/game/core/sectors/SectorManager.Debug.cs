/*
 * Rebuilds the grid's boxes from scratch when SectorManager is created and after each move, once
 * activeSectors holds the new set that the magenta tiles are drawn from.
 */
namespace Game.GlobalComponent;

// A developer's view of the grid: its lines, the active sectors, and those that last came and went.
public sealed partial class SectorManager
{
    private const float TileShare = 0.95f;
    private const float TileHeightShare = 0.05f;
    private const float LineWidth = 1f;

    public bool IsDebug;

    private SceneObject? debugView;

    private void DrawDebug(int[] activated, int[] deactivated)
    {
        if (!IsDebug)
            return;

        // The boxes are children of this object, so destroying it clears the last drawing.
        debugView?.Destroy();
        debugView = Object.AddChild("Debug");
        float side = SectorSize * SectorLineCount;
        // One line more than there are sectors: 10 sectors of 100 m need 11, from -500 to 500 m
        // about the centre.
        for (int line = 0; line <= SectorLineCount; line++)
        {
            Vector3 crossing = StartPoint() + new Vector3(line * SectorSize);
            DrawBox(Object.Position with { X = crossing.X }, new Vector3(LineWidth, LineWidth, side), Color.Green);
            DrawBox(Object.Position with { Z = crossing.Z }, new Vector3(side, LineWidth, LineWidth), Color.Green);
        }
        DrawTiles(activated, 1f, Color.Green.WithAlpha(0.5f));
        DrawTiles(deactivated, 1f, Color.Red.WithAlpha(0.5f));
        // With 100 m sectors these are 95 m wide and 4.75 m high, so they lie within the 100 by 5
        // m green tiles and show through them.
        DrawTiles(activeSectors, TileShare, Color.Magenta);
    }

    private void DrawTiles(int[] sectors, float share, Color color)
    {
        foreach (int sector in sectors)
            DrawBox(GetSectorCenter(sector), new Vector3(1f, TileHeightShare, 1f) * (SectorSize * share), color);
    }

    private void DrawBox(Vector3 center, Vector3 size, Color color) =>
        new SceneObject("Box", debugView) { Position = center, LocalScale = size }
            .Add(new MeshView { Mesh = Mesh.Cube, Material = Material.Unlit(color), CastsShadow = false });
}
