/*
 * Checks the order and number of component hooks through activation, failure, destruction and
 * scene changes, and also services, poses and the cost of an idle frame. Probe writes its hooks
 * into one shared diary, and Probe.Read returns the entries since the last reading and empties it,
 * so a bare Read discards the setup. Created and enabled run at once on active objects, while
 * started and the effect of Destroy wait for a frame, which makes the place of each world.Frames
 * call part of the test.
 */
namespace Breakwater.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void HooksFollowActivationInHierarchyOrderAndStartOnlyOnce()
    {
        var a = new SceneObject("a") { Active = false };
        // Added to an inactive object, a component gets no hooks until the object is activated,
        // and neither does one on a child below it.
        a.Add<Probe>();
        Probe b = a.AddChild("b").Add<Probe>();
        Assert.Equal("", Probe.Read());

        a.Active = true;
        Assert.Equal("a.created a.enabled b.created b.enabled", Probe.Read());
        world.Frames();
        b.Enabled = false;
        // Enabling again repeats the enabled hook but not started, which appears once for b in the
        // diary.
        b.Enabled = true;
        a.Destroy();
        // Destroy only marks the object; the next frame disables the whole hierarchy and then
        // destroys it, parent before child in both rounds.
        Assert.True(b.IsAlive());
        world.Frames();

        Assert.Equal("a.started b.started b.disabled b.enabled a.disabled b.disabled a.destroyed b.destroyed", Probe.Read());
        Assert.False(b.IsAlive() || a.IsAlive());
    }

    [Fact]
    public void AHookMayDeactivateOthersOrFailWithoutDisturbingTheRest()
    {
        int victimFrames = 0;
        int bystanderFrames = 0;
        Probe culprit = new SceneObject("culprit").Add<Probe>();
        Probe victim = new SceneObject("victim").Add(new Probe { Then = hook => victimFrames += hook == "frame" ? 1 : 0 });
        new SceneObject("bystander").Add(new Probe { Then = hook => bystanderFrames += hook == "frame" ? 1 : 0 });
        // The culprit was created first and its frame hook runs first, so the victim must be
        // skipped within the same frame to stay at 0. It also switches itself off before throwing,
        // so three frames log one error.
        culprit.Then = hook =>
        {
            if (hook != "frame")
                return;
            victim.Object.Active = culprit.Object.Active = false;
            throw new InvalidOperationException("boom");
        };

        world.Frames(3);

        Assert.Equal((0, 3), (victimFrames, bystanderFrames));
        Assert.Contains("boom", Assert.Single(world.Log.TakeErrors()));
    }

    [Fact]
    public void ASceneChangeWaitsForTheHandlerAndSparesMarkedObjects()
    {
        Scenes.Register(new SceneDefinition("Next", () =>
        {
            // Built in the reverse of the expected order, so only Order = -1 can bring "early" to
            // the front.
            new SceneObject("late").Add<Probe>();
            new SceneObject("early").Add(new Probe { Order = -1 });
        }));
        Scenes.LoadNow(new SceneDefinition("First", () => new SceneObject("old").Add<Probe>()));
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        // These handlers write to the same diary, which places the scene events among the hooks.
        Scenes.Unloaded += scene => Probe.Diary.Add($"unloaded:{scene.Name}");
        Scenes.Loaded += scene => Probe.Diary.Add($"loaded:{scene.Name}");
        Probe.Read();

        SceneLoad load = Scenes.LoadGradually("Next");
        // Holding the load back stops its progress at 0.9 with the old scene untouched, so the
        // diary is still empty after a second.
        load.Allowed = false;
        world.Seconds(1f);
        Assert.Equal((0.9f, ""), (load.Progress, Probe.Read()));
        load.Allowed = true;
        world.Frames();

        Assert.Equal(
            "old.disabled old.destroyed unloaded:First early.created early.enabled late.created late.enabled loaded:Next early.started late.started",
            Probe.Read());
        Assert.True(load.IsDone && kept.ActiveInScene);
    }

    [Fact]
    public void AnAddedSceneComesAndGoesWithoutTouchingTheActiveOne()
    {
        Scenes.Register(new SceneDefinition("Room", () => new SceneObject("Lamp")));
        var street = new SceneObject("Street");

        Scenes.Load("Room", additive: true);
        world.Frames();
        Assert.Equal("Room", Scenes.FindObject("Lamp")?.Scene?.Name);
        Scenes.Unload("Room");
        // Unloading by name takes effect in this frame and removes only what belongs to Room; the
        // street object was made outside it.
        world.Frames();

        Assert.Null(Scenes.FindObject("Lamp"));
        Assert.True(street.IsAlive());
    }

    [Fact]
    public void AServiceIsReplacedOnlyOnceDeadAndIsNeverCleared()
    {
        Probe first = new SceneObject("first").Add<Probe>();
        Assert.Same(first, Service<Probe>.Find());
        first.Object.DestroyNow();
        Assert.Null(Service<Probe>.Find());
        // Find passes over a destroyed component, while Current still returns it.
        Assert.Same(first, Service<Probe>.Current);

        // Accepted because the holder is dead; the next offer is refused because this one is
        // alive.
        Assert.True(Service<Probe>.Offer(new SceneObject("second").Add<Probe>()));
        Assert.False(Service<Probe>.Offer(new SceneObject("third").Add<Probe>()));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndABrokenPoseIsRefused()
    {
        var parent = new SceneObject("parent") { Position = new(1f, 2f, 3f), Angles = new(20f, 90f, 5f), LocalScale = new(2f) };
        var child = new SceneObject("child") { Position = new(5f, 0f, 0f), Angles = new(-30f, 200f, 10f) };

        child.SetParent(parent);
        // A position that is not a number is logged once and dropped, so the checks below still
        // see the pose kept through reparenting.
        child.Position = new Vector3(float.NaN);

        Assert.Single(world.Log.TakeErrors());
        Assert.InRange(child.Position.DistanceTo(new(5f, 0f, 0f)), 0f, 1e-4f);
        // Angles read back between 0 and 360, so the -30 set above returns as 330.
        Assert.InRange(child.Angles.DistanceTo(new(330f, 200f, 10f)), 0f, 1e-2f);
        // Under a parent scaled by 2 the child's local scale has to become 0.5 for its world scale
        // to stay 1.
        Assert.Equal(Vector3.One, child.Scale);
        // Fixes the sense of rotation: positive pitch tips forward down, and positive yaw turns it
        // right.
        Assert.InRange((Quaternion.FromAngles(90f, 0f, 0f) * Vector3.Forward).DistanceTo(Vector3.Down), 0f, 1e-5f);
        Assert.InRange((Quaternion.FromYaw(90f) * Vector3.Forward).DistanceTo(Vector3.Right), 0f, 1e-5f);
    }

    [Fact]
    public void AnIdleFrameOfTenThousandObjectsAllocatesNothing()
    {
        for (int i = 0; i < 10_000; i++)
            new SceneObject("thing") { Active = i % 2 == 0 }.Add<Probe>();
        // Lets the start hooks run and the lists reach full size, so that the measured frames are
        // idle ones.
        world.Frames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
