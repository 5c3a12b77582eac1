namespace Game.Services;

/// <summary>Starts the service for ads that stand in the scene.</summary>
public sealed class GadsmeInit : Component
{
    private const int AssumedAge = 21;

    public Camera mainCamera = null!;

    public void OnGamePhaseChange(Camera camera) => Sdk.InSceneAds.SetCamera(camera);

    protected override void OnStarted()
    {
        OnGamePhaseChange(mainCamera);
        Sdk.InSceneAds.Initialize();
        Sdk.InSceneAds.SetUserAge(AssumedAge);
        Sdk.InSceneAds.SetUserGender("Male");
    }
}

/// <summary>Marks the object that carries the ad integrations.</summary>
public sealed class GAHyperBidIntegration : Component;
