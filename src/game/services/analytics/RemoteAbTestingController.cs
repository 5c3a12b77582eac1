/*
 * Restores the group for the no-internet check from preferences when one is stored, and otherwise
 * subscribes to the remote configuration and waits for its answer. Either way the result lands in
 * Data_Pellucor.showNoInternetCheck, and the stored copy keeps later launches from subscribing.
 */
namespace Game.Services;

/// <summary>Puts this installation, once and for good, into a test group for the no-internet check.</summary>
public sealed class RemoteAbTestingController : Component
{
    private const string GroupKey = "AB_TestingPrefForInternet";

    public static RemoteAbTestingController? Instance => Service<RemoteAbTestingController>.Alive;

    public void MyOnRemoteConfigsUpdateFunction()
    {
        string group = Sdk.GameAnalytics.GetRemoteValue("net", "0");
        Log.Info("ABResult = " + group);
        // Just the exact text "0" gives 0; "1", "2" or an empty text gives 1.
        Data_Pellucor.showNoInternetCheck = group == "0" ? 0 : 1;
        Preferences.Current.SetInt(GroupKey, Data_Pellucor.showNoInternetCheck);
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        Service<RemoteAbTestingController>.Offer(this);
        if (Preferences.Current.Has(GroupKey))
            Data_Pellucor.showNoInternetCheck = Preferences.Current.GetInt(GroupKey);
        else
            Sdk.GameAnalytics.RemoteValuesUpdated += MyOnRemoteConfigsUpdateFunction;
    }
}
