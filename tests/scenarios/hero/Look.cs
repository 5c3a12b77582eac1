/*
 * Pictures the hero standing, running and jumping at the harbour, and asserts nothing itself.
 */
namespace Breakwater.Tests;
public sealed class HeroLook
{
    [Fact]
    public void Stand()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.Wait(1).Picture("stand").Down(Key.W).Strip("run").Press(Key.Space).Strip("jump", 8, 0.12f).Up(Key.W);
    }
}
