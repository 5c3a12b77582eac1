namespace Breakwater.Tests;

/// <summary>The services of the first scene, and then a scene with nothing but what a test builds.</summary>
internal static class ServicesBench
{
    public static ServiceSettings AllAds => ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, "services/all-ads.json"));

    public static Playthrough Start(ServiceSettings? settings = null, Action<Canvas>? screen = null, Platform? platform = null) => Playthrough.In(
        new SceneDefinition("Bench", () =>
        {
            SceneServices.Persistent();
            OutsideServices.Build();
            new SceneObject("Player values").Add<PlayerInfoManager>();
            screen?.Invoke(Kit.Canvas());
        }),
        platform: platform,
        services: settings);
}
