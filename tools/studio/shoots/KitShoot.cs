/*
 * Builds each sample screen on a fresh canvas, photographs it at three window sizes and removes
 * it, then films the settings screen as it opens.
 */
namespace Breakwater.Tools;

/// <summary>The kit's sample screens in the narrowest, the usual and the widest window, and a dialog as it opens.</summary>
public static class KitShoot
{
    private static readonly Vector2[] Sizes = [new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)];

    [Shoot("kit")]
    public static void Run(Studio studio)
    {
        Scenes.LoadNow(ShowcaseScene.Definition);
        // The scene's own canvas would otherwise be in the pictures too.
        Scenes.Find<Canvas>()!.Object.Active = false;
        Action<Canvas>[] screens = [KitGallery.Hud, KitGallery.Settings, KitGallery.Shop, KitGallery.Reward, KitGallery.IconSheet];
        foreach (var screen in screens)
            AtEverySize(studio, screen);

        // The loop above leaves the widest size set, so the usual one is put back.
        studio.World.ScreenSize = Sizes[1];
        KitGallery.Settings(Kit.Canvas());
        studio.Run().Strip("Opening", frames: 6, apart: 2f * Clock.FrameLength).Sheet("opening", columns: 3);
    }

    private static void AtEverySize(Studio studio, Action<Canvas> build)
    {
        var canvas = Kit.Canvas();
        build(canvas);
        foreach (var size in Sizes)
        {
            studio.World.ScreenSize = size;
            studio.Run(0.5f).Picture($"{build.Method.Name}-{size.X}");
        }

        // Gone at once, so that the next screen is not drawn together with this one.
        canvas.Object.DestroyNow();
    }
}
