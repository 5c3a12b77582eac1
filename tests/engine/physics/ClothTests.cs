/*
 * Hangs a cape on a moving object and follows one bone of its hem through 180 frames, at rest, at
 * walking pace and at great speed.
 */
namespace Breakwater.Tests;

public sealed class ClothTests : IDisposable
{
    private static readonly ClothPattern Cape = new(5, 7, (across, down) => new Vector3((across - 0.5f) * 0.5f, -down, -0.2f));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f, -1.03f, -0.95f)]
    [InlineData(8f, -0.6f, 0.2f)]
    [InlineData(110f, -0.4f, 0.3f)]
    public void ACapeHangsOrStreamsBehindWithoutStretching(float speed, float lowest, float highest)
    {
        var wearer = new SceneObject("Wearer");
        var cloth = Cloth.Hang(wearer, Cape, new Material(), new ClothBumper(wearer, wearer.AddChild("Feet", Vector3.Down), 0.18f));
        // Five points make a row, so the third from the end is the middle of the hem. It starts 1
        // m down and 0.2 m behind.
        var hem = wearer.Require<SkinnedView>().Bones[^3];
        for (var frame = 0; frame < 180; frame++)
        {
            // Frame 60 adds a jump of 500 times the speed, 4000 m at 8 m/s, which must not tear
            // the cloth away.
            wearer.Position += Vector3.Forward * (speed * Clock.FrameLength + (frame == 60 ? 500f * speed : 0f));
            world.Frames();
            Assert.True(hem.LocalPosition.Length() < 1.3f && hem.LocalPosition.Z < -0.1f);
        }
        Assert.InRange(hem.LocalPosition.Y, lowest, highest);

        cloth.Enabled = false;
        // Switched off, the cloth puts its bones back into the pattern's shape.
        Assert.Equal(Cape.Points[^3], hem.LocalPosition);
    }
}
