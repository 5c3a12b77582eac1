namespace Breakwater.Tests;

public sealed class CutsceneTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> endings = [];
    private readonly SceneObject stage = new("Stage");
    private readonly Picture cover;

    public CutsceneTests()
    {
        Canvas canvas = Kit.Canvas();
        Widget screen = canvas.Group("Cutscene").Animated().Hidden();
        cover = screen.Picture("Fade", null, Color.Clear).With(new CutscenePanel
        {
            CutsceneAnimator = screen.Animator(),
            mainAnimator = canvas.Group("Game").Animated().Animator(),
            MenuManager = canvas.Add(new MenuPanelManager()),
        });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 0.5f, 0f)]
    [InlineData(false, 2f, 1f)]
    public void AFrameEndsWithItsMainActionOrElseWithItsLastStep(bool endsWithMain, float seconds, float coverAfterwards)
    {
        var main = stage.Add(new Cutscene { IsMainAction = true });
        var fade = stage.Add(new AnimatePanel { EndColor = Color.Black, TimeOut = 1.9f, Speed = 20f });
        main.CallAfter(0.4f, () => main.EndScene(isCheck: true));
        Play(new CutsceneManager.Frame { Scenes = [main, fade], EndMainAction = endsWithMain });

        world.Seconds(seconds - 0.2f);
        Assert.Empty(endings);
        world.Seconds(0.2f);

        Assert.Equal(["done"], endings);
        Assert.Equal(coverAfterwards, cover.Alpha, 2);
        Assert.False(cover.Object.ActiveInScene);
    }

    [Fact]
    public void AFrameThatOverrunsStopsEverythingByForceAndOnlyOnce()
    {
        var endless = stage.Add<Cutscene>();
        CutsceneManager manager = Play(new() { Scenes = [endless], Time = 1f }, new() { Scenes = [stage.Add<Cutscene>()] });

        world.Seconds(1.1f);
        manager.StopAllFrame();
        manager.CheckFrame(endless);

        Assert.Equal(["forced"], endings);
        Assert.DoesNotContain(stage.GetAll<Cutscene>(), step => step.IsPlaying);
    }

    private CutsceneManager Play(params CutsceneManager.Frame[] frames)
    {
        var manager = stage.Add(new CutsceneManager { Scenes = frames });
        manager.Init(() => endings.Add("done"), () => endings.Add("forced"));
        return manager;
    }
}
