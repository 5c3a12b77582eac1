/*
 * Checks when a canvas standing in the world is hidden by a collider, judging by whether any
 * vertices are painted.
 */
namespace Breakwater.Tests;

public sealed class WorldCanvasTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(5f, false, false)]
    [InlineData(5f, true, true)]
    [InlineData(10.5f, false, true)]
    public void ACanvasInTheWorldIsHiddenOnlyByFixedSceneryInFrontOfIt(float obstacleAt, bool hasBody, bool isDrawn)
    {
        new SceneObject("Camera").Add<Camera>();
        // At this scale the 64 units of the widget are 0.64 in the world.
        var sign = new SceneObject("Sign") { LocalScale = new Vector3(0.01f) };
        sign.Add(new Widget { Size = new Vector2(64f) });
        sign.Add(new Canvas { InWorld = true });
        sign.Add(new Picture { Sprite = Icons.Eye });
        sign.Position = Vector3.Forward * 10f;
        // The sign stands at 10, so 5 is in front of it and 10.5 behind. In front, a collider with
        // a body does not hide it.
        SceneObject obstacle = new SceneObject("Obstacle") { Position = Vector3.Forward * obstacleAt }.Add<BoxCollider>().Object;
        if (hasBody)
            obstacle.Add(new RigidBody { IsKinematic = true });

        world.Frames();

        Assert.Equal(isDrawn, UiSystem.Current.Paint().Vertices.Length > 0);
    }
}
