/*
 * Checks that hooks keep their order when a Probe changes or destroys its own object from inside
 * one of them. A test plans the act with When, sets it off with one call, and compares the diary
 * with the expected line. Reading empties the diary, so an early Read drops the hooks of the
 * set-up.
 */
namespace Breakwater.Tests;

/// <summary>Hooks that pull the rug from under the very call that runs them.</summary>
public sealed class ReentrancyTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AComponentThatSwitchesItselfOnWhileBeingCreatedFinishesThatFirst()
    {
        var probe = new Probe { Enabled = false };
        probe.Then = When("created", () =>
        {
            // Enabling has to wait until this hook returns, so "ready" lands in the diary before
            // "a.enabled".
            probe.Enabled = true;
            Probe.Diary.Add("ready");
        });

        new SceneObject("a").Add(probe);

        Assert.Equal("a.created ready a.enabled", Probe.Read());
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void ADyingComponentCanNeitherReviveNorDieTwice(string hook)
    {
        Probe probe = new SceneObject("a").Add<Probe>();
        Probe.Read();
        probe.Then = When(hook, () =>
        {
            // Then is cleared first, so the act cannot run again from a hook raised by the two
            // calls below.
            probe.Then = null;
            probe.Enabled = true;
            probe.DestroyNow();
        });

        probe.DestroyNow();

        Assert.Equal("a.disabled a.destroyed", Probe.Read());
        Assert.False(probe.IsRunning || probe.IsAlive());
    }

    [Fact]
    public void DestroyingAnObjectFromItsDisabledHookStillDisablesTheRestFirst()
    {
        var a = new SceneObject("a");
        // Here a is destroyed while its deactivation has yet to reach b, and b must still get both
        // of its last hooks.
        a.Add(new Probe { Then = When("disabled", a.DestroyNow) });
        a.AddChild("b").Add<Probe>();
        Probe.Read();

        a.Active = false;

        Assert.Equal("a.disabled a.destroyed b.disabled b.destroyed", Probe.Read());
    }

    [Fact]
    public void AnObjectKeptWhileItsSceneIsBuiltComesAliveWithIt()
    {
        Scenes.LoadNow(new SceneDefinition("First", () => new SceneObject("kept").Add<Probe>().Object.KeepAcrossScenes()));
        // A second load must neither destroy nor restart the kept probe, as either would add words
        // to the diary.
        Scenes.LoadNow(new SceneDefinition("Second", () => { }));

        Assert.Equal("kept.created kept.enabled kept.started", Probe.Read());
    }

    [Fact]
    public void ADestroyedObjectIsNotKept()
    {
        var gone = new SceneObject("gone");
        gone.DestroyNow();
        gone.KeepAcrossScenes();

        bool isKept = Scenes.Roots().Contains(gone);
        Assert.False(isKept);
    }

    private static Action<string> When(string awaited, Action act) => hook =>
    {
        if (hook == awaited)
            act();
    };
}
